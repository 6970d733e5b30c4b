/*
 * Plays out whole actions on the small match that Skirmish sets up, and checks what they leave
 * behind in Match, Arena and Hub. A test first sets the stage and the fighters' numbers, then
 * causes a blow, a death or a move, and reads the end code or the state of the cells. The same
 * event can win, lose or decide nothing, depending on the stage, so several tests run one event
 * through a list of stages. Order matters: the stage, goal and objects must be in place before the
 * action that they judge.
 */
using Kaldrune.Game.Actions;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Tests.Game.Actions;

/// <summary>What blows, deaths and arrivals do to a match.</summary>
public class OutcomeTests : Skirmish
{
    /// <summary>
    /// Texts come in the order of the world's roots, so the latest ones are at the end; nodes
    /// without a text are passed over.
    /// </summary>
    IEnumerable<string> FloatingTexts => Game.World.Roots.Select(node => node.Find<Text3D>()?.Text).OfType<string>();

    [Fact]
    public void A_blow_wounds_enrages_drains_and_shatters()
    {
        (Match.DannoFisico[Hero], Match.ColpoCritico[Hero], Match.ColpoPerforante[Hero]) = (10, 0, 0);
        (Match.PuntiVitaAct[Dummy], Match.DifesaFisica[Dummy], Match.Evasione[Dummy], Match.RageAct[Dummy]) = (30, 2, 0, 0);
        (Match.PuntiVitaAct[Hero], Match.EnMagicaAct[Hero]) = (Match.PuntiVitaMax[Hero] - 3, 0);
        // The diamond lasts three turns but is spent by the first blow it stops. The punch
        // therefore does nothing and gives no rage, though the hero still gains energy, and the
        // next blow does 10 - 2 = 8.
        Match.NewBonusMalus(Dummy, Statuses.DiamondDefence, turns: 3, strength: 0);

        Hub.Combat.Damage(DamageKind.Physical, Hero, Dummy, Vector3.Zero, ActionName.Punch);
        Assert.Equal((30, 0, 1), (Match.PuntiVitaAct[Dummy], Match.RageAct[Dummy], Match.EnMagicaAct[Hero]));

        Hub.Combat.Damage(DamageKind.Physical, Hero, Dummy, Vector3.Zero, ActionName.VampiricStrike, note: "Poison");
        Assert.Equal((22, 8, 1), (Match.PuntiVitaAct[Dummy], Match.DamageTaken[Dummy], Match.RageAct[Dummy]));
        // The hero lacked only 3 life points, so the drain stops at the maximum and the text
        // reports 3, not the 8 dealt.
        Assert.Equal(Match.PuntiVitaMax[Hero], Match.PuntiVitaAct[Hero]);
        Assert.Equal(["(PROTECTED BY DIAMOND DEFENSE)", "8 DAMAGE  (Poison)", " (+ 3 LIFEPOINTS STEALED)"],
            FloatingTexts.TakeLast(3));
    }

    [Fact]
    public void The_hails_preview_looks_for_a_spike_under_each_enemy()
    {
        Cell spiked = new(9, 9), bare = new(0, 0);
        foreach (int enemy in new[] { Dummy, Add(MonsterKind.Mouse, bare) })
            (Match.PuntiVitaAct[enemy], Match.DifesaMagica[enemy]) = (10, 4);
        Match.DannoMagico[Hero] = 10;
        // The spike lies under the first enemy only. There the 10 damage ignores the defence of 4
        // and is announced as a death, while the other enemy would lose 10 - 4 = 6.
        Hub.GroundObjects.Put(GroundObject.IceSpike, spiked, Game.World.Spawn(Hub.Actions.Template(Effect.IceSpikes)), Hero);

        Hub.Actions.Prepare(ActionTable.Named(ActionName.KillerHail));
        Hub.Combat.PreCalcoloDamage();
        Assert.Equal("10 LP (-10 DAMAGE) (DEATH)", Hub.Combat.PannelliPreCalcolo[spiked].Get<Text3D>().Text);
        Assert.Equal("10 LP (-6 DAMAGE) ", Hub.Combat.PannelliPreCalcolo[bare].Get<Text3D>().Text);
    }

