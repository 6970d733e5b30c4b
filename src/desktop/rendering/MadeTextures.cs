/*
 * Computes two textures on the processor: a soft round dot, and a noise that repeats without a
 * seam. Each hands Make a function from a place, 0 to 1 each way, to a colour. Make calls it from
 * several threads at once, so it may read shared data, as Noise does with its finished slopes, but
 * must not change any.
 */
using Kaldrune.Desktop.Gpu;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Desktop.Rendering;

/// <summary>The few textures that are computed instead of drawn.</summary>
static class MadeTextures
{
    /// <summary>The particle without a sprite: bright in the middle, with a long soft edge.</summary>
    public static Texture SoftDot() => Make(64, place =>
    {
        // The squared distance needs no root: halfway to the edge it is 0.25, which leaves 0.75,
        // and cubed about 0.42. Corners would fall below zero and are held there.
        float inside = MathF.Max(0, 1 - (place * 2 - Vector2.One).LengthSquared());
        return new(inside * inside * inside);
    });

    /// <summary>Tiles. Two cloudy fields in red and green, and the slope of ripples in blue and alpha.</summary>
    public static Texture Noise()
    {
        const int Size = 256, Lattice = 64;
        var random = new RandomSource(seed: 7);
        var slopes = new Vector2[Lattice * Lattice];
        foreach (ref var slope in slopes.AsSpan())
            (slope.X, slope.Y) = float.SinCosPi(random.FloatInclusive(0, 2));

        return Make(Size, place =>
        {
            float ripple = Ripples(place);
            var slope =
                new Vector2(Ripples(place + Vector2.UnitX / Size) - ripple, Ripples(place + Vector2.UnitY / Size) - ripple);
            return new Vector4(Cloudy(place, 0), Cloudy(place, 23), slope.X * 5, slope.Y * 5) + new Vector4(0.5f);
        });

        float Ripples(Vector2 place) => Layer(place, 8, 5) + Layer(place, 16, 11) * 0.4f;

        float Cloudy(Vector2 place, int shift)
        {
            float sum = 0, weight = 0.62f;
            for (int cells = 4; cells <= Lattice; cells *= 2, weight *= 0.52f)
                sum += Layer(place, cells, shift + cells) * weight;
            return sum;
        }

        float Layer(Vector2 place, int cells, int shift)
        {
            int x = (int)(place.X * cells), y = (int)(place.Y * cells);
            var within = place * cells - new Vector2(x, y);
            // Level at both ends of a cell, so that neighbouring cells meet without a crease.
            var eased = within * within * (new Vector2(3) - 2 * within);
            return float.Lerp(
                float.Lerp(Corner(0, 0), Corner(1, 0), eased.X), float.Lerp(Corner(0, 1), Corner(1, 1), eased.X), eased.Y);

            // The remainder by cells gives the last column the slopes of the first, so the texture
            // tiles; Ripples needs this too when it looks one pixel past the edge. Cells must not
            // exceed Lattice, or columns would run into the next row.
            float Corner(int right, int down) => Vector2.Dot(
                slopes[((y + down) % cells * Lattice + (x + right) % cells + shift * 67) % slopes.Length],
                within - new Vector2(right, down));
        }
    }

    static Texture Make(int size, Func<Vector2, Vector4> colourAt)
    {
        byte[] pixels = new byte[size * size * 4];
        Parallel.For(0, size, y =>
        {
            for (int x = 0; x < size; x++)
            {
                var colour = Vector4.Clamp(colourAt(new Vector2(x + 0.5f, y + 0.5f) / size), Vector4.Zero, Vector4.One);
                for (int channel = 0; channel < 4; channel++)
                    pixels[(y * size + x) * 4 + channel] = (byte)(colour[channel] * 255 + 0.5f);
            }
        });
        return new(size, size, pixels, Sampling.Surface);
    }
}
