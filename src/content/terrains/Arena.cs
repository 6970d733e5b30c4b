using Kaldrune.Content.Figures;
using Kaldrune.Content.Shapes;
using Kaldrune.Content.Terrains.Kit;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Terrains;

/// <summary>
/// A walled sand pit, rounded at its corners, with tiers of seats round the far side and both ends, and two gates at the
/// ends that open onto passages.
/// </summary>
static class Arena
{
    const float CentreX = 182, CentreZ = 263, HalfX = 94, HalfZ = 118.02f, Roundness = 6;
    const float WallTop = 23, Rise = 4.5f, Depth = 8, BackWallTop = 84;
    const int Tiers = 8;

    /// <summary>The seats stop short of the gate passages and of the side that the play view looks from.</summary>
    const float PassageWest = 193, PassageEast = 229, PassageSouth = 40, PassageNorth = 490;

    static readonly Field Field = new(10, 8);
    static readonly Ground Ground = new(Field, Height);
    static readonly Scenery Scenery = new("Arena", Grain.Sand, Model);
    static readonly (float X, float Z)[] Gates = [(211, 145), (210, 381)];

    // Each passage comes out onto a road.
    static readonly Trail[] Roads = [new((211, 40), (214, -40), (250, -140), (330, -260)), new((211, 490), (205, 560), (160, 660), (120, 800))];

    static readonly Mesh LeftLeaf = Shape.Mesh("Gate leaf", Leaf), RightLeaf = Shape.Mesh("Gate leaf", () => Leaf().Scaled(-1, 1, 1).Moved(0, 0, -0.3f));
    static readonly Mesh PennantMesh = Shape.Mesh("Pennant", () =>
        Form.Sheet(4, 1, (u, v) => new Vector3(0, 2.2f * (1 - v) * (1 - u) + 0.2f * u, -9 * u + 0.6f * MathF.Sin(6 * u)), smoothing: 80).TwoSided());

    public static Node Build() => Scenery.Terrain(
    [
        Gate("S", Gates[0]),
        Gate("D", Gates[1]),
        .. Crowd(),
        .. Pennants(),
        .. Wildlife.Birds(4, new(-160, 150, 263), 90),
    ]);

    /// <summary>A point of the pit's rim, seen from its middle at a yaw, and pushed outwards along the rim's normal.</summary>
    static (Vector3 Point, Vector3 Outwards) Rim(float yaw, float offset = 0)
    {
        var (sin, cos) = float.SinCosPi(yaw / 180);
        float x = MathF.CopySign(MathF.Pow(MathF.Abs(sin), 2 / Roundness), sin), z = MathF.CopySign(MathF.Pow(MathF.Abs(cos), 2 / Roundness), cos);
        var outwards = Vector3.Normalize(new(MathF.CopySign(MathF.Pow(MathF.Abs(x), Roundness - 1), x) / HalfX, 0,
            MathF.CopySign(MathF.Pow(MathF.Abs(z), Roundness - 1), z) / HalfZ));
        return (new Vector3(CentreX + HalfX * x, 5, CentreZ + HalfZ * z) + outwards * offset, outwards);
    }

    /// <summary>Yaws round the rim at about even steps of length.</summary>
    static readonly float[] RimYaws = Spaced(7);

    static float[] Spaced(float step)
    {
        const int Fine = 4000;
        List<float> yaws = [0];
        float gone = 0;
        for (int i = 1; i <= Fine; i++)
        {
            gone += (Rim(360f * i / Fine).Point - Rim(360f * (i - 1) / Fine).Point).Length();
            if (gone >= step)
                (gone, yaws) = (0, [.. yaws, 360f * i / Fine]);
        }
        return [.. yaws.SkipLast(1), 360];
    }

    /// <summary>How far out of the pit a place lies: below 1 inside the wall.</summary>
    static float Inside(float x, float z) => MathF.Pow(MathF.Abs(x - CentreX) / HalfX, Roundness) + MathF.Pow(MathF.Abs(z - CentreZ) / HalfZ, Roundness);

    static float Height(float x, float z) => Field.Floor + Ground.Hills(Field, x, z, 120) * Curves.Ramp(1.6f, 3.5f, Inside(x, z));

