/*
 * Gives two skills a common opening, in which the actor levitates, is filmed from a distance and
 * is switched off. Teleport then moves it and switches it on again at the chosen cell, while
 * Dematerialisation leaves it off and grants Invisibility. Levitate has to come before StandOff,
 * which frames the actor at the height it has risen to.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>The skills in which the actor floats up and vanishes.</summary>
abstract class Vanishing : ActionScript
{
    protected override bool Reveals => false;

    /// <summary>
    /// The shot and the clips start at the call, but the actor rises only while the caller yields
    /// the returned Wait.
    /// </summary>
    protected Wait Levitate()
    {
        OpenShot(new(0, 15, 27)).LookAt(Actor.Position.Raised(8));
        Actor.Play(Clip.LevitateStart, then: Clip.LevitateMiddle);
        return Timer(3, () => Film.LookAt(Actor.Rise(0.1f).Position.Raised(8)));
    }

    protected void StandOff() => Film.Put(Actor.Position).Shift(25, 15, 25).LookAt(Actor.Position.Raised(6));

    protected void Vanish()
    {
        Actor.Active = false;
        Play(Sound.Zap);
    }
}

/// <summary>The actor steps out of one portal ring and into another.</summary>
sealed class Teleport : Vanishing
{
    protected override bool Moves => true;

    protected override IEnumerable<Wait> Play()
    {
        var arrival = TargetPoint.AtHeight(Ground);
        yield return Levitate();

        StandOff();
        Prop(Effect.PortalRing, ActorInFrame(Ground));
        Prop(Effect.VanishPuff, ActorInFrame(25));
        yield return Timer(5, () => Film.Aim(ActorInFrame(Ground)).Shift(0.1f, 0.1f, 0.1f));

        Vanish();
        // Moved while switched off, so the jump is not seen. The cell is taken only at the very
        // end, by TakeCell.
        Actor.Position = TargetPoint;
        Film.LookAt(arrival);
        yield return Timer(3);

        Actions.SpawnTimed(Effect.PortalRing, arrival, 5);
        yield return Timer(3);

        Actions.SpawnTimed(Effect.VanishPuff, new(arrival.X, 8, arrival.Z - 2), 5);
        yield return Timer(4);

        Actor.Active = true;
        Actor.Play(Clip.LevitateEnd, then: Clip.Idle);
        Play(Sound.Zap);
        yield return Timer(3);
        TakeCell(TargetCell);
    }
}

/// <summary>The actor disappears in smoke, and stays unseen until it attacks.</summary>
sealed class Dematerialisation : Vanishing
{
    protected override IEnumerable<Wait> Play()
    {
        yield return Levitate();

        StandOff();
        var smoke = ActorInFrame(Ground);
        Actions.SpawnTimed(Effect.SmokeShroud, smoke, 12);
        yield return Timer(8, () => Film.Aim(smoke).Shift(0.1f, 0.1f, 0.1f));

        Vanish();
        yield return Timer(5, () => Film.Shift(0.1f, 0.1f, 0.1f).Aim(smoke));

        Finish();
        Actor.Animation.Queue(Clip.Idle);
        // Home undoes the height gained in Levitate, and Active is set to false once more now that
        // Finish has run, so the scene closes with the actor unseen.
        Actor.Put(Home).Active = false;
        Grant(ActorSlot, Statuses.Invisibility, 3 + ExtraTurns, strength: -1);
    }
}
