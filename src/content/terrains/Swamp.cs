/*
 * Builds a swamp of pools, trees and a hut round a dry bank. Wetness decides where the land sinks,
 * Height turns that into ground, and Ground.Flooded gives the water that fills the hollows up to
 * PoolLevel. Model sorts much of its planting by height against the same level, and Paint darkens
 * the mud near it, so a change to PoolLevel moves water, plants and colour together. Build adds
 * lights, haze, butterflies and birds over the still land.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Content.Terrains.Kit;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Terrains;

/// <summary>A firm mud bank in a fen: still pools with reeds and lilies, drowned trees, a fisher's hut on stilts and marsh lights.</summary>
static class Swamp
{
    const float PoolLevel = 3.6f;

    static readonly Field Field = Field.Usual;
    static readonly Ground Ground = new(Field, Height);
    static readonly Water Pools = new(PoolLevel, Colour.Hex(0x5A7A48, 0.55f), Colour.Hex(0x1A3A34, 0.9f), FullDepth: 4, FoamDepth: 2.5f, Foam: 0.2f);
    static readonly Vector3 Hut = new(-30, 0, 300);
    static readonly Foliage Bog = new(0x183028, 0x587440), Moss = new(0x2A3424, 0x7A8452);

    static readonly Scenery Scenery = new("Swamp", Grain.Earth, Model);
    static readonly Mesh Surface = Shape.Mesh("Pools", () => Ground.Flooded(Pools));

    static readonly ParticleRecipe MarshLights = Wildlife.Motes(0xA8FFC8, new(60, 10, 60), rate: 2.5f, size: 1.8f);
    static readonly ParticleRecipe Haze = Wildlife.Puffs(Colour.Hex(0xC8D8C0, 0.25f), rate: 0.8f, size: 40, new(0, 0.3f, 2)) with { From = EmitterShape.Box(200, 4, 200) };

    public static Node Build() => Scenery.Terrain(
    [
        Water.Still(Surface),
        MarshLights.At(40, 9, 200), MarshLights.At(30, 9, 380), MarshLights.At(330, 8, 120), MarshLights.At(-40, 10, 280),
        Haze.At(-20, 6, 260), Haze.At(260, 6, -20), Haze.At(300, 6, 560),
        .. Wildlife.Butterflies((70, 150, 0x40C8E8), (60, 390, 0x60E0B0), (150, 120, 0x40C8E8)),
        .. Wildlife.Birds(2, new(-60, 80, 240), 50, rgb: 0x2A2A30),
    ]);

    /// <summary>
    /// The added term favours pools away from the field. From 90 out it gives 0.35, so noise of 0
    /// there already lies two thirds of the way through the range of 0.15 to 0.45 that Height uses.
    /// </summary>
    static float Wetness(float x, float z) => Noise.Layered(new(x / 60, 0, z / 60), 2, seed: 21) + 0.35f * Curves.Ramp(20, 90, Field.DistanceTo(x, z));

    static float Height(float x, float z)
    {
        // The second factor is 0 within 8 of the field, which keeps the ground there from sinking
        // however wet the noise makes it.
        float distance = Field.DistanceTo(x, z), dip = Curves.Ramp(0.15f, 0.45f, Wetness(x, z)) * Curves.Ramp(8, 30, distance);
        return Field.Floor + Ground.Hills(Field, x, z, height: 70) * Curves.Ramp(60, 260, distance) - 4.5f * dip;
    }

    static Shape Model()
    {
        var land = new Landscape(Ground, seed: 4);
        // Dry ground, apart from a strip 16 wide centred on z = 302. The strip is left free for
        // the jetty, which lies on that same z.
        bool Bank(Vector3 point) => point.Y > PoolLevel + 0.3f && MathF.Abs(point.Z - Hut.Z - 2) > 8;
        // A belt from 0.6 below the water to 0.6 above it, so reeds stand both in the shallows and
        // on the edge.
        bool Shore(Vector3 point) => point.Y > PoolLevel - 0.6f && point.Y < PoolLevel + 0.6f;

        land.Add(Rocks.Range(Field, new(0x3A4A4E, 0x62767A, 0x7A9078), height: 200, distance: 880, count: 12));
        land.Put(Marsh.StiltHut(), Hut.X, Hut.Z, yaw: 100);
        land.Add(Coast.Jetty(104, deck: 5, width: 7).Moved(92, 0, Hut.Z + 2));
        land.Put(Marsh.DeadTree(3, 70), -60, 180, yaw: 20);
        land.Put([Rocks.Crag(Stone.Mossy, 3.5f, 18, seed: 1), Rocks.Crag(Stone.Mossy, 3, 14, seed: 2)],
            [.. Enumerable.Range(0, 7).Select(i => Curves.OnCircle(52 * i, 34)).Select(place => (place.X - 110, place.Z + 420, 1f))]);
        land.Put([Marsh.Willow(Foliage.Dark), Marsh.Willow(Foliage.Green, 1)], (20, 120, 1), (10, 430, 1.1f), (-80, 340, 1), (330, 70, 1), (120, 520, 1));

        // The test accepts every point, so dead trees may stand in the pools as well.
        land.Scatter([Marsh.DeadTree(0), Marsh.DeadTree(1, 34), Marsh.DeadTree(2, 46)], 26, 40, 300, _ => true);
        land.Scatter([Marsh.Willow(Bog, 2), Marsh.Willow(Bog, 3)], 8, 110, 260, Bank, 1.1f);
        land.Scatter([Marsh.Cypress(Bog), Marsh.Cypress(Moss, 1), Marsh.Cypress(Bog, 2)], 110, 150, 430, Bank, 1.3f);
        land.Scatter([Plants.Reeds(), Plants.Reeds().Scaled(0.7f, 0.8f, 0.7f)], 130, 8, 200, Shore);
        land.Scatter([Timber.Log(12, 1.4f), Timber.Stump()], 16, 10, 160, Bank);
        land.Scatter([Plants.Toadstools(0xC8E060, glowing: true), Plants.Toadstools(0x9A70E0, glowing: true)], 30, 4, 120, Bank);
        land.Scatter([Plants.Fern(0x2A4A30, 0x6A9A48), Trees.Bush(Foliage.Dark)], 50, 10, 160, Bank, 0.8f);
        land.Scatter([Rocks.Boulder(Stone.Mossy), Rocks.Pebbles(Stone.Mossy)], 40, 4, 120, Bank, 0.7f);
        land.Scatter([Plants.Tuft(0x3A5A2E, 0x8AA050), Plants.Tuft(0x4A5A30, 0xA0A058, blades: 7)], 240, 2, 160, Bank);

        for (int i = 0; i < 70; i++)
        {
            // Both numbers are drawn before the depth is tested, and a failed try is not repeated,
            // so 70 is the most pads there can be. A pad needs water more than 0.8 deep.
            float x = land.Random.FloatInclusive(-60, 360), z = land.Random.FloatInclusive(110, 420);
            if (Ground.At(x, z).Y < PoolLevel - 0.8f)
                land.Add(Marsh.LilyPad(i % 3, flowering: i % 5 == 0).Turned(0, 47 * i, 0).Moved(x, PoolLevel + 0.05f, z));
        }
        return land.Painted(Paint);
    }

    static Colour Paint(Vector3 point, Vector3 normal)
    {
        float wild = Curves.Ramp(-10, 80, Field.DistanceTo(point));
        // The washes lie over one another in this order. The mud of the waterline, at full
        // strength from y = 3.1 down, comes last so that it covers the greens.
        return Colour.Hex(0x64523A)
            .Washed(0x766246, 0.4f * point.Patches(40))
            .Washed(0x4E4232, (0.25f + 0.3f * wild) * point.Patches(24, seed: 3))
            .Washed(0x4A6030, (0.2f + 0.6f * wild) * point.Patches(30, seed: 8))
            .Washed(0x3A5230, 0.7f * Curves.Ramp(60, 200, Field.DistanceTo(point)))
            .Washed(0x3E3628, Curves.Ramp(PoolLevel + 1.2f, PoolLevel - 0.5f, point.Y));
    }
}
