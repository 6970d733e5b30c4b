using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;

namespace Kaldrune.Game.Save;

/// <summary>Keeps each character in a save file of its own.</summary>
public sealed partial class SaveAndLoad : HubComponent
{
    static readonly Bilingual SaveFailed = new(
        "IMPOSSIBILE SALVARE IL PERSONAGGIO. CONTROLLA CHE IL DISCO NON SIA PIENO O PROTETTO.",
        "THE CHARACTER COULD NOT BE SAVED. CHECK THAT THE DISK IS NOT FULL OR READ-ONLY.");

    /// <summary>The experience needed for each level.</summary>
    public readonly int MoltiplicatoreExp = 20;

    /// <summary>The file that each player row was loaded from, which the player may have renamed.</summary>
    readonly string?[] loadedFrom = new string?[RosterRow.Players];

    internal SaveFolder Folder => field ??= new(Hub);

    /// <summary>Where the menu model of a player row stands.</summary>
    public static Vector3 MenuModelPlace(int row) => new(1000 + 50 * row, 1000, 1000);

    /// <summary>Loads each character into the row of its file's place in the listing, if that is a player row.</summary>
    public void LoadRoster()
    {
        foreach (var file in Folder.Characters())
        {
            // Whatever the wizard had asked for is void once a character has been read.
            Tipo = "";
            if (file.Position < RosterRow.Players)
                LoadAPlayer(file);
            else
                World.Log.Write($"Skipped {Path.GetFileName(file.Path)}: It is listed past the roster's last row.");

            // A file listed at a master's row still brings that master's experience need up to date.
            if (file.Position is >= RosterRow.Players and < RosterRow.Players + RosterRow.Masters)
                CalcolaExpMax(file.Position);
        }
    }

    /// <summary>Writes a player row to its file. A failure is logged and shown as a warning; the old file then stays.</summary>
    public void SaveAPlayer(int row)
    {
        CommitStatistics(row);
        if (RecordOf(row) is not { } record || !Folder.SaveData(record, record.PGNome))
        {
            Hub.Warn(SaveFailed);
            return;
        }
        Folder.RetireFormerFiles(record.PGNome, loadedFrom[row]);
        World.Log.Write($"Salvataggio effettuato ({SaveName.FileOf(record.PGNome)})");
    }

    /// <summary>Sets the experience that a row needs for its next level.</summary>
    public void CalcolaExpMax(int row) => Roster.ExpMax[row] = Roster.Livello[row] * MoltiplicatoreExp;

    /// <summary>Builds the menu model of a player row, in place of any that it has.</summary>
    public void GenerateModel(int row)
    {
        World.Destroy(Hub.ModelliPGMenu[row]);
        var model = Hub.DressInRowClothes(row, MenuModelPlace(row));
        model.Animation.Play(Clip.Idle);
        Hub.ArmVisInv(true);
        Hub.HandOverModel(row);
        Hub.ModelliPGMenu[row] = model;
    }

    /// <summary>
    /// Takes a character out of the roster. False, with nothing changed, if its file was to go but could not: the
    /// question that asked for it stays open to be answered again, and only the log says why.
    /// </summary>
    public bool DeletePG(int row, bool deleteFile)
    {
        if (deleteFile && !Folder.Delete(Roster.Nome[row], loadedFrom[row]))
            return false;
        loadedFrom[row] = null;
        Roster.DeletePG(row);
        if (row == Hub.Protagonista)
        {
            Hub.Protagonista = Roster.Characters.FirstOrDefault(-1);
            Hub.RefreshClimbNames();
        }
        Roster.TotGiocatori--;
        if (Hub.PaginaQuestTipo == BoardTab.Duel)
            Hub.PaginaQuestTipo = BoardTab.Quests;
        return true;
    }

    /// <summary>Looks up all that a file doesn't hold about the items of a backpack, and tidies it.</summary>
    internal void RebuildBackpack(int row)
    {
        foreach (var slot in Roster.Backpack(row))
        {
            if (slot is { Id: >= 0, Type: not "" })
                Items.Refresh(row, slot.Index);

            // What the catalogue doesn't know would block its slot for good, unseen.
            if (!slot.IsUsed && !slot.IsFree)
                slot.Clear();
        }
        Items.OrdinaZaino(row);
    }

    // A row that could not be loaded again is a fault of the game's own, and must not replace a file that can.
    ElencoDati? RecordOf(int row)
    {
        try
        {
            return ElencoDati.OfRow(Hub, row);
        }
        catch (InvalidDataException error)
        {
            World.Log.Fault(error);
            return null;
        }
    }

    void LoadAPlayer(SaveFile file)
    {
        int row = file.Position;
        loadedFrom[row] = file.Path;
        Admit(file.Record, row);
        if (Hub.Protagonista == -1)
            (Hub.Protagonista, Hub.Tutorial) = (row, Roster.Tutorial[row]);
        GenerateModel(row);
        RebuildBackpack(row);
    }

    /// <summary>Puts a character into a free row.</summary>
    void Admit(ElencoDati record, int row)
    {
        record.CopyTo(Roster, row);
        CommitStatistics(row);
        CalcolaExpMax(row);
        for (int skill = 0; skill < RosterRow.SkillSlots; skill++)
            Help.Show(Roster.SuperMossaNome[row, skill], Route.SkillIcon, row, skill);

        Roster.TotGiocatori++;
        Roster.VerifyPGPlay();
        Hub.RefreshClimbNames();
        World.Log.Write("Caricamento effettuato");
    }

    /// <summary>Points that have been saved can't be taken back on the sheet.</summary>
    void CommitStatistics(int row)
    {
        foreach (var (floors, statistic) in Roster.Floors.Zip(Roster.Statistics))
            floors[row] = statistic[row];
    }
}
