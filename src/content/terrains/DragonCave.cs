/*
 * Builds a lava cavern as one scene node from height formulas, noise and fixed random seeds.
 * Height is the source for the rest: Ground wraps it, Climb and Level sample it directly, and the
 * ledges, crystals and cracks find their footing through them. Model gathers the pieces into a
 * Landscape and has Paint colour the result, while the lava is a separate mesh that Build lays in
 * beside the rock with motes and puffs over it. The hoards and bones are set at fixed heights, so
 * a change to Height calls for checking them by hand.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Content.Terrains.Kit;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Terrains;

/// <summary>
/// A cavern whose roof fell in long ago: a floor of dark stone between cliffs, the dragon's lair of bones and gold at the
/// far end, crystals in the walls, and a river of lava along the open side.
/// </summary>
static class DragonCave
{
    /// <summary>
    /// Surface height of the lava and the x of the river's middle line. The sheet, the haze, the
    /// glow in Paint, the far bank and the strip kept clear of rocks are measured from them. The
    /// near bank is written out in Height as 240 to 275, so it has to move along with LavaX.
    /// </summary>
    const float LavaLevel = -14, LavaX = 300;

    /// <summary>
    /// Static fields are set in the order they stand, so Field has to come before Ground, which is
    /// handed it on being built.
    /// </summary>
    static readonly Field Field = new(12, 6);
    static readonly Stone Basalt = new(0x2E2A34, 0x6E625C, 0x9A6A48), Ledge = new(0x2A2630, 0x625852, 0x7A5C4A);
    static readonly Ground Ground = new(Field, Height);
    static readonly Scenery Scenery = new("Dragon cave", Grain.Stone, Model);
    /// <summary>
    /// The sheet spans x 252 to 348, wider than the 275 to 330 where the trench has its full depth,
    /// so its edges overlap the sloping banks.
    /// </summary>
    static readonly Mesh LavaMesh = Shape.Mesh("Lava", Lava);

    /// <summary>
    /// The lava goes in as a node of its own because it is unlit and carries an Acqua, which the
    /// rock drawn by Scenery must not share.
    /// </summary>
    public static Node Build() => Scenery.Terrain(
    [
        LavaMesh.Drawn(Finish.Unlit() with { Picture = Grain.Earth }).With(new Acqua { Speed = 0.03f }),
        Wildlife.Motes(0xFF8A30, new(70, 30, 420), 14, 1.3f).At(LavaX, LavaLevel + 18, 283),
        Wildlife.Motes(0xFFB060, new(120, 50, 60), 5, 1).At(150, 30, 445),
        Wildlife.Puffs(Colour.Hex(0x4A4046, 0.5f), 1.2f, 26, new(0, 9, 1)).At(LavaX + 10, LavaLevel + 4, 210),
        Wildlife.Puffs(Colour.Hex(0x4A4046, 0.5f), 1.2f, 26, new(0, 9, -1)).At(LavaX - 6, LavaLevel + 4, 380),
    ]);

    // Cliffs close round the floor behind and at both ends; on the open side the rock falls to the lava.
    static float Height(float x, float z)
    {
        // One roll shifts where each slope begins and how high it climbs, so the cliffs bend and
        // swell together. A Ramp gives nothing at its first bound and its full value at the
        // second, even when the first is the larger.
        float roll = Noise.Layered(new(x / 90, 0, z / 90), 3, seed: 7);
        float behind = Curves.Ramp(78, 10, x + 6 * roll) * (150 + 60 * roll);
        // The ends rise below z 125 and above z 470. The last factor takes them down again between
        // x 340 and 420, so they cross the river but do not run on along its far side.
        float ends = MathF.Max(Curves.Ramp(125, 70, z + 8 * roll), Curves.Ramp(470, 545, z + 8 * roll)) * (160 + 70 * roll) * Curves.Ramp(LavaX + 120, LavaX + 40, x);
        // The depth is chosen so that the bed lies 10 under the lava: Floor - (Floor + 14 + 10) =
        // -24, whatever the field's floor is.
        float trench = Curves.Ramp(240, 275, x + 5 * roll) * Curves.Ramp(LavaX + 70, LavaX + 30, x + 5 * roll) * (Field.Floor - LavaLevel + 10);
        float far = Curves.Ramp(LavaX + 40, LavaX + 200, x) * (25 + 20 * roll) + Curves.Ramp(430, 700, x) * 160;
        float lair = Curves.Ramp(430, 520, z) * Curves.Ramp(100, 40, MathF.Abs(x - 160)) * 4 * roll;
        float cliff = MathF.Max(behind, ends), lumps = Noise.Layered(new(x / 16, 0, z / 16), 2, seed: 8);
        // Lumps come in only where the cliff is between 5 and 40 high or more, which keeps the
        // floor smooth. The higher of cliff and far rock wins instead of their sum, and the trench
        // is cut afterwards so that it lowers both.
        return Field.Floor + MathF.Max(cliff + 16 * lumps * Curves.Ramp(5, 40, cliff), far) - trench + lair;
    }

    static Shape Model()
    {
        var land = new Landscape(Ground);
        land.Add(Lair());
        land.Add(Crystals());
        land.Add(Ledges());
        // Shared by the scatters below; it keeps things off slopes and out of the strip from x 265
        // to 335, where they would stand in the lava.
        bool Rocky(Vector3 point) => Level(point) && (point.X < LavaX - 35 || point.X > LavaX + 35);
        land.Scatter([Stalagmite(6, 30, 1), Stalagmite(8, 46, 2), Stalagmite(5, 20, 3), Rocks.Crag(Basalt, 8, 34, 2, ledges: 4)], 34, 45, 260, Rocky);
        land.Add(Cracks());
        land.Scatter([Rocks.Boulder(Basalt), Rocks.Boulder(Basalt, 3), Rocks.Pebbles(Basalt)], 50, 8, 160, Rocky);
        land.Scatter([Rocks.Pebbles(Basalt, 2), Plants.Toadstools(0x8A5AE0, glowing: true), Plants.Toadstools(0x40C8E0, glowing: true)], 50, 3, 60, point => Rocky(point) && point.Y < 12);
        land.Add(Rocks.Range(Field, Basalt, height: 320, distance: 950));
        return land.Painted(Paint);
    }

    // Shelves of rock weathered out of the cliffs, in bands one above another. Only the side of each that faces the floor is
    // kept, so that a camera backed into the cliff still looks out through it.
    static Shape Ledges()
    {
        List<Shape> ledges = [];
        foreach (float band in new[] { 30f, 80f, 138f })
        {
            // A band rises and falls along the cliff, its shelves differ in size, and here and there it breaks off.
            void Shelf(float along, Func<float, Vector3?> footAt, Func<Vector3, bool> facesFloor)
            {
                // Everything about a shelf comes from noise at its place along the cliff, with no
                // running random source, so leaving one shelf out does not alter the others.
                float wobble = Noise.At(new(along / 19, band, 0)), height = band + 12 * Noise.At(new(along / 60, band, 3));
                // The noise is asked first, so a shelf that breaks off costs no walk into the
                // cliff. A null from Climb passes through the callers' vector sums as null and
                // ends here too.
                if (Noise.At(new(along / 23, band, 5)) > 0.45f || footAt(height) is not { } foot)
                    return;
                // The side facing the floor is picked before the move, while the crag still stands
                // about its own origin. Climb's Y means nothing, so it is replaced.
                ledges.Add(Rocks.Crag(Ledge, 15 + 7 * Noise.At(new(along / 13, band, 1)), 30 + 8 * wobble, seed: (int)(along + band), ledges: 3)
                    .Where(facesFloor).Moved(foot with { Y = height - 22 + 5 * wobble }));
            }

            // The remainder staggers the bands: 30 and 138 start at z 115 but 80 starts at 120, so
            // shelves do not stand straight above one another.
            for (float z = 112 + band % 9; z < 490; z += 13)
                Shelf(z, height => Climb(new(96, 0, z), -Vector3.UnitX, height) - Vector3.UnitX * 6, point => point.X > -3);
            // The ends' shelves are measured along x, each end from its own stretch of the noise.
            foreach (float end in new[] { -1f, 1f })
                for (float x = 20 + band % 9; x < LavaX + 100; x += 13)
                    Shelf(x + 500 * end, height => Climb(new(x, 0, end < 0 ? 150 : 440), Vector3.UnitZ * end, height) + Vector3.UnitZ * 6 * end, point => -end * point.Z > -3);
        }
        return Shape.Join(ledges);
    }

    // Where the rock first stands as high as this, walking into it from a place; none if it stays lower for 330.
    static Vector3? Climb(Vector3 from, Vector3 way, float height)
    {
        // Steps of 2 mean the place found may lie up to 2 past the true crossing. A start that is
        // already high enough is returned as it is.
        for (float walked = 0; walked < 330; walked += 2)
        {
            var at = from + way * walked;
            if (Height(at.X, at.Z) >= height)
                return at;
        }
        return null;
    }

    /// <summary>
    /// The profile begins 2 below ground so that no gap shows on uneven floor. The tint lightens
    /// with height: on an upright side it is 0.3 at the foot and 0.8 at the tip.
    /// </summary>
    static Shape Stalagmite(float radius, float height, int seed) =>
        Form.Lathe(7, (radius, -2), (0.7f * radius, 0.3f * height), (0.35f * radius, 0.7f * height), (0, height)).Roughened(0.2f * radius, 0.6f * radius, seed)
            .Tinted((point, normal) => Colour.Hex(Basalt.Foot).Washed(Basalt.Top, 0.3f + 0.5f * point.Y / height + 0.2f * normal.Y)).Stony();

    // Glowing rifts in the floor between the cells and the cliffs.
    static Shape Cracks()
    {
        // One source serves all the cracks in turn, so adding a start, or a crack stopping sooner,
        // changes the ones after it.
        var random = new RandomSource(9);
        (float X, float Z, float Yaw)[] starts = [(86, 180, 20), (84, 300, -10), (90, 380, 40), (130, 150, 100), (190, 420, -80), (120, 425, 60), (232, 200, 170), (236, 330, 190)];
        return Shape.Join(starts.Select(start =>
        {
            List<Shape> pieces = [];
            var at = new Vector3(start.X, Field.Floor + 0.04f, start.Z);
            float yaw = start.Yaw;
            for (int step = 0; step < 6; step++)
            {
                yaw += random.FloatInclusive(-40, 40);
                var next = at + Curves.OnCircle(yaw, random.FloatInclusive(4, 8));
                // A crack ends before it comes within 3 of the cells, so the glow stays off the
                // field.
                if (Field.DistanceTo(next) < 3)
                    break;
                // Half the width, shrinking from 1.8 at the first step to 0.55 at the sixth. Each
                // piece also narrows to 0.8 of itself, so the first ends at 1.44 where the next
                // begins at 1.55.
                var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, next - at)) * (1.8f - 0.25f * step);
                // The bright core lies 0.03 above the red quad; in one plane the two would
                // flicker.
                pieces.Add(Stonework.Quad(at - side * 0.45f, at + side * 0.45f, next + side * 0.36f, next - side * 0.36f, Vector3.UnitY, Colour.Hex(0xFFD060)).Moved(0, 0.03f, 0));
                pieces.Add(Stonework.Quad(at - side, at + side, next + side * 0.8f, next - side * 0.8f, Vector3.UnitY, Colour.Hex(0xC83A14)));
                at = next with { Y = Ground.At(next.X, next.Z).Y + 0.04f };
            }
            return Shape.Join(pieces);
        })).Glowing();
    }

    /// <summary>
    /// Adds the height differences across 6 units in x and in z. A rise of 2 one way and 0.5 the
    /// other gives 2.5 and passes; 2 and 1 gives 3 and does not.
    /// </summary>
    static bool Level(Vector3 point) =>
        MathF.Abs(Height(point.X + 3, point.Z) - Height(point.X - 3, point.Z)) + MathF.Abs(Height(point.X, point.Z + 3) - Height(point.X, point.Z - 3)) < 3;

    // Gold heaped among the bones of the dragon's meals, past the end of the floor.
    static Shape Lair()
    {
        var random = new RandomSource(5);
        var heap = Form.Lathe(9, (11, -1), (8, 2.5f), (3.5f, 5), (0, 5.8f)).Roughened(0.8f, 2.5f, 3)
            .Tinted((point, normal) => Colour.Hex(0xB07818).Washed(0xFFE070, 0.3f + 0.6f * normal.Y));
        var coins = Shape.Each(40, i => Form.Lathe(6, (0.9f, 0), (0.9f, 0.25f), (0, 0.25f)).Faceted()
            .Turned(random.FloatInclusive(-40, 40), 0, random.FloatInclusive(-40, 40))
            .Moved(Curves.OnCircle(random.FloatInclusive(0, 360), random.FloatInclusive(8, 22)) with { Y = 0.2f }).Tinted(0xF0C040));
        // The middle goblet of the three lies tipped over by 80 degrees; the others stand.
        var goblets = Shape.Each(3, i => Form.Lathe(8, (1.2f, 0), (0.3f, 0.4f), (0.3f, 2), (1.4f, 3), (1.5f, 4.2f), (1.3f, 4.2f), (0.2f, 3.2f)).Tinted(0xE8B030)
            .Turned(0, 0, i == 1 ? 80 : 0).Moved(Curves.OnCircle(130 * i + 20, 9) with { Y = i == 1 ? 1.3f : 1.5f }));
        var hoard = heap + coins + goblets;
        return Shape.Join(
            hoard.Moved(150, 4, 438), hoard.Scaled(0.7f).Turned(0, 70, 0).Moved(196, 4, 430), hoard.Scaled(0.8f).Turned(0, 150, 0).Moved(112, 4, 446),
            Ribs().Turned(0, -30, 0).Moved(86, 4, 470), Skull().Turned(0, 140, 0).Moved(212, 4, 478),
            Ribs().Scaled(0.7f).Turned(0, 70, 0).Moved(70, 4, 130), Skull().Scaled(0.8f).Turned(0, 30, 0).Moved(60, 4, 390));
    }

    // A ribcage along z, half sunk in the floor.
    static Shape Ribs()
    {
        const int Pairs = 6;
        var spine = Form.Tube(5, Curves.Path(3, (0, 4, -22, 2.2f), (0, 9, 0, 2.6f), (0, 6, 22, 1.8f), (0, 2, 34, 1)));
        var ribs = Shape.Each(Pairs, i =>
        {
            // Ribs stand 7 apart and the third pair is the widest: sizes run 0.84, 0.92, 1, 0.92,
            // 0.84, 0.76.
            float z = -18 + 7 * i, size = 1 - 0.08f * MathF.Abs(i - 2);
            return Form.Tube(4, Curves.Path(3, (0, 8.5f, z, 1.2f), (9 * size, 11 * size, z + 2, 1), (15 * size, 2, z + 5, 0.8f), (14 * size, -3, z + 6, 0.5f))).Mirrored();
        });
        return (spine + ribs).Tinted((point, normal) => Colour.Hex(0xB8A888).Washed(0xF2EAD4, 0.3f + 0.5f * normal.Y));
    }

    // A horned skull, jaw on the ground, looking along +z.
    static Shape Skull()
    {
        var head = Form.Loft(8, Curves.Sections(2, new Section(-10, 5, 4.5f), new(-2, 7.5f, 6.5f), new(6, 5, 4, Z: 1), new(15, 2.6f, 2.2f, Z: 2)))
            .Turned(90, 0, 0).Moved(0, 6, 0);
        var sockets = Form.Ball(6, 2.2f).Moved(4.2f, 9.2f, 1).Mirrored().Tinted(0x2A2018);
        var horns = Form.Tube(5, Curves.Path(3, (4, 10, -7, 2.2f), (9, 15, -12, 1.5f), (10, 22, -20, 0.6f), (8, 25, -26, 0))).Mirrored();
        var jaw = Form.Loft(6, new Section(-8, 5, 1.5f), new(6, 3.4f, 1.2f), new(14, 1.6f, 1)).Turned(90, 0, 0).Moved(0, 1.2f, 0);
        // Even numbers go to one side and odd to the other, in pairs at z 4, 7 and 10, points
        // down.
        var teeth = Shape.Each(6, i => Form.Lathe(4, (0.7f, 0), (0, 2.6f)).Turned(180, 0, 0).Moved(i % 2 == 0 ? 2.6f : -2.6f, 5, 4 + 3 * (i / 2)));
        // The sockets join after the tint, which would otherwise paint them bone.
        return (head + horns + jaw + teeth).Tinted((point, normal) => Colour.Hex(0xA89878).Washed(0xF4ECD8, 0.3f + 0.5f * normal.Y)) + sockets;
    }

    // Clusters of glowing crystal grown from the walls.
    static Shape Crystals()
    {
        (float X, float Z, int Rgb)[] clusters =
        [
            (52, 200, 0x8A60FF), (40, 300, 0x50E0FF), (56, 360, 0x8A60FF), (120, 500, 0x50E0FF), (200, 512, 0xB070FF), (130, 92, 0x50E0FF),
            (60, 250, 0x50E0FF), (170, 520, 0x8A60FF), (60, 460, 0xB070FF), (210, 96, 0x8A60FF),
        ];
        return Shape.Join(clusters.Select((cluster, n) =>
        {
            // Each cluster has its own seed, so reshaping one leaves the rest alone; inserting one
            // renumbers those after it.
            var random = new RandomSource(n + 20);
            var spikes = Shape.Each(5, i => Form.Lathe(6, (1.6f, 0), (1.8f, 7 + 4 * (i % 3)), (0, 10 + 5 * (i % 3))).Faceted()
                .Turned(random.FloatInclusive(-35, 35), random.FloatInclusive(0, 360), random.FloatInclusive(-35, 35)).Moved(random.FloatInclusive(-4, 4), 0, random.FloatInclusive(-4, 4)));
            // The whitening is measured before the scaling, in the spikes' own heights of 10 to
            // 20. Sinking the cluster by 2 hides the feet of leaning spikes.
            return spikes.Tinted((point, _) => Colour.Hex(cluster.Rgb).Washed(0xFFFFFF, Curves.Ramp(4, 18, point.Y) * 0.6f)).Glowing()
                .Scaled(1.6f).Moved(Ground.At(cluster.X, cluster.Z) - Vector3.UnitY * 2);
        }));
    }

    // A sheet along the trench, white and mottled so that its flowing picture breaks up into crust and glow.
    static Shape Lava() => Form.Sheet(12, 60, (u, v) => new Vector3(float.Lerp(LavaX - 48, LavaX + 48, u), LavaLevel, float.Lerp(-250, 800, 1 - v)), smoothing: 80)
        .Tinted((point, _) => Colour.Hex(0x8A2010).Washed(0xFF6A18, Curves.Ramp(-0.3f, 0.3f, Noise.Layered(point / 24, 2, 2)))
            .Washed(0xFFE060, Curves.Ramp(0.25f, 0.7f, Noise.Layered(point / 30, 2, 5)) * Curves.Ramp(40, 5, MathF.Abs(point.X - LavaX))))
        .Mapped(point => new Vector2(point.X, point.Z) / 70);

    static Colour Paint(Vector3 point, Vector3 normal)
    {
        // Rock begins to show where the normal's Y falls below 0.85, a slope of about 32 degrees,
        // and is full at 0.5, or 60 degrees. The glow fades out 25 above the lava and 70 to either
        // side of its middle line.
        float steep = Curves.Ramp(0.85f, 0.5f, normal.Y), glow = Curves.Ramp(LavaLevel + 25, LavaLevel, point.Y) * Curves.Ramp(70, 20, MathF.Abs(point.X - LavaX));
        var floor = Colour.Hex(0x84705E).Washed(0x9E8A74, 0.5f * point.Patches(26)).Washed(0x62524C, 0.4f * point.Patches(14, seed: 3))
            .Washed(0x6A5A56, Curves.Ramp(0, 40, Field.DistanceTo(point)));
        // Bands repeat about every 44 in height (7 times 2 pi), bent by the drift. Without drift,
        // height 0 gives 0.5, 11 gives 1 and 33 gives 0.
        float strata = MathF.Sin(point.Y / 7 + 2 * point.Drift(60, 4)) * 0.5f + 0.5f;
        var rock = Colour.Hex(0x3A3440).Washed(0x6E5E5A, 0.2f + 0.5f * strata + 0.15f * normal.Y).Washed(0x8A5A42, 0.35f * Curves.Ramp(0.6f, 0.95f, strata) * point.Patches(40, 6))
            .Washed(0x5A3A34, 0.5f * Curves.Ramp(40, 8, point.Y));
        // Level ground above 20 turns to rock as well, so cliff tops do not look like floor. The
        // glow is washed on last so that it tints both.
        return Colour.Lerp(floor, rock, MathF.Max(steep, Curves.Ramp(20, 60, point.Y))).Washed(0xD05020, 0.85f * glow);
    }
}
