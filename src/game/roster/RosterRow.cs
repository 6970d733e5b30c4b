namespace Kaldrune.Game.Roster;

/// <summary>The layout of the roster's tables: the players, then the masters, then each player's previous armour.</summary>
public static class RosterRow
{
    public const int Players = 10, Masters = 12, Count = Players + Masters;
    public const int FirstMaster = Players;

    /// <summary>The first master's backpack is the merchant's stock.</summary>
    public const int Merchant = FirstMaster;

    /// <summary>Stands for the pieces selected in the forge, where a row's worn armour could be named.</summary>
    public const int Forge = -1;

    public const int SkillSlots = 4, BackpackSlots = 30;

    /// <summary>The row of the armour tables that keeps a player's previous armour.</summary>
    public static int Backup(int row) => row + Count;
}
