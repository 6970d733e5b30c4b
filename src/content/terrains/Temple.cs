/*
 * Builds a temple hall, the way that leads to it and the valley around them. The building is split
 * in two: Model makes what stays, and Covering makes the roof, the front with its porch and the
 * full east wall, which Build puts in a group of their own. Both halves use the same wall lines,
 * and in places the same seeds, so they must be changed together. Height keeps the ground flat
 * under hall and way, while InHall and OnWay tell Paint where these lie.
 */
using Kaldrune.Content.Armour;
using Kaldrune.Content.Shapes;
using Kaldrune.Content.Terrains.Kit;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Terrains;

/// <summary>
/// A long marble hall at the end of a colonnaded way up a sacred valley, with a master's statue at its far end. The roof,
/// the front and the near wall are taken away once the way in has been shown, so that the hall lies open to the sky.
/// </summary>
static class Temple
{
    const float West = 70, East = 234, Door = 140, Apse = 582, HallTop = 76, DoorHalfWidth = 22, DoorTop = 61, FrontTop = 40;
    const float WayX = 150, WayHalfWidth = 34, WayStart = -1100;
    const float StatueX = 174, StatueZ = 530, Pedestal = 7;

    static readonly Field Field = new(12, 5);
    static readonly Ground Ground = new(Field, Height);
    static readonly Scenery Scenery = new("Temple", Grain.Stone, Model);
    static readonly Scenery Shell = new("Temple shell", Grain.Stone, Covering);
    /// <summary>
    /// A point inside the hall. Wall faces that are given it look inwards.
    /// </summary>
    static readonly Vector3 Nave = new(152, 5, 360);

    /// <summary>
    /// A name's place in this list is the number passed to Armoury.Statue, so the order counts. The
    /// name is also given to the statue's node.
    /// </summary>
    static readonly string[] Masters = ["Shield", "Sword", "Illusion", "Lightwave", "Mechanimal", "Melodia", "Clessidra", "Egypto"];

    /// <summary>
    /// The eight statues stand on one spot and would run into each other if shown together. The
    /// covering is drawn from its own Scenery into its own group, so it can be hidden without
    /// touching the hall.
    /// </summary>
    public static Node Build() => Scenery.Terrain(
    [
        Parts.Group("SPECIFICHE", Masters.Select((name, set) =>
        {
            var statue = Armoury.Statue(set).Drawn(Finish.Satin(0xF0E8DA) with { TwoSided = true });
            statue.Name = name;
            statue.LocalScale = new(1.75f);
            return statue.At(new(StatueX, 5 + Pedestal, StatueZ), new(0, 180, 0));
        })),
        Parts.Group("DaFarSparire", Shell.Drawn()),
        Wildlife.Motes(0xFFE6A0, new(150, 40, 400), 10, 1.1f).At(152, 40, 360),
        Wildlife.Puffs(Colour.Hex(0x8A8078, 0.4f), 1.5f, 9, new(0, 6, 0)).At(140, 17, 515),
        Wildlife.Puffs(Colour.Hex(0x8A8078, 0.4f), 1.5f, 9, new(0, 6, 0)).At(208, 17, 515),
        .. Wildlife.Birds(3, new(150, 140, -250), 70),
    ]);

    static float Height(float x, float z)
    {
        float hall = float.Hypot(x - Math.Clamp(x, West - 10, East + 10), z - Math.Clamp(z, Door - 40, Apse + 10));
        // From z = 170 on, the way drops out of the Min below. That leaves no step in the land,
        // because there the hall is already the nearer of the two: at x = 300 it is 56 away and
        // the way would be 80.
        float way = z < 170 ? MathF.Max(0, MathF.Abs(x - WayX) - 70) : float.MaxValue;
        float clear = MathF.Min(MathF.Max(0, hall), way), roll = Noise.Layered(new(x / 160, 0, z / 160), 2, seed: 9);
        // The ground is flat up to 30 from hall and way. Low swells then come in by 150, and the
        // valley sides climb about 190 between 110 and 460.
        return Field.Floor + Curves.Ramp(30, 150, clear) * (6 + 8 * roll) + Curves.Ramp(110, 460, clear) * 190 * (1 + 0.45f * roll);
    }

