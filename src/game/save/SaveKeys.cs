/*
 * Builds the table that ties each key of a save file to the game's data. Four methods list the
 * keys by subject and All joins them; the small factories below them turn a key, a way to reach
 * its cell, a first value and a range into a SaveKey. The lambdas touch no game state until a key
 * is used, when they are handed the roster or the Sistema. ValueIn and Store then go through the
 * same cell reference, so reading and writing can't drift apart, and Accepts tests a value against
 * the range given here.
 */
using Kaldrune.Game.Items;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Save;

/// <summary>
/// The 684 keys of a save file in the order in which they are written. Each has its cell of the roster, its value for a
/// new character, and the values that it may hold.
/// </summary>
static class SaveKeys
{
    /// <summary>
    /// This is the key as it stands in the file, so a change to the value changes the file format,
    /// while a new name for the constant doesn't.
    /// </summary>
    public const string CharacterName = "PGNome";

    /// <summary>
    /// Worn armour and each backpack slot have this many name and quantity pairs. The number also
    /// sets how far the lambdas index the roster's bonus arrays, so it must not exceed their last
    /// dimension.
    /// </summary>
    const int Bonuses = 5;

    // Far beyond what play can reach, and small enough that no sum made of them overflows.
    const int MaxStatistic = 9_999, MaxUnits = 100_000, MaxTotal = 1_000_000_000;

    /// <summary>
    /// Built once, when the class is first used. The order of the four groups, and of the entries
    /// within them, is the order of the file, so moving a line moves its key.
    /// </summary>
    public static readonly SaveKey[] All = [.. Sheet(), .. Looks(), .. Armour(), .. Belongings()];

    /// <summary>
    /// Level is a plain SaveKey because its upper limit is read from the roster at each check, not
    /// fixed here; it is therefore not capped when written. The Number entries are: a Forza of
    /// 12000 is written as 9999, while the roster's cell keeps 12000. Only the upper limit is
    /// capped, so a value below the minimum, such as a Costituzione of 0, comes out unchanged and
    /// fails Accepts.
    /// </summary>
    static SaveKey[] Sheet() =>
    [
        Text(CharacterName, (r, row) => ref r.Nome[row], hub => hub.Nome, (name, _) => SaveName.IsPlain(name)),
        Text("PGArmatura", (r, row) => ref r.Armatura[row], hub => hub.Armatura),
        new SaveKey<int>("PGLivello", (r, row) => ref r.Livello[row], _ => 0,
            (level, hub) => level >= 0 && level <= hub.Roster.LevelCap),
        Number("PGExpAct", r => r.ExpAct, _ => 0, 0, MaxTotal),
        Number("PGForza", r => r.Forza, hub => hub.Forza, 0, MaxStatistic),
        Number("PGMagia", r => r.Magia, hub => hub.Magia, 0, MaxStatistic),
        Number("PGAgilita", r => r.Agilita, hub => hub.Agilita, 0, MaxStatistic),
        Number("PGVelocita", r => r.Velocita, hub => hub.Velocita, 0, MaxStatistic),
        Number("PGResistenza", r => r.Resistenza, hub => hub.Resistenza, 0, MaxStatistic),
        Number("PGCostituzione", r => r.Costituzione, hub => hub.Costituzione, 1, MaxStatistic),
        Number("PGStatPuntiResidui", r => r.StatPuntiResidui, hub => hub.StatPuntiResidui, 0, MaxStatistic),
        Number("PGTutorial", r => r.Tutorial, _ => TutorialStep.Welcome, 0, TutorialStep.Off),
    ];

    // The male and female lists are equally long, since changing gender keeps the index.
    static SaveKey[] Looks() =>
    [
        Choice("PGSkin", r => r.Skin, hub => hub.SkinAct, hub => hub.Pelle),
        Choice("PGMaglia", r => r.Maglia, hub => hub.MagliaAct, hub => hub.IndColori),
        Choice("PGPant", r => r.Pant, hub => hub.PantAct, hub => hub.IndColori),
        Choice("PGCalzini", r => r.Calzini, hub => hub.CalziniAct, hub => hub.IndColori),
        Choice("PGScarpe", r => r.Scarpe, hub => hub.ScarpeAct, hub => hub.IndColori),
        Choice("PGCapelli", r => r.Capelli, hub => hub.CapelliAct, hub => hub.CapelliTipoM),
        Choice("PGCapelliCol", r => r.CapelliCol, hub => hub.CapelliColAct, hub => hub.CapelliColore),
        Choice("PGOcchi", r => r.Occhi, hub => hub.OcchiAct, hub => hub.OcchiColore),
        Text("PGGender", (r, row) => ref r.Gender[row], hub => hub.GenderAct,
            (gender, _) => gender is Genders.Male or Genders.Female),
        Choice("PGTesta", r => r.Testa, hub => hub.TestaAct, hub => hub.TestaTipoM),
        Choice("PGRossetto", r => r.Rossetto, hub => hub.RossettoAct, hub => hub.Rossetto, orNone: true),
    ];

