using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Platform.Rendering;

/// <summary>A directional light that shines along its node's +z.</summary>
public sealed class Light : Component
{
    public Colour Colour { get; set; } = Colour.White;
    public float Intensity { get; set; } = 1;
    public bool CastsShadows { get; init; } = true;
}
