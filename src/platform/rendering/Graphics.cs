using Kaldrune.Platform.Maths;

namespace Kaldrune.Platform.Rendering;

/// <summary>What the game asks of the picture as a whole.</summary>
public sealed class Graphics
{
    /// <summary>No shadows and no anti-aliasing.</summary>
    public const int LowQuality = 0;

    /// <summary>Shadows.</summary>
    public const int MediumQuality = 2;

    /// <summary>Soft shadows and anti-aliasing.</summary>
    public const int HighQuality = 5;

    public int Quality { get; set; } = HighQuality;

    /// <summary>Exponential-squared fog over everything but the sky.</summary>
    public bool Fog { get; set; }
    public Colour FogColour { get; set; } = Colour.Grey;
    public float FogDensity { get; set; }

    /// <summary>Asks the host to keep the screen saver away.</summary>
    public bool KeepScreenAwake { get; set; }

    /// <summary>Where the host is to save the next frame it draws, as a PNG file. The host clears it.</summary>
    public string? ScreenshotPath { get; set; }
}
