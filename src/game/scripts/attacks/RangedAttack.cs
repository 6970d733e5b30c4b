/*
 * Shoots the projectile that Match holds for the actor's slot, and strikes only once it has flown
 * to the target and been removed.
 */
using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts.Attacks;

/// <summary>The basic attack of a monster that shoots.</summary>
sealed class RangedAttack : ActionScript
{
    protected override IEnumerable<Wait> Play()
    {
        Actor.LookAt(TargetPoint);
        yield return Perform(Clip.HighPunch, then: Clip.HighPunchEnd);

        // The slot must have a projectile, since a null is not handled here.
        var projectile = Prop(Match.Proiettile[ActorSlot]!).HangOn(Actor, new(0, 10, 4)).Sized(5);
        Actor.Play(Clip.Idle);
        yield return Fly(projectile, height: 18, Match.ProiettileSpeed[ActorSlot]);
        yield return Fly(projectile, height: 7, speed: 2.5f);

        Remove(projectile);
        Strike(HitReaction.Low, Match.ProiettileTipo[ActorSlot]);
        yield return Timer(2);
    }

    /// <summary>
    /// Arrival is judged on flat distance alone, so the height only steers the aim, which is taken
    /// afresh before each step.
    /// </summary>
    Wait Fly(Node projectile, float height, float speed) => Wait.Until(() => projectile.FlatDistanceTo(TargetPoint) < 5, () =>
    {
        GameCamera.LookAt(projectile.Position);
        projectile.Aim(TargetPoint.AtHeight(height)).Advance(speed);
    });
}
