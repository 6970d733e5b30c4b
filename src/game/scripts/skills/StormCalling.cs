using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>The skills in which a clone crackling with wind calls a storm cloud over the arena.</summary>
abstract class StormCalling : ActionScript
{
    /// <summary>The camera lifts its eyes from the clone, and then finds itself right under the cloud.</summary>
    protected IEnumerable<Wait> GatherClouds(float tilt)
    {
        Play(Sound.RisingCharge);
        yield return Timer(8, () => Film.Tilt(tilt));

        var cloud = Prop(Effect.StormMist, new(250, 100, 250));
        CutToFieldWithClone().Put(cloud.Position.Raised(-5)).LookAt(cloud.Position);
        yield return Timer(15);
    }
}

/// <summary>Lightning strikes one enemy.</summary>
sealed class Thunderstorm : StormCalling
{
    protected override IEnumerable<Wait> Play()
    {
        OpenFacingTarget();
        yield return Timer(5, BackAway);
        yield return Perform(Clip.InvokeStart, then: Clip.InvokeMiddle, BackAway);
        yield return Timer(2, BackAway);

        var clone = Clone(Clip.InvokeMiddle, Effect.WindSparks, ClonePaint.Shadow);
        yield return Wait.For(GatherClouds(tilt: -0.03f));

        GameCamera.Put(TargetPoint.AtHeight(62)).Shift(-50, 0, 50).LookAt(TargetPoint.AtHeight(12));
        yield return Timer(10, () => GameCamera.Tilt(-0.03f));

        Prop(Effect.Lightning, TargetPoint.AtHeight(25));
        Prop(Effect.Lightning, TargetPoint.AtHeight(75));
        Play(Sound.Thunder);
        Strike(HitReaction.Low);
        Remove(clone);
        Actor.Active = true;
        yield return Timer(3);
    }
}

/// <summary>The weather turns to storm, and its lightning takes the actor's side for a while.</summary>
sealed class WeatherBreath : StormCalling
{
    protected override IEnumerable<Wait> Play()
    {
        OpenShot(new(0, 9, 27));
        yield return Timer(5, () => Withdraw(Film, climb: 5));
        yield return Perform(Clip.LevitateStart, then: Clip.LevitateMiddle, () => Withdraw(Film, climb: 5));
        yield return Timer(2, () => Withdraw(Film));

        var clone = Clone(Clip.LevitateMiddle, Effect.WindSparks);
        yield return Wait.For(GatherClouds(tilt: -0.05f));

        GameCamera.PlaceBy(clone, new(50, 50, 50)).LookAt(Actor.AtHeight(12));
        Arena.CurrentWeather = Weather.Storm;
        Arena.UpdateMeteo();
        Remove(clone);
        Actor.Active = true;
        Actor.Play(Clip.LevitateEnd, then: Clip.Idle);
        yield return Timer(5, () => Withdraw(GameCamera));

        Grant(ActorSlot, Statuses.WeatherBreath, 3 + ExtraTurns, 5 + ExtraStrength);
    }

    void Withdraw(Node camera, float climb = 0) => camera.Drift(PerSecond(5), PerSecond(climb)).LookAt(Actor.AtHeight(12));
}
