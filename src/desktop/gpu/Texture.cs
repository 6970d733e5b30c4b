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
            Gl.GenerateMipmap(Gl.Texture2D);
        SetSampling(onSurface ? Gl.LinearNearestMipmap : Gl.Linear, onSurface ? Gl.Repeat : Gl.ClampToEdge);
    }

    public int Width { get; }
    public int Height { get; }
    public long Bytes => 4L * Width * Height;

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
}