    /// <summary>
    /// Clearing the enemies ends the quest, or only the stage when a hunt has another to come; a
    /// walk just goes on. The fall of the last hero loses most stages here, but not the convoy.
    /// </summary>
    [Theory]
    [InlineData("CACCIA", 1, false, EndCode.QuestWon)]
    [InlineData("HUNT", 2, false, EndCode.StageWon)]
    [InlineData("DUEL", 1, false, EndCode.QuestWon)]
    [InlineData("WALK", 1, false, EndCode.Running)]
    [InlineData("SURVIVAL", 2, false, EndCode.QuestWon)]
    [InlineData("HUNT", 1, true, EndCode.Lost)]
    [InlineData("DUEL", 1, true, EndCode.Lost)]
    [InlineData("TREASURE", 1, true, EndCode.Lost)]
    [InlineData("CONVOY", 1, true, EndCode.Running)]
    public void The_last_death_of_a_side_decides_by_the_stage(string type, int stages, bool heroFalls, EndCode code)
    {
        SetStage(new(type, type));
        (Arena.QuestNumStages[Hub.MainQuestID], Hub.MainQuestNemiciResidui) = (stages, 1);
        // Neither a protagonist who stayed at home nor a hero in the carriage's row number changes anything.
        (Hub.Protagonista, Match.ID[Hero]) = (MonsterKind.Dummy, MonsterKind.Convoy);

        // The first argument falls and the second is the killer. One enemy was left to count, so a
        // single kill brings the count to zero.
        Kill(heroFalls ? Hero : Dummy, heroFalls ? Dummy : Hero);
        Assert.Equal(code, Hub.EndMatch);
    }

    [Theory]
    [InlineData("PROTEZIONE", EndCode.ProtectedObjectLost)]
    [InlineData("SIEGE", EndCode.QuestWon)]
    [InlineData("UNDER SIEGE", EndCode.ProtectedObjectLost)]
    [InlineData("WALK", EndCode.Running)]
    public void The_fall_of_the_guarded_fighter_decides_by_the_stage(string type, EndCode code)
    {
        SetStage(new(type, type));
        // The guarded fighter stands on the player's side in all four cases, yet in a siege its
        // fall is the win.
        Hub.ScortaID = Add(MonsterKind.Convoy, new(0, 0), Team.Player);
        Kill(Hub.ScortaID, Dummy);
        Assert.Equal(code, Hub.EndMatch);
    }

    [Theory]
    [InlineData(1, -1, "")]
    [InlineData(1, 2, "\nThe winner take: SPADA")]
    [InlineData(0, 2, "")]
    public void A_duellist_slain_by_the_other_gives_up_the_stake(int loserPlace, int stake, string prize)
    {
        SetStage(StageType.Duel);
        const int loser = 3;
        (Match.Tipo[Dummy], Match.ID[Dummy]) = (FighterKind.Player, loser);
        // The loser is put in either of the two places of the duel, because stakes are looked up
        // by place and not by fighter.
        Arena.DuelPlayerID[0] = loserPlace == 1 ? Match.ID[Hero] : loser;
        Arena.DuelPlayerID[1] = loserPlace == 1 ? loser : Match.ID[Hero];
        // Only the second place has staked something. A loser there gives up backpack slot 2, the
        // sword; a loser in the first place has -1, so no prize is named, although the winner
        // staked slot 2.
        Hub.DuelloOggettoPos = [-1, stake];
        Hub.Roster.ZainoNome[loser, 2] = "SPADA";

        Kill(Dummy, Hero);
        Assert.Equal((EndCode.DuelDecided, Match.Nome[Hero], Match.ID[Hero], loser),
            (Hub.EndMatch, Hub.WinnerName, Hub.WinnerID, Hub.LoserID));
        Assert.Equal(prize, Hub.EndMatchWinnerOggetto);
    }

    [Fact]
    public void A_pet_falls_with_its_owner_and_nobody_else()
    {
        int pet = AddPet(new(0, 0));
        // A kill by the owner must not take the pet along; only the owner's own death does, and it
        // frees the pet's cell as well.
        Kill(Add(MonsterKind.Bird, new(2, 2)), Hero);
        Assert.True(Match.IsPresent(pet));

        Kill(Hero, Dummy);
        Assert.Equal([Dummy], Match.Fighters);
        Assert.Equal(-1, Arena.FighterAt(new(0, 0)));
    }

    [Fact]
    public void A_monster_frees_all_its_cells_and_drops_loot_only_on_a_bare_one()
    {
        Kill(Add(MonsterKind.Dragon, new(1, 1)), Hero);
        // The dragon occupies more than one cell, some only through CasellaLink, so both grids are
        // searched. The two cells still taken belong to the hero and the dummy.
        Assert.Equal(2, Arena.Cells.Count(cell => Arena.CasellaPG.At(cell) != -1 || Arena.CasellaLink.At(cell) != -1));

        Cell bare = new(7, 0), taken = new(8, 0);
        // A cell that already has a power-up keeps it, so the second goblin's loot must not
        // replace the name.
        Arena.CasPowerUpNome.At(taken) = "LIFE+";
        Kill(Add(MonsterKind.ClubGoblin, bare), Hero);
        Kill(Add(MonsterKind.ClubGoblin, taken), Hero);
        Assert.NotNull(Arena.CasPowerUp.At(bare));
        Assert.Equal("LIFE+", Arena.CasPowerUpNome.At(taken));
    }

