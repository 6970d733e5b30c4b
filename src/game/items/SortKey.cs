namespace Kaldrune.Game.Items;

/// <summary>What a backpack is sorted by.</summary>
public static class SortKey
{
    /// <summary>Only merges stacks and closes gaps.</summary>
    public const string None = "";

    public const string Type = "TIPO", SubType = "SOTTO-TIPO", Category = "CATEGORIA", SubCategory = "SOTTO-CATEGORIA";
}
