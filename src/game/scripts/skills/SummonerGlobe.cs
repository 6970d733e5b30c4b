/*
 * Carries one throw from the hand to the hit in a single run of Play. The globe belongs to the
 * left hand until Detach, and the burst takes its place from the globe, so Remove has to come
 * after it.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>A globe grows on the actor's palm and is hurled at an enemy.</summary>
sealed class SummonerGlobe : ActionScript
{
    protected override IEnumerable<Wait> Play()
    {
        OpenFacingTarget();
        yield return PerformFor(5, Clip.GlobeStart, then: Clip.GlobeMiddle);

        var globe = InLeftHand(Effect.EnergyGlobe);
        Play(Sound.RisingCharge);
        yield return Timer(10, () => Film.Orbit(globe.Position, 1));

        Film.PlaceBy(Actor, new(30, 9, 0), yaw: 270);
        yield return Seconds(3);
        yield return PerformFor(1, Clip.GlobeLaunch, then: Clip.GlobeLaunchEnd);

        CutToField().Put(TargetPoint.AtHeight(50)).Shift(50, 0, 50);
        globe.Detach();
        globe.LookAt(TargetPoint.AtHeight(18));
        Play(Sound.Discharge);
        // The flight ends when the globe is within 2 of the target, height ignored, or when the 2
        // given to Seconds runs out, so it cannot hold the scene up.
        yield return Seconds(
            2, () => GameCamera.LookAt(globe.Advance(1.5f).Position), orUntil: () => globe.FlatDistanceTo(TargetPoint) < 2);

        Actor.Play(Clip.GlobeEnd, then: Clip.Idle);
        KnockDown(Sound.Boom);
        Hold(Actions.SpawnTimed(Effect.SmallBurst, globe.Position, 5)).PlaceBy(globe);
        Remove(globe);
        yield return Timer(3);
    }
}
