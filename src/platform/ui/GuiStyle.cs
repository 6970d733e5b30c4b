using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Platform.Ui;

public enum FontWeight { Regular, Semibold, Bold }

public enum TextAlignment { UpperLeft, UpperCentre, MiddleLeft, Centre }

/// <summary>How a label, button or text field looks. Each world has its own styles, since the game sets their sizes.</summary>
public sealed record GuiStyle
{
    /// <summary>In screen units.</summary>
    public int FontSize { get; set; } = 14;

    public FontWeight Weight { get; set; }
    public Colour Colour { get; init; } = Colour.White;
    public TextAlignment Alignment { get; init; } = TextAlignment.Centre;
    public bool Outlined { get; init; }

    /// <summary>The text neither wraps nor shrinks, and runs past its rectangle.</summary>
    public bool Overflows { get; init; }

    /// <summary>Room left at the sides, and above and below, in units of the 1280 x 720 screen.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LinePitch { get; init; } = 1.2f;

    /// <summary>Fills the rectangle, also without a text. On a button it brightens under the pointer and darkens when pressed.</summary>
    public Picture? Background { get; init; }
}
