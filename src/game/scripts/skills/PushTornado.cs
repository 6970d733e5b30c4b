using Kaldrune.Game.Common;
using Kaldrune.Game.Shell.Behaviours;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>The actor spins up a whirlwind that throws all its small neighbours, friends included, one cell back.</summary>
sealed class PushTornado : ActionScript
{
    protected override IEnumerable<Wait> Play()
    {
        OpenShot(new(0, 20, 27)).LookAt(ActorInFrame());
        yield return Timer(5, Withdraw);
        yield return Perform(Clip.WhirlStart, then: Clip.WhirlLoop, Withdraw);

        Play(Sound.RushingAura);
        yield return Timer(3);

        var clone = Clone(Clip.WhirlLoop, Effect.WindSparks).Add(new RotateAround());
        float cloneSpeed = -1, windSpeed = 1;
        Play(Sound.RushingAura);
        yield return Timer(4, () => clone.Speed = cloneSpeed -= 0.02f);

        CutToFieldWithClone().Put(new(225, 110, 335)).LookAt(ActorInFrame());
        var wind = Under(Actor, Effect.Whirlwind).Add(new RotateAround());
        yield return Timer(8, () => (clone.Speed, wind.Speed) = (cloneSpeed -= 0.04f, windSpeed += 0.001f));
        yield return BlowAway();
        yield return Timer(5);

        Actions.SwitchPG(true);
        Actor.Play(Clip.WhirlEnd, then: Clip.Idle);
        Release(wind.Node).Add(new TempoDestroy { TimerMax = 3 });
    }

    // The wind drops early only when all the survivors land in the same frame, and never while anyone is between cells.
    Wait BlowAway()
    {
        var victims = FightersOn(HomeCell.Ring()).Where(near => Match.Dimensione[near.Slot] < 2).ToList();
        var shoves = victims.Select(victim => Shove.Begin(Hub, HomeCell, victim.Cell)).OfType<Shove>().ToList();
        var gust = Timer(20);
        return new(() =>
        {
            int landings = shoves.Count(shove => shove.Slide());
            int survivors = victims.Count - shoves.Count(shove => shove.IsGone);
            return (gust.IsOver() || landings >= survivors) && shoves.All(shove => shove.HasLanded);
        });
    }

    void Withdraw() => Film.Drift(back: PerSecond(10)).LookAt(ActorInFrame());
}
