using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>A sword forms between the actor's hands, spins up and is thrown. Its wound is dealt even if it is dodged.</summary>
sealed class ConjuredSword(Effect glow, Effect blade, Status wound) : ActionScript
{
    protected override IEnumerable<Wait> Play()
    {
        var aim = TargetPoint.AtHeight(18);
        OpenFacingTarget();
        Actor.Play(Clip.SwordStart);
        InBothHands(glow);
        Play(Sound.MetalCharge);
        yield return Timer(5);

        var sword = Prop(blade).PlaceBy(Actor, new(0, 15, 4)).Sized(0.1f).Aim(aim);
        yield return Seconds(5, () => sword.Grow(0.01f), orUntil: () => sword.Size >= 1);
        yield return Timer(5, () => sword.Roll(2));

        Film.Put(((Home + TargetPoint) / 2).AtHeight(10)).Shift(50, 10, 0);
        Target.Active = true;
        yield return Timer(6, () => Film.LookAt(sword.Roll(4).Position));

        // This wait is counted in frames.
        yield return Seconds(90, () =>
        {
            sword.Roll(8);
            Actions.Timer--;
        });
        yield return Timer(3, () => sword.Roll(12));

        Actor.Play(Clip.SwordEnd, then: Clip.Idle);
        yield return Wait.Until(() => sword.FlatDistanceTo(TargetPoint) < 5, () =>
        {
            Film.LookAt(sword.Position);
            sword.Aim(aim).Advance(2.5f);
        });

        // The combat text is turned like the game camera, and is read through the film camera.
        GameCamera.PlaceBy(Film.Aim(sword.Position));
        Remove(sword);
        Strike(HitReaction.KnockDown(Sound.Hit), note: wound);
        yield return Timer(3);

        Finish();
        Wound(wound, 3 + ExtraTurns, ExtraStrength);
    }
}