    /// <summary>
    /// With orNone, -1 stands for a piece that isn't worn, and any other index must lie within the
    /// list. The two shoulder keys share one list, as do the two bracelet keys, so a change in the
    /// length of either list moves the limit of both its keys.
    /// </summary>
    static SaveKey[] Armour() =>
    [
        Choice("CorazzaID", r => r.CorazzaID, hub => hub.CorazzaID, hub => hub.CorazzeM, orNone: true),
        Choice("SpallieraSID", r => r.SpallieraSID, hub => hub.SpallieraSID, hub => hub.SpalliereM, orNone: true),
        Choice("SpallieraDID", r => r.SpallieraDID, hub => hub.SpallieraDID, hub => hub.SpalliereM, orNone: true),
        Choice("CinturaID", r => r.CinturaID, hub => hub.CinturaID, hub => hub.CintureM, orNone: true),
        Choice("BraccialeDID", r => r.BraccialeDID, hub => hub.BraccialeDID, hub => hub.BraccialiM, orNone: true),
        Choice("BraccialeSID", r => r.BraccialeSID, hub => hub.BraccialeSID, hub => hub.BraccialiM, orNone: true),
        Choice("GambaliID", r => r.GambaliID, hub => hub.GambaliID, hub => hub.GambaliM, orNone: true),
        Choice("ElmoID", r => r.ElmoID, hub => hub.ElmoID, hub => hub.ElmiM, orNone: true),
        Choice("ScudoID", r => r.ScudoID, hub => hub.ScudoID, hub => hub.Scudi, orNone: true),
        new SaveKey<bool>("HalfShoulders", (r, row) => ref r.HalfShoulders[row], hub => hub.HalfShoulders),
        .. Colours("Elmo", r => (r.ElmoCol, r.ElmoTipo), hub => (hub.ElmoNowIDCol, hub.ElmoNowTipoCol)),
        .. Colours("Bracciali", r => (r.BraccialiCol, r.BraccialiTipo), hub => (hub.BraccialiNowIDCol, hub.BraccialiNowTipoCol)),
        .. Colours("Spalliere", r => (r.SpalliereCol, r.SpalliereTipo), hub => (hub.SpalliereNowIDCol, hub.SpalliereNowTipoCol)),
        .. Colours("Corazza", r => (r.CorazzaCol, r.CorazzaTipo), hub => (hub.CorazzaNowIDCol, hub.CorazzaNowTipoCol)),
        .. Colours("Cintura", r => (r.CinturaCol, r.CinturaTipo), hub => (hub.CinturaNowIDCol, hub.CinturaNowTipoCol)),
        .. Colours("Gambali", r => (r.GambaliCol, r.GambaliTipo), hub => (hub.GambaliNowIDCol, hub.GambaliNowTipoCol)),
    ];

    /// <summary>
    /// Monete alone among the amounts may be well below zero. Keys that end in a slot or entry are
    /// numbered in two ways: skill 0 gives SuperMossaNome1, whereas backpack slot 3 gives ZainoID03
    /// and its first colour ZainoColori0301. A new character's backpack gets -1 as each item,
    /// colour and bonus quantity, 0 as each item quantity and empty texts, whatever the wizard
    /// holds.
    /// </summary>
    static SaveKey[] Belongings() =>
    [
        Number("Monete", r => r.Monete, hub => hub.Monete, -MaxTotal, MaxTotal),
        .. Each(RosterRow.SkillSlots, skill =>
            Text($"SuperMossaNome{skill + 1}", (r, row) => ref r.SuperMossaNome[row, skill], hub => hub.CreateSMNome[skill])),

        .. EachSlot("ZainoID", (key, slot) => Number(key, (r, row) => ref r.ZainoID[row, slot], -1, -1, MaxUnits)),
        .. EachSlot("ZainoTipo", (key, slot) => Text(key, (r, row) => ref r.ZainoTipo[row, slot])),
        .. EachSlot("ZainoSottoTipo", (key, slot) => Text(key, (r, row) => ref r.ZainoSottoTipo[row, slot])),
        .. EachEntry("ZainoColori", ColourKind.Slots, (key, slot, entry) =>
            new SaveKey<int>(key, (r, row) => ref r.ZainoColori[row, slot, entry], _ => -1, IsColour)),
        .. EachEntry("ZainoColoriTipo", ColourKind.Slots, (key, slot, entry) =>
            Text(key, (r, row) => ref r.ZainoColoriTipo[row, slot, entry], check: IsColourKind)),
        .. EachEntry("ZainoBonusNome", Bonuses, (key, slot, entry) =>
            Text(key, (r, row) => ref r.ZainoBonusNome[row, slot, entry])),
        .. EachEntry("ZainoBonusQuant", Bonuses, (key, slot, entry) =>
            Number(key, (r, row) => ref r.ZainoBonusQuant[row, slot, entry], -1, -1, MaxStatistic)),

        .. Each(Bonuses, bonus => Text($"ArmaturaBonusNome{bonus + 1:00}", (r, row) => ref r.ArmaturaBonusNome[row, bonus])),
        .. Each(Bonuses, bonus =>
            Number($"ArmaturaBonusQuant{bonus + 1:00}", (r, row) => ref r.ArmaturaBonusQuant[row, bonus], 0, -1, MaxStatistic)),
        .. EachSlot("ZainoQuant", (key, slot) => Number(key, (r, row) => ref r.ZainoQuant[row, slot], 0, 0, MaxUnits)),
    ];

