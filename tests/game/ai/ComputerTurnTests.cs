/*
 * Checks how the computer plays its turns, from whole matches in which the party stays idle down
 * to a single call of Think. The broad tests open a stage and let the game run until the match
 * ends. The narrow ones write the queue, the budget or a fighter's life by hand, hand over the
 * turn and look at the action that follows. Tests of masters go through MeetMaster, which gives
 * the first master's roster row a single skill, and mostly through FaceMaster, which also starts
 * its turn.
 */
using Kaldrune.Game.Actions;
using Kaldrune.Game.Ai;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Match;
using Kaldrune.Game.Roster;
using Kaldrune.Platform.Rendering;
using Kaldrune.Tests.Game.Arena;

namespace Kaldrune.Tests.Game.Ai;

public sealed class ComputerTurnTests : Expedition
{
    /// <summary>
    /// With a party of one in slot 0, the first enemy gets slot 1.
    /// </summary>
    const int Foe = 1;

    [Theory]
    [InlineData(MonsterKind.DevilDog, Terrain.Desert)]
    [InlineData(MonsterKind.ShamanGoblin, Terrain.Desert)]
    [InlineData(MonsterKind.Dragon, Terrain.DragonCave)]
    public void A_monster_hunts_down_an_idle_party(int monster, int terrain)
    {
        Gather(1);
        Roster.Resistenza[0] = 0;
        Open(StageType.Hunt, terrain, monster);
        StandIdleUntil(() => Hub.EndMatch != EndCode.Running);
        Assert.Equal(EndCode.Lost, Hub.EndMatch);
    }

    [Fact]
    public void The_carriage_drives_itself_to_the_goal()
    {
        Gather(1);
        // No monster is passed, so each enemy entry of the stage is written as -1.
        Open(StageType.Escort, Terrain.City);
        StandIdleUntil(() => Hub.EndMatch != EndCode.Running);
        Assert.Equal(EndCode.QuestWon, Hub.EndMatch);
    }

    [Fact]
    public void A_spent_budget_ends_the_turn_only_after_the_action_that_it_started()
    {
        Gather(1);
        Open(StageType.Hunt, Terrain.Desert, MonsterKind.DevilDog);
        Put(Foe, new(4, 4));
        // The hero opens the match, so ending the turn hands it to the foe. The values below must
        // be set after that, while the foe's turn is running.
        Hub.FineTurno();
        (Hub.Ai.Step, Hub.Ai.StoPensando, Hub.Ai.Goal) = (2, 1, new(6, 6));
        // StoPensando is 1, so a single tick uses up the budget, yet the walk it started goes on
        // and the foe is still the one acting.
        Game.Tick();
        Assert.Equal((ActionName.Walk, Foe), (Hub.AzioneNome, Match.Acting));
        Game.WaitUntil(() => Match.Acting == Hero);
        // The foe gets from (4, 4) to (5, 5), one cell on each axis towards its goal at (6, 6),
        // before the hero's turn comes.
        Assert.Equal((new Cell(5, 5), ""), (Match.CellOf(Foe), Hub.AzioneNome));
    }

    /// <summary>
    /// The order of the two kinds matters: a Mouse that closes before a DevilDog lets it try at
    /// once, while a DevilDog before a Mouse, or before another DevilDog, does not. The last case
    /// repeats the Mouse and DevilDog pair with the budget used up, and the head start is gone.
    /// </summary>
    [Theory]
    [InlineData(MonsterKind.Dummy, MonsterKind.DevilDog, false, true)]
    [InlineData(MonsterKind.Mouse, MonsterKind.DevilDog, false, true)]
    [InlineData(MonsterKind.DevilDog, MonsterKind.Mouse, false, false)]
    [InlineData(MonsterKind.DevilDog, MonsterKind.DevilDog, false, false)]
    [InlineData(MonsterKind.DevilDog, MonsterKind.Dummy, false, false)]
    [InlineData(MonsterKind.Mouse, MonsterKind.DevilDog, true, false)]
    public void A_closed_turn_lets_the_next_fighter_try_at_once_if_its_kind_is_looked_for_later(
        int closing, int next, bool outOfTime, bool triesAtOnce)
    {
        Gather(1);
        Open(StageType.Hunt, Terrain.Desert, closing, next);
        // The queue is written out so that First acts at position 1 and Second follows it,
        // whatever order the match had drawn up.
        const int First = 1, Second = 2;
        (Match.QueueID[0], Match.QueueID[1], Match.QueueID[2], Match.TurnoAttuale) = (Hero, First, Second, 1);
        (Match.PMAct, Match.PAAct) = (0, 0);
        // On the last attempt of its last step, or on the last call of its turn in its first step.
        (Hub.Ai.Step, Hub.Ai.Tentativi, Hub.Ai.StoPensando) =
            outOfTime ? (0, 10, 1) : (closing == MonsterKind.DevilDog ? 4 : 3, 1, 50);

        // Think is called directly, not through a tick, so that the counters below show the effect
        // of exactly one call.
        Hub.Ai.Think();
        // A new turn starts at step 0 with 18 attempts and 200 calls. A next fighter that tries at
        // once has already spent one attempt, hence 17.
        Assert.Equal((Second, 0), (Match.Acting, Hub.Ai.Step));
        // The call that hands the turn over counts against it, unless it was the last one of the turn before.
        Assert.Equal(triesAtOnce ? (17, 199) : (18, outOfTime ? 200 : 199), (Hub.Ai.Tentativi, Hub.Ai.StoPensando));
    }

