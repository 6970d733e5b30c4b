using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;
using Kaldrune.Platform.Ui;

namespace Kaldrune.Platform.Rendering;

/// <summary>
/// Centred, outlined text in the scene, unlit and drawn over everything. It reads correctly from a camera turned as its
/// node is.
/// </summary>
public sealed class Text3D : Component
{
    /// <summary>The height of a line in world units, at scale 1, for each point of font size.</summary>
    public const float UnitsPerPoint = 0.1f;

    public string Text { get; set; } = "";
    public int FontSize { get; set; } = 36;
    public FontWeight Weight { get; set; }
    public Colour Colour { get; set; } = Colour.White;
}
