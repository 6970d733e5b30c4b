/*
 * Draws tiling textures as SVG text. Each picture lists layers of marks, and Of wraps them in a
 * Picture with a callback to Draw, which stamps every mark at a random place, turn and size. Marks
 * near an edge are stamped again on the opposite side, so that tiles join without a seam. Layers
 * are painted in the order listed, later ones on top.
 */
using System.Text;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using static System.FormattableString;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>Brush work that tiles: pale pictures of a few marks repeated at random, which give large surfaces their grain.</summary>
public static class Grain
{
    /// <summary>A grain's average brightness, which the colours under it make up for.</summary>
    public const float Brightness = 0.87f;

    /// <summary>The width of one tile of the ground's grain, in world units.</summary>
    public const float TileWidth = 64;

    /// <summary>
    /// Serves as the picture's size, the view box and the wrapping distance, which must agree for
    /// the tile to repeat.
    /// </summary>
    const int Size = 256;
    /// <summary>
    /// Paths are drawn around their own origin, because Draw turns and scales them about it before
    /// moving them into place.
    /// </summary>
    const string Blot = "M-9 0Q-9-6-2-6Q8-8 9-1Q10 6 1 6Q-8 7-9 0", Pebble = "M-1.4 0L-.6-1L1-.9L1.5.3L.3 1.1L-1 .9";
    const string Blades = "M0 0L-4-3L-1.5.2L-6 .4L-1.4 1.3L-4 3.8L.4 1.6", Leaf = "M-5 0Q0-5 6 0Q0 5-5 0";
    const string Ripple = "M0-19Q5-10 1 0T1 19Q-5 9-1 0T0-19", Crack = "M-13 1L-5-2L2 1L7-3L14-2L7-2L2.5 2L4 8L1 2L-5-1";

    public static Picture Grass { get; } = Of("grass",
        new(Blot, 60, "#d8dad6", 1.6f), new(Blot, 60, "#e4e3da", 1.3f),
        new(Blades, 260, "#c9d0cc", 0.9f, Turn: 25), new(Blades, 240, "#f0eedc", 0.8f, Turn: 25));

    public static Picture Sand { get; } = Of("sand",
        new(Blot, 50, "#e2e1e0", 1.8f), new(Ripple, 70, "#d3d0ce", 1, Turn: 12), new(Ripple, 60, "#e9e8e6", 1, Turn: 12),
        new(Pebble, 130, "#c4beb8", 0.5f), new(Pebble, 110, "#f8f8f8", 0.5f));

    public static Picture Earth { get; } = Of("earth",
        new(Blot, 90, "#d6d5d4", 1.3f), new(Blot, 90, "#e5e5e2", 1), new(Blades, 70, "#cbd2c6", 0.8f, Turn: 25),
        new(Pebble, 150, "#c0bebc", 0.9f), new(Pebble, 130, "#f6f6f2", 0.9f));

    /// <summary>
    /// The same pebble path serves as broad slabs at scales 13 and 10 and as grit at 0.8.
    /// </summary>
    public static Picture Stone { get; } = Of("stone",
        new(Pebble, 70, "#d7d7da", 13), new(Pebble, 70, "#e5e4e2", 10), new(Crack, 26, "#b4b3ba", 1.2f),
        new(Pebble, 120, "#c2c2c6", 0.8f), new(Pebble, 100, "#f6f6f6", 0.8f));

    public static Picture Leaves { get; } = Of("leaves",
        new(Leaf, 330, "#aebcc0", 1.5f), new(Leaf, 330, "#dadfd8", 1.4f), new(Leaf, 260, "#fffce4", 1.2f));

    static Picture Of(string name, params Marks[] layers) => new($"grain/{name}", () => Draw(layers)) { Width = Size, Height = Size };

    static string Draw(Marks[] layers)
    {
        // The fixed seed gives the same tile on each drawing. Marks share one sequence, so
        // changing a layer's count also shifts the layers after it.
        var random = new RandomSource(seed: 1);
        // The background #dedede is 222 of 255, or 0.87, the value of Brightness; check that
        // constant when changing fills or counts.
        var svg = new StringBuilder($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Size} {Size}">""")
            .Append(Invariant($"""<rect width="{Size}" height="{Size}" fill="#dedede"/>"""));
        foreach (var marks in layers.SelectMany(layer => Enumerable.Repeat(layer, layer.Count)))
        {
            // Drawn once per mark, so its wrapped copies match and their halves meet across the
            // edge.
            float scale = marks.Scale * random.FloatInclusive(0.6f, 1.3f), turn = random.FloatInclusive(-marks.Turn, marks.Turn);
            // Must cover the mark's extent from its origin: the longest path reaches 19, within 20
            // times the scale. The cap of 36 still holds the largest slab, about 1.5 * 13 * 1.3 =
            // 26.
            float reach = MathF.Min(36, 20 * scale);
            // With a reach of 20, a place of 10 also gives 266, and 250 also gives -6; a mark in a
            // corner is stamped four times.
            int[] ys = Wrapped(random.Exclusive(0, Size), reach);
            foreach (int x in Wrapped(random.Exclusive(0, Size), reach))
                foreach (int y in ys)
                    svg.Append(Invariant(
                        $"""<path d="{marks.Path}" fill="{marks.Fill}" transform="translate({x} {y})rotate({turn:0})scale({scale:0.00})"/>"""));
        }
        return svg.Append("</svg>").ToString();
    }

    // A mark that crosses an edge comes back in at the opposite one.
    static int[] Wrapped(int place, float reach) => place < reach ? [place, place + Size] : place > Size - reach ? [place, place - Size] : [place];

    /// <summary>
    /// Turn is the limit in degrees either way, so the default allows any angle, while small values
    /// keep blades and ripples aligned.
    /// </summary>
    sealed record Marks(string Path, int Count, string Fill, float Scale, float Turn = 180);
}