    static bool Seated(Vector3 point) => point.X < PassageWest;

    /// <summary>Whether the rim at a yaw has seats behind it, a margin short of the passages.</summary>
    static bool SeatedAt(float yaw, float margin = 7) => Seated(Rim(yaw).Point - Vector3.UnitX * margin);

    static Shape Model()
    {
        var land = new Landscape(Ground);
        land.Add(Stands());
        foreach (var (x, z) in Gates)
            land.Add(Frame(x, z) + Passage(x, z));
        land.Add(Rocks.Range(Field, Stone.Grey, height: 260, distance: 900));
        bool Outside(Vector3 point) => Inside(point.X, point.Z) > 3 && point.Y > 4;
        land.Scatter([Trees.Distant(Foliage.Green), Trees.Distant(Foliage.Dark, 3), Trees.Fir(Foliage.Dark, 3, 5)], 45, 160, 460, Outside, 1.2f);

        bool Pit(Vector3 point) => Inside(point.X, point.Z) < 0.93f && !OnPassage(point);
        land.Scatter([Rocks.Pebbles(Stone.Red), Rocks.Pebbles(Stone.Grey, 2)], 20, 2, 30, Pit);
        land.Scatter([Plants.Tuft(0x6A7A3A, 0xC8C070)], 30, 3, 30, point => Pit(point) && Inside(point.X, point.Z) > 0.45f);
        bool Verge(Vector3 point) => Outside(point) && Roads.Min(road => road.DistanceTo(point)) > 10;
        land.Scatter([Trees.Bush(Foliage.Green), Trees.Bush(Foliage.Dark, 4, blooms: 0xFFE070), Rocks.Boulder(Stone.Grey, 1)], 30, 60, 160, Verge);
        land.Scatter([Plants.Tuft(), Plants.Flowers(0xFFFFFF)], 50, 60, 200, Verge);
        land.Put([Tent(0xC83A30), Tent(0x2C5AA8), Tent(0xE8B030), Tent(0x3A8A4A)], (330, 150, 1), (352, 205, 0.9f), (318, 330, 1.1f), (360, 380, 1), (390, 260, 0.8f), (300, 60, 1));
        return land.Painted(Paint);
    }

    static bool OnPassage(Vector3 point) => point.X > PassageWest && point.X < PassageEast && (point.Z < 150 || point.Z > 376);

