/*
 * Answers requests about raw materials, dyes and consumables, and lists the bonuses of an armour
 * piece. Find removes the potion mark, then tries the three groups in turn, and Text joins the
 * body found with its notes for the item view. Info.Find asks here before its other tables, so a
 * name recognised here is never looked up in them. Bonuses stands apart: it works from a backpack
 * slot, not from a name.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;

namespace Kaldrune.Game.Texts;

/// <summary>The items that are neither armour nor skills. The title is the name as the backpack has it.</summary>
static class ItemTexts
{
    /// <summary>
    /// Text puts this before the notes of each item, so the notes themselves carry no heading.
    /// </summary>
    static readonly Bilingual NotesHeading = new("-INFORMAZIONI AGGIUNTIVE-\n\n", "- ADDITIONAL INFORMATION -\n\n");
    static readonly Bilingual NoNotes = new("- Nessuna", "- Nothing");

    static readonly Bilingual MaterialNotes =
        new("- Non ci sono informazioni aggiuntive.", "- There aren't more info about this object.");

    /// <summary>
    /// All dyes share this text and its notes. Which dye it is shows only in the title, which is
    /// the name that was asked about.
    /// </summary>
    static readonly Bilingual Dye =
        new("Puoi utilizzare i coloranti per cambiare il colore di un pezzo di armatura.\n" +
            "Premi sul pulsante 'USA' per entrare nella modalita' colore.\n" +
            "Ogni colorante pu' essere usato solo una volta su di un pezzo di armatura, e puo' colorare la parte primaria, " +
            "secondaria o il dettaglio del pezzo di armatura.",
            "You can use dyes to change the color of a piece of armor.\nPress the 'USE' button to enter the color mode.\n" +
            "Each color can only be used once on a piece of armor, and can color the part primary, secondary or detail of the " +
            "piece of armor.");

    static readonly Bilingual DyeNotes =
        new("- Puoi colorare solo pezzi singoli di armatura, non armature intere\n- I coloranti sono tutti monouso.\n" +
            "- Una volta usato un colorante, non e' possibile ripristinare il colore originario del pezzo di armatura.",
            "- You can color only single pieces of armor, not whole armor.\n- The dyes are all disposable\n" +
            "- Once a dye has been used, it is not possible to restore the original color of the piece of armor.");

    /// <summary>
    /// Find reads this by index, so each member of Consumable.All needs an entry here; a missing
    /// one would throw when its help is requested. The amounts and chances are only words, and a
    /// change to what a chest yields has to be copied into both languages.
    /// </summary>
    static readonly Dictionary<Consumable, Bilingual> Consumables = new()
    {
        [Consumable.BronzeChest] =
            new("Apri lo scrigno di bronzo per ottenere alcune monete d'oro.\n\n- Ottieni tra 10 e 50 Monete d'oro.\n" +
                "- 70% di probabilita' di ottenere uno o piu' materiali.\n" +
                "- 20% di probabilita' di ottenere dei pezzi di armatura.\n- 10% di probabilita' di ottenere una supermossa.",
                "Open the bronze chest to get some gold coins.\n\n- Get from 10 to 50 gold coins.\n" +
                "- 70% chance of getting one or more materials.\n- 20% chance to get pieces of armor.\n" +
                "- 10% chance of getting a skill."),
        [Consumable.RemovalStone] =
            new("La Pietra della Rimozione ti permette di distruggere una Supermossa incastonata nella tua armatura.",
                "Removal Stone allows you to destroy a Skill embedded in your armor."),
        [Consumable.Chalice] =
            new("Resetta le tue statistiche e recuperi tutti i punti statistica. (Utilizza questo oggetto per ridistribuire i " +
                "tuoi punti statistica)",
                "Reset your stats and recover all the stats points. (You can use this object to redistribute your stats " +
                "points)"),
    };

    /// <summary>
    /// Each value is the beginning of a sentence that ForForging completes, so it starts with a
    /// capital and ends without a full stop. Pearl, for instance, becomes "Pearls can be used to
    /// forge armor." Each member of RawMaterial.All needs an entry, for the same reason as the
    /// consumables.
    /// </summary>
    static readonly Dictionary<RawMaterial, Bilingual> Plurals = new()
    {
        [RawMaterial.CanineTooth] = new("I denti canini", "Canine teeth"),
        [RawMaterial.Diamond] = new("I diamanti", "Diamonds"),
        [RawMaterial.Pearl] = new("Le perle", "Pearls"),
        [RawMaterial.RawMetal] = new("I metalli grezzi", "Raw metals"),
        [RawMaterial.Rock] = new("Le pietre roccia", "Stone rocks"),
        [RawMaterial.Feather] = new("Le piume", "Feathers"),
        [RawMaterial.Meat] = new("I pezzi di carne", "Meat pieces"),
        [RawMaterial.RedBlood] = new("Le boccette di sangue rosso", "Red blood bottles"),
        [RawMaterial.GreenBlood] = new("Le boccette di sangue verde", "Green blood bottles"),
        [RawMaterial.BlackBlood] = new("Le boccette di sangue nero", "Black blood bottles"),
        [RawMaterial.Leaf] = new("Le foglie", "Leaves"),
        [RawMaterial.FireEye] = new("Gli occhi di fuoco", "Fire eyes"),
        [RawMaterial.EarthEye] = new("Gli occhi di terra", "Earth eyes"),
        [RawMaterial.AirEye] = new("Gli occhi di aria", "Air eyes"),
        [RawMaterial.WaterEye] = new("Gli occhi di acqua", "Water eyes"),
    };

    /// <summary>
    /// The leading space separates it from the plural in front.
    /// </summary>
    static readonly Bilingual ForForging = new(" servono a forgiare le armature.", " can be used to forge armor.");

    /// <summary>
    /// Gives null for a name in none of the three groups, which lets Info.Find go on to its next
    /// source.
    /// </summary>
    public static HelpText? Find(string request)
    {
        // What a monster has dropped is asked about as if it were a potion.
        string name = request.Replace(Topic.PotionMark, "", StringComparison.Ordinal);
        // The material's name need only occur somewhere in the request, and the first in
        // RawMaterial.All that does so wins. This is tried first, so a request that also contained
        // the dye type would still be answered as a material. The title keeps the whole name as
        // asked, less the mark.
        if (RawMaterial.All.FirstOrDefault(material => material.Name.OccursIn(name)) is { } material)
            return Text(name, Plurals[material] + ForForging, MaterialNotes);
        if (ItemType.Dye.OccursIn(name))
            return Text(name, Dye, DyeNotes);
        // Unlike the two tests above, this one uses Matches on the name instead of looking for an
        // occurrence within it.
        if (Consumable.All.FirstOrDefault(item => item.Name.Matches(name)) is { } consumable)
            return Text(name, Consumables[consumable], NoNotes);
        return null;
    }

    /// <summary>The bonuses of an armour piece, each in the language that it was drawn in.</summary>
    public static HelpText Bonuses(BackpackSlot piece) => HelpText.Of(piece.Name,
        new Bilingual(" - BONUS SULL'OGGETTO - \n", " - OBJECT BONUS - \n") +
        string.Concat(piece.Bonuses.Select(bonus => $"-{bonus.Name}: {bonus.Amount}\n")));

    /// <summary>
    /// The body is stored twice: as the text of a popup, which shows no notes, and as the
    /// description in the item view, where Info writes description and notes to separate hub
    /// fields.
    /// </summary>
    static HelpText Text(string name, Bilingual body, Bilingual notes) =>
        HelpText.Of(name, body) with { ItemView = (body, NotesHeading + notes) };
}
