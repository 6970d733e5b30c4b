/*
 * Builds the desert terrain as one scene node. Height lays dunes over the land, flattens them
 * along the caravan road and around the oasis, and sinks the pool; Model then places ruins, palms,
 * buttes and plants, and Paint tints the sand. FromPool and the Caravan trail are read by all
 * three, so moving the pool or the road carries the ground, planting and colour with it. The
 * colonnade and arch have fixed coordinates and must be moved by hand to stay on the road. Build
 * adds the still water, birds and drifting dust.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Content.Terrains.Kit;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Terrains;

/// <summary>Flat sand among dunes, before the colonnade of a buried temple, with an oasis of palms and red buttes on the skyline.</summary>
static class Desert
{
    const float PoolX = -25, PoolZ = 410, PoolRadius = 44, ColonnadeX = 10;

    static readonly Field Field = Field.Usual;
    static readonly Ground Ground = new(Field, Height);
    static readonly Water Oasis = new(2, Colour.Hex(0x5ED2B4, 0.5f), Colour.Hex(0x17708E, 0.85f), FullDepth: 7, FoamDepth: 5, Foam: 0.4f);
    static readonly Trail Caravan = new((84, 262), (60, 258), (10, 263), (-40, 262), (-110, 240), (-220, 190), (-400, 160));
    static readonly Stone Sandstone = Masonry.Sandstone;

    static readonly Scenery Scenery = new("Desert", Grain.Sand, Model);
    static readonly Mesh Pool = Shape.Mesh("Oasis", () => Ground.Flooded(Oasis));

    public static Node Build() => Scenery.Terrain(
    [
        Water.Still(Pool),
        .. Wildlife.Birds(3, new(-70, 120, 250), 75, rgb: 0x4A3C36),
        Wildlife.Puffs(Colour.Hex(0xE8C894, 0.35f), rate: 0.5f, size: 30, new(0, 1, 7)).At(-140, 18, 200),
        Wildlife.Puffs(Colour.Hex(0xE8C894, 0.35f), rate: 0.4f, size: 26, new(0, 1, 7)).At(120, 14, -80),
        Wildlife.Puffs(Colour.Hex(0xE8C894, 0.35f), rate: 0.4f, size: 30, new(0, 1, 7)).At(520, 24, 300),
    ]);

    static float FromPool(float x, float z) => float.Hypot(x - PoolX, z - PoolZ);

    static float Height(float x, float z)
    {
        // Either factor alone can flatten the dunes. They vanish within 54 of the pool's centre or
        // 14 of the road, and are full only beyond 114 and 40.
        float pool = FromPool(x, z), calm = Curves.Ramp(PoolRadius + 10, PoolRadius + 70, pool) * Curves.Ramp(14, 40, Caravan.DistanceTo(new(x, 0, z)));
        float land = Field.Floor + Ground.Hills(Field, x, z, height: 55) + calm * Dunes.Height(Field, x, z);
        // The basin starts at the pool's radius of 44 and reaches its full depth of 9 at about 15
        // from the centre, giving shelving banks.
        return land - 9 * Curves.Ramp(PoolRadius, 0.35f * PoolRadius, pool);
    }

    static Shape Model()
    {
        var land = new Landscape(Ground, seed: 3);
        // Keeps scattered things off the wet bank, off the road and at least 6 outside the pool's
        // edge.
        bool Open(Vector3 point) => point.Y > 3.5f && Caravan.DistanceTo(point) > 10 && FromPool(point.X, point.Z) > PoolRadius + 6;

        // The colonnade across the caravan road, its middle pair carrying a lintel and an arch.
        float[] heights = [38, 26, 38, 38, 17, 38];
        // Columns stand 25 apart, but from the fourth on they shift by 12, so z runs 200, 225,
        // 250, 287. The wider gap of 37 lets the road through near z = 263. Anything shorter than
        // 38 is made as a broken column.
        for (int i = 0; i < heights.Length; i++)
            land.Put(Masonry.Column(Sandstone, heights[i], broken: heights[i] < 38 ? 4 : 0, seed: i), ColonnadeX, 200 + 25 * i + (i > 2 ? 12 : 0));
        land.Add(Masonry.Lintel(Sandstone, new(ColonnadeX, 38.6f, 247), new(ColonnadeX, 38.6f, 278)));
        land.Add(Masonry.Lintel(Sandstone, new(ColonnadeX, 38.6f, 313), new(ColonnadeX, 38.6f, 339)));
        // The quarter turn makes the opening span z, because the road runs along x here and would
        // otherwise meet the arch side-on.
        land.Put(Masonry.Arch(Sandstone, span: 22, height: 30).Turned(0, 90, 0), ColonnadeX - 40, 262);
        land.Put(Masonry.Drum(Sandstone, seed: 1), ColonnadeX + 12, 220, yaw: 30);
        land.Put(Masonry.Drum(Sandstone, seed: 2), ColonnadeX + 6, 305, yaw: -50);
        land.Put(Masonry.Ashlar(Sandstone, 7, 4, 5, seed: 3), ColonnadeX + 16, 336, yaw: 20);
        land.Put(Masonry.Obelisk(Sandstone, 62), -70, 330);
        // The two blocks sit at -9 and 9, so each step along the road sets a pair, one on either
        // side.
        land.Line(Shape.Each(2, side => Masonry.Ashlar(Sandstone, 2.6f, 2.2f, 2.6f, seed: side).Moved(side * 18 - 9, 0, 0)), Caravan, step: 22);

        // A fallen wall, half buried, along the far side of the field.
        foreach (var (z, width, height) in new[] { (175f, 9f, 4.5f), (186f, 8f, 3f), (196f, 7f, 2f), (300f, 8f, 3.5f), (310f, 9f, 4.8f), (322f, 6f, 2.5f) })
            land.Put(Masonry.Ashlar(Sandstone, 5, height, width, seed: (int)z), 80 + z % 7 - 3, z, yaw: z % 11 - 5);
        land.Add(Masonry.Pyramid(Sandstone, 300).Moved(-700, 20, 140));
        land.Add(Masonry.Pyramid(Sandstone, 190).Turned(0, 20, 0).Moved(-620, 20, -160));

        land.Put([Arid.PalmTree(0), Arid.PalmTree(1), Arid.PalmTree(2)],
            (PoolX + 52, PoolZ - 8, 1), (PoolX + 30, PoolZ + 44, 1.1f), (PoolX - 20, PoolZ + 52, 0.9f), (PoolX - 50, PoolZ + 10, 1.15f),
            (PoolX - 30, PoolZ - 46, 1), (PoolX + 20, PoolZ - 52, 0.85f), (40, 98, 0.9f), (58, 118, 0.75f), (-30, 40, 1));
        // Only x and z are taken from the ground; its height there is the pool's bottom, so it is
        // replaced by the water level of 2. Steps of 26 degrees carry fourteen clumps round to
        // 346, almost a full ring.
        foreach (int i in Enumerable.Range(0, 14))
            land.Add(Plants.Reeds().Moved(Ground.At(PoolX, PoolZ) with { Y = 0 } + Curves.OnCircle(26 * i + 8, PoolRadius - 4) + Vector3.UnitY * 2));

        land.Put([Rocks.Crag(Stone.Red, 60, 120, seed: 1, ledges: 4), Rocks.Crag(Stone.Red, 45, 80, seed: 2), Rocks.Crag(Stone.Red, 70, 150, seed: 3, ledges: 5)],
            (-330, 40, 1), (-380, 470, 1), (-260, 690, 0.9f), (150, -330, 0.8f), (720, 560, 1.2f), (800, 40, 1.1f));
        // A ring of distant buttes closes the horizon, at 900, 990 and 1080 in turn: i = 4 stands
        // at 129 degrees and 990 out. Sinking them by 20 hides their feet.
        land.Add(Shape.Each(12, i => Rocks.Crag(Stone.Red, 120, 170 + 60 * Noise.At(new(i, 3, 0)), seed: i, ledges: 4)
            .Moved(Field.Centre + Curves.OnCircle(30 * i + 9, 900 + i % 3 * 90) - Vector3.UnitY * 20)));

        land.Scatter([Arid.Cactus(16), Arid.Cactus(20, 1), Arid.Cactus(13, 2)], 30, 40, 260, Open);
        land.Scatter([Arid.Cactus(7), Arid.Cactus(5, 1)], 25, 14, 120, Open);
        land.Scatter([Rocks.Boulder(Stone.Red), Rocks.Boulder(Stone.Red, 1), Masonry.Ashlar(Sandstone, 6, 3, 5)], 26, 12, 200, Open, 0.8f);
        land.Scatter([Trees.Bush(Arid.Dry), Trees.Bush(Arid.Dry, 3)], 30, 14, 160, Open, 0.6f);
        land.Scatter([Rocks.Pebbles(Stone.Red), Rocks.Pebbles(Sandstone, 1)], 80, 3, 90, Open);
        land.Scatter([Plants.Tuft(0x7A6A30, 0xD8C070), Plants.Tuft(0x6A7034, 0xC8C868, blades: 4)], 260, 3, 140, Open);
        // The test leaves a green belt from the pool's edge at 44 out to 72, and the height check
        // keeps tufts out of the water.
        land.Scatter([Plants.Tuft(0x3E7A34, 0xA8D058)], 90, 0, 300, point => Math.Abs(FromPool(point.X, point.Z) - PoolRadius - 14) < 14 && point.Y > 2.5f);
        return land.Painted(Paint);
    }

    static Colour Paint(Vector3 point, Vector3 normal)
    {
        // The second value compares the surface's sideways tilt with one fixed direction. Level
        // sand gives 0 and stays light; slopes leaning the opposite way darken from -0.05 and are
        // fully shaded at -0.3.
        float wild = Curves.Ramp(-10, 80, Field.DistanceTo(point)), lee = Curves.Ramp(-0.05f, -0.3f, 0.8f * normal.X + 0.6f * normal.Z);
        float pool = FromPool(point.X, point.Z);
        // Later washes cover earlier ones, so the road, the green belt and finally the mud lie
        // over the dune tones. Slope shading is scaled by wild, which keeps it faint near the
        // field.
        return Colour.Hex(0xCCA070)
            .Washed(0xDDB98A, (0.4f + 0.2f * wild) * point.Patches(60))
            .Washed(0xBE8E5C, (0.15f + 0.4f * wild) * point.Patches(34, seed: 7))
            .Washed(0xA8744A, 0.65f * lee * wild)
            .Washed(0xE2C89A, 0.6f * Caravan.Cover(point, 12))
            .Washed(0x88A048, Curves.Ramp(PoolRadius + 34, PoolRadius + 8, pool) * (0.55f + 0.3f * point.Patches(12, seed: 2)))
            .Washed(0x6E5A3C, Curves.Ramp(3.8f, 1.5f, point.Y));
    }
}