    // The seats, with the pit's wall at their foot and a wall of banners behind the highest row.
    static Shape Stands()
    {
        List<Shape> parts = [];
        var middle = new Vector3(CentreX, 5, CentreZ);

        // The wall round the pit, broken only by the gates.
        foreach (var stretch in Stretches(yaw => !Gates.Any(gate => MathF.Abs(Rim(yaw).Point.X - gate.X) < 19 && MathF.Abs(Rim(yaw).Point.Z - gate.Z) < 30)))
            parts.Add(Stonework.Face([.. stretch.Select(yaw => Rim(yaw).Point)], WallTop - 5, middle, Ashlar.Granite, course: 6, block: 12));
        parts.Add(Coping(0, Depth, WallTop, yaw => true, 0xC8A478, float.MaxValue));

        for (int tier = 1; tier < Tiers; tier++)
        {
            float offset = tier * Depth, top = WallTop + tier * Rise;
            foreach (var stretch in Stretches(yaw => SeatedAt(yaw)))
                parts.Add(Stonework.Face([.. stretch.Select(yaw => Rim(yaw, offset).Point with { Y = top - Rise, X = MathF.Min(Rim(yaw, offset).Point.X, PassageWest) })],
                    Rise, middle, Ashlar.Sandstone, course: Rise, block: 15, seed: tier));
            parts.Add(Coping(offset, Depth, top, yaw => SeatedAt(yaw), tier % 2 == 0 ? 0xC49C6C : 0xB48C60, PassageWest));
        }

        // Behind the highest seats, and low along the side that the cameras look from.
        float back = Tiers * Depth, seatsTop = WallTop + (Tiers - 1) * Rise;
        foreach (var stretch in Stretches(yaw => SeatedAt(yaw)))
            parts.Add(Stonework.Face([.. stretch.Select(yaw => Rim(yaw, back).Point with { Y = seatsTop, X = MathF.Min(Rim(yaw, back).Point.X, PassageWest) })],
                BackWallTop - seatsTop, middle, Ashlar.Sandstone, course: 7.5f, block: 15, seed: 5));
        foreach (var (yaw, i) in RimYaws.Select((yaw, i) => (yaw, i)).Where(step => step.i % 2 == 0 && SeatedAt(step.yaw, 9)))
            parts.Add(Stonework.Face(Rim(yaw, back).Point with { Y = BackWallTop }, Rim(yaw + 0.7f, back).Point with { Y = BackWallTop }, 5, middle, Ashlar.Sandstone, course: 5, block: 8, seed: i));
        foreach (var (yaw, i) in RimYaws.Select((yaw, i) => (yaw, i)).Where(step => step.i % 8 == 3 && SeatedAt(step.yaw, 12)))
            parts.Add(Fittings.Banner(Rim(yaw, back - 0.8f).Point, -Rim(yaw).Outwards, BackWallTop - 3, i % 16 == 3 ? 0xB02828 : 0x2850A0));
        foreach (var (yaw, i) in RimYaws.Select((yaw, i) => (yaw, i)).Where(step => step.i % 8 == 7 && SeatedAt(step.yaw, 12)))
            parts.Add(Fittings.Torch().Moved(Rim(yaw, back - 1.6f).Point with { Y = seatsTop + 12 }));
        foreach (var stretch in Stretches(yaw => !SeatedAt(yaw) && !OnPassage(Rim(yaw, Depth).Point)))
            parts.Add(Stonework.Face([.. stretch.Select(yaw => Rim(yaw, Depth).Point with { Y = WallTop })], 4, middle, Ashlar.Sandstone, course: 4, block: 7, seed: 6));

        // The stepped ends of the seats line the west side of each passage.
        foreach (var (_, gateZ) in Gates)
        {
            float away = gateZ < CentreZ ? -1 : 1;
            for (int tier = 0; tier <= Tiers; tier++)
            {
                float height = (tier < Tiers ? WallTop + tier * Rise : BackWallTop) - 5, depth = tier < Tiers ? Depth : 3;
                parts.Add(Stonework.Face(new Vector3(PassageWest, 5, gateZ + away * (tier * Depth + 4)), new Vector3(PassageWest, 5, gateZ + away * (tier * Depth + 4 + depth)),
                    height, new(PassageEast, 5, gateZ), Ashlar.Sandstone, course: 4.5f, block: 9, seed: tier));
            }
        }
        return Shape.Join(parts);
    }

    /// <summary>Runs of rim yaws where a rule holds, each from one step before to one step after.</summary>
    static IEnumerable<float[]> Stretches(Func<float, bool> holds)
    {
        List<float> run = [];
        foreach (float yaw in RimYaws)
        {
            if (holds(yaw))
            {
                run.Add(yaw);
                continue;
            }
            if (run.Count > 1)
                yield return [.. run];
            run = [];
        }
        if (run.Count > 1)
            yield return [.. run];
    }

    // The level top of a tier: a walk, or a row of seats.
    static Shape Coping(float from, float depth, float top, Func<float, bool> keep, int rgb, float maxX) => Shape.Join(Stretches(keep).SelectMany(stretch =>
        stretch.Zip(stretch.Skip(1), (a, b) =>
        {
            Vector3 Corner(float yaw, float offset) => Rim(yaw, offset).Point with { Y = top, X = MathF.Min(Rim(yaw, offset).Point.X, maxX) };
            var tint = Colour.Hex(rgb) * (0.94f + 0.1f * Noise.At(Corner(a, from) * 0.3f));
            return Stonework.Quad(Corner(a, from), Corner(b, from), Corner(b, from + depth), Corner(a, from + depth), Vector3.UnitY, tint);
        }))).Stony();

