namespace Kaldrune.Game.Common;

/// <summary>The languages that the game speaks.</summary>
public static class Language
{
    public const string Italian = "ITA";
    public const string English = "ENG";
}
