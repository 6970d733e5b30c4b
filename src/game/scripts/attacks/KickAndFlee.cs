/*
 * Cartwheels up to the target, kicks it, and retreats to a refuge that becomes the actor's new
 * cell.
 */
using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Scripts.Attacks;

/// <summary>A flying kick, after which the actor cartwheels to the cell behind its own if that is free.</summary>
sealed class KickAndFlee : ActionScript
{
    protected override bool Moves => true;

    protected override IEnumerable<Wait> Play()
    {
        Actor.Aim(TargetPoint).Play(Clip.CartwheelStart, then: Clip.Cartwheel);
        yield return Wait.While(() => Actor.FlatDistanceTo(TargetPoint) > 5, () => Actor.Advance(PerSecond(30)));
        yield return Perform(Clip.FlyingKick, then: Clip.FlyingKickEnd);

        Strike(HitReaction.Low, DamageKind.Physical);
        Actor.Face(TargetPoint).Play(Clip.Cartwheel);
        // With no free cell behind, the refuge is the home cell itself, and the same steps simply
        // bring the actor back.
        var refuge = Actions.SpingiIndietro(TargetCell, HomeCell, intoVoid: false) ?? HomeCell;
        // The arena and the stored position change before the body moves; the loop stops short of
        // 5 units, and Put closes the gap.
        Arena.Relocate(HomeCell, refuge);
        Actions.GiocPosCas = refuge.Point;
        yield return Wait.While(() => Actor.FlatDistanceTo(refuge.Point) >= 5, () => Actor.Drift(back: PerSecond(20)));

        Actor.Put(refuge.Point).Play(Clip.CartwheelEnd, then: Clip.Idle);
    }
}
