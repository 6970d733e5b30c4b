using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>The height of the land at a place.</summary>
public delegate float Relief(float x, float z);

/// <summary>A relief as a net that is fine round the field and ever coarser towards the horizon. Cell edges are lines of it.</summary>
public sealed class Ground(Field field, Relief relief)
{
    const float Step = Cell.Size / 3f, Margin = 60, Growth = 1.3f, Reach = 520;

    readonly float[] xs = Lines(Field.MinX - Margin - Cell.Size, field.MaxX + Cell.Size);
    readonly float[] zs = Lines(Field.MinZ - Margin, field.MaxZ + Margin);

    public Field Field { get; } = field;

    /// <summary>Rolling land to add to a relief: level by the field, and rising far enough all round to hide its own edge.</summary>
    public static float Hills(Field field, float x, float z, float height = 85)
    {
        float distance = field.DistanceTo(x, z), roll = Noise.Layered(new(x / 170, 0, z / 170), 2, seed: 3);
        return Curves.Ramp(50, 190, distance) * (5 + 6 * roll) + Curves.Ramp(150, 520, distance) * height * (1 + 0.5f * roll);
    }

    /// <summary>The point of the net at a place, which far from the field is not quite on the relief.</summary>
    public Vector3 At(float x, float z)
    {
        int i = Span(xs, x), j = Span(zs, z);
        float u = (x - xs[i]) / (xs[i + 1] - xs[i]), v = (z - zs[j]) / (zs[j + 1] - zs[j]);
        float alongX = relief(xs[i + 1], zs[j]), alongZ = relief(xs[i], zs[j + 1]);
        return new(x, u + v <= 1
            ? relief(xs[i], zs[j]) * (1 - u - v) + alongX * u + alongZ * v
            : relief(xs[i + 1], zs[j + 1]) * (u + v - 1) + alongX * (1 - v) + alongZ * (1 - u), z);
    }

    /// <summary>The land itself, white.</summary>
    public Shape Surface() => Net((x, z) =>
    {
        const float Probe = 2;
        float y = relief(x, z), eastwards = Slope(relief(x - Probe, z), y, relief(x + Probe, z));
        var normal = new Vector3(-eastwards, Probe, -Slope(relief(x, z - Probe), y, relief(x, z + Probe)));
        return new(new(x, y, z), Vector3.Normalize(normal), Colour.White, default, Slot: 0);
    }, keep: _ => true);

    /// <summary>Water wherever the land lies below its level, coloured by depth and foaming along the shore.</summary>
    public Shape Flooded(Water water) => Net((x, z) =>
    {
        float depth = water.Level - relief(x, z), shore = Math.Clamp(1 - depth / water.FoamDepth, 0, 1.2f);
        var tint = Colour.Lerp(water.Shallow, water.Deep, Math.Clamp(depth / water.FullDepth, 0, 1));
        return new(new(x, water.Level, z), Vector3.UnitY, tint, new(shore * water.Foam, 0), Slot: 0);
    }, keep: corner => relief(corner.X, corner.Z) < water.Level);

    // The gentler side counts, so that level ground is lit evenly right up to a brink.
    static float Slope(float before, float here, float after) => float.MinMagnitude(here - before, after - here);

    static int Span(float[] lines, float value) => Math.Clamp(Array.FindLastIndex(lines, line => line <= value), 0, lines.Length - 2);

    static float[] Lines(float from, float to)
    {
        List<float> beyond = [];
        for (float step = Step * Growth, far = 0; far < Reach; step *= Growth)
            beyond.Add(far += step);
        var fine = Enumerable.Range(0, (int)MathF.Round((to - from) / Step) + 1).Select(i => MathF.Round(from + i * Step, 2));
        return [.. beyond.Select(far => from - far).Reverse(), .. fine, .. beyond.Select(far => to + far)];
    }

    Shape Net(Func<float, float, Vertex> vertexAt, Func<Vector3, bool> keep)
    {
        Vertex[] vertices = [.. zs.SelectMany(z => xs.Select(x => vertexAt(x, z)))];
        bool[] kept = Array.ConvertAll(vertices, vertex => keep(vertex.Position));
        List<int> indices = [];
        for (int j = 0; j < zs.Length - 1; j++)
        {
            for (int i = 0; i < xs.Length - 1; i++)
            {
                int near = j * xs.Length + i, far = near + xs.Length;
                if (kept[near] || kept[near + 1] || kept[far] || kept[far + 1])
                    indices.AddRange(near, far, near + 1, near + 1, far, far + 1);
            }
        }
        return new(vertices, [.. indices]);
    }

    /// <summary>
    /// A water's surface carried on beyond the net, out to the horizon: past its -x edge, and past its ends wherever x is
    /// below a line. The relief must lie under the water there.
    /// </summary>
    public Shape Offing(Water water, float seawardOf, float reach = 6000)
    {
        float edge = xs[0], near = zs[0], far = zs[^1];
        return Sheet(edge - reach, edge, near - reach, far + reach) + Sheet(edge, seawardOf, near - reach, near) + Sheet(edge, seawardOf, far, far + reach);

        Shape Sheet(float fromX, float toX, float fromZ, float toZ) => new(
        [
            Deep(fromX, fromZ), Deep(toX, fromZ), Deep(fromX, toZ), Deep(toX, toZ),
        ], [0, 2, 1, 1, 2, 3]);

        Vertex Deep(float x, float z) => new(new(x, water.Level, z), Vector3.UnitY, water.Deep, default, Slot: 0);
    }
}
