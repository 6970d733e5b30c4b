/*
 * Numbers the monster kinds; in a fighter slot of kind FighterKind.Monster, the slot's ID is one
 * of these. The numbers are not continuous, so a loop from 0 to Count also meets values without a
 * name here.
 */
namespace Kaldrune.Game.Common;

/// <summary>The kinds of monster.</summary>
public static class MonsterKind
{
    public const int Bird = 0;
    public const int Plant = 1;
    public const int Minu = 2;
    public const int Dummy = 3;
    public const int ClubGoblin = 4;
    public const int ShamanGoblin = 5;
    public const int DefenderGoblin = 6;
    public const int Convoy = 7;
    /// <summary>
    /// The numbering jumps from 7 to 10: 8 and 9 have no constant.
    /// </summary>
    public const int DevilDog = 10;
    public const int Criniera = 11;
    public const int Urgat = 12;
    public const int Mouse = 13;
    public const int Hawk = 14;
    public const int Crab = 15;
    public const int GoldenHorns = 16;
    public const int ElamSoldier = 17;
    public const int EnebSoldier = 18;
    public const int Dragon = 19;
    public const int Fish = 20;
    public const int ElamCommander = 21;
    public const int EnebCommander = 22;
    public const int FireMage = 23;
    public const int WaterMage = 24;
    public const int AirMage = 25;
    public const int EarthMage = 26;
    /// <summary>
    /// One past the highest number, which is the length a table indexed by kind needs. The named
    /// kinds are only 25.
    /// </summary>
    public const int Count = 27;
}
