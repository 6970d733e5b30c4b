/*
 * Lifts the dragon up and back, sends a fireball from its mouth to the ground under the target,
 * strikes and brings the dragon down. Rear serves both timed parts of the climb, and the first of
 * them keeps the camera in place.
 */
using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts.Specials;

/// <summary>The dragon rears into the air, spits a fireball and comes down where it stood.</summary>
sealed class GreenFire : ActionScript
{
    protected override IEnumerable<Wait> Play()
    {
        // Saved before Aim turns the actor. The descent stops on the first frame at or below
        // Ground, so restoring this pose also takes out any overshoot.
        var stance = Actor.LocalPose;
        var mouth = Actor.Child(0, 0, 4, 0, 0, 0, 0, 1);
        Actor.Aim(TargetPoint).Play(Clip.SpecialStart);
        GameCamera.PlaceBy(Actor, new(15, 14, 0));
        yield return Timer(5, () => Rear(mouth, cameraDrift: 0));

        Play(Sound.Roar);
        Actor.Play(Clip.SpecialMiddle);
        yield return Timer(1, () => Rear(mouth, cameraDrift: 0.1f));

        var impact = TargetPoint.AtHeight(Ground);
        var fireball = Prop(Effect.GreenFireball).PlaceBy(mouth, new(0.005f, -0.0324f, -0.0221f));
        Actor.Play(Clip.Run);
        yield return Wait.Until(() => fireball.Position.DistanceTo(impact) <= 1, () =>
        {
            GameCamera.LookAt(fireball.Position);
            // Aimed afresh before each step, so a step past the point is followed by one back
            // towards it.
            fireball.Aim(impact).Advance(PerSecond(80));
        });

        Strike(HitReaction.Low);
        Remove(fireball);
        Prop(Effect.GreenExplosion, impact);
        yield return Wait.Until(() => Actor.Position.Y <= Ground, () => Actor.Drift(back: -0.3f, up: -0.3f));

        Actor.LocalPose = stance;
        Actor.Play(Clip.Idle);
    }

    void Rear(Node mouth, float cameraDrift)
    {
        Actor.Drift(back: 0.3f, up: 0.3f);
        GameCamera.Drift(back: cameraDrift, up: cameraDrift).LookAt(mouth.Position);
    }
}
