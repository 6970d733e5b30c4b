using Kaldrune.Desktop.Gpu;

namespace Kaldrune.Desktop.Rendering;

/// <summary>Smooths the edges of what is drawn between <see cref="Begin"/> and <see cref="End"/>.</summary>
interface IAntiAliasing : IDisposable
{
    /// <summary>Returns the surface to draw on.</summary>
    Surface Begin(Surface target);

    void End(Surface target);
}

/// <summary>Four samples a pixel: the better picture, and nearly free on a graphics card.</summary>
sealed class Multisampling : IAntiAliasing
{
    const int Samples = 4;

    Surface? canvas;

    public Surface Begin(Surface target)
    {
        if (canvas?.Bounds == target.Bounds)
            return canvas;
        canvas?.Dispose();
        return canvas = new(target.Bounds.Width, target.Bounds.Height, Samples);
    }

    public void End(Surface target) => canvas!.CopyTo(target);

    public void Dispose() => canvas?.Dispose();
}

/// <summary>A filter over the finished picture, for software rasterisers, where multisampling doubles a frame's time.</summary>
sealed unsafe class EdgeFilter : IAntiAliasing
{
    readonly ShaderProgram mark = new("edges", "MARK"), soften = new("edges");
    readonly ScreenTriangle triangle = new();
    Texture? copy;

    public Surface Begin(Surface target) => target;

    public void End(Surface target)
    {
        var (_, _, width, height) = target.Bounds;
        if (copy?.Width != width || copy.Height != height)
        {
            copy?.Dispose();
            copy = new(width, height, [], Sampling.Screen);
        }
        target.Use(target.Bounds);
        copy.Bind(ShaderProgram.PictureUnit);
        Gl.CopyTexSubImage2D(Gl.Texture2D, 0, 0, 0, 0, 0, width, height);
        Gl.Disable(Gl.Blend);
        Gl.Enable(Gl.DepthTest);
        Draw(mark, Gl.Less, writesColour: 0);
        Draw(soften, Gl.Equal, writesColour: 1);
    }

    public void Dispose() => copy?.Dispose();

    void Draw(ShaderProgram shader, int depthTest, byte writesColour)
    {
        Gl.DepthFunc(depthTest);
        Gl.DepthMask((byte)(1 - writesColour));
        Gl.ColorMask(writesColour, writesColour, writesColour, writesColour);
        shader.Use();
        triangle.Draw();
    }
}