    static bool InHall(Vector3 point) => point.X > West - 2 && point.X < East + 2 && point.Z > Door - 2 && point.Z < Apse + 2;

    static bool OnWay(Vector3 point) => point.Z < Door && MathF.Abs(point.X - WayX) < WayHalfWidth;

    static Shape Model()
    {
        var land = new Landscape(Ground);
        land.Add(Hall());
        land.Add(Way());
        land.Add(Rocks.Range(Field, Stone.Snowy, height: 420, distance: 1050));
        bool Wild(Vector3 point) => !InHall(point) && point.Y > 4 && MathF.Abs(point.X - WayX) > WayHalfWidth + 30 && (point.X > East + 30 || point.X < West - 30 || point.Z < Door - 30);
        land.Scatter([Trees.Fir(Foliage.Dark, 4, 6), Trees.Distant(Foliage.Dark, 2), Trees.Distant(Foliage.Green, 5)], 36, 120, 470, Wild, 1.1f);
        land.Scatter([Rocks.Boulder(Stone.Grey), Rocks.Boulder(Stone.Mossy, 2), Trees.Bush(Foliage.Dark, 3)], 16, 45, 200, Wild);
        land.Scatter([Plants.Tuft(), Plants.Flowers(0xFFFFFF), Plants.Flowers(0xC8A0FF)], 90, 30, 200, Wild);
        // Approach colours itself with Paint, so it is joined on after the land has been painted.
        return Shape.Join(land.Painted(Paint), Approach());
    }

    // The hall as it stays for the fight: the far wall with its pilasters, the inner faces of the front and the ends.
    static Shape Hall()
    {
        List<Shape> parts = [];
        parts.Add(Stonework.Face(new Vector3(West, 5, Door), new Vector3(West, 5, Apse), HallTop - 5, Nave, Ashlar.Marble, course: 7, block: 16));
        parts.Add(Stonework.Face(new Vector3(West, 5, Apse), new Vector3(East, 5, Apse), HallTop - 5, Nave, Ashlar.Marble, course: 7, block: 16, seed: 1));
        // This face and the next stop at FrontTop, and Covering carries them on to HallTop with
        // the same seeds, course and block. Their 35 of height is exactly five courses of 7, so
        // the upper part starts on a joint.
        parts.Add(Stonework.Face(new Vector3(West, 5, Door), new Vector3(WayX - DoorHalfWidth, 5, Door), FrontTop - 5, Nave, Ashlar.Marble, course: 7, block: 16, seed: 2));
        parts.Add(Stonework.Face(new Vector3(WayX + DoorHalfWidth, 5, Door), new Vector3(East, 5, Door), FrontTop - 5, Nave, Ashlar.Marble, course: 7, block: 16, seed: 3));
        parts.Add(Stonework.Face(new Vector3(West + 1, HallTop - 4, Door), new Vector3(West + 1, HallTop - 4, Apse), 4, Nave, new(0xB08A3A, 0xF0C860, 0x6A4A20), course: 4, block: 30));

        // Only a low wall of 5 stays on the east side. The one of full height is in Covering.
        parts.Add(Stonework.Face(new Vector3(East, 5, Door), new Vector3(East, 5, Apse), 5, Nave, Ashlar.Marble, course: 5, block: 14, seed: 5));
        parts.Add(Inlay(Field.MinX - 7, Field.MaxX + 7, Field.MinZ - 7, Field.MaxZ + 7, 3));

        // Pilasters, banners between them and torches on them.
        for (float z = Door + 26; z < Apse - 20; z += 44)
        {
            // The column is cut to little more than its front half, since the rest would be behind
            // the wall's face. The quarter turn then points it into the hall.
            parts.Add(Stonework.FlutedColumn(HallTop - 5, 3.4f, Ashlar.Marble).Where(point => point.Z > -0.3f).Turned(0, 90, 0).Moved(West, 5, z));
            parts.Add(Fittings.Torch().Moved(West + 4.5f, 33, z));
            // Since z grows by 44 a round, z / 44 goes up by one and the two colours alternate:
            // 166 gives 3 and 210 gives 4.
            parts.Add(Fittings.Banner(new(West + 0.9f, 0, z + 22), Vector3.UnitX, HallTop - 10, (int)(z / 44) % 2 == 0 ? 0x7A1E3C : 0x1E3C7A, width: 10, length: 34));
        }

        // The dais of the statue, with a fire on each side and a golden sun on the wall behind.
        parts.Add(Form.Lathe(8, (15, -1), (15, Pedestal - 2.2f), (13, Pedestal - 1.2f), (13.5f, Pedestal), (0, Pedestal)).Faceted().Tinted(0xE4DCCC).Stony().Moved(StatueX, 5, StatueZ));
        parts.Add(Stonework.Stairs(3, 60, 1.6f, 6, Ashlar.Marble).Moved(StatueX, 3.4f, StatueZ - 40));
        foreach (float side in new[] { -34f, 34f })
            parts.Add(Fittings.Brazier(0xC89A40).Scaled(1.2f).Moved(StatueX + side, 5, StatueZ - 15));
        parts.Add(Sun().Moved(StatueX, 56, Apse - 0.8f));
        return Shape.Join(parts);
    }

