using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Scenes;

/// <summary>The models and the backdrop of the intro.</summary>
public static class IntroSet
{
    const float PlanetRadius = 19;

    static readonly Mesh Rock = Shape.Mesh("Meteor", () =>
    {
        var craters = Enumerable.Range(0, 11).Select(i => Curves.OnSphere(i, 11));
        var crust = craters.Aggregate(Form.Ball(30, 2.7f), (rock, at) => rock.Bulged(at * 2.7f, 1.1f, at * -0.45f))
            .Roughened(0.55f, 2.2f).Roughened(0.16f, 0.6f, seed: 3).Scaled(1, 0.88f, 1.2f).Faceted()
            .Tinted(0x8A7F86).Mottled(0.45f, 1.3f).Creased(0.9f);
        var crystals = Shape.Each(26, i =>
        {
            var outwards = Curves.OnSphere(i / 2, 13) + Noise.Vector(new(i * 3.3f, 1, 2)) * 0.35f;
            float length = 1.3f + Noise.At(new(i * 1.7f, 5, 5)) * 0.8f;
            return Form.Lathe(5, (0.2f, 0), (0.3f, length), (0, length + 0.5f)).Faceted().Graded(0x1560C8, 0xB8FAFF)
                .Moved(0, 1.7f, 0).Pointed(outwards);
        });
        return crust + crystals.InSlot(1);
    });

    // Fine enough that coasts and cloud edges stay crisp where the intro films the planet, half as tall as the screen.
    static readonly Mesh Globe = Shape.Mesh("Planet", () =>
    {
        var world = Sphere(400, PlanetRadius, IsFilmed, Altitude, Coast)
            .Tinted((point, _) => GroundColour(point))
            .Warped(Raised);
        var clouds = Sphere(320, PlanetRadius + 0.8f, IsFilmed, CloudDensity, CloudRim).Where(point => Cloud(point) > 0.02f)
            .Tinted((point, _) => Colour.White with { A = 0.92f * Cloud(point) });

        // Shells seen from inside show only round the planet's edge, where they add up to a halo. They share the mesh so
        // that the halo is always laid over the clouds at the rim, drawn after them as its slot comes after theirs.
        var air = Shape.Each(9, shell =>
            Form.Ball(40, PlanetRadius + 0.4f + 0.28f * shell).InsideOut().Tinted(Colour.White with { A = 0.13f - 0.013f * shell }));
        return world + clouds.InSlot(1) + air.InSlot(2);
    });

    // The intro never turns the planet, and its camera sees it from this side only, from the far start to the dive,
    // at most 84 degrees round from here; the margin takes in mountains that rise over the rim. What lies beyond is
    // turned away in every frame, so it is not made.
    static readonly Vector3 Filmed = Vector3.Normalize(new(0.63f, 0.3f, -0.72f));
    const float FilmedDegrees = 100;

    // The lines that edges follow: the altitude of the shore, the middle of the ramp from sea to land, and a density just
    // inside a cloud's faint rim. Clouds are see-through and softly ramped, so it is their outline that must be smooth.
    const float Coast = 0.02f, CloudRim = 0.25f;

    // Turns the noise's lattice off the globe's axes, so that no feature lines up with the meridians.
    static readonly Quaternion Askew = Rotations.FromAngles(31, 47, 13);

    public static Sky Stars { get; } = new(Colour.Hex(0x05071A), Colour.Hex(0x080A20), Colour.Hex(0x05071A))
    {
        Stars = 1,
        Nebulae = (Colour.Hex(0xC8508C), Colour.Hex(0x2C56C8)),
    };

    public static Node Meteor() => Rock.Drawn(Finish.Satin(), Finish.Gem());

    public static Node Planet() => Globe.Drawn(
        Finish.Satin(), Finish.Matt() with { Blending = Blending.Transparent }, Finish.Radiant(0x58A8FF) with { TwoSided = false });

