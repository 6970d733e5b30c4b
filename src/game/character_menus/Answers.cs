/*
 * Turns an agreed answer into changes to the open character. CarryOut picks one private method by
 * the answer's text, and that method works on the roster row in hub.MenuID, except that
 * RemoveCharacter takes its row from the help panel. Only the two removals can report failure.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>Carries out what the player has agreed to in the question dialog.</summary>
sealed class Answers(Sistema hub)
{
    Personaggi Roster => hub.Roster;
    int Row => hub.MenuID;

    /// <summary>False if the disk refused it, and the question stands to be answered again.</summary>
    public bool CarryOut(string answer)
    {
        switch (answer)
        {
            case Answer.RestoreArmour:
                RestoreArmour();
                break;
            case Answer.ResetStatistics:
                ResetStatistics();
                break;
            case Answer.DeleteCharacter:
                return Remove(Row, deleteFile: true);
            case Answer.RemoveCharacter:
                return Remove(hub.Help.momPGto, deleteFile: false);
            case Answer.Forge:
                Forge();
                break;
            // The list has an answer for each skill slot, so the position found is the slot
            // itself: the third answer removes slot 2. An answer that fits no case changes nothing
            // and still returns true.
            case var _ when Answer.RemoveSkill.ToList().IndexOf(answer) is >= 0 and int slot:
                RemoveSkill(slot);
                break;
        }
        return true;
    }

    /// <summary>
    /// The roster changes first, so that the save, the model and the open sheet all take up the
    /// restored armour.
    /// </summary>
    void RestoreArmour()
    {
        Roster.RestoreArmour(Row);
        hub.Saves.SaveAPlayer(Row);
        hub.Saves.GenerateModel(Row);
        new CharacterSheet(hub).Refresh();
    }

    void RemoveSkill(int slot)
    {
        hub.Help.Show(Topic.SkillRemoved);
        Roster.RemoveSkill(Row, slot);
        UseViewedItemUp();
    }

    /// <summary>Every level's point, and the wizard's one, can be spent afresh.</summary>
    void ResetStatistics()
    {
        foreach (var (values, statistic) in Roster.Statistics.Zip(Statistic.All))
            values[Row] = statistic.Start;
        // A character of level 7 gets 8 points.
        int points = Roster.StatPuntiResidui[Row] = Roster.Livello[Row] + 1;
        hub.Help.Show(Topic.StatisticsReset, hub.Say(
            $"Le statistiche sono state azzerate.\nPossiedi {points} punti statistica residui.",
            $"Stats resetted.\nNow you have {points} stats points left."));
        UseViewedItemUp();
    }

    void UseViewedItemUp()
    {
        hub.Items.UseUp(hub.MenuOggettoGioc, hub.MenuOggettoPos);
        hub.ReturnToBackpack();
    }

    bool Remove(int row, bool deleteFile)
    {
        // On failure nothing below runs, so the menus stay open on the same character.
        if (!hub.Saves.DeletePG(row, deleteFile))
            return false;
        Roster.ForgetOldArmour(row);
        hub.PaginaZaino = hub.OrdinamentoID = 0;
        hub.CloseMenus(BoardTab.Quests);
        return true;
    }

    /// <summary>Nothing is paid here: the scene settles the bill at its end.</summary>
    void Forge()
    {
        if (new ForgeSums(hub).Shortages() is { Length: > 0 } shortages)
        {
            hub.Help.Show(Topic.ForgeProblems, shortages);
            return;
        }
        // The backup comes before the new armour is prepared, so that RestoreArmour has the old
        // one to return to.
        Roster.BackArmourUp(Row);
        Roster.SorteggiaSM();
        hub.Play(Song.Forge);
        hub.PrepareNewArmorForge();
    }
}
