namespace Kaldrune.Game.Common;

/// <summary>What fills a fighter slot. The slot's ID is a roster row, except for a monster, where it is the monster kind.</summary>
public static class FighterKind
{
    public const string Player = "PG";
    public const string Master = "NPC";
    public const string Monster = "MOB";
}
