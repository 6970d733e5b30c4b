/*
 * Builds the town terrain as one scene node. Height keeps the ground level under the town and lets
 * hills rise beyond it, Model sets out houses, tower, walls and market goods on that ground, and
 * Paint fades cobbles into meadow. The Town distance ties the three together, so hills, paving and
 * countryside plants all shift with it. Build adds what moves: the mill's sails, chimney smoke and
 * birds. The sails are separate from the mill tower placed in Model, and the two must agree in
 * position and yaw.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Content.Terrains.Kit;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Terrains;

/// <summary>
/// The market square of a walled town: cobbles between rows of timbered houses, a clock tower over the roofs and a
/// windmill on the hill. It is built round the escort's larger grid, and the corner where the princess walks in stays open.
/// </summary>
static class City
{
    /// <summary>How far out the town's paving and houses go.</summary>
    const float Town = 150;

    static readonly Field Field = new(15, 12);
    static readonly Ground Ground = new(Field, Height);
    static readonly Vector3 Mill = new(-240, 0, 60);

    static readonly Scenery Scenery = new("City", Paving.Cobbles, Model);
    static readonly Mesh Sails = Shape.Mesh("Mill sails", Houses.MillSails);

    static readonly ParticleRecipe Smoke = Wildlife.Puffs(Colour.Hex(0xB8B4B0, 0.55f), rate: 1.2f, size: 8, new(0.8f, 4, 0.5f));

    /// <summary>
    /// The sail hub sits 36 above the ground at the mill and 7 out from its axis, in the direction
    /// of -120 degrees. That angle is also the yaw of the mill tower in Model; change one without
    /// the others and the sails leave the tower's front.
    /// </summary>
    public static Node Build() => Scenery.Terrain(
    [
        Motion.Turning(Sails.Drawn(Surfaces.Materials(Paving.Cobbles)), Ground.At(Mill.X, Mill.Z) + Curves.OnCircle(-120, 7) + Vector3.UnitY * 36, yaw: -120, degreesPerSecond: 24),
        Smoke.At(52, 64, 212), Smoke.At(46, 68, 338), Smoke.At(130, 56, 96), Smoke.At(236, 62, 528),
        .. Wildlife.Birds(3, new(10, 85, 300), 45, rgb: 0xC8C8D0),
    ]);

    /// <summary>
    /// Hills are held at zero until 130 from the field and reach full height at 230, so the houses
    /// near the square stand on level ground.
    /// </summary>
    static float Height(float x, float z) => Field.Floor + Ground.Hills(Field, x, z, height: 90) * Curves.Ramp(Town - 20, Town + 80, Field.DistanceTo(x, z));

    static Shape Model()
    {
        var land = new Landscape(Ground, seed: 7);
        var households = Household.All;
        // Counts on across all the rows and drives each house's width, storeys, household, seed
        // and gable. Lengthening an early row therefore changes the look of the houses in the
        // later ones.
        int house = 0;

        // Each row runs along a line, its fronts turned to the square; the widths vary so that no two look alike.
        void Row(float fromX, float fromZ, float toX, float toZ, float yaw, int maxStoreys)
        {
            var way = new Vector3(toX - fromX, 0, toZ - fromZ);
            float length = way.Length(), gone = 0;
            // A remainder of 8 or less is left as a gap, since a house that narrow would look
            // wrong; the last house is otherwise trimmed to end exactly at the row's end.
            while (gone < length - 8)
            {
                float width = 19 + 9 * (0.5f + 0.5f * Noise.At(new(house * 1.9f, 0, 0)));
                width = MathF.Min(width, length - gone);
                // Width is taken up along the row, so the house is placed by its middle. In the
                // first row, 457 long, a first house 24 wide stands 12 along, at z = 533.
                var middle = new Vector3(fromX, 0, fromZ) + way * ((gone + width / 2) / length);
                // With maxStoreys 4 this cycles through 2, 3 and 4. The argument must be at least
                // 2, as 1 would make the divisor zero.
                int storeys = 2 + house % (maxStoreys - 1);
                var front = Houses.Front(width, storeys, households[house % households.Length], seed: house, gabled: house % 3 == 1);
                land.Put(front, middle.X, middle.Z, yaw);
                gone += width;
                house++;
            }
        }

        // The rows enclose three sides of the square. No row is laid on the high-x side, which
        // stays open.
        Row(58, 545, 58, 88, yaw: 90, maxStoreys: 4);
        Row(34, 112, 282, 112, yaw: 0, maxStoreys: 3);
        Row(310, 515, 34, 515, yaw: 180, maxStoreys: 4);

        // Behind the fronts, the rest of the town: roofs over roofs.
        void Roofs(float fromX, float toX, float fromZ, float toZ)
        {
            for (float z = fromZ; z < toZ; z += 26)
                for (float x = fromX; x < toX; x += 30)
                {
                    float jitter = Noise.At(new(x / 13, 4, z / 13));
                    // Keeps a clearing for the clock tower at (-30, 300) and drops some houses at
                    // random. In the first block only the line at z = 298 is caught, at x = -30, 0
                    // and 30; z = 324 is exactly 24 away and stays.
                    if (Math.Abs(z - 300) < 24 && x > -50 && x < 40 || jitter < -0.55f)
                        continue;
                    // The mask gives 0 to 3, so at least four households are needed. Both grid
                    // steps, 30 and 26, shift the result by 2, so neighbours differ: x = -90, z =
                    // 90 gives 0 and x = -60 gives 2.
                    var back = Houses.Back(22 + 4 * jitter, 20, 26 + 12 * (0.5f + 0.5f * jitter), households[(int)(x + z) & 3]);
                    land.Put(back, x + 4 * jitter, z, yaw: jitter > 0.3f ? 90 : 0);
                }
        }
        Roofs(-90, 40, 90, 540);
        Roofs(40, 280, 20, 100);
        Roofs(40, 300, 535, 600);

        land.Put(ClockTower(), -30, 300, yaw: 90);
        land.Put(Houses.MillTower(), Mill.X, Mill.Z, yaw: -120);
        land.Put(Walls(), 0, 0);

        Shape[] goods = [Timber.Barrel(), Timber.Crate(), Timber.Barrel().Scaled(0.8f)];
        // The position picks the goods: 68 + 150 = 218 leaves 2, the small barrel. A new spot
        // needs x + z of zero or more, or the index goes negative.
        foreach (var (x, z) in new[] { (68f, 150f), (66f, 160f), (70f, 232f), (66f, 372f), (69f, 380f), (67f, 470f), (180f, 124f), (190f, 121f), (150f, 504f), (300f, 505f) })
            land.Put(goods[(int)(x + z) % goods.Length], x, z, yaw: z * 7);
        land.Put(Stall(0xC83838), 72, 300, yaw: 90);
        land.Put(Stall(0x3A6EB0), 240, 122, yaw: 0);
        land.Put(Stall(0x4A9A4A), 100, 506, yaw: 180);

        bool Country(Vector3 point) => Field.DistanceTo(point) > Town + 10;
        land.Scatter([Trees.Distant(Foliage.Green), Trees.Distant(Foliage.Dark, 2), Trees.Fir(Foliage.Dark, 3, 5)], 80, Town + 10, 420, Country, 1.1f);
        land.Scatter([Trees.Bush(Foliage.Green), Trees.Bush(Foliage.Dark, 3, blooms: 0xFFE070)], 25, Town + 10, 300, Country);
        land.Scatter([Plants.Tuft()], 160, Town + 10, 260, Country);
        land.Scatter([Rocks.Pebbles(Stone.Grey)], 40, 0, 40, point => Field.DistanceTo(point) > 2);
        return land.Painted(Paint);
    }

    static Shape ClockTower()
    {
        var stone = Masonry.Limestone;
        var shaft = Masonry.Ashlar(stone, 20, 88, 20, seed: 4) + Masonry.Ashlar(stone, 24, 4, 24, seed: 5).Moved(0, 86, 0);
        // The dial is made lying flat and then turned upright to face +z, while the hands are
        // built upright already. Moved out by 10.2, it stands just proud of the shaft, whose front
        // is at 10; Model's yaw of 90 turns it to the square.
        var face = Form.Lathe(16, (6, 0), (5.6f, 0.6f), (0, 0.8f)).Turned(90, 0, 0).Tinted(0xF4EEDC)
            + Form.Hoop(16, 6, 0.5f, 4).Turned(90, 0, 0).Tinted(0xD8A830)
            + Timber.Beam(new(0, 0, 1), new(0, 4.4f, 1), 0.6f, 0x2A2A30) + Timber.Beam(new(0, 0, 1), new(3, -1.2f, 1), 0.6f, 0x2A2A30);
        // A four-sided lathe has its corners on the axes, so it is turned 45 degrees to line up
        // with the shaft. Its radius of 17 then gives a half width of about 12, matching the
        // 24-wide cornice below.
        var spire = Form.Lathe(4, (17, 90), (0, 132)).Turned(0, 45, 0).Faceted().Tinted(0x4A5A78).Mottled(0.2f, 4);
        var vane = Form.Rod(3, new(0, 131, 0), 0.4f, new(0, 142, 0), 0.2f).Tinted(0xD8A830) + Form.Ball(6, 1.3f).Moved(0, 139, 0).Tinted(0xD8A830);
        var belfry = Shape.Each(4, i => Form.Block(6, 12, 1, 0.3f).Moved(0, 72, 10.1f).Tinted(0x20242E).Turned(0, 90 * i, 0));
        return shaft + face.Moved(0, 58, 10.2f) + spire + vane + belfry;
    }

    // The town wall on the hill behind the houses, its towers on the far side of the field.
    static Shape Walls()
    {
        var stone = Masonry.Limestone;
        Vector3[] corners = [new(-90, 0, -60), new(-90, 0, 620), new(560, 0, 640), new(560, 0, -80)];
        return Shape.Each(corners.Length, i =>
        {
            // The remainder joins the last corner back to the first, closing the ring. Each
            // stretch brings only the tower at its start, so no corner gets two.
            var (start, end) = (corners[i], corners[(i + 1) % corners.Length]);
            var wall = Masonry.Lintel(stone, start with { Y = -4 }, end with { Y = -4 }, height: 34, depth: 8);
            var tower = Form.Lathe(10, (13, -4), (12, 44), (14, 46), (14, 50), (0, 50)).Tinted(0xC8C0B0).Stony()
                + Form.Lathe(10, (15, 49), (0, 70)).Tinted(0x9A3A2A);
            return wall + tower.Moved(start);
        });
    }

    /// <summary>A market stall about 9 high, its awning striped.</summary>
    static Shape Stall(int rgb)
    {
        // The remainder picks the side and the whole division the depth: i = 0 stands at (-6, -3)
        // and i = 3 at (6, 3).
        var posts = Shape.Each(4, i => Timber.Beam(new(i % 2 * 12 - 6, 0, i / 2 * 6 - 3), new(i % 2 * 12 - 6, 8.4f, i / 2 * 6 - 3), 0.6f));
        var board = Form.Block(12.6f, 0.8f, 6.4f, 0.2f).Moved(0, 3.6f, 0).Tinted(0xB08A5C);
        // Stripes are 2.4 wide and alternate by whole-number steps across x: at x = 0 the step is
        // 10, even, so the stall's colour; at x = -7 it is 7, so cream.
        var awning = Houses.Panel(new(-7, 7.6f, 4.4f), new(7, 7.6f, 4.4f), new(7, 9.2f, -3.6f), new(-7, 9.2f, -3.6f), Vector3.UnitY, rows: 6)
            .Tinted((point, _) => Colour.Hex(MathF.Floor(point.X / 2.4f + 10) % 2 == 0 ? rgb : 0xF4EEDC)).TwoSided();
        var wares = Shape.Each(5, i => Form.Ball(5, 1.1f).Moved(-4.8f + 2.4f * i, 5, 1).Tinted(i % 2 == 0 ? 0xE0A030 : 0x9AC040));
        return posts + board + awning + wares;
    }

    static Colour Paint(Vector3 point, Vector3 normal)
    {
        // Paving is full within 140 of the field and gone by 170, and the drift moves that edge in
        // and out so that it does not form a clean outline.
        float away = Field.DistanceTo(point), town = Curves.Ramp(Town + 20, Town - 10, away + 10 * point.Drift(30));
        var paving = Colour.Hex(0xB4A896).Washed(0xCAB89E, 0.4f * point.Patches(40)).Washed(0x9E948C, 0.3f * point.Patches(26, seed: 4))
            .Washed(0xD2C8B8, Curves.Ramp(4, -6, away) * 0.2f);
        return Colour.Lerp(Brush.Meadow(point, Field), paving, town);
    }
}