    [Theory]
    [InlineData(ActionName.BloodSword, 100)]
    [InlineData(ActionName.TragicNote, 100)]
    [InlineData(ActionName.IceSpikes, 100)]
    [InlineData(ActionName.SummonMinu, 100)]
    [InlineData(ActionName.WoundCare, 15)]
    [InlineData(ActionName.Teleport, 5)]
    public void A_master_uses_a_skill_held_in_the_other_language(string skill, int lifePercent)
    {
        FaceMaster(skill, lifePercent);
        // The wait stops at the first action of the turn, so a master that walked before using its
        // skill would fail the next check.
        Game.WaitUntil(() => Hub.AzioneNome != "");
        Assert.Equal(skill, Hub.AzioneNome);
        Game.WaitUntil(() => Hub.AzioneNome == "");
    }

    [Fact]
    public void A_master_who_picks_several_enemies_leaves_none_but_them_marked()
    {
        MeetMaster(ActionName.TragicNote, characters: 5);
        // Five characters fill slots 0 to 4, which leaves slot 5 to the master. Slots 0 to 3 go to
        // the edges of the arena, and slot 4 stands three cells from the master.
        const int Master = 5, InReach = 4;
        Cell[] far = [new(0, 0), new(0, 9), new(9, 9), new(1, 9)];
        foreach (var (slot, cell) in far.Index())
            Put(slot, cell);
        Put(InReach, new(5, 7));
        Put(Master, new(5, 4));
        (Match.TargetID[Master], Match.EnMagicaAct[Master]) = (0, 10);
        // Several characters may act before the master, so turns are ended until its own comes.
        while (Match.Acting != Master)
            Hub.FineTurno();

        // The slots come first, whether in reach or not, once the target has been tried.
        Game.WaitUntil(() => Hub.AzioneNome != "");
        Assert.Equal(ActionName.TragicNote, Hub.AzioneNome);
        // The chosen cells are those of slots 0, 1 and 2. Neither slot 3 nor the nearer slot 4 is
        // among them. The comparison is in sequence, so the far cells must be listed in the order
        // of Arena.Cells.
        Assert.Equal(far[..3], Arena.Cells.Where(cell => Match.AzioneCaselleOk.At(cell) == EnableCaselle.Chosen));
        Assert.All(Arena.Cells.Except(far[..3]), cell => Assert.Equal(EnableCaselle.Unmarked, Match.AzioneCaselleOk.At(cell)));
        // The marks are checked on screen too: the cell under slot 4 must show the plain material
        // of the player's team.
        Assert.Same(Arena.CaselleTipo[Team.Player], Arena.Casella.At(new(5, 7))!.Get<MeshRenderer>().Material);
    }

    [Fact]
    public void A_dying_master_walks_away()
    {
        FaceMaster(ActionName.SpaceFold, lifePercent: 5);
        Assert.Equal(IA.SeekLife, Match.IAStrategy[Foe]);
        Game.WaitUntil(() => Match.Acting == Hero);
        // They start two cells apart, so any greater distance means that the master has moved
        // away.
        Assert.True(Match.CellOf(Foe)!.Value.StepsTo(Match.CellOf(Hero)!.Value) > 2);
    }

    [Fact]
    public void A_dying_master_flees_only_within_the_window_of_its_flight()
    {
        FaceMaster(ActionName.Flight, lifePercent: 5);
        Game.WaitUntil(() => Hub.AzioneNome != "");
        Assert.Equal(ActionName.Flight, Hub.AzioneNome);
        var landing = Hub.Actions.CasellaDest[0];
        Game.WaitUntil(() => Hub.AzioneNome == "");

        // Three cells back on each axis from (5, 4), two forwards.
        Assert.InRange(landing.X, 2, 7);
        Assert.InRange(landing.Y, 1, 6);
    }

    /// <summary>Starts the turn of a well-rested master, two cells from the hero, who knows only one skill.</summary>
    void FaceMaster(string skill, int lifePercent)
    {
        MeetMaster(skill, characters: 1);
        Put(Hero, new(3, 4));
        Put(Foe, new(5, 4));
        (Match.PuntiVitaMax[Foe], Match.PuntiVitaAct[Foe]) = (100, lifePercent);
        Match.EnMagicaAct[Foe] = Match.RageAct[Foe] = 10;
        // This comes last, so that the master's turn begins with the positions, life and energy
        // set above.
        Hub.FineTurno();
    }

    /// <summary>A hunt against a master who knows only one skill, which it has stored in the other language.</summary>
    void MeetMaster(string skill, int characters)
    {
        Gather(characters);
        // The name goes into each skill slot, so whichever slot is picked gives the same skill.
        // This is done before the stage is opened.
        for (int slot = 0; slot < RosterRow.SkillSlots; slot++)
            Roster.SuperMossaNome[RosterRow.FirstMaster, slot] = Skills.Named(skill)!.Name.Italian;
        // For a master the enemy number is a roster row, not a kind of monster.
        Write(StageType.Hunt, Terrain.Desert, FighterKind.Master, [RosterRow.FirstMaster]);
        Open(quest: 0);
    }
}
