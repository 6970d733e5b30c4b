/*
 * Builds a mountain ledge with its wall, gorge, waterfall and watchtower. Build sets the moving
 * parts, such as water, mist and birds, over a Scenery that takes Model as the maker of the still
 * land. Height gives the lie of that land: Ground wraps it, and Model also calls it directly to
 * set crags against the slope or rim. FarRim is shared by Height and Model, so that the carved
 * gorge and the rocks lining its far side shift together.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Content.Terrains.Kit;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Terrains;

/// <summary>A high ledge under a rock wall, breaking off sheer into a misty gorge on the near side, with a watchtower above.</summary>
static class Mountain
{
    /// <summary>The brink of the ledge, where the cells end and the gorge begins.</summary>
    const float Brink = 242, GorgeFloor = -420, WallFoot = 64;

    static readonly Field Field = Field.Usual;
    /// <summary>
    /// Static fields are filled from top to bottom, so Field has to stand before Ground. Height is
    /// only handed over here: it reads Pool, which is still zero at this point.
    /// </summary>
    static readonly Ground Ground = new(Field, Height);
    static readonly Vector3 Tower = new(-60, 0, 300);
    static readonly Stone CliffFace = new(0x2E3038, 0x6E6A6A, 0x6A8048);
    static readonly Stone WallRock = new(0x5A5654, 0xA09A90, 0x7A9050);
    static readonly Stone FarFace = new(0x4A4C58, 0x9A948C, 0x7A9050);

    static readonly Vector3 FallTop = new(-50, 0, 425), Pool = new(66, 0, 410);
    static readonly Water Plunge = new(3.6f, Colour.Hex(0x6AD0D8, 0.5f), Colour.Hex(0x1E6A8A, 0.85f), FullDepth: 5, FoamDepth: 5, Foam: 0.8f);

    static readonly Scenery Scenery = new("Mountain", Grain.Earth, Model);
    /// <summary>
    /// The gorge floor also lies below the water level of 3.6, so the filter keeps only what is
    /// within 30 of Pool. That covers the basin which Height sinks there, as it ends 20 out.
    /// </summary>
    static readonly Mesh Stream = Shape.Mesh("Falls", () => Falls.Down(Ground, FallTop, Pool, width: 14) + Ground.Flooded(Plunge).Where(point => float.Hypot(point.X - Pool.X, point.Z - Pool.Z) < 30));

    static readonly ParticleRecipe Mist = Wildlife.Puffs(Colour.Hex(0xF0F4FA, 0.42f), rate: 12, size: 80, new(0, 0.6f, 3)) with
    {
        From = EmitterShape.Box(340, 40, 960),
        Life = (8, 12),
    };

    public static Node Build() => Scenery.Terrain(
    [
        Water.Flowing(Stream),
        Wildlife.Puffs(Colour.Hex(0xF4F8FF, 0.45f), rate: 2, size: 12, new(2, 3, 0)).At(Pool.X - 6, 6, Pool.Z),
        (Mist with { Palette = [Colour.Hex(0xA8B4CC, 0.6f)] }).At(440, -120, 263),
        Mist.At(440, -50, 263),
        .. Wildlife.Birds(2, new(340, -30, 250), 70, rgb: 0x5A4434),
        .. Wildlife.Birds(2, new(-40, 150, 320), 50, rgb: 0x3A3430),
    ]);

    /// <summary>Where the far wall of the gorge rises.</summary>
    static float FarRim(float z) => 620 + 40 * Noise.Layered(new(z / 160, 0, 0), 2, seed: 8);

    static float Height(float x, float z)
    {
        float rough = Noise.Layered(new(x / 45, 0, z / 45), 2, seed: 2);
        float wall = (260 + 40 * rough) * Curves.Ramp(WallFoot + 8 * rough, WallFoot - 150, x);
        // The last term sinks a basin 4 deep round Pool, full within 8 of it and gone at 20.
        float land = Field.Floor + wall + Ground.Hills(Field, x, z, height: 140) - 4 * Curves.Ramp(20, 8, float.Hypot(x - Pool.X, z - Pool.Z));
        // The three ramps are multiplied, so the gorge is open only where none of them is 0: past
        // the brink, short of the far rim and away from the ends. The first goes from 0 at x = 242
        // to 1 at 246, which makes the drop nearly sheer.
        float gorge = Curves.Ramp(Brink, Brink + 4, x) * Curves.Ramp(FarRim(z), FarRim(z) - 14, x) * Curves.Ramp(560, 420, MathF.Abs(z - Field.Centre.Z));
        float farSide = Curves.Ramp(Brink + 20, FarRim(z), x) * 40;
        // Where gorge is 0 the land stands whole, where it is 1 the ground is at GorgeFloor
        // whatever the hills do.
        return float.Lerp(land + farSide, GorgeFloor, gorge);
    }

    static Shape Model()
    {
        var land = new Landscape(Ground, seed: 2);
        bool OnLedge(Vector3 point) => point.Y > 3 && point.X < Brink - 8;
        bool Above(Vector3 point) => point.Y > 3 && (point.X < Brink - 8 || point.X > FarRim(point.Z) + 10);

        // The cliff under the brink, in columns, their tops just below the cells' edge. Beyond the cells' ends, where only a
        // play view panned to a corner sees them, they are plainer and run on until the gorge closes.
        for (float z = -150; z <= 680;)
        {
            float wobble = Noise.At(new(z / 7, 1, 0));
            bool plain = z < 40 || z > 500;
            land.Add(Rocks.Crag(CliffFace, (plain ? 10 : 8) + 4 * wobble, 200, seed: (int)z, ledges: plain ? 3 : 5).Moved(Brink + 3 + 2 * wobble, -198 - 3 + 3 * wobble, z));
            z += plain ? 14 : 12;
        }

        // The far wall in buttresses of every width, some standing out before the rest, their tops stepping up and down.
        var spacing = new RandomSource(11);
        // One random source gives the stand-out, the width, the tint and then the next spacing, in
        // that order. An added or moved draw changes the rest of the wall.
        for (float z = -190; z <= 720; z += spacing.FloatInclusive(15, 30))
        {
            float rim = FarRim(z), step = 34 * Noise.Layered(new(z / 70, 5, 0), 2, seed: 4), forward = spacing.FloatInclusive(-4, 14);
            // Height is read 10 beyond the rim, where the gorge has no pull; at the crag's own x
            // it would give a point on the way down. Taking off the crag's 300 brings its top to
            // that ground, give or take step, and a buttress that stands 10 further out ends 8
            // lower.
            land.Add(Rocks.Crag(FarFace, spacing.FloatInclusive(14, 30), 300, seed: (int)z + 1, ledges: 5)
                .Moved(rim - 6 - forward, Height(rim + 10, z) - 300 + step - 0.8f * forward, z).Tinted(Layered).Tinted(Colour.White * spacing.FloatInclusive(0.82f, 1.08f)));
        }

        // A fringe of firs along the top of the far wall and over both ends of the gorge, back from the brink, where the
        // land is whole.
        Shape[] fringe = [Trees.Fir(Foliage.Dark, 3, 5), Trees.Fir(Foliage.Green, 3, 5), Trees.Fir(Foliage.Dark, 3, 5)];
        land.Put(fringe, [.. Enumerable.Range(0, 22).Select(i => -120 + 36 * i + 10 * Noise.At(new(i, 3, 0))).Select(z => (710 + 40 * Noise.At(new(z / 13, 4, 0)), z, 1.2f))]);
        foreach (float end in new[] { -1f, 1f })
            land.Put(fringe, [.. Enumerable.Range(0, 8).Select(i => (300 + 44 * i, Field.Centre.Z + end * (540 + 24 * Noise.At(new(i, 5, end))), 1.2f))]);

        // Where the gorge closes at either end.
        foreach (float end in new[] { -1f, 1f })
            for (float x = 262; x <= 640; x += 24)
            {
                // The ground is read 100 further out than the crag stands. At 445 from the centre
                // the land has mostly dropped into the gorge, while at 545 the gorge has nearly
                // faded out.
                float z = Field.Centre.Z + end * (445 + 20 * Noise.At(new(x / 31, 3, end)));
                land.Add(Rocks.Crag(FarFace, 18, 400, seed: (int)x, ledges: 5).Moved(x, Height(x, z + end * 100) - 400 + 20 * Noise.At(new(x / 17, 6, end)), z).Tinted(Layered));
            }

        land.Put(Watchtower(), Tower.X, Tower.Z);
        land.Put([Rocks.Crag(Stone.Grey, 16, 30, seed: 3), Rocks.Crag(Stone.Snowy, 20, 46, seed: 4, ledges: 4), Rocks.Crag(Stone.Grey, 12, 20, seed: 5)],
            (58, 150, 1), (52, 380, 1), (40, 240, 0.9f), (20, 120, 1.2f), (10, 420, 1.1f), (-10, 330, 1));
        land.Add(Rocks.Range(Field, Stone.Snowy, height: 420, distance: 820));

        // Bands of bare rock across the wall, one above another, as its strata weather out.
        foreach (float band in new[] { 40f, 95f, 150f })
            for (float z = -60 + band % 7; z < 600; z += 24)
            {
                // Walks west up the slope in steps of 3 until the ground reaches the band's
                // height, and gives up at x = -200 if it does not.
                float x = WallFoot;
                while (x > -200 && Height(x, z) < band)
                    x -= 3;
                float wobble = Noise.At(new(z / 19, band, 0));
                land.Add(Rocks.Crag(band > 100 ? Stone.Snowy : WallRock, 15 + 4 * wobble, 34, seed: (int)(z + band), ledges: 3).Moved(x - 6, band - 26 + 6 * wobble, z));
            }
        land.Scatter([Rocks.Crag(Stone.Grey, 18, 40, seed: 6), Rocks.Crag(CliffFace, 24, 60, seed: 7, ledges: 4)],
            20, 60, 360, point => point.Y > 25 && point.X < WallFoot, 0.9f);
        land.Scatter([Trees.Fir(Foliage.Dark), Trees.Fir(Foliage.Green, 4, 6), Trees.Fir(Foliage.Dark, 3, 5)], 84, 40, 420, OnLedge, 1.1f);
        land.Scatter([Rocks.Boulder(Stone.Grey), Rocks.Boulder(Stone.Mossy, 1), Rocks.Boulder(Stone.Snowy, 2)], 40, 8, 200, Above, 0.8f);
        land.Scatter([Rocks.Pebbles(Stone.Grey), Rocks.Pebbles(Stone.Grey, 1)], 90, 2, 60, OnLedge);
        land.Scatter([Plants.Tuft(0x4A6E36, 0xA8C060), Plants.Tuft(0x5A6A3A, 0xC0C080, blades: 4)], 280, 2, 140, Above);
        land.Scatter([Plants.Flowers(0xFFFFFF), Plants.Flowers(0x9A8CFF)], 60, 4, 80, point => OnLedge(point) && point.Patches(30, 4) > 0.4f);
        return land.Painted(Paint);
    }

    // Beds of rock, warmer and cooler by turns, that darken into the depths of the gorge.
    static Colour Layered(Vector3 point, Vector3 normal)
    {
        // The sine comes round about every 57 of height, 9 times 2π, and the noise bends the beds
        // out of level.
        float bed = 0.5f + 0.5f * MathF.Sin(point.Y / 9 + 1.5f * Noise.At(new(point.Z / 60, point.Y / 80, 1)));
        return Colour.White.Washed(0xC89A78, 0.5f * bed * bed).Washed(0x7A88A8, 0.4f * (1 - bed)).Washed(0x2A3040, Curves.Ramp(40, -160, point.Y));
    }

    static Shape Watchtower()
    {
        var stone = Masonry.Limestone;
        var body = Masonry.Ashlar(stone, 22, 44, 22, seed: 1) + Masonry.Ashlar(stone, 26, 4, 26, seed: 2).Moved(0, 42, 0);
        // A turn adds one merlon in the middle of a side and one at a corner, so four turns give
        // eight and no corner is built twice. The seeds run from 0 to 7 without repeating.
        var merlons = Shape.Each(4, side => (Masonry.Ashlar(stone, 5, 5, 5, seed: side).Moved(0, 45.5f, 10.5f)
            + Masonry.Ashlar(stone, 5, 5, 5, seed: side + 4).Moved(10.5f, 45.5f, 10.5f)).Turned(0, 90 * side, 0));
        var roof = Form.Lathe(4, (15, 50), (0, 66)).Turned(0, 45, 0).Faceted().Tinted(0x9A3A2E).Mottled(0.2f, 3);
        var windows = Shape.Each(4, i => Form.Block(3, 6, 1).Moved(0, 32, 11).Turned(0, 90 * i + 45, 0).Tinted(0xFFC870).Glowing());
        var banner = Plants.Blade(new(0, 66, 0), new(0, 74, 0), new(8, 71, 0), Vector3.UnitZ).Tinted(0xC83030) + Form.Rod(3, new(0, 60, 0), 0.3f, new(0, 75, 0), 0.2f).Tinted(0x3A2A20);
        return body + merlons + roof + windows + banner;
    }

    static Colour Paint(Vector3 point, Vector3 normal)
    {
        // Rock begins to show where normal.Y falls under 0.8, a slope of about 37 degrees, and is
        // full at 0.45, about 63 degrees.
        float steep = Curves.Ramp(0.8f, 0.45f, normal.Y), wild = Curves.Ramp(-10, 80, Field.DistanceTo(point));
        float strata = 0.5f + 0.5f * MathF.Sin(point.Y / 7 + 2 * point.Drift(40));
        var rock = Colour.Hex(0x5E5A5C).Washed(0x948A7E, 0.7f * strata).Washed(0x4E4C52, Curves.Ramp(0, -200, point.Y));
        // The last wash is snow. It leaves steep faces bare and fades out between x = 262 and 342,
        // so the land beyond the gorge gets none.
        var ground = Colour.Hex(0x8A8272)
            .Washed(0x6E8A48, (0.25f + 0.45f * wild) * point.Patches(36, seed: 3))
            .Washed(0xA09884, 0.35f * point.Patches(22, seed: 9))
            .Washed(0xECF2FA, Curves.Ramp(110, 180, point.Y + 30 * point.Drift(50)) * (1 - steep) * Curves.Ramp(Brink + 100, Brink + 20, point.X));
        return Colour.Lerp(ground, rock, steep).Washed(0x1E2632, Curves.Ramp(-60, -300, point.Y));
    }
}
