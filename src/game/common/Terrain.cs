/*
 * Numbers the terrains from 0 to 11 without gaps, so a loop below Count meets each one once.
 */
namespace Kaldrune.Game.Common;

/// <summary>The terrains.</summary>
public static class Terrain
{
    public const int Valley = 0;
    public const int Desert = 1;
    public const int Mountain = 2;
    public const int Beach = 3;
    public const int Swamp = 4;
    public const int Arena = 5;
    public const int ForestRoad = 6;
    public const int City = 7;
    public const int ForestChurch = 8;
    public const int Temple = 9;
    public const int DragonCave = 10;
    public const int Sea = 11;
    /// <summary>
    /// One more than the last terrain; it is a length and not a terrain itself.
    /// </summary>
    public const int Count = 12;
}
