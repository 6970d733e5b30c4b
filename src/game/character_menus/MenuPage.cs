namespace Kaldrune.Game.CharacterMenus;

/// <summary>The pages that can lie over the main menu, and the places that a page returns to.</summary>
public static class MenuPage
{
    /// <summary>Only the main menu shows.</summary>
    public const string None = "";

    // The four tabs of a character's menus.
    public const string Backpack = "ZAINO", Sheet = "PERSONAGGIO", Trade = "COMMERCIO", Forge = "FORGIA MAGICA";

    // The pages reached from those.
    public const string Merchant = "COMMERCIO NPC", PlayerTrade = "COMMERCIO GIOCATORI";
    public const string ItemView = "VIEW OGGETTO", Dye = "COLORA OGGETTO";

    // The pages reached from the quest board.
    public const string QuestDetails = "VEDI MISSIONE", EnemyView = "VEDI MOB";

    // The cut-scenes.
    public const string SkillScene = "INSERIMENTO SUPERMOSSA", ChestScene = "RICOMPENSA ADS";
    public const string ForgeScene = "FORGIA NUOVA ARMATURA";

    // Only ever returned to: two lists of the quest board.
    public const string Duel = "DUELLO", Climbs = "SCALATA";
}
