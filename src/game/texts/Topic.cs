using Kaldrune.Game.Common;

namespace Kaldrune.Game.Texts;

/// <summary>What <see cref="Info.ShowInfo"/> can be asked, besides the name of an action, an armour set or an item.</summary>
public static class Topic
{
    // Refusals and confirmations.
    public const string BackpackFull = "NO SPAZIO NELLO ZAINO";
    public const string SkillAlreadyEmbedded = "SUPERMOSSA GIA PRESENTE";
    public const string NoSkillSlot = "NO SLOT SUPERMOSSA";
    public const string SkillNeedsPieces = "NO PEZZI SUPERMOSSA";
    public const string SkillNeedsShield = "NO SCUDO SUPERMOSSA";
    public const string SkillRemoved = "SM Cancellata";
    public const string NoDyes = "No coloranti";
    public const string DyesUsedUp = "Coloranti terminati";
    public const string NothingToDye = "NESSUN OGGETTO DA COLORARE";

    /// <summary>The value is the price.</summary>
    public const string NotEnoughCoins = "NO SOLDI OGGETTO";

    /// <summary>These take the message itself in place of a route, and always open a popup.</summary>
    public const string ForgeProblems = "PROBLEMI FORGIA", StatisticsReset = "STATISTICHE RESETTATE";

    // The help of the menus.
    public const string Quality = "DETTAGLI";
    public const string BonusList = "ELENCO BONUS";
    public const string BonusesOfViewedItem = "BonusMalus OggCol";

    // The statistics.
    public const string Strength = "Forza";
    public const string Magic = "Magia";
    public const string Agility = "Agilità";
    public const string Speed = "Velocità";
    public const string Resistance = "Resistenza";
    public const string Constitution = "Costituzione";

    // The options of a quest or a duel.
    public const string WithArmour = "CON O SENZA ARMATURA";
    public const string PartySize = "QUANTI GIOCATORI";
    public const string Timed = "A TEMPO";
    public const string WithPowerUps = "CON O SENZA POWERUPS";
    public const string WeatherChanges = "VARIAZIONI METEO";
    public const string DynamicEvents = "EVENTI DINAMICI";

    // The columns of a backpack.
    public const string SellColumn = "INVENTARIO X";
    public const string NameColumn = "INVENTARIO NOME OGGETTO";
    public const string TypeColumn = "INVENTARIO TIPO OGGETTO";
    public const string SubTypeColumn = "INVENTARIO SOTTOTIPO OGGETTO";
    public const string CategoryColumn = "INVENTARIO CATEGORIA OGGETTO";
    public const string SubCategoryColumn = "INVENTARIO SOTTOCATEGORIA OGGETTO";
    public const string ValueColumn = "INVENTARIO VALORE OGGETTO";
    public const string UnitsColumn = "INVENTARIO UNITA OGGETTO";

    /// <summary>The value is the fighter's slot.</summary>
    public const string Fighter = "Info Giocatore Match";

    /// <summary>The values are the cell's X and Y.</summary>
    public const string GroundObject = "INFO OGGETTO SU TERRENO", ArmourOnCell = "CASELLA IDE ARMATURA";

    internal const string ShortMark = "(SHORT)", PotionMark = " POT";

    /// <summary>A power-up, named in either language.</summary>
    public static string Potion(string name) => name + PotionMark;

    /// <summary>A bonus or malus, named in either language. The values are the fighter's slot and the effect's.</summary>
    public static string Status(string name) => $"{name} BONUSMALUS";

    /// <summary>A skill without its details and costs.</summary>
    public static string ShortSkill(string name) => $"{name} {ShortMark}";

    internal static bool IsAbout(string request, Bilingual name, Func<string, string> topic) =>
        request == topic(name.Italian) || request == topic(name.English);
}
