using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Screens;

namespace Kaldrune.Driver;

/// <summary>Makes up a party in a started game and sends it into a quest of the board or a climb.</summary>
public static class Party
{
    const int Protagonist = 0, FirstQuest = 0, Draws = 500;

    /// <summary>
    /// Fills the first rows of the roster with characters of one level, dressed as the masters are, from the master of the
    /// first set on, and with a point in every statistic for each level. With skills, each carries as many of its set's as
    /// its slots hold, from one that the level picks on, so that the levels between them give out all of a larger set's.
    /// A durable party has twice the constitution, and the least strength and magic, so that its blows wound without killing.
    /// </summary>
    public static GameDriver Gather(
        this GameDriver game, int members, int level, bool withSkills = false, int firstSet = 0, bool durable = false)
    {
        var (hub, roster) = (game.Hub, game.Hub.Roster);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(level, roster.LevelCap);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(members, RosterRow.Players);
        foreach (int row in roster.Characters.ToArray())
            roster.DeletePG(row);
        for (int row = 0; row < members; row++)
        {
            int set = Math.Abs((firstSet + row) % ArmourSets.All.Count), model = RosterRow.FirstMaster + set;
            (roster.Nome[row], roster.Gender[row], roster.Livello[row]) = ($"ADA{(char)('A' + row)}", roster.Gender[model], level);
            roster.Armatura[row] = roster.Armatura[model];
            foreach (int[] table in roster.Looks.Concat(roster.Pieces))
                table[row] = table[model];
            foreach (int[] table in roster.Statistics)
                table[row] = 3 + level;
            if (durable)
                (roster.Costituzione[row], roster.Forza[row], roster.Magia[row]) = (roster.Costituzione[row] * 2, 1, 1);
            var skills = Skills.All.Where(skill => skill.Set == set).ToArray();
            for (int slot = 0; withSkills && slot < RosterRow.SkillSlots; slot++)
                roster.SuperMossaNome[row, slot] = slot < skills.Length ? hub.Say(skills[(level + slot) % skills.Length].Name) : "";
            (roster.Tutorial[row], roster.PGPlay[row]) = (TutorialStep.Off, Participation.Playing);
        }
        roster.TotGiocatori = members;
        (hub.Protagonista, hub.Tutorial) = (Protagonist, TutorialStep.Off);
        return game;
    }

    /// <summary>
    /// Draws offers for the protagonist's level until one of the type comes, timed or not as asked where the type allows it,
    /// and says which slot of the board holds it; -1 if the level offers none of that type. Of the different offers of the
    /// type that the level makes, the variant picks which one, in the order in which they first come.
    /// </summary>
    public static int DrawQuest(this GameDriver game, Bilingual type, bool timed, int variant = 0)
    {
        var arena = game.Hub.Arena;
        var titles = new List<string>();
        for (int draw = 0; draw < Draws; draw++)
            if (Draw() && !titles.Contains(arena.QuestNome[FirstQuest]))
                titles.Add(arena.QuestNome[FirstQuest]);
        if (titles.Count == 0)
            return -1;

        string wanted = titles[Math.Abs(variant % titles.Count)];
        for (int draw = 0; draw < Draws; draw++)
            if (DrawWanted() && arena.QuestATempo[FirstQuest, 0] > 0 == timed)
                return FirstQuest;
        // The offer never comes as asked (a protection always has a turn limit): take it as it comes, so that the slot
        // holds it and not the last offer drawn.
        for (int draw = 0; draw < Draws; draw++)
            if (DrawWanted())
                return FirstQuest;
        return -1;

        bool Draw()
        {
            arena.GenerateQuests(Protagonist, FirstQuest, reset: false);
            return type.Matches(arena.StageTipo[FirstQuest, 0]);
        }

        bool DrawWanted() => Draw() && arena.QuestNome[FirstQuest] == wanted;
    }

    /// <summary>Writes a climb onto the board if the party's level has opened it, and says its slot; -1 if not.</summary>
    public static int OfferClimb(this GameDriver game, int climb)
    {
        game.Hub.Arena.IdeScalata(climb, write: true);
        return game.Hub.Arena.ScalataNome == "" ? -1 : BuildMatch.SpecialQuest;
    }

    /// <summary>Sends only the two duellists that the duel page shows into the duel, on the terrain picked there.</summary>
    public static GameDriver EnterDuel(this GameDriver game, int terrain = Terrain.Arena)
    {
        var (roster, arena) = (game.Hub.Roster, game.Hub.Arena);
        // The duel page steps through every terrain but the sea.
        arena.StageTerrenoID[BuildMatch.SpecialQuest, 0] = Math.Abs(terrain) % Terrain.Sea;
        roster.VerifyPGPlay();
        foreach (int row in arena.DuelPlayerID)
            roster.PGPlay[row] = Participation.Playing;
        return game;
    }

    /// <summary>Sends the party into a quest as the board's start button does; its first stage's intro begins.</summary>
    public static GameDriver Embark(this GameDriver game, int quest)
    {
        var hub = game.Hub;
        (hub.MainQuestID, hub.MainQuestPG, hub.Scena) = (quest, hub.Protagonista, SceneState.LoadMatch);
        hub.Arena.NewGame(hub.Arena.StageTerrenoID[quest, 0], 0);
        game.Tick();
        return game;
    }
}
