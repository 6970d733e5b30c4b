/*
 * Models trees and bushes by joining simple forms: lathed or tubular stems, roughened balls for
 * foliage and pleated sheets for the fir. Broadleaf crowns are first put together from lumps or
 * clumps at their final places, and only then coloured as one body, because both the light and the
 * leaf pattern are worked out from position. The fir colours its own tiers instead and takes no
 * leaf pattern. Seeds turn the parts and vary the noise.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>The colours of foliage, in its depths and where the sun falls.</summary>
public readonly record struct Foliage(int Shade, int Light)
{
    public static Foliage Green => new(0x24603A, 0x8CC043);
    public static Foliage Dark => new(0x17463A, 0x4E9448);
    public static Foliage Golden => new(0x9A5220, 0xF2C040);
    public static Foliage Blossom => new(0xB05A80, 0xFFD2DC);
}

/// <summary>Trees and bushes, standing on the origin. A seed gives another of the same kind.</summary>
public static class Trees
{
    /// <summary>A spreading tree about 55 high, for where it is seen closely.</summary>
    public static Shape Oak(Foliage foliage, int seed = 0)
    {
        const int Boughs = 5;
        // Limbs and leaf clumps share these points, so a limb ends inside its clump. The five
        // stand 72 degrees apart, 12 out and about 31 up; only 0, 2 and 4 get a limb.
        Vector3 Bough(int i) => Curves.OnCircle(360f * i / Boughs + 50 * seed, 12) + new Vector3(0, 31, 0) + Noise.Vector(new(i, seed, 0)) * 3.5f;
        var limbs = Shape.Each(3, i => Form.Rod(4, new(0, 13 + 2 * i, 0), 2, Bough(2 * i), 1)).Tinted(0x6A4A30);
        var crown = Shape.Each(Boughs, i => Clump(10.5f, seed + i).Moved(Bough(i))) + Clump(13, seed + 9).Moved(1, 42, 0);
        return Trunk(30, 3, seed) + limbs + Lit(crown, foliage);
    }

    /// <summary>A slender white tree about 50 high.</summary>
    public static Shape Birch(Foliage foliage, int seed = 0)
    {
        var stem = Form.Tube(5, Curves.Path(3, (0, -2, 0, 1.7f), (1, 12, 0, 1.2f), (-0.5f, 24, 1, 1), (0, 38, 0, 0.6f)))
            .Tinted((point, _) => Colour.Hex(Noise.At(point * 0.9f, seed) > 0.35f ? 0x58504A : 0xEAE6D8));
        // The clumps climb in a spiral while shrinking and closing in on the stem: the first has
        // radius 8.5 at height 26, the last 6.4 at 45.5.
        var crown = Shape.Each(4, i => Clump(8.5f - 0.7f * i, seed + i).Moved(Curves.OnCircle(140 * i, 5.5f - 1.6f * i) with { Y = 26 + 6.5f * i }));
        return stem + Lit(crown, foliage);
    }

    /// <summary>A conifer about 60 high, in skirts with drooping tips. Three tiers will do in the distance.</summary>
    public static Shape Fir(Foliage foliage, int tiers = 5, int tips = 7)
    {
        var skirts = Shape.Each(tiers, tier =>
        {
            // Each skirt is taller than the step to the next, so they overlap: five tiers are 18.2
            // high and 9.2 apart. The radius also scales the tint, which is applied before the
            // tier is moved up.
            float up = (float)tier / tiers, radius = 16 * (1 - 0.85f * up), height = 66f / tiers + 5;
            return Form.Sheet(2 * tips, 1, (u, v) =>
                {
                    // Even columns are tips, odd ones the notches between. Rounding keeps a float
                    // just under a whole number in its own column, and the even column count makes
                    // the first and last both tips, so the seam closes.
                    bool isTip = (int)MathF.Round(u * 2 * tips) % 2 == 0;
                    return Curves.OnCircle(-360 * u + 37 * tier, v * radius * (isTip ? 1 : 0.72f)) with { Y = height * (1 - v * (isTip ? 1 : 0.84f)) };
                }, smoothing: 25)
                .Tinted((point, _) => Colour.Hex(foliage.Shade).Washed(foliage.Light, float.Hypot(point.X, point.Z) / radius * (0.7f + 0.4f * up) + 0.3f * up))
                .Moved(0, 8 + 46 * up, 0);
        });
        return Form.Lathe(4, (2.8f, -3), (1.3f, 22)).Graded(0x5A3E2A, 0x33261E) + skirts;
    }

    /// <summary>A broad tree of few triangles, for the wood behind.</summary>
    public static Shape Distant(Foliage foliage, int seed = 0) =>
        Form.Lathe(4, (3.6f, -4), (2, 22)).Graded(0x5A3E2A, 0x33261E)
        + Lit(Lump(6, 16, seed).Moved(0, 33, 0) + Lump(5, 11, seed + 1).Moved(10, 24, 3) + Lump(5, 11, seed + 2).Moved(-8, 25, -6), foliage);

    /// <summary>A shrub about 8 high and 18 across, with berries or blooms if it is given their colour.</summary>
    public static Shape Bush(Foliage foliage, int seed = 0, int? blooms = null)
    {
        var leaves = Lit(Lump(6, 5.6f, seed).Moved(0, 3, 0) + Lump(5, 4.2f, seed + 1).Moved(5, 1.8f, 1) + Lump(5, 3.8f, seed + 2).Moved(-3.5f, 1.6f, 3.5f), foliage);
        // Each bloom is made 5.2 up the y axis, then swung outwards, flattened and raised like the
        // main lump of radius 5.6, so it sits at its surface.
        return blooms is not { } rgb ? leaves : leaves + Shape.Each(9, i =>
            Form.Lathe(4, (0.9f, 5.2f), (0, 5.9f)).Tinted(rgb).Pointed(Curves.OnSphere(i, 20)).Scaled(1, 0.85f, 1).Moved(0, 3, 0));
    }

    /// <summary>A bole with spreading roots.</summary>
    public static Shape Trunk(float height, float radius, int seed = 0)
    {
        // The height must exceed 6, or the middle knot would not lie above the one at 3.
        var bole = Form.Tube(6, [new(0, -2, 0, 1.5f * radius), new(0, 3, 0, 1.1f * radius), new(1, height / 2, 0, 0.85f * radius), new(0, height, 0, 0.6f * radius)]);
        var roots = Shape.Each(4, i => Form.Rod(3, new(0, 3, 0), 0.8f * radius, Curves.OnCircle(95 * i + 40 * seed, 3 * radius) with { Y = -0.6f }, 0));
        return (bole + roots).Graded(0x7C5838, 0x4E3626).Mottled(0.25f, 3, seed);
    }

    static Shape Lump(int sides, float radius, int seed) =>
        Form.Ball(sides, radius, 0.82f * radius, radius).Turned(12, 47 * seed, 0).Roughened(0.16f * radius, 0.7f * radius, seed);

    // Loose leaves break the outline.
    static Shape Clump(float radius, int seed) => Lump(7, radius, seed) + Shape.Each(16, i =>
    {
        var outwards = Vector3.Normalize(Curves.OnSphere(i, 20) + Noise.Vector(new(i, seed, 3)) * 0.25f);
        // Slightly inside the lump's own 1 by 0.82 proportions, so that the blade's base is
        // buried.
        var root = outwards * radius * new Vector3(0.88f, 0.72f, 0.88f);
        var side = Vector3.Normalize(Vector3.Cross(outwards, Vector3.UnitY)) * 0.2f * radius;
        return Plants.Blade(root - side, root + side, root + (outwards * 0.36f - Vector3.UnitY * 0.1f) * radius, outwards);
    });

    static Shape Lit(Shape crown, Foliage foliage)
    {
        // The range spans the whole crown, so upper clumps come out lighter than lower ones. An
        // empty crown would throw here.
        float[] heights = [.. crown.ToMeshData().Vertices.Select(vertex => vertex.Position.Y)];
        float low = heights.Min(), high = heights.Max();
        return crown.Tinted((point, normal) =>
            Colour.Hex(foliage.Shade).Washed(foliage.Light, 0.15f + 0.55f * Curves.Ramp(low, high, point.Y) + 0.35f * normal.Y)).Leafy();
    }
}
