/*
 * Forms a bolt at a lens in front of the actor, then flies it to the target for a knock-down.
 * FocusedBolt.Play owns the timing, the movement of the bolt and the damage, while the derived
 * classes decide how the cameras watch and what the lens does at the launch. Film is used until
 * the cut to the field, and GameCamera from then on, so an override has to move the one that
 * belongs to its phase.
 */
using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>The actor stares into something that hangs before it, until a bolt forms there and is thrust at the target.</summary>
abstract class FocusedBolt(Effect lens, Sound lensSound, Effect shot, Sound hitSound) : ActionScript
{
    protected override IEnumerable<Wait> Play()
    {
        OpenFacingTarget();
        Actor.Play(Clip.HypnosisStart);
        yield return Timer(3);

        var focus = Prop(lens).PlaceBy(Body.Base, new(0, -0.1f, 0)).Aim(Target.Position).Lit();
        Play(lensSound);
        yield return Timer(8, () => Film.Aim(focus.Position).Drift(back: 0.01f));
        yield return Timer(2, () => Film.Aim(focus.Position).Advance(0.1f));

        var bolt = Prop(shot, focus.Position).Face(Target.Position).Lit();
        Actor.Play(Clip.HypnosisMiddle);
        Play(Sound.BoltForming);
        yield return Timer(6, () => WatchForming(bolt));
        // Watching goes on through the hit clip, so the camera does not stop between the forming
        // and the launch.
        yield return Perform(Clip.HypnosisHit, then: Clip.HypnosisEnd, () => WatchForming(bolt));

        Actor.Play(Clip.Idle);
        // Launch comes before the first step of the flight, so a lens attached here travels the
        // whole way with the bolt.
        Launch(focus, bolt);
        CutToField().PlaceBy(Target, new(0, 31, -27));
        // The bolt was faced once, when it was made. Steps of 0.8 cannot jump the radius of 2:
        // from 2.6 units the next step gives 1.8, and the flight ends.
        yield return Wait.Until(() => bolt.FlatDistanceTo(Target.Position) <= 2, () =>
        {
            WatchFlying(bolt);
            bolt.Advance(0.8f);
        });

        // The bolt marks the place for the blood, so it has to exist until the knock-down has been
        // made.
        KnockDown(hitSound, bloodAt: bolt);
        Remove(bolt);
        yield return Timer(3, WatchAftermath);
    }

    /// <summary>
    /// Called on each frame of two waits, so an override should make only a small camera step.
    /// </summary>
    protected abstract void WatchForming(Node bolt);

    /// <summary>What becomes of the lens as the bolt leaves.</summary>
    protected abstract void Launch(Node focus, Node bolt);

    protected abstract void WatchFlying(Node bolt);

    /// <summary>
    /// Left empty by default, in which case the closing wait simply holds the view, as it does for
    /// TimeHypnosis.
    /// </summary>
    protected virtual void WatchAftermath() { }
}

sealed class TimeHypnosis() : FocusedBolt(Effect.ClockDisc, Sound.TickingDrone, Effect.ClockBolt, Sound.DrainingBite)
{
    protected override void WatchForming(Node bolt) => Film.Orbit(bolt.Position, 1);

    protected override void Launch(Node focus, Node bolt) => Remove(focus);

    protected override void WatchFlying(Node bolt) => GameCamera.Orbit(bolt.Position, 1).LookAt(bolt.Position);
}

sealed class BrokenMirror() : FocusedBolt(Effect.Mirror, Sound.RingingGlass, Effect.MirrorShards, Sound.RingingCrash)
{
    protected override void WatchForming(Node bolt) => Film.Aim(bolt.Position).Drift(right: 0.1f);

    /// <summary>
    /// The mirror is kept and rides on its shards, while the clock disc of TimeHypnosis is removed
    /// at the launch.
    /// </summary>
    protected override void Launch(Node focus, Node bolt) => focus.AttachTo(bolt);

    protected override void WatchFlying(Node bolt) => GameCamera.Aim(bolt.Position).Drift(up: 0.01f);

    protected override void WatchAftermath() => GameCamera.Drift(back: 0.01f, up: 0.01f);
}
