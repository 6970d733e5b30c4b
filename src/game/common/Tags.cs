namespace Kaldrune.Game.Common;

/// <summary>What a collider belongs to.</summary>
public static class Tags
{
    public const string Cell = "Casella";
    public const string Fighter = "Player";
    public const string GroundObject = "Oggetto";
}
