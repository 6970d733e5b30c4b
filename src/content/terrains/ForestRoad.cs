/*
 * Builds a forest clearing crossed by a dirt road as one scene node. The Road trail ties it
 * together: Height flattens the ground along it, Model keeps scattered plants off it, and Paint
 * colours it and draws its ruts, so moving its points moves all three. The wagon, shrine, signpost
 * and logs have coordinates of their own and have to be moved by hand.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Content.Terrains.Kit;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Terrains;

/// <summary>A dirt road through a clearing in an old forest, with a wagon halted on it, a shrine and a signpost at the wayside.</summary>
static class ForestRoad
{
    static readonly Field Field = Field.Usual;
    static readonly Ground Ground = new(Field, Height);
    /// <summary>
    /// Has to be set before anything samples Height, which measures its distance from this trail.
    /// </summary>
    static readonly Trail Road = new((230, -420), (190, -150), (206, 60), (202, 263), (198, 470), (150, 700), (60, 900));

    static readonly Scenery Scenery = new("ForestRoad", Grain.Earth, Model);

    static readonly ParticleRecipe Pollen = Wildlife.Motes(0xFFF4B0, new(180, 30, 220), rate: 4, size: 0.9f);

    public static Node Build() => Scenery.Terrain(
    [
        Pollen.At(200, 20, 263),
        .. Wildlife.Butterflies((80, 190, 0xFFE060), (74, 330, 0xFFFFFF), (200, 130, 0xFF9A40), (210, 400, 0x9AD0FF), (320, 250, 0xFFFFFF)),
        .. Wildlife.Birds(3, new(-30, 110, 260), 60),
    ]);

    static float Height(float x, float z)
    {
        float road = Curves.Ramp(40, 10, Road.DistanceTo(new(x, 0, z)));
        // Within 10 of the road's middle a fifth of the hills is left, so a hill of 10 becomes 2,
        // and by 40 they are whole. The bed is then sunk by up to 0.6, but not at the field's
        // edge, where it would leave a step against the level floor.
        return Field.Floor + Ground.Hills(Field, x, z, height: 100) * (1 - 0.8f * road) - 0.6f * Curves.Ramp(9, 4, Road.DistanceTo(new(x, 0, z))) * Curves.Ramp(0, 20, Field.DistanceTo(x, z));
    }

    static Shape Model()
    {
        var land = new Landscape(Ground, seed: 6);
        // Only the scatters ask this; things put at a fixed place, like the wagon, may stand on
        // the road.
        bool Wild(Vector3 point) => Road.DistanceTo(point) > 16;

        land.Add(Rocks.Range(Field, Stone.Snowy, height: 260, distance: 900, count: 12));
        land.Put(Trees.Oak(Foliage.Green, 3), 40, 262, scale: 1.5f);
        land.Put(Wayside.Wagon(), 196, 520, yaw: 8);
        land.Put(Wayside.Shrine(Masonry.Limestone), 58, 134, yaw: 90);
        land.Put(Wayside.Signpost(), 178, 118, yaw: 0);
        land.Put(Timber.Log(16, 2).Moved(0, 2, 0) + Timber.Log(15, 1.9f).Moved(3.8f, 2, 0.5f) + Timber.Log(15, 1.8f).Moved(1.9f, 5.4f, 0.2f), 76, 400, yaw: 80);
        land.Put(Timber.Stump(), 88, 372);
        land.Put([Trees.Oak(Foliage.Green), Trees.Oak(Foliage.Golden, 1), Trees.Birch(Foliage.Green), Trees.Oak(Foliage.Green, 2)],
            (30, 160, 1.1f), (24, 370, 1), (120, 100, 1), (280, 450, 1), (60, 70, 0.9f), (40, 460, 1));

        land.Scatter([Trees.Fir(Foliage.Dark), Trees.Fir(Foliage.Green, 4, 6)], 40, 70, 200, Wild, 1.1f);
        land.Scatter([Trees.Distant(Foliage.Green), Trees.Distant(Foliage.Dark, 3), Trees.Fir(Foliage.Dark, 3, 5)], 180, 110, 420, Wild, 1.2f);
        land.Scatter([Trees.Bush(Foliage.Green), Trees.Bush(Foliage.Dark, 4, blooms: 0xFF8AA8)], 50, 20, 140, Wild);
        land.Scatter([Plants.Fern(), Plants.Fern(0x2A5A36, 0x9AC860)], 60, 12, 120, Wild);
        land.Scatter([Rocks.Boulder(Stone.Mossy), Rocks.Boulder(Stone.Grey, 1)], 24, 10, 140, Wild, 0.7f);
        land.Scatter([Plants.Toadstools(), Timber.Stump()], 16, 8, 100, Wild);
        land.Scatter([Plants.Flowers(0xFFFFFF), Plants.Flowers(0xF05A6E), Plants.Flowers(0xFFD040)], 140, 3, 80, point => Wild(point) && point.Patches(30, 8) > 0.4f);
        // Grass may come nearer the road than the rest, 12 instead of 16, which softens the verge.
        land.Scatter([Plants.Tuft()], 420, 2, 100, point => Road.DistanceTo(point) > 12);
        return land.Painted(Paint);
    }

    static Colour Paint(Vector3 point, Vector3 normal)
    {
        // Two wheel tracks, 5 to either side of the middle. At a distance of 5.2 the rut is full;
        // at 7 it is 2 off and gone.
        float ruts = Curves.Ramp(1.8f, 0.4f, MathF.Abs(MathF.Abs(Road.DistanceTo(point) - 0) - 5));
        return Brush.Meadow(point, Field)
            .Washed(0x3A6A3A, 0.5f * Curves.Ramp(100, 200, Field.DistanceTo(point)) * point.Patches(20, seed: 9))
            .Washed(0xB08E5E, Road.Cover(point, 30))
            .Washed(0x8A6E48, 0.5f * ruts * Road.Cover(point, 26));
    }
}
