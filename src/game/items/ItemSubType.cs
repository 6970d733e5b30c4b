using Kaldrune.Game.Common;

namespace Kaldrune.Game.Items;

/// <summary>The sub-types of armour, and that of items without one. A dye has its colour, a skill its school.</summary>
public static class ItemSubType
{
    public static readonly Bilingual Helmet = new("ELMO", "HELM");
    public static readonly Bilingual Chest = new("CORAZZA", "CHEST");
    public static readonly Bilingual Shoulders = new("SPALLIERE", "SHOULDERS");
    public static readonly Bilingual LeftBracelet = new("BRACCIALE S.", "BRACELET L.");
    public static readonly Bilingual RightBracelet = new("BRACCIALE D.", "BRACELET R.");
    public static readonly Bilingual Belt = new("CINTURA", "BELT");
    public static readonly Bilingual Leggings = new("GAMBALI", "LEGGINGS");
    public static readonly Bilingual Shield = new("SCUDO", "SHIELD");
    public static readonly Bilingual None = new("NESSUNO", "NOTHING");
}
