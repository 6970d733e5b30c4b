namespace Kaldrune.Game.Looks;

/// <summary>The forge's slots, which are also the nine positions of an armour. One item fills both slots of a pair.</summary>
public static class ForgeSlot
{
    public const int Helmet = 0;
    public const int Chest = 1;
    public const int RightShoulder = 2;
    public const int LeftShoulder = 3;
    public const int RightBracelet = 4;
    public const int LeftBracelet = 5;
    public const int Belt = 6;
    public const int Leggings = 7;
    public const int Shield = 8;
    public const int Count = 9;

    /// <summary>The slots that an armour needs filled: all but the shield's.</summary>
    public const int Required = 8;
}
