/*
 * Gives small creatures and the carriage their steps, each of which makes one offer at most per
 * attempt. IA creates a new instance for every attempt, so what must last, such as the goal, is
 * kept in IA and Match.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Ai;

/// <summary>The fighters that pick no target of their own: small creatures, and the carriage.</summary>
sealed class SimpleTactics(Sistema hub) : Tactics(hub)
{
    public Attempt[] Walker => [Wander];
    public Attempt[] Brawler => [Flail, Wander, Flail];
    public Attempt[] Critter => [Flail, Approach, Wander, Flail];
    public Attempt[] Carriage => [DriveOn];

    void Wander() => Offer(ActionName.Walk, () => RandomWithin(1));

    void Flail() => Offer(ActionName.Punch, () => RandomWithin(1));

    void DriveOn()
    {
        Ai.Goal = new(Hub.TraguardoX, Hub.TraguardoY);
        Offer(ActionName.Walk, () => TowardsGoal());
    }

    // Unless there is something to raid, it follows whatever goal the last thinker had.
    void Approach()
    {
        int distance = Here.StepsTo(Ai.Goal);
        if (IsRaider && Arena.StageIs(StageType.Protection))
            Ai.Goal = Crystal;
        if (IsRaider && Arena.StageIs(StageType.Escort))
            Ai.Goal = CellOf(Match.TargetID[Me] = Hub.ScortaID);

        if (MayFly)
            Offer(ActionName.Flight, () => RandomWithin(3));
        else if (Ai.UsaAbilita)
            Offer(ActionName.Walk, () => KeepRange(distance));
    }

    Cell? KeepRange(int distance)
    {
        // A ranged fighter holds its distance: with a range of 3 it closes in from 5 cells away
        // (1), backs off from 2 (-1), and at 3 gives no new cell. Others close in.
        int sense = Match.TipoAttaccoMob[Me] == MonsterAttack.Ranged ? Math.Sign(distance - Match.ProiettileRange[Me]) : 1;
        return sense == 0 || Number >= Last ? null : Bearings.Sidling(Here, Ai.Goal, Number, sense) ?? RandomWithin(1);
    }
}