    // A band of red stone with gold edges let into the floor round a rectangle.
    static Shape Inlay(float minX, float maxX, float minZ, float maxZ, float width)
    {
        const float Y = 5.03f;
        // Four strips make a frame. The second pair is shorter by wide at both ends, so that the
        // corners are covered only once.
        Shape Band(float inset, float wide, int rgb) =>
            Stonework.Quad(new(minX + inset, Y, minZ + inset), new(maxX - inset, Y, minZ + inset), new(maxX - inset, Y, minZ + inset + wide), new(minX + inset, Y, minZ + inset + wide), Vector3.UnitY, Colour.Hex(rgb))
            + Stonework.Quad(new(minX + inset, Y, maxZ - inset - wide), new(maxX - inset, Y, maxZ - inset - wide), new(maxX - inset, Y, maxZ - inset), new(minX + inset, Y, maxZ - inset), Vector3.UnitY, Colour.Hex(rgb))
            + Stonework.Quad(new(minX + inset, Y, minZ + inset + wide), new(minX + inset + wide, Y, minZ + inset + wide), new(minX + inset + wide, Y, maxZ - inset - wide), new(minX + inset, Y, maxZ - inset - wide), Vector3.UnitY, Colour.Hex(rgb))
            + Stonework.Quad(new(maxX - inset - wide, Y, minZ + inset + wide), new(maxX - inset, Y, minZ + inset + wide), new(maxX - inset, Y, maxZ - inset - wide), new(maxX - inset - wide, Y, maxZ - inset - wide), Vector3.UnitY, Colour.Hex(rgb));
        // The red band is 3 - 1.2 = 1.8 wide and starts 0.6 in, which leaves 0.6 of gold on either
        // side. It is raised by 0.01 so that the two colours do not flicker on one level.
        return (Band(0, width, 0xD8A840) + Band(0.6f, width - 1.2f, 0x8A2430).Moved(0, 0.01f, 0)).Stony();
    }

    /// <summary>
    /// The last two corners of a ray are the same point, which makes it a triangle. Sixteen rays at
    /// 22.5 degrees go round once, their tips at 21 and 27 by turns.
    /// </summary>
    static Shape Sun() =>
        (Form.Lathe(20, (11, 0), (0, 0.01f)).Turned(-90, 0, 0).Tinted(0xFFE9A0)
        + Shape.Each(16, ray => Stonework.Quad(new(-1.6f, 11, 0), new(1.6f, 11, 0), new(0, 21 + ray % 2 * 6, 0), new(0, 21 + ray % 2 * 6, 0), -Vector3.UnitZ, Colour.Hex(0xF0C050))
            .Turned(0, 0, 22.5f * ray))).Glowing();