    /// <summary>
    /// Gives all the colour indexes of a piece first and then all their kinds, as in ElmoNowIDCol1
    /// and onwards, then ElmoNowTipoCol1 and onwards. The tuples carry references to the arrays,
    /// not copies, so the ref that is returned points into the roster itself and Store changes the
    /// real cell.
    /// </summary>
    static SaveKey[] Colours(
        string piece, Func<Personaggi, (int[,] Ids, string[,] Kinds)> worn, Func<Sistema, (int[] Ids, string[] Kinds)> chosen) =>
    [
        .. Each(ColourKind.Slots, i => new SaveKey<int>(
            $"{piece}NowIDCol{i + 1}", (r, row) => ref worn(r).Ids[row, i], hub => chosen(hub).Ids[i], IsColour)),
        .. Each(ColourKind.Slots, i => Text(
            $"{piece}NowTipoCol{i + 1}", (r, row) => ref worn(r).Kinds[row, i], hub => chosen(hub).Kinds[i], IsColourKind)),
    ];

    /// <summary>
    /// -1 passes as no colour. With 10 entries in ArmColoriA, -1 to 9 are accepted and 10 is
    /// refused.
    /// </summary>
    static bool IsColour(int colour, Sistema hub) => colour >= -1 && colour < hub.ArmColoriA.Length;

    /// <summary>
    /// The empty text has to pass, since it is the first value of each backpack colour kind.
    /// </summary>
    static bool IsColourKind(string kind, Sistema hub) => kind is "" or ColourKind.Base or ColourKind.Gem;

    /// <summary>
    /// Without first, a new character gets an empty text; without check, any string is accepted,
    /// though a null or a value of another type still fails the type test in Accepts.
    /// </summary>
    static SaveKey<string> Text(
        string key, RosterCell<string> cell, Func<Sistema, string>? first = null, Func<string, Sistema, bool>? check = null) =>
        new(key, cell, first ?? (_ => ""), check);

    /// <summary>
    /// For tables with one number per row. The table is looked up anew at each access, so the key
    /// follows the roster it is given, and the ref reaches the array element itself.
    /// </summary>
    static AmountKey Number(string key, Func<Personaggi, int[]> table, Func<Sistema, int> first, int min, int max) =>
        new(key, (r, row) => ref table(r)[row], first, min, max);

    /// <summary>
    /// For cells that need more than the row to find them, such as a bonus within a backpack slot.
    /// The first value is a constant here, not one of the wizard's choices.
    /// </summary>
    static AmountKey Number(string key, RosterCell<int> cell, int first, int min, int max) =>
        new(key, cell, _ => first, min, max);

    /// <summary>An index into one of the wardrobe's lists.</summary>
    static SaveKey<int> Choice(
        string key, Func<Personaggi, int[]> table, Func<Sistema, int> first, Func<Sistema, Array> list, bool orNone = false) =>
        new(key, (r, row) => ref table(r)[row], first, (index, hub) => index >= (orNone ? -1 : 0) && index < list(hub).Length);

    /// <summary>
    /// Calls key with 0 to count - 1; callers add 1 where the key's text counts from 1.
    /// </summary>
    static IEnumerable<SaveKey> Each(int count, Func<int, SaveKey> key) => Enumerable.Range(0, count).Select(key);

    /// <summary>Backpack slots are numbered from 00.</summary>
    static IEnumerable<SaveKey> EachSlot(string prefix, Func<string, int, SaveKey> key) =>
        Each(RosterRow.BackpackSlots, slot => key($"{prefix}{slot:00}", slot));

    /// <summary>The entries within a slot are numbered from 01.</summary>
    static IEnumerable<SaveKey> EachEntry(string prefix, int entries, Func<string, int, int, SaveKey> key) =>
        Enumerable.Range(0, RosterRow.BackpackSlots)
            .SelectMany(slot => Each(entries, entry => key($"{prefix}{slot:00}{entry + 1:00}", slot, entry)));
}