    // A pavilion of the fair outside: striped cloth on a pole, with a pennant, about 20 high.
    static Shape Tent(int rgb)
    {
        var cloth = Form.Lathe(12, (11, 0), (10.5f, 6), (11.5f, 6.6f), (0, 16)).Faceted()
            .Tinted((point, _) => MathF.Floor((MathF.Atan2(point.X, point.Z) / MathF.PI + 1) * 6) % 2 == 0 ? Colour.Hex(rgb) : Colour.Hex(0xF4ECDC));
        var pole = Form.Lathe(4, (0.4f, 15), (0.3f, 20)).Tinted(0x5A3C26);
        var flag = Stonework.Quad(new(0, 20, 0), new(0, 18, 0), new(0, 19, 4), new(0, 19, 4), Vector3.UnitX, Colour.Hex(rgb)).TwoSided();
        var door = Stonework.Quad(new(-2.5f, 0.1f, 11.1f), new(2.5f, 0.1f, 11.1f), new(0, 6.4f, 11), new(0, 6.4f, 11), Vector3.UnitZ, Colour.Hex(0x3A2A20));
        return cloth + pole + flag + door;
    }

    // Stone piers and a lintel, deep enough for the leaves to slide within, with a torch on each pier.
    static Shape Frame(float x, float z)
    {
        var pier = Form.Block(9, 42, 13, 0.6f).Moved(0, 21, 0).Tinted(0xD8B886).Graded(0x9A7450, 0xFFFFFF)
            + Form.Block(11, 3, 15, 0.5f).Moved(0, 43.5f, 0).Tinted(0xC8A070)
            + Form.Block(11, 2, 15, 0.5f).Moved(0, 1, 0).Tinted(0x9A7A54);
        var lintel = Form.Block(30, 9, 11, 0.6f).Moved(0, 35.5f, 0).Tinted(0xD0B080)
            + Shape.Each(5, i => Form.Block(3.2f, 4, 12, 0.3f).Moved(-12 + 6 * i, 42, 0).Tinted(0xC09868));
        var torch = Fittings.Torch();
        float pit = z < CentreZ ? 1 : -1;
        var piers = Shape.Each(2, side => pier.Moved(side == 0 ? -19.5f : 19.5f, 0, 0) + torch.Moved(side == 0 ? -19.5f : 19.5f, 26, 7.5f * pit));
        return (piers + lintel).Stony().Moved(x, 5, z);
    }

    // An open, floored way from each gate out beneath the stands, to a dark door in its far wall.
    static Shape Passage(float x, float z)
    {
        float away = z < CentreZ ? -1 : 1, end = z < CentreZ ? PassageSouth : PassageNorth;
        var gate = new Vector3(x, 5, z);
        var east = Stonework.Face(new Vector3(PassageEast, 5, z + away * 8), new Vector3(PassageEast, 5, end), WallTop - 5, gate with { X = PassageWest }, Ashlar.Sandstone, course: 6, block: 13, seed: 3);
        var west = Stonework.Face(new Vector3(PassageWest, 5, z + away * (Tiers * Depth + 7)), new Vector3(PassageWest, 5, end), BackWallTop - 5,
            gate with { X = PassageEast }, Ashlar.Sandstone, course: 6, block: 13, seed: 4);
        var far = Stonework.Face(new Vector3(PassageWest, 5, end), new Vector3(PassageEast, 5, end), 44, gate, Ashlar.Sandstone, course: 7.5f, block: 13, seed: 8);
        float doorZ = end - away * 0.6f;
        var door = Stonework.Quad(new(x - 9, 5.1f, doorZ), new(x + 9, 5.1f, doorZ), new(x + 9, 29, doorZ), new(x - 9, 29, doorZ), new(0, 0, -away), Colour.Hex(0x1C1410))
            + Stonework.Quad(new(x - 9, 29, doorZ), new(x + 9, 29, doorZ), new(x + 5, 33, doorZ), new(x - 5, 33, doorZ), new(0, 0, -away), Colour.Hex(0x1C1410));
        return east + west + far + door;
    }

