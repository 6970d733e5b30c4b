/*
 * Shapes a terrain from one height function: Height cuts a river channel through flat and hilly
 * land, and Ground wraps it for both the solid model and the water's mesh, so the two agree on the
 * banks. Model sets rocks, trees and plants on that ground and has Paint colour it; Build then
 * adds the water and wildlife. Lane is shared as well: Paint draws a path along it, and Model
 * keeps scattered things off it.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Content.Terrains.Kit;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Terrains;

/// <summary>A green valley with a river through the field, a mill on its bank and a training yard behind.</summary>
static class Valley
{
    /// <summary>
    /// Midstream keeps to RiverX only for z from 110 to 450; FromMidstream swings it to x 127 at z
    /// -120 and to 277 at z -380.
    /// </summary>
    const float RiverX = 202, RiverHalfWidth = 40, BedY = -20;

    static readonly Field Field = Field.Usual;
    /// <summary>
    /// Must stay below Field: static initialisers run in textual order, and the struct read too
    /// early would have zero cells.
    /// </summary>
    static readonly Ground Ground = new(Field, Height);
    static readonly Water River = new(1, Colour.Hex(0x52C8C0, 0.4f), Colour.Hex(0x1F86C0, 0.56f), FullDepth: 18, FoamDepth: 26);
    static readonly Trail Lane = new((128, 440), (104, 400), (78, 350), (80, 290), (74, 230), (88, 170), (70, 110), (10, 20), (-90, -60));

    static readonly Scenery Scenery = new("Valley", Grain.Grass, Model);
    static readonly Mesh Stream = Shape.Mesh("River", () => Ground.Flooded(River));

    public static Node Build() => Scenery.Terrain(
    [
        Water.Flowing(Stream),
        .. Wildlife.Butterflies((82, 200, 0xFFE060), (80, 325, 0xFFFFFF), (130, 140, 0xFF9A40), (275, 388, 0x9AD0FF), (270, 140, 0xFFFFFF)),
        .. Wildlife.Birds(3, new(-40, 95, 300), 60),
    ]);

    // Straight past the field, the river then winds away between the hills.
    static float FromMidstream(float x, float z) =>
        MathF.Abs(x - RiverX + 75 * Curves.Ramp(110, -120, z) - 150 * Curves.Ramp(-120, -380, z) - 70 * Curves.Ramp(450, 680, z));

    static float Height(float x, float z)
    {
        float across = FromMidstream(x, z), away = Curves.Ramp(10, 120, Field.DistanceTo(x, z));
        float land = Field.Floor + Ground.Hills(Field, x, z) * Curves.Ramp(RiverHalfWidth, 170, across);
        // The bed is reached 31 from midstream beside the field but only 9 from it far away (40 -
        // 9 - 22), so distant banks slope more gently.
        float channel = Curves.Ramp(RiverHalfWidth, RiverHalfWidth - 9 - 22 * away, across);
        // The last term closes the valley: 620 or more from the field, the bed at midstream rises
        // from -20 to 90.
        return float.Lerp(land, BedY, channel) + 110 * Curves.Ramp(380, 620, Field.DistanceTo(x, z)) * Curves.Ramp(170, 0, across);
    }

    static Shape Model()
    {
        var land = new Landscape(Ground);
        // Level land lies at 5, so 4.9 admits it but rejects the banks.
        bool Dry(Vector3 point) => point.Y > 4.9f && Lane.DistanceTo(point) > 9;
        land.Add(Rocks.Range(Field, Stone.Snowy, height: 300));
        land.Line(Timber.Fence(), new((96, 196), (92, 230), (95, 262)), Timber.FenceLength);

        Shape[] oaks = [Trees.Oak(Foliage.Green), Trees.Oak(Foliage.Green, 1), Trees.Oak(Foliage.Blossom, 2), Trees.Birch(Foliage.Green)];
        land.Put(oaks, (28, 175, 1.1f), (25, 365, 1), (30, 300, 0.9f), (130, 95, 1), (120, 450, 1), (280, 85, 1), (290, 440, 1));
        land.Scatter([Trees.Distant(Foliage.Green), Trees.Distant(Foliage.Dark, 3), Trees.Fir(Foliage.Dark, 3, 5)], 150, 110, 420, Dry, 1.15f);
        land.Scatter([Trees.Bush(Foliage.Green), Trees.Bush(Foliage.Dark, 4, blooms: 0xFFF0F4)], 50, 25, 120, Dry);
        land.Scatter([Rocks.Boulder(Stone.Mossy), Rocks.Boulder(Stone.Grey, 1)], 30, 10, 120, Dry, 0.7f);
        land.Scatter([Plants.Flowers(0xFFFFFF), Plants.Flowers(0xF05A6E), Plants.Flowers(0x8A8CFF)], 150, 3, 80, point => Dry(point) && point.Patches(30, 8) > 0.4f);
        land.Scatter([Plants.Tuft()], 400, 2, 90, Dry);
        return land.Painted(Paint);
    }

    /// <summary>
    /// Each wash covers those before it, so bank and bed colours win over the path where they meet.
    /// </summary>
    static Colour Paint(Vector3 point, Vector3 normal) => Brush.Meadow(point, Field)
        .Washed(0xC4A26A, Lane.Cover(point, 13))
        .Washed(0x9A8458, Curves.Ramp(4.9f, 2, point.Y))
        .Washed(0xA8B48C, Curves.Ramp(-12, BedY, point.Y) * (1 - 0.6f * point.Patches(16)));
}
