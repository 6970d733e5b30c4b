/*
 * Numbers the sets from 0 without gaps. Each number is also the index of the set's facts in
 * ArmourSets.All, so both must keep the same order.
 */
namespace Kaldrune.Game.Common;

/// <summary>The armour sets. Save files store these numbers.</summary>
public static class ArmourSet
{
    public const int Shield = 0;
    public const int Sword = 1;
    public const int Illusion = 2;
    public const int Lightwave = 3;
    public const int Mechanimal = 4;
    public const int Melodia = 5;
    public const int Clessidra = 6;
    public const int Egypto = 7;
    public const int Clown = 8;
    public const int Mirror = 9;
    public const int Wind = 10;
    public const int Frost = 11;
    /// <summary>
    /// One more than the last set, so a new set must raise it.
    /// </summary>
    public const int Count = 12;
}