    // A ball with the normals of a true sphere, which is far quicker to make than a lathe of this many vertices. It has
    // the squares of its grid whose middle lies in a direction kept, and only the vertices that these use. A sharp ramp of
    // a measure turns within one square, and would follow the grid in steps if every square were split the same way: the
    // grid points next to where the measure crosses an edge are moved onto that line, and each square is split along the
    // diagonal whose corners are most alike in the measure, so that the edge runs along the triangles' sides.
    static Shape Sphere(int sides, float radius, Func<Vector3, bool> keep, Func<Vector3, float> measure, float edge)
    {
        int rows = sides / 2, across = sides + 1;
        var ways = new Vector3[across * (rows + 1)];
        for (int row = 0; row <= rows; row++)
            for (int side = 0; side <= sides; side++)
            {
                var (u, v) = ((float)side / sides, (float)row / rows);
                ways[row * across + side] = Curves.OnCircle(360 * u, float.SinPi(v)) with { Y = -float.CosPi(v) };
            }
        var kept = new bool[rows * sides];
        for (int row = 0; row < rows; row++)
            for (int side = 0; side < sides; side++)
            {
                int below = row * across + side, above = below + across;
                kept[row * sides + side] = keep(Vector3.Normalize(ways[below] + ways[below + 1] + ways[above] + ways[above + 1]));
            }

        var values = new float[ways.Length];
        Array.Fill(values, float.NaN);
        Snap();
        List<Vertex> vertices = [];
        List<int> indices = [];
        var numbers = new int[ways.Length];
        for (int row = 0; row < rows; row++)
            for (int side = 0; side < sides; side++)
            {
                if (!kept[row * sides + side])
                    continue;
                int below = row * across + side, above = below + across;
                if (row == 0)
                    indices.AddRange(Use(below + 1), Use(above + 1), Use(above));
                else if (row == rows - 1)
                    indices.AddRange(Use(below), Use(below + 1), Use(above));
                else if (MathF.Abs(Value(below) - Value(above + 1)) < MathF.Abs(Value(below + 1) - Value(above)))
                    indices.AddRange(Use(below), Use(below + 1), Use(above + 1), Use(below), Use(above + 1), Use(above));
                else
                    indices.AddRange(Use(below), Use(below + 1), Use(above), Use(below + 1), Use(above + 1), Use(above));
            }
        return new([.. vertices], [.. indices]);

        float Value(int point) => float.IsNaN(values[point]) ? values[point] = measure(ways[point] * radius) : values[point];

        // Where the measure crosses the edge along a side of a kept square, the nearer end moves to the crossing; a point
        // with several crossings moves to their middle. The poles stay, as the many grid points there are one place, and
        // the first and last columns, which meet at the seam, move together.
        void Snap()
        {
            var sums = new Vector3[ways.Length];
            var counts = new int[ways.Length];
            for (int row = 1; row < rows; row++)
                for (int side = 0; side < sides; side++)
                    if (kept[row * sides + side] || kept[(row - 1) * sides + side])
                        Cross(row * across + side, row * across + side + 1);
            for (int row = 0; row < rows; row++)
                for (int side = 0; side < sides; side++)
                    if (kept[row * sides + side] || kept[row * sides + (side + sides - 1) % sides])
                        Cross(row * across + side, (row + 1) * across + side);
            for (int point = 0; point < ways.Length; point++)
                if (counts[point] > 0)
                {
                    ways[point] = Vector3.Normalize(sums[point]);
                    values[point] = float.NaN;
                }
            for (int row = 1; row < rows; row++)
                (ways[row * across + sides], values[row * across + sides]) = (ways[row * across], values[row * across]);

            void Cross(int from, int to)
            {
                float start = Value(from) - edge, end = Value(to) - edge;
                if (start * end >= 0)
                    return;
                float along = start / (start - end);
                int nearer = Column(along < 0.5f ? from : to), row = nearer / across;
                if (row == 0 || row == rows)
                    return;
                sums[nearer] += Vector3.Lerp(ways[from], ways[to], along);
                counts[nearer]++;
            }
        }

        int Column(int point) => point % across == sides ? point - sides : point;

        // The number of a grid point's vertex, made the first time that it is used.
        int Use(int point)
        {
            if (numbers[point] == 0)
            {
                var (u, v) = ((float)(point % across) / sides, (float)(point / across) / rows);
                vertices.Add(new(ways[point] * radius, ways[point], Colour.White, new(u, v), Slot: 0));
                numbers[point] = vertices.Count;
            }
            return numbers[point] - 1;
        }
    }

