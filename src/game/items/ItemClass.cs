namespace Kaldrune.Game.Items;

/// <summary>The classes of armour sets and of their skills.</summary>
public static class ItemClass
{
    public const string Primal = "PRIMAL", Elemental = "ELEMENTAL";
}
