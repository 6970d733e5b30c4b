/*
 * Gathers an aura at the actor's base, brings it to the target and ends in a knock-down with the
 * blood shown at the aura. The aura is not moved directly: Play attaches it to a Wisp and advances
 * that.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>A dark aura gathers before the actor and creeps over to its neighbour.</summary>
sealed class VampiricStrike : ActionScript
{
    protected override IEnumerable<Wait> Play()
    {
        OpenFacingTarget();
        var aura = Prop(Effect.CrimsonAura).PlaceBy(Body.Base, new(0, -0.1f, -0.01f)).Lit();
        Play(Sound.DarkWind);
        yield return Timer(3);
        yield return Timer(3, () => Film.Aim(aura.Position).Shift(0.1f, 0.1f, 0.1f));
        yield return Timer(15, () => Film.Aim(aura.Position).Shift(0.1f, 0.1f, 0.1f).Orbit(aura.Position, 1));

        Film.PlaceBy(Actor, new(0, 9, 27), Facing);
        yield return Perform(Clip.PushStart, then: Clip.PushEnd);

        Actor.Animation.Queue(Clip.Idle);
        // Faces the target once, before the wait, so the loop only has to advance it, 5 a second.
        var carrier = Prop(Effect.Wisp, aura.Position).Face(Target.Position);
        aura.AttachTo(carrier);
        Film.PlaceBy(Actor, new(27, 10, 10), yaw: -90);
        Target.Active = true;
        yield return Wait.Until(() => carrier.FlatDistanceTo(Target.Position) <= 1, () => carrier.Advance(PerSecond(5)));

        // Without looping, the particles already in the air run out instead of being cut off.
        aura.Child(1).Particles.Looping = false;
        carrier.Shift(0, 0, 0.1f);
        KnockDown(Sound.DrainingBite, bloodAt: aura);
    }
}
