namespace Kaldrune.Game.Common;

/// <summary>What a cell is made of.</summary>
public static class CellState
{
    public const string Land = "SOLIDO";
    public const string Water = "LIQUIDO";
    public const string Void = "VUOTO";
}
