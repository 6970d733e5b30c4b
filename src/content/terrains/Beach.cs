/*
 * Builds the seaside terrain as one scene node. Height shapes the land, Model furnishes it and
 * Paint colours it, while Build adds the parts that move: water, boats and birds. Shore is the
 * common reference for all three, so shifting its curve moves the beach, the jetty, the grass line
 * and the sand colours together. Boats and seabed are set relative to SeaLevel in the same way.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Content.Terrains.Kit;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Terrains;

/// <summary>A sandy cove: the sea on the far side, a jetty, a lighthouse on its rock, and a ship at anchor in the bay.</summary>
static class Beach
{
    const float SeaLevel = 2, Seaward = -320;

    /// <summary>
    /// Static fields initialise in the order they are written, so Field has to stay above Ground,
    /// which takes its value.
    /// </summary>
    static readonly Field Field = Field.Usual;
    static readonly Ground Ground = new(Field, Height);
    static readonly Water Sea = new(SeaLevel, Colour.Hex(0x6ADCD0, 0.45f), Colour.Hex(0x1A5FA8, 0.9f), FullDepth: 30, FoamDepth: 9);
    static readonly Vector3 Lighthouse = new(-150, 0, 110);

    static readonly Scenery Scenery = new("Beach", Grain.Sand, Model);
    static readonly Mesh Waves = Shape.Mesh("Sea", () => Ground.Flooded(Sea) + Ground.Offing(Sea, Seaward));
    static readonly Mesh Ship = Shape.Mesh("Ship", Vessels.Ship);
    static readonly Mesh Rowboat = Shape.Mesh("Rowboat", Vessels.Rowboat);

    public static Node Build() => Scenery.Terrain(
    [
        Water.Flowing(Waves),
        Motion.Rocking(Ship.Drawn(Surfaces.Materials(Grain.Sand)), new(-330, SeaLevel - 1, 330), yaw: 70, degrees: 2.5f),
        Motion.Rocking(Rowboat.Drawn(Surfaces.Materials(Grain.Sand)), new(-12, SeaLevel - 0.3f, 214), yaw: 20, degrees: 4),
        .. Wildlife.Birds(4, new(-40, 70, 240), 70),
        .. Wildlife.Birds(2, new(-150, 95, 120), 30),
    ]);

    /// <summary>Where the dry sand ends; the sea's edge lies some 20 further out.</summary>
    static float Shore(float z) => 76 + 8 * Noise.Layered(new(z / 130, 0, 0), 2, seed: 4);

    /// <summary>
    /// Works out a sea profile and an inland profile, picks one by the side of the shoreline, then
    /// keeps the result above a minimum seabed. The islet is added last, so it rises from that
    /// seabed instead of being swallowed by it.
    /// </summary>
    static float Height(float x, float z)
    {
        float out_ = Shore(z) - x, beyond = Math.Max(0, out_);
        // The quadratic term steepens the bottom with distance: 100 out from the shore it lies 10
        // + 7 = 17 under the field's floor, before the lower limit in the return applies.
        float sea = Field.Floor - 0.1f * beyond - 0.0007f * beyond * beyond;
        float inland = Field.Floor + Ground.Hills(Field, x, z, height: 75) * Curves.Ramp(Shore(z) + 20, Shore(z) + 180, x);
        // Headlands need both factors: far enough along the coast from the field's centre, and not
        // too far out to sea. Either one at zero leaves the bay open.
        float headlands = 120 * Curves.Ramp(340, 560, MathF.Abs(z - Field.Centre.Z)) * Curves.Ramp(Seaward + 40, Seaward + 200, x) * (1 + 0.3f * Noise.At(new(x / 90, 0, z / 90)));
        float islet = 14 * Curves.Ramp(34, 14, float.Hypot(x - Lighthouse.X, z - Lighthouse.Z));
        // Away from the headlands the lower limit is 2 - 6 = -4. An islet rising from there tops
        // out at -4 + 14 = 10, which puts the lighthouse 8 above the water.
        return MathF.Max(out_ > 0 ? sea : inland, SeaLevel - 6 + headlands) + islet;
    }

    static Shape Model()
    {
        var land = new Landscape(Ground, seed: 5);
        bool Dry(Vector3 point) => point.Y > 4.2f;

        land.Put(Coast.Lighthouse(), Lighthouse.X, Lighthouse.Z);
        land.Put([Rocks.Crag(Stone.Grey, 14, 22, seed: 1), Rocks.Crag(Stone.Grey, 10, 14, seed: 2)],
            (Lighthouse.X + 18, Lighthouse.Z - 14, 1), (Lighthouse.X - 16, Lighthouse.Z + 16, 1), (Lighthouse.X + 6, Lighthouse.Z + 24, 0.8f));
        land.Put([Rocks.Crag(Stone.Grey, 18, 55, seed: 3, ledges: 4), Rocks.Crag(Stone.Grey, 14, 38, seed: 4)],
            (-90, 450, 1), (-70, 470, 0.8f), (-210, 300, 1.1f));
        land.Add(Coast.Jetty(100).Moved(Shore(214) + 12, 0, 214));
        // The half turn lays the boat keel up. The lift comes after it, because lifting first
        // would let the turn carry the boat down by 2.4 instead.
        land.Put(Vessels.Rowboat().Turned(0, 0, 180).Moved(0, 2.4f, 0), 72, 330, yaw: 70);
        land.Put(Coast.NetRack(), 66, 382, yaw: 15);
        // Two rows of eleven trees close off the ends of the beach, with z staggered in threes.
        // For i = 13, x is -120 + 38 * 2 = -44 and z is 680 + 22 = 702.
        land.Put([Trees.Distant(Foliage.Green), Trees.Fir(Foliage.Dark, 3, 5)], Enumerable.Range(0, 22)
            .Select(i => ((float)(-120 + 38 * (i % 11)), (float)(i < 11 ? -150 - 22 * (i % 3) : 680 + 22 * (i % 3)), 1.2f)).ToArray());

        land.Put([Arid.PalmTree(0), Arid.PalmTree(1), Arid.PalmTree(2)],
            (70, 120, 1), (84, 100, 0.85f), (60, 410, 1.1f), (88, 425, 0.9f), (120, 455, 1), (130, 80, 1));
        land.Scatter([Arid.PalmTree(1), Arid.PalmTree(2, 38)], 18, 110, 260, Dry);
        land.Scatter([Trees.Distant(Foliage.Green), Trees.Fir(Foliage.Dark, 3, 5), Trees.Distant(Foliage.Dark, 2)], 60, 200, 420, point => Dry(point) && point.X > Field.MaxX, 1.2f);
        land.Scatter([Trees.Bush(Foliage.Green), Trees.Bush(Foliage.Dark, 2)], 30, 60, 200, point => Dry(point) && point.X > 140);
        land.Scatter([Rocks.Boulder(Stone.Grey), Rocks.Boulder(Stone.Mossy, 1)], 20, 12, 200, point => point.Y > 0, 0.8f);
        land.Scatter([Timber.Log(10, 1), Timber.Log(7, 0.8f)], 10, 10, 90, Dry);
        land.Scatter([Rocks.Pebbles(Stone.Grey), Shells(), Coast.Starfish(0xE8683A), Coast.Starfish(0xD84A6A)], 110, 2, 70, point => point.Y > 2.2f);
        // Grass starts 10 inland of the shoreline, so the tufts follow its curve and leave the
        // beach bare.
        land.Scatter([Plants.Tuft(0x6E8A3A, 0xD0D080), Plants.Tuft(0x58803A, 0xB8C870, blades: 7)], 300, 12, 200, point => Dry(point) && point.X > Shore(point.Z) + 10);
        return land.Painted(Paint);
    }

    static Shape Shells() => Shape.Each(3, i => Form.Lathe(6, (0.9f, 0), (0.5f, 0.45f), (0, 0.6f)).Scaled(1, 1, 0.7f)
        .Tinted(i == 1 ? 0xF0B0A8 : 0xF4ECE0).Moved(Curves.OnCircle(120 * i, 1.5f)));

    static Colour Paint(Vector3 point, Vector3 normal)
    {
        float shore = Shore(point.Z), wild = Curves.Ramp(-10, 80, Field.DistanceTo(point));
        // Washes are laid in order, each over the last, so the wet sand and rock at the end cover
        // what lies beneath. The dark broken strip is centred 4 seaward of the shoreline: with the
        // shore at 76 and no drift it is strongest at x = 72 and gone 2.5 to either side. Rock
        // grey needs a steep face and a height above 10, which keeps it off the beach.
        return Colour.Hex(0xE6CC98)
            .Washed(0xF2DDB0, (0.3f + 0.3f * wild) * point.Patches(50))
            .Washed(0xCDB07A, (0.15f + 0.3f * wild) * point.Patches(30, seed: 3))
            .Washed(0x8AA450, Curves.Ramp(Field.MaxX + 30, Field.MaxX + 110, point.X) * (0.5f + 0.4f * point.Patches(40, seed: 6)))
            .Washed(0xB09868, Curves.Ramp(shore + 2, shore - 6, point.X))
            .Washed(0x4E5A34, 0.7f * Curves.Ramp(2.5f, 0.5f, MathF.Abs(point.X - shore + 4 + 2 * point.Drift(9))) * point.Patches(14, seed: 5))
            .Washed(0x8E7A5A, Curves.Ramp(SeaLevel + 1.5f, SeaLevel - 1, point.Y))
            .Washed(0x7C8088, Curves.Ramp(0.55f, 0.3f, normal.Y) * Curves.Ramp(10, 30, point.Y));
    }
}
