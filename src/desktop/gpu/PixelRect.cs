using Kaldrune.Platform.Maths;

namespace Kaldrune.Desktop.Gpu;

/// <summary>Whole pixels, from the top-left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>Rounds each edge by itself, so that rectangles that touch still touch.</summary>
    public static PixelRect Round(Rect rect, Vector2 scale)
    {
        int left = Nearest(rect.X * scale.X), top = Nearest(rect.Y * scale.Y);
        return new(left, top, Nearest(rect.Right * scale.X) - left, Nearest(rect.Bottom * scale.Y) - top);

        static int Nearest(float value) => (int)MathF.Floor(value + 0.5f);
    }

    /// <summary>The part given in fractions of this rectangle.</summary>
    public PixelRect Part(Rect fractions)
    {
        var part = Round(fractions, new(Width, Height));
        return part with { X = X + part.X, Y = Y + part.Y };
    }

    /// <summary>The largest rectangle of a shape that fits in the middle of this one.</summary>
    public PixelRect Fit(int shapeWidth, int shapeHeight)
    {
        int width = Math.Min(Width, Height * shapeWidth / shapeHeight);
        int height = Math.Min(Height, Width * shapeHeight / shapeWidth);
        return new(X + (Width - width) / 2, Y + (Height - height) / 2, width, height);
    }
}
