/*
 * Fills the question dialog with a title, a text and buttons, all kept in the hub.
 * Info.AnswerPanel empties the dialog and then calls Ask, which picks the wording and ends in
 * Show. Each button is a caption paired with an Answer code, stored at the same index of two
 * arrays. Nothing is carried out here: the codes are those that Info.GestioneRisp passes on to
 * Answers.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>Words the question dialog.</summary>
sealed class Questions(Sistema hub)
{
    static readonly Bilingual Deletion = new(
        "VUOI DAVVERO CANCELLARE DEFINITIVAMENTE QUESTO PERSONAGGIO?\n(NON TI SARA' PIU' POSSIBILE RECUPERARLO IN ALCUN MODO)",
        "DO YOU REALLY CLEARLY DELETE THIS CHARACTER?\n(YOU WILL NOT BE ABLE TO RECOVER IT IN ANY WAY)");

    static readonly Bilingual Restoring = new(
        "VUOI RECUPERARE LA TUA VECCHIA ARMATURA ? "
        + "(L'ARMATURA CHE POSSIEDI ADESSO, SARA' DISTRUTTA, COSI' COME LE SUE SUPERMOSSE)",
        "DO YOU WANT TO RECOVER YOUR OLD ARMOR? (THE ARMOR YOU HAVE NOW, WILL BE DESTROYED, AS WELL AS ITS SKILLS)");

    static readonly Bilingual Resetting =
        new("SEI SICURO DI VOLER AZZERARE LE TUE STATISTICHE ?", "ARE YOU SURE TO RESET YOUR STATS ?");

    static readonly Bilingual Incomplete = new(
        "PER FORGIARE UN'ARMATURA, DEVI INDOSSARE TUTTI I PEZZI DELL'ARMATURA.\n"
        + "UTILIZZA IL PANNELLO A SINISTRA NELLA FORGIA MAGICA, PER SELEZIONARE CIASCUN PEZZO DI EQUIPAGGIAMENTO.",
        "TO FORGE AN ARMOR, YOU MUST WEAR ALL THE PIECES OF THE ARMOR.\n"
        + "USE THE LEFT PANEL IN THE MAGIC FORGE MENU, TO SELECT EACH PIECE OF EQUIPMENT.");

    /// <summary>
    /// The text opens with blank lines because it is joined to the end of the forge's bonus
    /// description.
    /// </summary>
    static readonly Bilingual Forging = new(
        "\n\n(POTRAI COMUNQUE RIPRISTINARE LA VECCHIA ARMATURA, FINO A QUANDO NON ESCI DALLA PARTITA IN CORSO)\n\n"
        + "VUOI COMPLETARE LA FORGIATURA ?",
        "\n\n(YOU CAN ALWAYS RESTORE THE OLD ARMOR, UNTIL YOU EXIT FROM THE MATCH IN PROGRESS)\n\nDO YOU WANT COMPLETE FORGE ?");

    static readonly Bilingual Removal = new(
        "SCEGLI QUALE DELLE TUE SUPERMOSSE VUOI RIMUOVERE. (LA SUPERMOSSA SARA' DISTRUTTA PER SEMPRE)",
        "CHOOSE WHICH OF YOUR SKILL YOU WANT TO REMOVE. (THE SKILL WILL BE DESTROYED FOREVER)");

    /// <summary>
    /// A question without a case writes nothing, so the dialog stays as empty as AnswerPanel left
    /// it.
    /// </summary>
    public void Ask(string question)
    {
        switch (question)
        {
            case Question.DeleteCharacter:
                Show(new("ELIMINA PERSONAGGIO", "DELETE CHARACTER"), hub.Say(Deletion), YesOrNo(Answer.DeleteCharacter));
                break;
            case Question.RestoreArmour:
                Show(new("RIPRISTINA VECCHIA ARMATURA", "RESTORE OLD ARMOR"), hub.Say(Restoring), YesOrNo(Answer.RestoreArmour));
                break;
            case Question.ResetStatistics:
                Show(new("RESETTA STATISTICHE", "RESET STATS"), hub.Say(Resetting), YesOrNo(Answer.ResetStatistics));
                break;
            case Question.Forge:
                AskToForge();
                break;
            case Question.RemoveSkill:
                AskWhichSkill();
                break;
        }
    }

    /// <summary>
    /// Offers the forging only when ForgeSums finds the set complete. Otherwise it explains what is
    /// needed, with a single button that just closes the dialog.
    /// </summary>
    void AskToForge()
    {
        var title = new Bilingual("FORGIATURA", "FORGE");
        // The forge page behind the dialog turns to the requests in both cases, so this comes
        // before the calls that rebuild what the page shows.
        hub.PaginaZaino = ForgePages.Requests;
        if (new ForgeSums(hub).IsComplete)
        {
            hub.GeneraModelloPerForgia();
            Show(title, hub.DescrBonusForgia + hub.Say(Forging), YesOrNo(Answer.Forge));
            return;
        }

        // The page has been turned behind the dialog, and its text must follow.
        hub.InsertBonusAndDescr();
        Show(title, hub.Say(Incomplete), [("OK", Answer.Close)]);
    }

    void AskWhichSkill()
    {
        // Captions are paired with answers before the empty slots are dropped, so a button keeps
        // the code of its own slot. With skills in slots 0 and 2, the second button still removes
        // slot 2. RemoveSkill needs an entry for each skill slot.
        var skills = Enumerable.Range(0, RosterRow.SkillSlots)
            .Select(slot => (Caption: hub.Roster.SuperMossaNome[hub.MenuID, slot], Answer.RemoveSkill[slot]))
            .Where(button => button.Caption != "");
        // Added whatever the slots hold, so a character without skills still gets a button that
        // closes the dialog.
        var cancel = (hub.Say("ANNULLA", "ABORT"), Answer.Close);
        Show(new("RIMUOVI UNA SUPERMOSSA", "REMOVE A SKILL"), hub.Say(Removal), [.. skills, cancel]);
    }

    (string, string)[] YesOrNo(string yes) => [(hub.Say("SI", "YES"), yes), ("NO", Answer.Close)];

    void Show(Bilingual title, string text, (string Caption, string Answer)[] buttons)
    {
        (hub.AnswerTitolo, hub.AnswerDescrizione) = (hub.Say(title), text);
        // Only as many entries are written as there are buttons, and the rest rely on the clearing
        // done in AnswerPanel. Without it, a yes or no question asked after one with five buttons
        // would still show the last three. The hub's arrays must have room for the longest list,
        // which is the filled skill slots plus the cancel button.
        for (int slot = 0; slot < buttons.Length; slot++)
            (hub.AnswerRispScritta[slot], hub.AnswerRisposta[slot]) = buttons[slot];
    }
}
