namespace Kaldrune.Game.Roster;

/// <summary>How a monster makes its basic attack.</summary>
public static class MonsterAttack
{
    public const string Melee = "VICINO", Ranged = "LONTANO";
}
