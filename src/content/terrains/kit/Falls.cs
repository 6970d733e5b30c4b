using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>Water that pours down a slope: a sheet laid over the ground, white where it breaks, for <see cref="Water.Flowing"/>.</summary>
public static class Falls
{
    const int Steps = 24, Across = 4;

    /// <summary>A fall from one point down to another, this wide, standing off the ground a little.</summary>
    public static Shape Down(Ground ground, Vector3 top, Vector3 foot, float width)
    {
        var downhill = foot - top with { Y = foot.Y };
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, downhill)) * (width / 2);
        Vertex[] vertices = [.. Enumerable.Range(0, (Steps + 1) * (Across + 1)).Select(i =>
        {
            (int step, int across) = Math.DivRem(i, Across + 1);
            float t = (float)step / Steps, u = (float)across / Across * 2 - 1;
            var place = Vector3.Lerp(top, foot, t) + side * u * (0.7f + 0.3f * t);
            var point = ground.At(place.X, place.Z) + Vector3.UnitY * (1.5f + 0.5f * (1 - u * u));
            float broken = 0.62f + 0.25f * MathF.Abs(u) + 0.12f * Noise.At(new(u * 3, t * 9, 0));
            return new Vertex(point, Vector3.Normalize(Vector3.Normalize(downhill) * 0.8f + Vector3.UnitY * 0.6f), Colour.Hex(0xC8ECF4, 0.75f), new(broken, t * 6), Slot: 0);
        })];
        List<int> indices = [];
        for (int step = 0; step < Steps; step++)
            for (int across = 0; across < Across; across++)
            {
                int near = step * (Across + 1) + across, far = near + Across + 1;
                indices.AddRange(near, far, near + 1, near + 1, far, far + 1);
            }
        var sheet = new Shape(vertices, [.. indices]);
        return sheet + sheet.InsideOut();
    }
}
