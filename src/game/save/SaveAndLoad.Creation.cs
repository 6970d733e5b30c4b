using Kaldrune.Game.CharacterMenus.Wizard;
using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Screens;

namespace Kaldrune.Game.Save;

// The end of the wizard: a new character gets its file and its row, and goes to its training.
public sealed partial class SaveAndLoad
{
    public const string SaveRequest = "Save", FromWizard = "CREATE";

    static readonly Bilingual NameInUse =
        new("IL NOME E' GIA IN USO. USANE UN ALTRO.", "THIS NAME IS ALREADY IN USE. USE ANOTHER NAME.");

    static readonly Bilingual NameMissing = new("SCRIVI UN NOME PER IL TUO PERSONAGGIO.", "TYPE A NAME FOR YOUR CHARACTER.");

    static readonly Bilingual NameUnfit = new(
        "QUESTO NOME NON SI PUO' USARE. SCEGLINE UNO BREVE, SENZA PUNTO INIZIALE, SENZA / \\ : * ? \" < > | " +
        "E CHE NON SIA UN NOME RISERVATO COME CON O NUL.",
        "THIS NAME CANNOT BE USED. CHOOSE A SHORT ONE, WITHOUT A LEADING DOT, WITHOUT / \\ : * ? \" < > | " +
        "AND NOT A RESERVED NAME SUCH AS CON OR NUL.");

    /// <summary>The pending request ("" for none), and who made it.</summary>
    public string Tipo = "", From = "";

    /// <summary>The name as typed in the wizard. The character's file has this name until its first ordinary save.</summary>
    public string PGName = "";

    /// <summary>
    /// Carries out the wizard's request: creates the character named <see cref="PGName"/> and starts its training, or
    /// refuses (a used or unfit name, a failed write) with the warning panel and sends the wizard back to step 4.
    /// </summary>
    public void CheckLoadAndSave()
    {
        if (Tipo != SaveRequest)
            return;
        Tipo = "";
        Hub.NameUsed = false;
        if (ObjectionTo(PGName) is { } objection)
        {
            Refuse(objection);
            return;
        }

        var record = ElencoDati.OfNewCharacter(Hub);
        if (!Folder.SaveData(record, PGName))
        {
            Refuse(SaveFailed);
            return;
        }
        World.Log.Write("Salvataggio effettuato");

        int row = Array.IndexOf(Roster.Nome, "");
        Admit(record, row);
        StartTraining(row);
    }

    Bilingual? ObjectionTo(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
            return NameMissing;
        if (!SaveName.IsPlain(name))
            return NameUnfit;
        return Roster.Characters.Any(row => SaveName.Same(Roster.Nome[row], name)) || Folder.Knows(name) ? NameInUse : null;
    }

    void Refuse(Bilingual why)
    {
        Hub.NameUsed = true;
        Hub.Step = WizardStep.Name;
        Hub.Warn(why);
    }

    void StartTraining(int row)
    {
        Roster.PGPlay[row] = Participation.Playing;
        Hub.Protagonista = Hub.MenuID = Hub.MainQuestPG = row;
        Hub.Tutorial = TutorialStep.Welcome;
        Hub.Step = WizardStep.Closed;
        Hub.CameraPG.Detach();
        World.Destroy(Hub.ModelNow);

        Hub.Scena = SceneState.LoadMatch;
        Arena.GenerateQuests(row, quest: -1, reset: true);
        Hub.MainQuestID = 0;
        Arena.NewGame(Arena.StageTerrenoID[Hub.MainQuestID, 0], stage: 0);
    }
}
