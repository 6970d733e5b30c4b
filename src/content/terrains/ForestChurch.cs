/*
 * Builds a woodland clearing with a church, a walled churchyard and two trails as one scene node.
 * The church's measures are shared constants, and Height, Open and the churchyard lean on them or
 * on numbers that match them, so a change to the church has to be followed through all of these.
 * Height keeps the ground level round the building, Open keeps the scattered plants out of it, and
 * Paint wears the trails into the grass. Model calls the builders, places the trees and plants,
 * and hands over the painted whole.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Content.Terrains.Kit;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Terrains;

/// <summary>
/// A clearing in a deep wood before an old stone church with a bell tower, its churchyard round it. The church stands as
/// near the cells as tall things may, so that the play view, which looks towards it, sees its front.
/// </summary>
static class ForestChurch
{
    /// <summary>
    /// The nave runs along x with its front at 56, and its middle line is z 263, where Path reaches
    /// the door. The tower stands beside it with a gap of 4 and its front 4 further forward.
    /// </summary>
    const float Front = 56, Back = -44, NaveMinZ = 232, NaveMaxZ = 294, WallTop = 50, Pitch = 48;
    const float TowerMinZ = 298, TowerMaxZ = 328, TowerFront = 60, TowerBack = 30, TowerTop = 118;

    static readonly Field Field = Field.Usual;
    static readonly Ground Ground = new(Field, Height);
    /// <summary>
    /// Path leads from the field to the door; Track comes in from the far side of the clearing and
    /// ends close beside it. Open, for planting, and Paint, for colour, both measure from them.
    /// </summary>
    static readonly Trail Path = new((112, 263), (90, 265), (74, 262), (Front, 263));
    static readonly Trail Track = new((150, 480), (112, 420), (92, 360), (80, 300), (72, 266));
    static readonly Scenery Scenery = new("Church", Grain.Grass, Model);
    static readonly Ashlar Walling = new(0x8A8478, 0xCCC4B0, 0x4A463E);

    public static Node Build() => Scenery.Terrain(
    [
        .. Wildlife.Butterflies((60, 220, 0xFFFFFF), (40, 300, 0xFFE060), (240, 130, 0x9AD0FF)),
        .. Wildlife.Birds(4, new(-60, 150, 300), 40, 0x303030),
        Wildlife.Motes(0xD8FF80, new(220, 14, 260), 3, 1.2f).At(202, 14, 263),
    ]);

    static float Height(float x, float z)
    {
        // No hills within 130 of (6, 270) and full hills from 200 on. The farthest corner of the
        // churchyard wall, (62, 178), is about 108 away, so the church and graves can be set at
        // fixed heights.
        float yard = Curves.Ramp(130, 200, float.Hypot(x - (Front + Back) / 2, z - 270));
        return Field.Floor + Ground.Hills(Field, x, z, 120) * yard;
    }

    /// <summary>
    /// Clear of both trails by more than 10, and outside a box from x -74 to 66 and z 176 to 360,
    /// which takes in the churchyard wall with a little to spare.
    /// </summary>
    static bool Open(Vector3 point) => Path.DistanceTo(point) > 10 && Track.DistanceTo(point) > 10 && !(point.X < 66 && point.X > Back - 30 && point.Z > 176 && point.Z < 360);

    static Shape Model()
    {
        var land = new Landscape(Ground);
        land.Add(Church());
        land.Add(Churchyard());
        land.Reserve((Front + Back) / 2, 280, 80);
        // The fence ends at (66, 176), just off the front corner of the churchyard wall, so the
        // two read as one boundary.
        land.Line(Timber.Fence(), new((76, 120), (68, 150), (66, 176)), Timber.FenceLength);

        Shape[] near = [Trees.Oak(Foliage.Dark), Trees.Oak(Foliage.Green, 1), Trees.Birch(Foliage.Green), Trees.Fir(Foliage.Dark)];
        land.Put(near, (40, 150, 1.1f), (30, 390, 1), (150, 95, 1), (260, 80, 0.9f), (150, 440, 1), (-40, 190, 1.2f), (-40, 372, 1.1f));
        land.Scatter([Trees.Fir(Foliage.Dark, 4, 6), Trees.Distant(Foliage.Dark, 3), Trees.Distant(Foliage.Green), Trees.Fir(Foliage.Dark, 3, 5)], 120, 90, 430, Open, 1.2f);
        land.Scatter([Trees.Bush(Foliage.Dark), Trees.Bush(Foliage.Green, 2, blooms: 0xFFFFFF), Plants.Fern()], 60, 20, 140, Open);
        land.Scatter([Rocks.Boulder(Stone.Mossy), Rocks.Boulder(Stone.Mossy, 2), Timber.Stump()], 24, 10, 120, Open, 0.7f);
        // The patch test comes on top of Open, so flowers grow in drifts instead of evenly.
        land.Scatter([Plants.Flowers(0xFFFFFF), Plants.Flowers(0xC890FF), Plants.Toadstools()], 110, 4, 90, point => Open(point) && point.Patches(30, 3) > 0.3f);
        land.Scatter([Plants.Tuft(), Plants.Fern()], 220, 2, 110, Open);
        return land.Painted(Paint);
    }

    // Nave, roof, bell tower and spire; a door and a round window in the front, tall windows down the sides.
    static Shape Church()
    {
        // Gables and roof must share this pitch to meet: a span of 62 at 48 degrees rises 31 * tan
        // 48, about 34.4. The roof is 8 longer and wider than the nave, an overhang of 4 on each
        // side.
        float middle = (NaveMinZ + NaveMaxZ) / 2, span = NaveMaxZ - NaveMinZ, rise = span / 2 * MathF.Tan(float.DegreesToRadians(Pitch));
        List<Shape> parts =
        [
            Building.Walls(Back, Front, NaveMinZ, NaveMaxZ, Field.Floor - 1, WallTop - 4, Walling, course: 6, block: 12),
            Stonework.Roof(Front - Back + 8, span + 8, Pitch, 0x4A5A78, rows: 9).Turned(0, 90, 0).Moved((Front + Back) / 2, WallTop, middle),
            Building.Gable(span, rise, Vector3.UnitX, 0xBEB6A2).Moved(Front, WallTop - 0.5f, middle),
            Building.Gable(span, rise, -Vector3.UnitX, 0xBEB6A2).Moved(Back, WallTop - 0.5f, middle),
            Building.Walls(TowerBack, TowerFront, TowerMinZ, TowerMaxZ, Field.Floor - 1, TowerTop - 4, Walling, course: 6, block: 10),
            Building.Spire(TowerMaxZ - TowerMinZ + 4, 58, 0x4A5A78).Moved((TowerFront + TowerBack) / 2, TowerTop, (TowerMinZ + TowerMaxZ) / 2),
            Form.Block(TowerFront - TowerBack + 3, 3, TowerMaxZ - TowerMinZ + 3, 0.5f).Moved((TowerFront + TowerBack) / 2, TowerTop - 2, (TowerMinZ + TowerMaxZ) / 2).Tinted(0x9A9484).Stony(),
        ];

        // The door in a pointed arch of pale stone, banded with iron, under a round window; tall windows either side of it,
        // low enough for the play view to catch; and the belfry's openings.
        Shape Arch(float lift, float halfWidth, float foot, float spring, float apex, int rgb)
        {
            // Points on the front wall, brought forward by lift. Stone at 0.6, door at 0.9 and
            // iron bands at 1.1 each lie in a plane of their own, so the nearer one covers the
            // other without flicker.
            Vector3 At(float y, float across) => new(Front + lift, y, middle + across);
            // A rectangle up to the spring, then a quad whose last two corners are both the apex,
            // which makes it a triangle.
            return Stonework.Quad(At(foot, -halfWidth), At(foot, halfWidth), At(spring, halfWidth), At(spring, -halfWidth), Vector3.UnitX, Colour.Hex(rgb))
                + Stonework.Quad(At(spring, -halfWidth), At(spring, halfWidth), At(apex, 0), At(apex, 0), Vector3.UnitX, Colour.Hex(rgb));
        }
        parts.Add(Arch(0.6f, 9.5f, 4, 24, 32.5f, 0xB8AE98));
        parts.Add(Arch(0.9f, 7, 4.5f, 24, 29, 0x5A3A24));
        foreach (float y in new[] { 9f, 18f })
            parts.Add(Stonework.Quad(new(Front + 1.1f, y, middle - 6.6f), new(Front + 1.1f, y, middle + 6.6f), new(Front + 1.1f, y + 1, middle + 6.6f), new(Front + 1.1f, y + 1, middle - 6.6f), Vector3.UnitX, Colour.Hex(0x2A2420)));
        foreach (float side in new[] { -1f, 1f })
            parts.Add(Building.Window(new(Front, 9, middle + 19 * side), Vector3.UnitX, 5, 17));
        parts.Add(Building.Window(new(TowerFront, 10, 307), Vector3.UnitX, 5, 13));
        const float Rose = 38;
        // A nearly flat cone, turned so that its axis points out of the wall along x. The hoops
        // and spokes that follow share its centre and are sized to it: spokes run from the inner
        // hoop at 2.2 to the glass's edge at 7.
        parts.Add(Form.Lathe(16, (7, 0), (0, 0.01f)).Turned(0, 0, -90).Tinted(0xFFC870).Glowing().Moved(Front + 0.7f, Rose, middle));
        parts.Add(Form.Hoop(16, 7.4f, 0.9f, 4).Turned(0, 0, 90).Tinted(0x8A8070).Moved(Front + 0.7f, Rose, middle));
        parts.Add(Form.Hoop(12, 2.2f, 0.4f, 3).Turned(0, 0, 90).Tinted(0x4A3A30).Moved(Front + 0.9f, Rose, middle));
        parts.Add(Shape.Each(8, spoke => Stonework.Quad(new(0, 2.2f, -0.3f), new(0, 2.2f, 0.3f), new(0, 7, 0.3f), new(0, 7, -0.3f), Vector3.UnitX, Colour.Hex(0x4A3A30))
            .Turned(45 * spoke, 0, 0)).Moved(Front + 0.85f, Rose, middle));
        const float TowerMiddle = (TowerFront + TowerBack) / 2;
        // Belfry openings go on the front and both sides; each facing points away from the tower,
        // and the back has none.
        foreach (var (facing, x, z) in new[] { (Vector3.UnitX, TowerFront, 307f), (-Vector3.UnitZ, TowerMiddle, TowerMinZ), (Vector3.UnitZ, TowerMiddle, TowerMaxZ) })
            parts.Add(Building.Window(new(x, TowerTop - 24, z), facing, 9, 16, 0x2A2630));
        parts.Add(Building.Window(new(TowerFront, 40, 307), Vector3.UnitX, 5, 10));
        // Gives x 40, 18, -4 and -26, so four windows on each long side, stopping short of the
        // back wall.
        for (float x = Front - 16; x > Back + 8; x -= 22)
        {
            parts.Add(Building.Window(new(x, 16, NaveMinZ), -Vector3.UnitZ, 7, 18));
            parts.Add(Building.Window(new(x, 16, NaveMaxZ), Vector3.UnitZ, 7, 18));
        }
        // Built upwards from its own foot at 0, so that the placing below needs only the ground
        // height.
        var buttress = (Form.Block(7, WallTop - 14, 8, 0.5f).Moved(0, (WallTop - 14) / 2, 0) + Form.Block(6, 10, 6.5f, 0.5f).Turned(0, 0, 0).Moved(0, WallTop - 14, 0.8f))
            .Tinted(0xB8B0A0).Graded(0x7A766C, 0xFFFFFF).Stony();
        // The yaws are diagonals, one for each corner of the nave, so a yaw has to change along
        // with its corner.
        foreach (var (x, z, yaw) in new[] { (Front - 2f, NaveMinZ - 2, 225f), (Front - 2f, NaveMaxZ + 2, 315f), (Back + 2f, NaveMinZ - 2, 135f), (Back + 2f, NaveMaxZ + 2, 45f) })
            parts.Add(buttress.Turned(0, yaw, 0).Moved(x, Field.Floor - 1, z));
        foreach (float z in new[] { NaveMinZ - 1.2f, NaveMaxZ + 1.2f })
            parts.Add(Form.Block(Front - Back + 2, 2.2f, 3, 0.4f).Moved((Front + Back) / 2, WallTop - 3, z).Tinted(0xA8A090).Stony());
        var cross = Form.Block(1.4f, 9, 1.4f, 0.2f).Moved(0, 4.5f, 0) + Form.Block(5.5f, 1.4f, 1.4f, 0.2f).Moved(0, 6, 0);
        // The cross has its foot at 0 and so lands on the ridge, at the rise worked out above.
        parts.Add(cross.Tinted(0xD8C070).Moved(Front, WallTop - 0.5f + rise, middle));
        // The 58 is the height given to the spire and has to change with it, or the cross floats
        // or sinks.
        parts.Add(cross.Tinted(0xD8C070).Moved((TowerFront + TowerBack) / 2, TowerTop + 58, (TowerMinZ + TowerMaxZ) / 2));
        parts.Add(Stonework.Stairs(2, 22, 1.2f, 3, Walling).Turned(0, -90, 0).Moved(Front + 6, Field.Floor - 2.4f, middle));
        parts.Add(Fittings.Torch().Moved(Front + 1.5f, 20, middle - 11) + Fittings.Torch().Moved(Front + 1.5f, 20, middle + 11));
        return Shape.Join(parts);
    }

    // Headstones and crosses in rows on both sides of the church, a low wall round them, and lanterns at the steps.
    static Shape Churchyard()
    {
        // A point within the yard that tells each wall face which way to look.
        var inside = new Vector3(20, 5, 263);
        var random = new RandomSource(4);
        var stone = Form.Extrude(1.2f, 0.3f, Curves.Loop(3, (-2, 0), (2, 0), (2, 4.5f), (0, 6), (-2, 4.5f))).Tinted(0x9A968C).Graded(0x6A6A62, 0xFFFFFF).Stony();
        var cross = (Form.Block(1, 7.5f, 1, 0.15f).Moved(0, 3.75f, 0) + Form.Block(4.5f, 1, 1, 0.15f).Moved(0, 5.5f, 0)).Tinted(0x8A8A84).Stony();
        List<Shape> graves = [];
        for (float x = -14; x < 58; x += 10)
        {
            // Five rows fit between the near wall and the nave, and two between the tower and the
            // far wall.
            foreach (float z in (float[])[186, 196, 206, 216, 226, 336, 345])
            {
                // In the two far rows only columns from x 26 on are used. That test comes first
                // and draws no random number, so altering it shifts the choices for all later
                // graves. Of the places left, about three in ten stay empty.
                if (z > TowerMaxZ && x < TowerBack - 4 || random.FloatInclusive(0, 1) < 0.3f)
                    continue;
                var marker = random.FloatInclusive(0, 1) < 0.3f ? cross : stone;
                // A small lean and twist for age, with the foot sunk by 0.3 so that a tilted stone
                // shows no gap beneath.
                graves.Add(marker.Turned(random.FloatInclusive(-8, 8), 90 + random.FloatInclusive(-10, 10), 0).Moved(x + random.FloatInclusive(-2, 2), Field.Floor - 0.3f, z));
            }
        }
        // Three sides only: the back is open, and the front has a gap from z 254 to 272 for Path.
        // Each stretch gets two faces, the second looking at the inner point mirrored through the
        // wall's middle. For the side at z 178 that gives z 356 - 263 = 93, which is outside.
        var wall = Shape.Join(new (Vector3 A, Vector3 B)[]
        {
            (new(-24, 5, 178), new(62, 5, 178)), (new(62, 5, 178), new(62, 5, 254)), (new(62, 5, 272), new(62, 5, 354)), (new(62, 5, 354), new(-24, 5, 354)),
        }.Select(side => Stonework.Face(side.A, side.B, 5, inside, Walling, course: 2.5f, block: 6) + Stonework.Face(side.A, side.B, 5, side.A + side.B - inside, Walling, course: 2.5f, block: 6)));
        var lantern = Form.Lathe(4, (0.5f, 0), (0.4f, 7)).Tinted(0x2A2A30) + Form.Block(2.2f, 2.6f, 2.2f, 0.2f).Moved(0, 8.2f, 0).Tinted(0xFFD070).Glowing()
            + Form.Lathe(4, (1.8f, 9.5f), (0, 11)).Turned(0, 45, 0).Faceted().Tinted(0x2A2A30);
        var lanterns = lantern.Moved(Front + 4, Field.Floor, 250) + lantern.Moved(Front + 4, Field.Floor, 276);
        return Shape.Join(graves) + wall + lanterns;
    }

    /// <summary>
    /// Later washes cover earlier ones, so the trails go on over the meadow and the forest shade.
    /// The last is worn grass round the church, strongest along x 20 and gone 60 to either side.
    /// </summary>
    static Colour Paint(Vector3 point, Vector3 normal) => Brush.Meadow(point, Field, 0x5E9440)
        .Washed(0x4A5E34, 0.6f * Curves.Ramp(60, 220, Field.DistanceTo(point)))
        .Washed(0xA89878, Path.Cover(point, 12)).Washed(0x9A8660, 0.8f * Track.Cover(point, 10))
        .Washed(0x7A8A50, 0.4f * Curves.Ramp(60, 0, MathF.Abs(point.X - 20)) * Curves.Ramp(90, 40, MathF.Abs(point.Z - 263)));
}
