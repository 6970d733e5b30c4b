/*
 * Draws the sky through a screen triangle, with a shader variant picked by what the sky holds; its
 * colours and the camera's axes go in as vectors on each call.
 */
using Kaldrune.Desktop.Gpu;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Desktop.Rendering;

/// <summary>Paints the sky after the opaque things, so that it costs nothing where they hide it.</summary>
sealed class SkyPainter
{
    [Flags]
    enum Features { Plain = 0, Clouds = 1, Stars = 2, Space = 4 }

    readonly ShaderVariants<Features> shaders = new("sky");
    readonly ScreenTriangle triangle = new();

    public void Draw(View view, Sky sky)
    {
        // Nebulae rule out the other features: a sky that has them as well as clouds and stars
        // uses Space alone.
        var features = sky.Nebulae != null ? Features.Space
            : (sky.CloudCover > 0 ? Features.Clouds : Features.Plain) | (sky.Stars > 0 ? Features.Stars : Features.Plain);
        // Nebulae bring two colours; without them the clouds' colour fills both places.
        var (inner, outer) = sky.Nebulae ?? (sky.Clouds, sky.Clouds);
        shaders[features].Use(
            new(view.Right * view.HalfSize.X, 0), new(view.Up * view.HalfSize.Y, 0), new(view.Forward, 0),
            new(sky.Zenith.Rgb(), sky.Stars), new(sky.Horizon.Rgb(), sky.CloudCover),
            new(sky.Ground.Rgb(), 2 * view.HalfSize.Y / view.Area.Height),
            new(Vector3.Normalize(sky.DiscDirection), 0), sky.Disc.Rgba(), inner.Rgba(), outer.Rgba());
        triangle.Draw();
    }
}
