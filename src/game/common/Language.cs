using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Common;

/// <summary>The languages that the game speaks.</summary>
public static class Language
{
    public const string Italian = "ITA";
    public const string English = "ENG";

    /// <summary>Italian on an Italian system, English on any other.</summary>
    public static string OfSystem(World world) => world.Options.SystemLanguage == "it" ? Italian : English;
}
