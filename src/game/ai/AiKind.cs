namespace Kaldrune.Game.Ai;

/// <summary>How the computer plays a fighter.</summary>
public static class AiKind
{
    /// <summary>A player's character, or a dummy that passes its turn.</summary>
    public const int None = 0;
    public const int Walker = 1;
    public const int Brawler = 2;
    public const int SimpleMonster = 3;
    public const int Monster = 4;
    public const int Master = 10;
    public const int Carriage = 11;
}
