/*
 * Plain channel-by-channel arithmetic on immutable colours; nothing here clamps, so a brightness
 * above 1 can push a channel past 1.
 */
namespace Kaldrune.Platform.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Grey => new(0.5f, 0.5f, 0.5f);
    public static Colour Red => new(1, 0, 0);
    public static Colour Green => new(0, 1, 0);
    public static Colour Blue => new(0, 0, 1);
    public static Colour Cyan => new(0, 1, 1);
    public static Colour Magenta => new(1, 0, 1);
    public static Colour Yellow => new(1, 0.92f, 0.02f);
    /// <summary>
    /// Black beneath its zero alpha, so a Lerp from here to White passes through (0.5, 0.5, 0.5,
    /// 0.5), a grey, at half way.
    /// </summary>
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Alpha is blended apart from the colour, and t is not limited: 1.5 overshoots the target by
    /// half the way.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>
    /// Tints, alpha included: White changes nothing, and two alphas of 0.5 give 0.25.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brighter or darker; alpha stays.</summary>
    public static Colour operator *(Colour colour, float brightness) =>
        new(colour.R * brightness, colour.G * brightness, colour.B * brightness, colour.A);
}
