/*
 * Shows the cast on the film camera and the hail on the game camera, with KnockDown held back
 * until the cloud has been watched for its whole wait.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>A cloud forms over an enemy and hails on it.</summary>
sealed class KillerHail : ActionScript
{
    protected override IEnumerable<Wait> Play()
    {
        OpenShot(new(0, 15, 27));
        yield return Perform(
            Clip.RaiseStart, then: Clip.RaiseMiddle, () => Film.Shift(0.01f, 0.1f, 0.01f).LookAt(Actor.AtHeight(17)));

        Play(Sound.SpellCast);
        var glow = InLeftHand(Effect.IceGlow);
        yield return Timer(8);

        Play(Sound.MetalSwish);
        yield return Timer(2, () => Film.LookAt(glow.Position.Raised(5)));
        yield return Timer(3, () => Film.Drift(back: PerSecond(5)).LookAt(glow.Position.Raised(5)));

        var cloud = Prop(Effect.HailCloud, TargetPoint.AtHeight(50)).Lit();
        var impact = TargetPoint.AtHeight(12);
        // The camera stands 50 aside on two axes, about 71 from the cloud, and the advance of 20
        // brings it to about 51.
        CutToField().Put(cloud.Position).Shift(50, 0, 50).Aim(cloud.Position).Advance(20);
        // The count falls from 15, so the view leaves the cloud for the point of impact when 7 are
        // left.
        yield return Timer(15, () => GameCamera.Aim(Actions.Timer > 7 ? cloud.Position : impact).Drift(back: PerSecond(5)));

        Prop(Effect.DustFlash, impact);
        Remove(glow);
        Actor.Play(Clip.RaiseEnd, then: Clip.Idle);
        KnockDown(Sound.Hit);
        yield return Timer(5);
    }
}
