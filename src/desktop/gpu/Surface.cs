using Kaldrune.Platform.Maths;
using SkiaSharp;

namespace Kaldrune.Desktop.Gpu;

/// <summary>Something to draw on, with colour and depth: the window, or a picture off the screen.</summary>
public sealed unsafe class Surface : IDisposable
{
    readonly uint framebuffer, colour, depth;

    Surface(PixelRect bounds) => Bounds = bounds;

    /// <param name="samples">For each pixel; 0 is without anti-aliasing.</param>
    public Surface(int width, int height, int samples = 0) : this(new PixelRect(0, 0, width, height))
    {
        framebuffer = Gl.Make(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        colour = Attach(Gl.ColourAttachment, Gl.Rgba8);
        depth = Attach(Gl.DepthAttachment, Gl.Depth24);

        uint Attach(int attachment, int format)
        {
            uint buffer = Gl.Make(Gl.GenRenderbuffers);
            Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
            Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, width, height);
            Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
            return buffer;
        }
    }

    public PixelRect Bounds { get; }

    /// <summary>Waits until all that was asked for has been drawn.</summary>
    public static void Finish() => Gl.Finish();

    /// <summary>Starts drawing all that was asked for, without waiting for it.</summary>
    internal static void Flush() => Gl.Flush();

    /// <summary>A copy of part of what has been drawn.</summary>
    public SKBitmap Read(PixelRect area)
    {
        using var upsideDown = new SKBitmap(area.Width, area.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.ReadPixels(area.X, Bottom(area), area.Width, area.Height, Gl.Rgba, Gl.UnsignedByte, (void*)upsideDown.GetPixels());

        var bitmap = Texture.NewBitmap(area.Width, area.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(1, -1, 0, area.Height / 2f);
        canvas.DrawBitmap(upsideDown, 0, 0, SKSamplingOptions.Default);
        return bitmap;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, framebuffer);
        Gl.Free(Gl.DeleteRenderbuffers, colour);
        Gl.Free(Gl.DeleteRenderbuffers, depth);
    }

    internal static Surface OfWindow(int width, int height) => new(new PixelRect(0, 0, width, height));

    /// <summary>Clears the depth of the area in use, and its colours if one is given.</summary>
    internal static void Clear(Colour? colour)
    {
        if (colour is var (red, green, blue, _))
            Gl.ClearColor(red, green, blue, 1);
        Gl.DepthMask(1);
        Gl.Clear(colour == null ? Gl.DepthBit : Gl.DepthBit | Gl.ColourBit);
    }

    /// <summary>Clears the colours of the area in use to nothing at all, for a layer that is laid over others.</summary>
    internal static void ClearToNothing()
    {
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColourBit);
    }

    /// <summary>
    /// Sets the depth of these parts of the area in use to the nearest, where nothing more is drawn. Drawing goes on in
    /// the area.
    /// </summary>
    internal void ShutOff(List<PixelRect> parts, PixelRect area)
    {
        if (parts.Count == 0)
            return;
        Gl.DepthMask(1);
        Gl.ClearDepth(0);
        Gl.Enable(Gl.ScissorTest);
        foreach (var part in parts)
        {
            int left = Math.Max(part.X, area.X), top = Math.Max(part.Y, area.Y);
            var shared = new PixelRect(left, top, Math.Min(part.X + part.Width, area.X + area.Width) - left,
                Math.Min(part.Y + part.Height, area.Y + area.Height) - top);
            if (shared.IsEmpty)
                continue;
            Gl.Scissor(shared.X, Bottom(shared), shared.Width, shared.Height);
            Gl.Clear(Gl.DepthBit);
        }
        Gl.ClearDepth(1);
        Use(area);
    }

    /// <summary>Drawing goes to this area from now on.</summary>
    internal void Use(PixelRect area)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(area.X, Bottom(area), area.Width, area.Height);
        Gl.Scissor(area.X, Bottom(area), area.Width, area.Height);
        Gl.Switch(Gl.ScissorTest, area != Bounds);
    }

    /// <summary>Copies the colours to a surface of the same size.</summary>
    internal void CopyTo(Surface target)
    {
        target.Use(Bounds);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Bounds.Width, Bounds.Height, 0, 0, Bounds.Width, Bounds.Height, Gl.ColourBit, Gl.Nearest);
    }

    int Bottom(PixelRect area) => Bounds.Height - area.Y - area.Height;
}
