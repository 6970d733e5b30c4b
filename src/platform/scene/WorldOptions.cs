namespace Kaldrune.Platform.Scene;

/// <summary>Everything that a run depends on, apart from its inputs.</summary>
public sealed record WorldOptions
{
    /// <summary>The scenes by index, each making its root nodes in start order. The world opens the first.</summary>
    public required IReadOnlyList<Func<IEnumerable<Node>>> Scenes { get; init; }

    public required string DataFolder { get; init; }
    public int Seed { get; init; }

    /// <summary>The system's language as a two-letter code.</summary>
    public string SystemLanguage { get; init; } = "en";

    public string Version { get; init; } = "";

    /// <summary>The window's width on opening. Up to 1280 the game sees a screen of 1280 x 720, else of 1920 x 1080.</summary>
    public int WindowWidth { get; init; } = 1920;
}
