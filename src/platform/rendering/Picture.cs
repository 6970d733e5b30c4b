namespace Kaldrune.Platform.Rendering;

/// <summary>An SVG drawing, read on first use and stretched to whatever it is drawn on. Shared between worlds.</summary>
public sealed class Picture(string name, Func<string> readSvg)
{
    public string Name => name;

    /// <summary>The size in screen units, for the few pictures that are drawn at their own.</summary>
    public int Width { get; init; } = 128;
    public int Height { get; init; } = 128;

    /// <summary>
    /// The width, in the drawing's own units, of a rim that is not stretched with the middle: it keeps that width on the
    /// 1280 x 720 screen in a rectangle of any size. 0 stretches the whole picture.
    /// </summary>
    public float Border { get; init; }

    public string ReadSvg() => readSvg();

    public override string ToString() => name;
}
