using Kaldrune.Platform.Maths;

namespace Kaldrune.Desktop.Gpu;

static class ColourVectors
{
    public static Vector3 Rgb(this Colour colour) => new(colour.R, colour.G, colour.B);

    public static Vector4 Rgba(this Colour colour) => new(colour.Rgb(), colour.A);

    public static Vector4 Premultiplied(this Colour colour) => new(colour.Rgb() * colour.A, colour.A);

    /// <summary>As an amount of light. The shaders take a gamma of 2, which is close enough and costs next to nothing.</summary>
    public static Vector3 Linear(this Colour colour) => colour.Rgb() * colour.Rgb();
}
