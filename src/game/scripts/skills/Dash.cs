/*
 * Holds two skills that share one course: Concentrate opens the shot, Double makes the clone, and
 * Charge sends it through the target. The derived classes add their own effects and camera work
 * between these steps. Charge is a nested sequence that they run through Wait.For, and it must
 * come last, because it cuts to the field, deals the blow and puts the actor back to idle.
 */
using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>The skills in which a double of the actor dashes through an enemy, and on into the distance.</summary>
abstract class Dash : ActionScript
{
    protected void Concentrate()
    {
        OpenFacingTarget();
        Actor.Play(Clip.MirageStart);
        Play(Sound.EerieDrone);
    }

    protected Node Double(Effect effect, ClonePaint paint)
    {
        Target.Active = true;
        return Clone(Clip.MirageMiddle, effect, paint);
    }

    /// <summary>
    /// The camera is a parameter so that Film and the field camera can take the same view beside
    /// the actor.
    /// </summary>
    protected Node SideView(Node camera) => camera.PlaceBy(Actor, new(40, 10, 10), yaw: -90);

    protected IEnumerable<Wait> Charge(Node clone, Motion cameraMove)
    {
        clone.Play(Clip.MirageHit);
        // The combined delegate runs the camera first, so it sees the clone where it stood before
        // this step. The clone is not aimed again and must already face the target.
        yield return Wait.Until(() => clone.FlatDistanceTo(TargetPoint) <= 1, cameraMove + (() => clone.Advance(0.2f)));

        SideView(CutToField());
        KnockDown(Sound.Boom);
        // The clone does not stop at the hit, but goes on along the same line at 0.5 a step
        // instead of 0.2.
        yield return Timer(8, () => clone.Advance(0.5f));
        Actor.Play(Clip.Idle);
    }
}

/// <summary>
/// Surrounds the actor with three flares, which are removed just before the clone charges, and
/// follows the charge with a camera that shifts by a constant step.
/// </summary>
sealed class AssassinMirage : Dash
{
    static readonly float[] ImageOffsets = [-1.2f, -4.2f, 2.2f];

    protected override IEnumerable<Wait> Play()
    {
        Concentrate();
        yield return Timer(5, () => Film.LookAt(Actor.AtHeight(17)));

        Node[] images = [.. ImageOffsets.Select(x => Prop(Effect.BodyFlare).PlaceBy(Actor, new(x, 0, 0), yaw: 270).Sized(1.2f))];
        yield return Timer(10, () => Film.Orbit(Actor.Position, 1));

        var clone = Double(Effect.CrimsonAura, ClonePaint.Shadow);
        yield return Timer(5, () => Film.Orbit(Actor.Position, 0.5f));

        SideView(Film);
        Remove(images);
        yield return Wait.For(Charge(clone, () => Film.Shift(0.1f, 0, 0)));
    }
}

sealed class ReflectedExplosion : Dash
{
    protected override IEnumerable<Wait> Play()
    {
        var head = Actor.AtHeight(17);
        Concentrate();
        yield return Timer(5, () => Film.Aim(head).Drift(back: 0.01f));

        var energy = Prop(Effect.GatheringEnergy, Home.AtHeight(Ground));
        yield return Timer(10, () => Linger(Film, head));

        var clone = Double(Effect.FireGlints, ClonePaint.BurningMirror);
        Film.PlaceBy(clone, new(50, 50, 50));
        yield return Timer(0.1f, () => Linger(Film, head));

        // Placing the camera again gives the charge a known starting view, whatever Linger did to
        // it.
        Film.PlaceBy(clone, new(50, 50, 50));
        Remove(energy);
        yield return Wait.For(Charge(clone, () => Film.Aim(clone.AtHeight(17)).Drift(right: 0.01f, up: 0.01f)));
    }
}