    [Fact]
    public void The_treasure_is_hinted_at_found_and_delivered()
    {
        SetStage(StageType.Treasure, StageSubType.Delivery);
        (Hub.TraguardoX, Hub.TraguardoY) = (5, 4);
        Hub.GroundObjects.NewObject(GroundObject.Treasure, new(6, 3));

        // The hero passes over the goal without the treasure first, which must not win. From (5,
        // 4) the treasure at (6, 3) is up and to the right, since Y grows downwards.
        Perform(ActionName.Walk, new(5, 4));
        Assert.Contains("THE TREASURE IS ON THE UP-RIGHT", FloatingTexts);
        Perform(ActionName.Walk, new(6, 3));
        // Picking the treasure up makes the finder the one escorted; the quest is won only on the
        // way back to the goal.
        Assert.Equal((Hero, EndCode.Running), (Hub.ScortaID, Hub.EndMatch));
        Perform(ActionName.Walk, new(5, 4));
        Assert.Equal(EndCode.QuestWon, Hub.EndMatch);
    }

    /// <summary>
    /// From Home at (4, 4) the goal (5, 4) is directly beside, while (5, 5) touches only at a
    /// corner and does not count. A player whose roster row equals the carriage's number is not the
    /// carriage.
    /// </summary>
    [Theory]
    [InlineData(FighterKind.Monster, 5, EndCode.Running)]
    [InlineData(FighterKind.Monster, 4, EndCode.QuestWon)]
    [InlineData(FighterKind.Player, 4, EndCode.Running)]
    public void Only_the_carriage_wins_an_escort_from_beside_the_goal(string kind, int goalY, EndCode code)
    {
        SetStage(StageType.Escort);
        (Hub.TraguardoX, Hub.TraguardoY) = (5, goalY);
        (Match.Tipo[Hero], Match.ID[Hero]) = (kind, MonsterKind.Convoy);
        // Ending the action is what triggers the check of the goal, so no move is needed.
        Hub.Actions.FinisciAzione();
        Assert.Equal(code, Hub.EndMatch);
    }

    [Fact]
    public void An_enemy_on_the_goal_wins_nothing_for_a_fallen_actor()
    {
        SetStage(StageType.Walk);
        (Hub.TraguardoX, Hub.TraguardoY) = (9, 9);
        // An ally keeps the player's side from being wiped out. The initiative must be set before
        // UpdateQueue, which builds the order of turns.
        Match.Iniziativa[Add(MonsterKind.Dummy, new(0, 0), Team.Player)] = -1;
        Match.UpdateQueue();
        // The trap belongs to the dummy, whose 1000 magic damage kills the hero on arrival. The
        // dummy stands on the goal at (9, 9), and its presence there must not count as the hero's.
        Hub.GroundObjects.Put(GroundObject.TrapGift, new(5, 4), Game.World.Spawn(Hub.Actions.Template(Effect.Present)), Dummy);
        Match.DannoMagico[Dummy] = 1000;

        Perform(ActionName.Walk, new(5, 4));
        Assert.False(Match.IsPresent(Hero));
        Assert.Equal(EndCode.Running, Hub.EndMatch);
    }

    [Fact]
    public void Flying_swords_strike_fighters_and_break_the_crystal()
    {
        SetStage(StageType.Protection);
        // The dummy and the crystal both stand two cells from the caster. With 1000 life and no
        // evasion the dummy survives and cannot dodge, so the wound is certain to show.
        Put(Dummy, new(4, 6));
        (Match.PuntiVitaAct[Dummy], Match.Evasione[Dummy]) = (1000, 0);
        Hub.GroundObjects.NewObject(GroundObject.Crystal, new(6, 4));
        Arena.CasOggPuntiVitaAct[6, 4] = 1;

        Perform(ActionName.SwordCircle, Home);
        Assert.True(Match.DamageTaken[Dummy] > 0);
        Assert.Equal(0, Match.DamageTaken[Hero]);
        // The crystal had one life point, and its loss counts against the player even though the
        // player's own swords broke it.
        Assert.Equal(EndCode.ProtectedObjectLost, Hub.EndMatch);
    }
}
