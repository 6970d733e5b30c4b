namespace Kaldrune.Game.Common;

/// <summary>The layers that decide which cameras draw a node.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Clone = 1;
    public const int MenuWorld = 8;
    public const int Fighter = 9;
    public const int Acting = 11;
    public const int Next = 12;
    public const int NextButOne = 13;
    public const int Previous = 14;
    public const int BeforePrevious = 15;
}
