/*
 * Runs whole quests in the real game and checks how they end, with a GameDriver holding the game
 * and a Bot pressing its buttons. The usual order is Start, Gather, DrawQuest, Embark and then
 * Bot.Play, which ticks the game until it is back in the menu or throws on a stall. Tests that
 * need to observe or disturb a match subscribe to Ticked before Play. Fixed seeds keep the draws
 * repeatable, and two tests stop at the roster or the offers without embarking.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Actions;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Roster;

namespace Kaldrune.Tests.Tools;

public class BotTests
{
    /// <summary>
    /// Columns are type, timed, members and level. Protection has only a timed row, since its draws
    /// carry a turn limit even when asked for without one, and an untimed row would fail the check
    /// on QuestATempo.
    /// </summary>
    public static TheoryData<string, bool, int, int> Quests => new()
    {
        { StageType.Walk.English, false, 1, 1 },
        { StageType.Walk.English, true, 10, 3 },
        { StageType.Hunt.English, false, 3, 2 },
        { StageType.Hunt.English, true, 1, 5 },
        { StageType.Survival.English, false, 5, 3 },
        { StageType.Survival.English, true, 2, 6 },
        { StageType.Treasure.English, false, 4, 4 },
        { StageType.Treasure.English, true, 7, 7 },
        { StageType.Protection.English, true, 6, 5 },
        { StageType.Escort.English, false, 8, 6 },
        { StageType.Escort.English, true, 9, 7 },
    };

    [Theory]
    [MemberData(nameof(Quests))]
    public void The_bot_plays_a_quest_to_its_end(string type, bool timed, int members, int level)
    {
        // Members and level give each row its own seed, such as 10 * 31 + 3 = 313. The type is not
        // part of it, so two rows with equal members and level would share a seed.
        using var game = new GameDriver(seed: members * 31 + level).Start();
        game.Gather(members, level);
        int quest = game.DrawQuest(new(type, type), timed);
        Assert.Equal(timed, game.Hub.Arena.QuestATempo[quest, 0] > 0);
        game.Embark(quest);

        var bot = new Bot(game);
        // Winning and losing are both fine here. Only a stage still undecided after Bot.CycleLimit
        // cycles gives Abandoned, while a stall throws out of Play.
        Assert.NotEqual(Outcome.Abandoned, bot.Play());
        Assert.Equal(SceneState.Menu, game.Hub.Scena);
        Assert.True(bot.Actions > members);
    }

    [Fact]
    public void A_party_with_skills_plays_them_and_every_name_is_an_action()
    {
        using var game = new GameDriver(seed: 11).Start();
        game.Gather(members: 4, level: 12, withSkills: true, firstSet: 8);
        game.Embark(game.DrawQuest(StageType.Hunt, timed: false));

        var bot = new Bot(game);
        bot.Play();
        Assert.Contains(bot.Played, name => Skills.Named(name) != null);
        // When no row of the table matches an action, the bot records the name shown by the game,
        // so this catches actions that the table lacks.
        Assert.All(bot.Played, name => Assert.Contains(ActionTable.All, row => row.Name == name));
    }

    [Fact]
    public void Parties_of_every_set_and_a_few_levels_carry_every_skill()
    {
        using var game = new GameDriver().Start();
        var roster = game.Hub.Roster;
        var carried = new HashSet<string>();
        // Two first sets times five levels make ten gatherings, and only their union has to cover
        // the skills.
        foreach (int firstSet in (int[])[0, RosterRow.Players])
            for (int level = 1; level <= 5; level++)
            {
                game.Gather(RosterRow.Players, level, withSkills: true, firstSet);
                for (int row = 0; row < RosterRow.Players; row++)
                    for (int slot = 0; slot < RosterRow.SkillSlots; slot++)
                        carried.Add(roster.SuperMossaNome[row, slot]);
            }
        // Roster names are in the game's language, so Say translates each skill before comparing.
        // Except leaves the skills nobody carried, which a failure then lists; carried names that
        // are no skill do not matter.
        Assert.Equal([], Skills.All.Select(skill => game.Hub.Say(skill.Name)).Except(carried));
    }

    [Fact]
    public void Variants_of_a_draw_give_different_offers_of_a_type()
    {
        using var game = new GameDriver(seed: 3).Start();
        game.Gather(members: 1, level: 8);
        var arena = game.Hub.Arena;
        string TitleOf(int variant)
        {
            int quest = game.DrawQuest(StageType.Hunt, timed: false, variant);
            Assert.True(StageType.Hunt.Matches(arena.StageTipo[quest, 0]));
            return arena.QuestNome[quest];
        }

        // The six draws run in order as Distinct pulls them. Some may share a title, so three
        // different ones are enough.
        Assert.True(Enumerable.Range(0, 6).Select(TitleOf).Distinct().Count() >= 3);
    }

    [Fact]
    public void An_offer_that_never_comes_as_asked_is_taken_as_it_comes()
    {
        using var game = new GameDriver(seed: 4).Start();
        game.Gather(members: 1, level: 9);
        var arena = game.Hub.Arena;
        foreach (int variant in (int[])[0, 1])
        {
            // A protection always has a turn limit.
            int quest = game.DrawQuest(StageType.Protection, timed: false, variant);
            // The request for no turn limit cannot be met, so the draw has to keep the type and
            // give way on the timing.
            Assert.True(StageType.Protection.Matches(arena.StageTipo[quest, 0]), arena.QuestNome[quest]);
            Assert.True(arena.QuestATempo[quest, 0] > 0);
        }
    }

    [Fact]
    public void The_bot_breaks_a_trunk_on_the_only_bridge_to_reach_the_goal()
    {
        using var game = new GameDriver(seed: 19).Start();
        game.Gather(members: 2, level: 1);
        var (hub, arena) = (game.Hub, game.Hub.Arena);
        int quest, variant = 0;
        // Tries variants 0, 1, 2 and so on until the first stage lies in the valley, whose river
        // the checks below rely on.
        do quest = game.DrawQuest(StageType.Walk, timed: false, variant++);
        while (arena.StageTerrenoID[quest, 0] != Terrain.Valley);
        game.Embark(quest);

        // The river fills rows 3 to 6 but the bridge's column; the goal is on the far bank, well aside from the bridge.
        const int River = 4;
        var match = hub.Match;
        var goal = new Cell(hub.TraguardoX, hub.TraguardoY);
        // Exactly one of goal and hero may lie below row 4, so every hero has to cross the river.
        Assert.All(match.Fighters.Where(match.IsPlayer), hero => Assert.NotEqual(goal.Y < River, match.CellOf(hero)!.Value.Y < River));
        // Single throws unless row 4 has exactly one land cell, which proves that there is no
        // second crossing.
        int bridge = Enumerable.Range(0, arena.MaxNumGridX).Single(x => arena.CasellaStato[x, River] == CellState.Land);
        Assert.True(Math.Abs(goal.X - bridge) > 5);
        // An object already on the bridge is kept, as a second one is not needed to block it.
        if (!arena.HasObject(new(bridge, River)))
            hub.GroundObjects.NewObject(GroundObject.Trunk, new(bridge, River));

        var bot = new Bot(game);
        Assert.Equal(Outcome.Won, bot.Play());
        Assert.Contains(ActionName.AttackObject, bot.Played);
    }

    [Fact]
    public void Monsters_close_in_strike_and_win_against_a_weak_party()
    {
        using var game = new GameDriver(seed: 5).Start();
        game.Gather(members: 1, level: 2);
        foreach (int[] statistic in game.Hub.Roster.Statistics)
            statistic[0] = 1;
        // The birds of the mountains, which no river holds back.
        int quest;
        do quest = game.DrawQuest(StageType.Hunt, timed: false);
        while (game.Hub.Arena.StageTerrenoID[quest, 0] != Terrain.Mountain);
        game.Embark(quest);
        var match = game.Hub.Match;
        int hero = match.Fighters.First(match.IsPlayer), life = match.PuntiVitaMax[hero];
        bool struck = false;
        // The flag latches during play because the hero may be gone, and the match is over, by the
        // time Play returns.
        game.Ticked += () => struck |= match.IsPresent(hero) && match.PuntiVitaAct[hero] < life;

        Assert.Equal(Outcome.Lost, new Bot(game).Play());
        Assert.True(struck);
    }

    [Fact]
    public void A_turn_that_never_ends_is_reported_as_a_stall()
    {
        using var game = new GameDriver(seed: 2).Start();
        game.Gather(members: 1, level: 2);
        game.Embark(game.DrawQuest(StageType.Hunt, timed: false));
        var hub = game.Hub;
        // Holds the cutscene flag up in computer turns from the second cycle on, so the turn
        // cannot pass on. It is raised only while no action runs, which lets the bot's limit for
        // turns expire rather than the one for actions.
        game.Ticked += () => hub.CutScene |= hub.IsComputerTurn && hub.AzioneNome == "" && hub.Arena.TurnoDiGioco > 1;

        var stall = Assert.Throws<DriverException>(() => new Bot(game).Play());
        Assert.True(stall.IsStall);
        Assert.Contains("never ends", stall.Message, StringComparison.Ordinal);
    }
}
