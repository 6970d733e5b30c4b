/*
 * Drives the turn engine of a practice match: statistics, queue order, time limits, hazards,
 * statuses and weather. The tests write the match or arena tables directly, then call one step or
 * pass whole cycles and compare the numbers left behind. Since a cycle runs the effects of all
 * these systems on the same tables, each test sets its values after opening the match and before
 * the first cycle.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Match;
using Kaldrune.Tests.Game.Arena;

namespace Kaldrune.Tests.Game.Match;

public sealed class TurnTests : Expedition
{
    /// <summary>
    /// The same bonus of 100 is stored in both cases; worn, it raises rage recovery from 0 to 1,
    /// and the armour brings 3 more life points. The four values of the second assertion do not
    /// depend on it.
    /// </summary>
    [Theory]
    [InlineData(true, 39, 1)]
    [InlineData(false, 36, 0)]
    public void Armour_bonuses_count_only_when_it_is_worn(bool worn, int life, int rageRecovery)
    {
        OpenPractice();
        (Roster.Agilita[0], Roster.Resistenza[0]) = (60, 14);
        (Roster.ArmaturaBonusNome[0, 0], Roster.ArmaturaBonusQuant[0, 0]) = (ItemBonus.RageRecovery.Italian, 100);
        Match.CalcoloStatistiche(Hero, worn);
        Assert.Equal((life, life, rageRecovery), (Match.PuntiVitaMax[Hero], Match.PuntiVitaAct[Hero], Match.RecRage[Hero]));
        Assert.Equal((50, 9, 4, 2), (Match.Evasione[Hero], Match.PA[Hero], Match.DifesaMagica[Hero], Match.RecENFisica[Hero]));
    }

    [Fact]
    public void The_queue_holds_every_initiative_and_the_actor_keeps_its_turn()
    {
        OpenPractice(dummies: 3);
        (Match.Iniziativa[1], Match.Iniziativa[2], Match.Iniziativa[3]) = (-4, 150, -4);
        Match.UpdateQueue();
        // Highest initiative first, negative ones included, and the tie at -4 keeps slot order; -1
        // marks the first unused place. The hero is now second in the queue but still the one
        // acting.
        Assert.Equal([2, Hero, 1, 3, -1], Match.QueueID[..5]);
        Assert.Equal(Hero, Match.Acting);
    }

    /// <summary>
    /// What the end of time means depends on the stage type: a loss, a draw or a win, or only a won
    /// stage if another stage follows. A match that is already lost stays lost.
    /// </summary>
    [Theory]
    [InlineData("WALK", 1, EndCode.Running, EndCode.TimeOutLost)]
    [InlineData("DUEL", 1, EndCode.Running, EndCode.DuelDrawn)]
    [InlineData("SURVIVAL", 1, EndCode.Running, EndCode.TimeOutWon)]
    [InlineData("PROTECTION", 2, EndCode.Running, EndCode.StageWon)]
    [InlineData("SURVIVAL", 1, EndCode.Lost, EndCode.Lost)]
    public void Time_runs_out(string type, int stages, EndCode before, EndCode after)
    {
        OpenPractice();
        (Arena.StageTipo[0, 0], Arena.QuestNumStages[0]) = (type, stages);
        // Two turns remain, so the first cycle leaves one and the second runs out.
        Arena.QuestATempo[0, 0] = Hub.MainQuestTurniResidui = 2;
        PassCycle();
        Assert.Equal(("\nTurns left: 1", EndCode.Running), (Arena.ScrittaQuestATempo, Hub.EndMatch));
        // Written between the cycles, so that the last one meets a result that is already decided.
        Hub.EndMatch = before;
        PassCycle();
        Assert.Equal(after, Hub.EndMatch);
    }

    [Fact]
    public void Hazards_hurt_everyone_but_their_owner()
    {
        OpenPractice();
        Put(Hero, new(4, 4));
        Lay(GroundObject.IceSpike, new(4, 4), owner: 1);
        Lay(GroundObject.SandTornado, new(5, 5), owner: 1);
        // The hero's own tornado is as near as the enemy's, so any effect of it would show in the
        // totals below.
        Lay(GroundObject.SandTornado, new(3, 3), owner: Hero);
        Match.PuntiVitaAct[Hero] = 3;
        Match.SetNewTurn(Hero, first: false);
        // Spike and enemy tornado together cost 2 of the 3 life points and 3 movement points.
        Assert.Equal((1, Match.PM[Hero] - 3), (Match.PuntiVitaAct[Hero], Match.PMAct));
    }

    [Fact]
    public void Statuses_act_for_their_turns_and_then_undo_themselves()
    {
        OpenPractice();
        var (life, physical) = (Match.PuntiVitaAct[Hero], Match.DannoFisico[Hero]);
        Match.NewBonusMalus(Hero, Statuses.Bleeding, turns: 9, strength: 9);
        // The second bleeding replaces the first: 3 turns at strength 2 cost the 6 points expected
        // below, where strength 9 would cost far more.
        Match.NewBonusMalus(Hero, Statuses.Bleeding, turns: 3, strength: 2);
        Match.NewBonusMalus(Hero, Statuses.MovementEncouragement, turns: 3, strength: 0);
        Match.NewBonusMalus(Hero, Statuses.Permutation, turns: 1, strength: 4);
        Match.NewBonusMalus(Hero, Statuses.SeaProtection, Status.Permanent, strength: 0);

        int extraMovement = 0;
        for (int cycle = 0; cycle < 5; cycle++)
        {
            PassCycle();
            // Sums the movement above the normal amount over all five cycles, so an effect that
            // failed to end would push the total past 2.
            extraMovement += Match.PMAct - Match.PM[Hero];
        }
        Assert.Equal((life - 6, 2, physical + 4), (Match.PuntiVitaAct[Hero], extraMovement, Match.DannoFisico[Hero]));
        Assert.True(Match.Has(Hero, Statuses.SeaProtection));
        // Of all the statuses given, just the permanent one still has its model.
        Assert.Single(Match.Places, place => Match.BonMalModel[Hero, place] != null);
    }

    [Fact]
    public void The_ward_ends_and_refuses_maluses_but_spares_bonuses()
    {
        OpenPractice();
        // The order matters: poison comes before the ward and is ended by it, stun comes after and
        // is refused, and the defence bonus stays although it was there first.
        Status[] given = [Statuses.Poison, Statuses.DefenceBonus, Statuses.MalusWard, Statuses.Stun];
        foreach (var status in given)
            Match.NewBonusMalus(Hero, status, turns: 1, strength: 1);
        Assert.Equal([Statuses.DefenceBonus, Statuses.MalusWard], given.Where(status => Match.Has(Hero, status)));
    }

    [Fact]
    public void The_weather_turns_one_step_at_a_time_and_every_cycle_more_likely()
    {
        OpenPractice();
        Arena.QuestMeteoVariabile[0] = true;
        (string, string)[] steps =
        [
            (Weather.Clear, Weather.Cloudy), (Weather.Cloudy, Weather.Clear), (Weather.Cloudy, Weather.Rain),
            (Weather.Rain, Weather.Cloudy), (Weather.Rain, Weather.Storm), (Weather.Storm, Weather.Rain),
        ];
        var seen = new HashSet<(string, string)>();
        int[] thresholds = new int[3];
        // Eighty cycles give each of the six steps the chance to occur, as the sets must be equal.
        for (int cycle = 0; cycle < 80; cycle++)
        {
            string before = Arena.CurrentWeather;
            PassCycle();
            if (cycle < thresholds.Length)
                thresholds[cycle] = Hub.PercVarStart;
            if (Arena.CurrentWeather != before)
                seen.Add((before, Arena.CurrentWeather));
        }
        // The threshold falls from 15 to 1 after the first cycle and then stays there.
        Assert.Equal([15, 1, 1], thresholds);
        Assert.Equal(steps.ToHashSet(), seen);
    }
}
