/*
 * Turns quests into entries of the arena's parallel tables, where the rest of the game reads them
 * by slot and stage number. Generate fills an ordinary slot with a drawn and priced offer, or the
 * first slot with the training, while the duel and the climbs share one special slot and overwrite
 * each other there. All of them end in the two Write methods, which fill a slot completely so that
 * nothing of the previous quest remains.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.Arena.Quests;

/// <summary>Fills the quest tables with offers, the training, the duel or a climb.</summary>
sealed class QuestBoard(Sistema hub)
{
    readonly BuildMatch arena = hub.Arena;

    public void Generate(int row, int slot, bool reset)
    {
        if (row < 0)
            return;
        // The upper bound is inclusive, so the entry at index MaxNumQuests is emptied too.
        for (int each = 0; reset && each <= arena.MaxNumQuests; each++)
            Write(each, Quest.None);

        int level = hub.Roster.Livello[row];
        if (level == 0 && hub.Roster.Tutorial[row] == TutorialStep.Welcome)
            OfferTraining();
        // A negative slot is a way to clear the board without drawing. The level test also
        // protects the draw, which needs level 1 or more.
        if (slot < 0 || level < 1)
            return;

        var quest = new QuestGenerator(hub.Random).Draw(level);
        Write(slot, quest with { Reward = QuestPrice.Of(quest, quest.Stages.Sum(EnemyWorth), hub.Random) });
        arena.RegolaNebbiaELuce(MenuFog(quest), dark: quest.AtNight);
    }

    /// <summary>
    /// Returns false if there is no rival for the protagonist. The special slot has been written by
    /// then all the same.
    /// </summary>
    public bool OfferDuel()
    {
        WriteSpecial(FixedQuests.Duel);
        (arena.DuelPlayerID[0], arena.DuelPlayerID[1]) = (hub.Protagonista, -1);
        StepDuellist(place: 1, from: 0, direction: 1);
        return arena.DuelPlayerID[1] != -1;
    }

    /// <summary>
    /// Moves one side of the duel to the next character in the given direction, 1 or -1, passing
    /// over rows without a character and the name chosen on the other side. If nobody suits, the
    /// present choice stays.
    /// </summary>
    public void StepDuellist(int place, int from, int direction)
    {
        var roster = hub.Roster;
        int rows = roster.MaxNumGiocatori, rival = arena.DuelPlayerID[1 - place];
        // Adding twice the row count keeps the sum from going negative before the remainder is
        // taken: with 10 rows, one step back from 0 gives 19 % 10 = 9. The last step comes back to
        // the starting row.
        arena.DuelPlayerID[place] = Enumerable.Range(1, rows)
            .Select(steps => (from + steps * direction + 2 * rows) % rows)
            .Where(row => roster.HasCharacter(row) && (rival == -1 || roster.Nome[row] != roster.Nome[rival]))
            .FirstOrDefault(arena.DuelPlayerID[place]);
    }

    /// <summary>
    /// Without write, only the shown name changes. It becomes empty while the climb is locked.
    /// </summary>
    public void OfferClimb(int number, bool write)
    {
        // A number outside the list gives a null climb, which counts as locked.
        var (level, climb) = FixedQuests.Climbs.ElementAtOrDefault(number);
        bool unlocked = climb != null && hub.Roster.Characters.Any(row => hub.Roster.Livello[row] >= level);
        arena.ScalataNome = unlocked ? hub.Say(climb!.Title) : "";
        if (unlocked && write)
            WriteSpecial(climb!);
    }

    // The menus show the fog of the offer drawn last.
    static Fog MenuFog(Quest quest) => (quest.AtNight, quest.Weather) switch
    {
        (_, Weather.Clear) or (false, Weather.Cloudy) => Fog.Off,
        (true, Weather.Storm) => Fog.Thick,
        _ => Fog.Thin,
    };

    /// <summary>
    /// Always uses slot 0. The reward's experience is the save's multiplier itself, so it scales
    /// like other gains.
    /// </summary>
    void OfferTraining()
    {
        Write(0, FixedQuests.Training(experience: hub.Saves.MoltiplicatoreExp));
        var sun = hub.LuceGame.Get<Light>();
        (sun.Intensity, sun.Colour) = (3, Colour.White);
        arena.RegolaNebbiaELuce(Fog.Off);
        hub.Tutorial = TutorialStep.Welcome;
    }

    /// <summary>
    /// Counts every entry, so five monsters of one kind are worth five times one.
    /// </summary>
    int EnemyWorth(Stage stage) => stage.Enemies.Sum(enemy =>
    {
        if (stage.Masters)
            return hub.Roster.Livello[enemy] * hub.Saves.MoltiplicatoreExp;
        // ExpAct is shared state that belongs to the kind just loaded, so it has to be read right
        // after this call.
        hub.Monsters.AddMob(enemy, create: false);
        return hub.Monsters.ExpAct;
    });

    void WriteSpecial(Quest quest)
    {
        Write(BuildMatch.SpecialQuest, quest);
        hub.DuelloOggettoPos = [-1, -1];
    }

    void Write(int slot, Quest quest)
    {
        arena.QuestNome[slot] = hub.Say(quest.Title);
        arena.QuestNumStages[slot] = quest.Stages.Count;
        // Goes through all stage numbers, not just the quest's own, to blank leftovers. A quest
        // must not have more stages than MaxNumStages: the surplus would be counted above but not
        // written.
        for (int number = 0; number < arena.MaxNumStages; number++)
            Write(slot, number, quest.Stages.ElementAtOrDefault(number) ?? Stage.None);

        // A chest is the only item ever offered, and it has neither colours nor bonuses to write.
        (arena.QuestRewardDenaro[slot], arena.QuestRewardExp[slot]) = quest.Reward;
        (arena.QuestRewOggID[slot], arena.QuestRewOggTipo[slot]) =
            quest.PaysChest ? (Consumable.BronzeChest.Id, hub.Say(ItemType.Chest)) : (-1, "");

        arena.QuestConArmatura[slot] = quest.WithArmour;
        arena.QuestGiornoNotte[slot] = quest.AtNight ? TimeOfDay.Night : TimeOfDay.Day;
        arena.QuestMeteo[slot] = quest.Weather;
        arena.QuestMeteoVariabile[slot] = quest.WeatherChanges;
        arena.QuestEventiDinamici[slot] = quest.DynamicEvents;
        arena.QuestPowerUps[slot] = quest.PowerUps;
    }

    void Write(int slot, int number, Stage stage)
    {
        // The text is stored in the current language, so it has to be compared with both wordings
        // later.
        arena.StageTipo[slot, number] = hub.Say(stage.Type);
        arena.StageSottoTipo[slot, number] = hub.Say(stage.SubType);
        arena.StageTerrenoID[slot, number] = stage.Terrain;
        arena.StageQuantiNemici[slot, number] = stage.EnemiesLeft;
        arena.QuestATempo[slot, number] = stage.TurnLimit;
        arena.QuestScortaID[slot, number] =
            stage.Type == StageType.Treasure || stage.Type == StageType.Escort ? MonsterKind.Convoy : -1;

        string kind = stage.Masters ? FighterKind.Master : FighterKind.Monster;
        // Unused entries become -1 with an empty kind, and enemies beyond the table's width are
        // left out.
        for (int entry = 0; entry < arena.MaxNumTipiNemiciStages; entry++)
            (arena.StageNemicoID[slot, number, entry], arena.StageNemicoTipo[slot, number, entry]) =
                entry < stage.Enemies.Count ? (stage.Enemies[entry], kind) : (-1, "");
    }
}