    // Columns in pairs up the paved way, cypresses and fires between them, and the paving itself.
    static Shape Way()
    {
        List<Shape> parts = [];
        var column = Stonework.FlutedColumn(46, 3.2f, Ashlar.Marble);
        // Runs away from the hall, from z = 80 to -720, which makes nine pairs. The paving is not
        // built here: Paint colours the ground wherever OnWay holds.
        for (float z = Door - 60, pair = 0; z > WayStart + 300; z -= 100, pair++)
        {
            foreach (float side in new[] { -1f, 1f })
            {
                parts.Add(column.Moved(WayX + side * (WayHalfWidth + 8), 5, z));
                // Pairs 0, 2, 4 and so on carry fires, set at 51: the columns stand on 5 and are
                // 46 high.
                if (pair % 2 == 0)
                    parts.Add(Fittings.Brazier().Moved(WayX + side * (WayHalfWidth + 8), 51, z));
                parts.Add(Trees.Fir(Foliage.Dark, 4, 6).Scaled(0.55f, 1.25f, 0.55f).Moved(WayX + side * (WayHalfWidth + 30), Height(WayX + side * (WayHalfWidth + 30), z) - 1, z - 40));
            }
        }
        return Shape.Join(parts);
    }

    // The way runs further south than the land round the hall, so it has a ground of its own.
    static Shape Approach() => Form.Sheet(26, 30, (u, v) =>
        {
            // Taking heights from Height, as Ground does, keeps this sheet in line with the land
            // round the hall.
            float x = float.Lerp(-500, 800, u), z = float.Lerp(WayStart - 300, -330, 1 - v);
            return new(x, Height(x, z), z);
        }, smoothing: 80).Tinted((point, normal) => Paint(point, normal)).Soil();

    // The front with its porch, the side wall towards the cameras, the ceiling and the roof: all that the fight can do without.
    static Shape Covering()
    {
        List<Shape> parts = [];
        // A point far in front of the door. Faces that are given it look out towards the way.
        var outside = new Vector3(WayX, 5, -400);
        parts.Add(Stonework.Face(new Vector3(East, 5, Door), new Vector3(East, 5, Apse), HallTop - 5, Nave, Ashlar.Marble, course: 10, block: 24, seed: 6));
        parts.Add(Stonework.Face(new Vector3(West - 8, 5, Door - 0.5f), new Vector3(WayX - DoorHalfWidth, 5, Door - 0.5f), HallTop - 5, outside, Ashlar.Marble, course: 10, block: 20, seed: 7));
        parts.Add(Stonework.Face(new Vector3(WayX + DoorHalfWidth, 5, Door - 0.5f), new Vector3(East + 8, 5, Door - 0.5f), HallTop - 5, outside, Ashlar.Marble, course: 10, block: 20, seed: 8));
        parts.Add(Stonework.Face(new Vector3(WayX - DoorHalfWidth, DoorTop, Door - 0.5f), new Vector3(WayX + DoorHalfWidth, DoorTop, Door - 0.5f), HallTop - DoorTop, outside, Ashlar.Marble, course: 7.5f, block: 11, seed: 9));

        parts.Add(Stonework.Face(new Vector3(West, FrontTop, Door), new Vector3(WayX - DoorHalfWidth, FrontTop, Door), HallTop - FrontTop, Nave, Ashlar.Marble, course: 7, block: 16, seed: 2));
        parts.Add(Stonework.Face(new Vector3(WayX + DoorHalfWidth, FrontTop, Door), new Vector3(East, FrontTop, Door), HallTop - FrontTop, Nave, Ashlar.Marble, course: 7, block: 16, seed: 3));
        parts.Add(Stonework.Face(new Vector3(WayX - DoorHalfWidth, DoorTop, Door), new Vector3(WayX + DoorHalfWidth, DoorTop, Door), HallTop - DoorTop, Nave, Ashlar.Marble, course: 7.5f, block: 11, seed: 4));
        // The sides of the doorway. They close the gap of 0.5 between the outer faces of the front
        // and the inner ones at Door.
        foreach (float side in new[] { -1f, 1f })
            parts.Add(Stonework.Face(new Vector3(WayX + side * DoorHalfWidth, 5, Door - 0.5f), new Vector3(WayX + side * DoorHalfWidth, 5, Door + 0.5f), DoorTop - 5, new(WayX, 5, Door), Ashlar.Marble, course: 8, block: 2));

        // The porch: six columns on a stepped floor, under a pediment.
        const float Porch = Door - 34;
        parts.Add(Stonework.Stairs(3, East - West + 30, 1.7f, 4, Ashlar.Marble).Moved(WayX + 2, 0, Porch - 14));
        parts.Add(Stonework.Quad(new(West - 13, 5.1f, Porch - 2), new(East + 17, 5.1f, Porch - 2), new(East + 17, 5.1f, Door), new(West - 13, 5.1f, Door), Vector3.UnitY, Colour.Hex(0xE8E0D2)).Stony());
        var column = Stonework.FlutedColumn(HallTop - 5, 4, Ashlar.Marble);
        for (int i = 0; i < 6; i++)
            parts.Add(column.Moved(West - 2 + i * (East - West + 4) / 5, 5, Porch + 6));
        var pediment = Form.Extrude(6, 0.8f, (-(East - West) / 2 - 14, 0), ((East - West) / 2 + 14, 0), (0, 30)).Tinted(0xF2ECE0).Stony()
            + Form.Block(East - West + 32, 6, 10, 0.6f).Moved(0, -3, 0).Tinted(0xD8C8A0).Stony();
        // The beam reaches 6 below the pediment's foot, so lifting both to HallTop + 6 rests it at
        // 76, just where the porch columns end.
        parts.Add(pediment.Moved((West + East) / 2, HallTop + 6, Porch + 4));
        // It is 442 + 50 = 492 long and centred on z = 353, so it runs from 107 to 599 and covers
        // the porch columns at 112 too.
        parts.Add(Stonework.Roof(Apse - Door + 50, East - West + 34, 24, 0xB05A3A, rows: 6).Moved((West + East) / 2, HallTop + 6, (Door + Apse) / 2 - 8));
        parts.Add(Stonework.Quad(new(West, HallTop + 5.9f, Door), new(East, HallTop + 5.9f, Door), new(East, HallTop + 5.9f, Apse), new(West, HallTop + 5.9f, Apse), -Vector3.UnitY, Colour.Hex(0xB89868)));
        // Closes the strip between the top of the west wall at 76 and the ceiling at 81.9.
        parts.Add(Stonework.Face(new Vector3(West, HallTop - 5, Door), new Vector3(West, HallTop - 5, Apse), 11, Nave, new(0x8A7050, 0xC8A878, 0x4A3828), course: 5.5f, block: 22, seed: 10));
        return Shape.Join(parts);
    }

