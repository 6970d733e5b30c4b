using Kaldrune.Game.Common;

namespace Kaldrune.Game.Items;

/// <summary>The roles of the armour sets: an item's sub-category.</summary>
public static class ArmourRole
{
    public static readonly Bilingual Tank = new("DIFENSORE", "TANK");
    public static readonly Bilingual Berserker = new("AGGRESSORE", "BERSEKER");
    public static readonly Bilingual Assassin = new("ASSASSINO", "ASSASSIN");
    public static readonly Bilingual Support = new("SUPPORTO", "SUPPORT");
    public static readonly Bilingual Summoner = new("EVOCATORE", "SUMMONER");

    /// <summary>The category and the sub-category of whatever is not armour.</summary>
    public static readonly Bilingual None = new("NESSUNA", "NOTHING");
}
