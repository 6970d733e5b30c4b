using SkiaSharp;

namespace Kaldrune.Desktop.Gpu;

enum Sampling
{
    /// <summary>Drawn at about its own size.</summary>
    Screen,

    /// <summary>Seen at any size, and repeating.</summary>
    Surface,
}

/// <summary>Pixels with premultiplied alpha, the top row first.</summary>
sealed unsafe class Texture : ICached
{
    readonly uint name = Gl.Make(Gl.GenTextures);

    public Texture(SKBitmap bitmap, Sampling sampling) : this(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan(), sampling) { }

    public Texture(int width, int height, ReadOnlySpan<byte> rgba, Sampling sampling)
    {
        (Width, Height) = (width, height);
        Bind(ShaderProgram.PictureUnit);
        fixed (byte* pixels = rgba)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        bool onSurface = sampling == Sampling.Surface;
        if (onSurface)
        {
            Gl.GenerateMipmap(Gl.Texture2D);
            Reach = ReachOf(width, height, rgba);
        }
        else
            IsOpaque = IsAllOpaque(width, height, rgba);
        SetSampling(onSurface ? Gl.LinearNearestMipmap : Gl.Linear, onSurface ? Gl.Repeat : Gl.ClampToEdge);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// How far from the middle its visible pixels go, as a share of the way to the middle of an edge. Above 1 for a
    /// picture that fills its corners, or whose pixels were not looked at.
    /// </summary>
    public float Reach { get; } = float.PositiveInfinity;

    /// <summary>Whether a picture drawn at its own size hides all that lies under it. Not looked at for surfaces.</summary>
    public bool IsOpaque { get; }
    public long Bytes => 4L * Width * Height;

    /// <summary>Makes this the colour of the framebuffer that is bound, to be drawn on and read afterwards.</summary>
    public void BecomeColour() => Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColourAttachment, Gl.Texture2D, name, 0);

    /// <summary>A cleared bitmap in the layout that textures take.</summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(int shrinking, int wrap)
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, shrinking);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
    }

    public void Bind(int unit)
    {
        Gl.ActiveTexture(Gl.Texture0 + unit);
        Gl.BindTexture(Gl.Texture2D, name);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, name);

    static bool IsAllOpaque(int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length < 4 * width * height || rgba.IsEmpty)
            return false;
        for (int alpha = 3; alpha < 4 * width * height; alpha += 4)
            if (rgba[alpha] != byte.MaxValue)
                return false;
        return true;
    }

    // The farthest visible pixel of a row is at one of its ends, so a row is read only up to its first and last. Smaller
    // copies of the picture blur it a little outwards, by about a pixel and a half of this one.
    static float ReachOf(int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length < 4 * width * height)
            return float.PositiveInfinity;
        float farthest = 0;
        for (int y = 0; y < height; y++)
        {
            var row = rgba.Slice(4 * width * y, 4 * width);
            int first = 0, last = width - 1;
            while (first < width && row[4 * first + 3] == 0)
                first++;
            if (first == width)
                continue;
            while (row[4 * last + 3] == 0)
                last--;
            float down = (2 * y + 1f) / height - 1;
            foreach (int x in (ReadOnlySpan<int>)[first, last])
                farthest = MathF.Max(farthest, float.Hypot((2 * x + 1f) / width - 1, down));
        }
        return farthest + 3f / Math.Min(width, height);
    }
}
