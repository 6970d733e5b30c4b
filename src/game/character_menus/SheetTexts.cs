/*
 * Writes two alternative texts into the one field hub.InfoStatDer, so the text on show is
 * whichever was written last. Recompute copies the open character from the roster into slot 0 of
 * the match, has the match calculate, and then lists the results. WriteDerivedStatistics can also
 * run alone, but it relies on slot 0 having been calculated before. WriteArmourDetails leaves the
 * match out: it reads the roster's armour tables and has the roster list the skills.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>The two texts of the sheet's middle panel. Their leading blank lines clear its heading.</summary>
sealed class SheetTexts(Sistema hub)
{
    /// <summary>No match runs behind the menus, so the sheet borrows a fighter slot for its sums.</summary>
    const int Slot = 0;

    /// <summary>
    /// The functions fetch their array from the match when a text is written, so an array that the
    /// match has replaced meanwhile is still found. The order here is the order on the sheet, and
    /// the unit follows the number directly: a value of 12 for Evasione reads "- Dodge Chance:
    /// 12%".
    /// </summary>
    static readonly (Bilingual Label, Func<AllInTheMatch, int[]> Values, string Unit)[] Derived =
    [
        (new("Danno Fisico", "Physical Damage"), match => match.DannoFisico, ""),
        (new("Danno Magico", "Magic Damage"), match => match.DannoMagico, ""),
        (new("Punti Vita", "Life Points"), match => match.PuntiVitaMax, ""),
        (new("Evasione", "Dodge Chance"), match => match.Evasione, "%"),
        (new("Precisione", "Precision Chance"), match => match.Precisione, "%"),
        (new("Difesa Fisica", "Physical Defense"), match => match.DifesaFisica, ""),
        (new("Difesa Magica", "Magic Defense"), match => match.DifesaMagica, ""),
        (new("Rec. Energia Fisica", "Physical Energy Rec."), match => match.RecENFisica, ""),
        (new("Rec. Energia Magica", "Magic Energy Rec."), match => match.RecENMagica, ""),
        (new("Rec. Rabbia", "Rage Rec."), match => match.RecRage, ""),
        (new("Rec. Punti Vita", "Life Points Rec."), match => match.RecPuntiVita, ""),
        (new("Punti Movimento", "Movement Points"), match => match.PM, ""),
        (new("Punti Azione", "Action Points"), match => match.PA, ""),
        (new("Iniziativa", "Initiative"), match => match.Iniziativa, ""),
        (new("Colpo Critico", "Critical Hit"), match => match.ColpoCritico, "%"),
        (new("Colpo Perforante", "Pierce Hit"), match => match.ColpoPerforante, "%"),
    ];

    int Row => hub.MenuID;

    /// <summary>Works out the open character's values as a match would, and writes them down.</summary>
    public void Recompute()
    {
        var match = hub.Match;
        (match.Tipo[Slot], match.ID[Slot], match.Squadra[Slot]) = (FighterKind.Player, Row, -1);
        (match.Nome[Slot], match.Livello[Slot]) = (hub.Roster.Nome[Row], hub.Roster.Livello[Row]);
        (match.SangueID[Slot], match.Modello[Slot]) = (Splash.Red, null);
        // The slot must be filled before this call and the text written after it, since both work
        // on the same slot of the match.
        match.CalcoloStatistiche(Slot, withArmour: true);
        WriteDerivedStatistics();
    }

    /// <summary>
    /// Calculates nothing itself, so a new level or armour shows only after the slot has been
    /// calculated again.
    /// </summary>
    public void WriteDerivedStatistics() => hub.InfoStatDer =
        "\n\n\n" + string.Concat(Derived.Select(line => $"- {hub.Say(line.Label)}: {line.Values(hub.Match)[Slot]}{line.Unit}\n"));

    /// <summary>Also lists the skills that the armour can take, whose icons go below the text.</summary>
    public void WriteArmourDetails()
    {
        var roster = hub.Roster;
        string name = roster.Armatura[Row];
        // An entry without a name still gives a line break, so the list is equally tall for any
        // armour and the heading after it, with the icons below, keeps its place. With five
        // entries and two bonuses, that is two written lines and three blank ones.
        var bonuses = Enumerable.Range(0, hub.MaxNumBonusOgg)
            .Select(slot => (Name: roster.ArmaturaBonusNome[Row, slot], Amount: roster.ArmaturaBonusQuant[Row, slot]))
            .Select(bonus => bonus.Name == "" ? "\n" : $"- {bonus.Name}: {bonus.Amount}.\n");
        hub.InfoStatDer = hub.Say($"\n\n\n\nNOME: {name}\n\nELENCO DEI BONUS:\n", $"\n\n\n\nNAME: {name}\n\nARMOR BONUS LIST:\n")
            + string.Concat(bonuses) + hub.Say("\n\n\nSUPERMOSSE INCASTONABILI:\n", "\n\n\nNESTABLE SKILLS:\n");
        roster.ElencaSMOk(Row, Route.WornSkills);
    }
}
