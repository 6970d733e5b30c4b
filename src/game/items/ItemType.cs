using Kaldrune.Game.Common;

namespace Kaldrune.Game.Items;

/// <summary>The types of item. A stored item keeps the language it was written in.</summary>
public static class ItemType
{
    public static readonly Bilingual Armour = new("ARMATURA", "ARMOR");
    public static readonly Bilingual Skill = new("SUPERMOSSA", "SKILL");
    public static readonly Bilingual Material = new("MATERIALE", "MATERIAL");
    public static readonly Bilingual Dye = new("COLORANTE", "DYE");
    public static readonly Bilingual Chest = new("SCRIGNO", "CHEST");
    public static readonly Bilingual RemovalStone = new("PIETRA DELLA RIMOZIONE", "REMOVAL STONE");
    public static readonly Bilingual Chalice = new("CALICE DELLA MEMORIA", "CHALICE OF MEMORY");
}