    // A leaf of planks on an iron-banded frame, hanging from a hinge at the origin and reaching 15.4 along +x.
    static Shape Leaf()
    {
        const float Width = 15.4f, Height = 30, Thickness = 1.8f;
        var planks = Shape.Each(4, i => Form.Block(Width / 4 - 0.25f, Height - 0.6f * (i % 2), Thickness, 0.25f)
            .Moved(Width / 8 + i * Width / 4, Height / 2, 0).Tinted(i % 2 == 0 ? 0x7A5234 : 0x6A4628).Mottled(0.2f, 2, i));
        var bands = Shape.Each(3, i => Form.Block(Width, 1.6f, Thickness + 0.6f, 0.2f).Moved(Width / 2, 4 + 11 * i, 0).Tinted(0x3C3C44));
        var studs = Shape.Each(12, i => Form.Ball(3, 0.45f).Moved(1.5f + (i % 4) * 4, 4 + 11 * (i / 4), 0).Scaled(1, 1, 1.9f).Tinted(0x8A8A90));
        var ring = Form.Hoop(8, 1.4f, 0.3f, 4).Turned(90, 0, 0).Moved(Width - 2.5f, 14, 0).Tinted(0xA08A50);
        return planks + bands + studs + ring.Moved(0, 0, 1.3f) + ring.Moved(0, 0, -1.3f);
    }

    static Node Gate(string which, (float X, float Z) place)
    {
        var gate = Parts.Group("Gate", LeftLeaf.Drawn(Finish.Matt()).At(new(-15, 0, 0)), RightLeaf.Drawn(Finish.Matt()).At(new(15, 0, 0)));
        return gate.At(new(place.X, 5, place.Z)).With(new PortoneArena { QualePorta = which });
    }

    // Most of the crowd sits facing the play view; a few watch from the ends.
    static IEnumerable<Node> Crowd()
    {
        var random = new RandomSource(7);
        int variant = 0;
        foreach (float yaw in RimYaws.Where((_, i) => i % 2 == 0))
        {
            for (int tier = 0; tier < Tiers - 1; tier++)
            {
                var (rim, outwards) = Rim(yaw + random.FloatInclusive(-1, 1), (tier + 1) * Depth - 2.5f);
                bool facing = rim.X < 120;
                if (!Seated(rim - Vector3.UnitX * 9) || random.FloatInclusive(0, 1) > (facing ? 0.36f : 0.1f))
                    continue;
                float turn = float.RadiansToDegrees(MathF.Atan2(-outwards.X, -outwards.Z));
                yield return Spectator.Build(variant++).At(rim with { Y = WallTop + tier * Rise }, new(0, turn, 0));
            }
        }
    }

    // Red and gold pennants over the highest wall, lifting and falling in the wind.
    static IEnumerable<Node> Pennants() => RimYaws.Where((yaw, i) => i % 9 == 4 && SeatedAt(yaw, 9)).Select((yaw, i) =>
    {
        var top = Rim(yaw, Tiers * Depth + 1.5f).Point with { Y = BackWallTop + 14 };
        return Motion.Of(PennantMesh.Drawn(Finish.Matt(i % 2 == 0 ? 0xC8302C : 0xE8B030)), seconds =>
            new(top, Rotations.FromAngles(0, 40 * MathF.Sin(0.6f * seconds + i) - 30, 6 * MathF.Sin(3.1f * seconds + 2 * i)), Vector3.One));
    });

    static Colour Paint(Vector3 point, Vector3 normal)
    {
        float inside = Inside(point.X, point.Z), middle = float.Hypot((point.X - CentreX) / HalfX, (point.Z - CentreZ) / HalfZ);
        var sand = Colour.Hex(0xD2AE78).Washed(0xE4C894, 0.5f * point.Patches(40)).Washed(0xB8905E, 0.35f * point.Patches(22, seed: 4))
            .Washed(0xE8D2A4, 0.35f * Curves.Ramp(0.5f, 0, middle)).Washed(0x9A7450, 0.45f * Curves.Ramp(0.6f, 1, inside));
        var grass = Brush.Meadow(point, Field).Washed(0xA08A60, 0.6f * Curves.Ramp(3.5f, 1.6f, inside));
        return Colour.Lerp(sand, grass.Washed(0xB89A6A, Roads.Max(way => way.Cover(point, 16))), Curves.Ramp(1.2f, 1.6f, inside) * (OnPassage(point) ? 0 : 1));
    }
}