    static bool IsFilmed(Vector3 way) => Vector3.Dot(way, Filmed) >= float.CosPi(FilmedDegrees / 180);

    static float Altitude(Vector3 point)
    {
        var turned = Vector3.Transform(point, Askew);
        return Noise.Layered(turned / 6.5f + Noise.Vector(turned / 9) * 0.6f, 6, seed: 4) - 0.16f;
    }

    // Mountain chains: sharp crests where the noise crosses zero, only on high ground.
    static float Ridges(Vector3 point, float altitude) =>
        Curves.Ramp(0.18f, 0.4f, altitude) * (1 - 2.5f * MathF.Abs(Noise.Layered(Vector3.Transform(point, Askew) / 2.2f, 3, seed: 30)));

    static Vector3 Raised(Vector3 point)
    {
        float altitude = Altitude(point);
        return point * (1 + 0.045f * MathF.Max(0, altitude) + 0.012f * Ridges(point, altitude));
    }

    // Swept into bands along the latitudes, which curl and tear into wisps at their edges. A layer of noise finer than
    // these four would be smaller than a square of the cloud shell's grid, which could draw it only as teeth.
    static float CloudDensity(Vector3 point)
    {
        var swept = Vector3.Transform(point * new Vector3(0.17f, 0.24f, 0.17f), Askew);
        swept += Noise.Vector(swept * 1.5f, seed: 40) * 0.35f;
        return Noise.Layered(swept, 4, seed: 9);
    }

    static float Cloud(Vector3 point) => Curves.Ramp(0.22f, 0.4f, CloudDensity(point));

    static Colour GroundColour(Vector3 point)
    {
        float altitude = Altitude(point), dryness = Noise.Layered(point / 7, 4, seed: 20), woods = Noise.Layered(point / 1.6f, 3, seed: 24);
        var sea = Colour.Lerp(Colour.Hex(0x0E3380), Colour.Hex(0x2A9FCB), Curves.Ramp(-0.3f, 0, altitude));
        sea = Colour.Lerp(sea, Colour.Hex(0x5AD2D8), Curves.Ramp(-0.03f, 0.01f, altitude));
        var land = Colour.Lerp(Colour.Hex(0x4FA23C), Colour.Hex(0xDDB468), Curves.Ramp(0.1f, 0.4f, dryness));
        land = Colour.Lerp(land, Colour.Hex(0x2E7434), Curves.Ramp(0.05f, 0.3f, woods) * Curves.Ramp(0.2f, -0.1f, dryness));
        land = Colour.Lerp(Colour.Hex(0xE6D49A), land, Curves.Ramp(0.02f, 0.06f, altitude));
        land = Colour.Lerp(land, Colour.Hex(0x7C6A5A), Curves.Ramp(0.22f, 0.42f, altitude));
        land = Colour.Lerp(land, Colour.Hex(0xEEF2F6), Curves.Ramp(0.2f, 0.5f, Ridges(point, altitude)) * Curves.Ramp(0.32f, 0.45f, altitude));
        var ground = Colour.Lerp(sea, land, Curves.Ramp(Coast - 0.01f, Coast + 0.01f, altitude));
        return Colour.Lerp(ground, Colour.Hex(0xF2F8FF), Curves.Ramp(16, 16.6f, MathF.Abs(point.Y) + 3 * altitude));
    }
}