    static Colour Paint(Vector3 point, Vector3 normal)
    {
        // A chequerboard of squares 40 wide. Floor keeps them even below 0, where a bare cast
        // would round towards 0 and double a square. An odd negative sum leaves -1, which rightly
        // fails the test for 0.
        float tile = ((int)MathF.Floor((point.X - 2) / 40) + (int)MathF.Floor((point.Z - 3) / 40)) % 2 == 0 ? 0.06f : 0;
        var marble = Colour.Hex(0xD8CEBC).Washed(0xC8BCA8, tile + 0.25f * point.Patches(30)).Washed(0xFFFFF4, 0.25f * point.Patches(18, seed: 2));
        marble = marble.Washed(0xB8AC98, Curves.Ramp(200, 560, point.Z) * 0.2f);
        var meadow = Brush.Meadow(point, Field).Washed(0x7A7868, Curves.Ramp(0.7f, 0.4f, normal.Y)).Washed(0xF2F6FF, Curves.Ramp(150, 230, point.Y));
        var paving = Colour.Hex(0xD0C8B8).Washed(0xB0A690, 0.45f * point.Patches(24));
        // As && binds before ||, this is either the strip 50 deep before the door or one about 36
        // wide along the east wall, with a wavering edge.
        bool terrace = point.Z < Door && point.Z > Door - 50 && point.X > West - 20 && point.X < East + 20
            || point.X > East && point.X < East + 36 + 8 * point.Drift(20) && point.Z > Door - 20 && point.Z < Apse + 20;
        // The order settles the overlaps: InHall reaches 2 past the walls into the terrace, and
        // the terrace takes in the last 50 of the way.
        return InHall(point) ? marble
            : terrace ? paving
            : OnWay(point) ? paving.Washed(0x9A8F7A, Curves.Ramp(WayHalfWidth - 4, WayHalfWidth, MathF.Abs(point.X - WayX)))
            : meadow;
    }
}
