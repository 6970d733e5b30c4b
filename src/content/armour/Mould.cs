using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Armour;

/// <summary>
/// A surface just clear of one part of the body, over which plates are beaten and on which ornaments are laid. A place
/// on it is a yaw (0 is the front, 90 is +x), a height, and a lift off the surface.
/// </summary>
/// <param name="DomedFrom">Above this height the surface closes over, and lifts lean upwards.</param>
/// <param name="Sections">From the bottom up.</param>
sealed record Mould(int Columns, float DomedFrom, params Section[] Sections)
{
    public Vector3 At(float yaw, float y, float lift = 0)
    {
        var section = SectionAt(y);
        var way = Curves.OnCircle(yaw, 1);
        float power = 2 + 2 * section.Squareness;
        float radius = MathF.Pow(
            MathF.Pow(MathF.Abs(way.X) / section.HalfWidth, power) + MathF.Pow(MathF.Abs(way.Z) / section.HalfDepth, power), -1 / power);
        var fromAxis = way * radius;
        return new Vector3(section.X, y, section.Z) + fromAxis + lift * Vector3.Normalize(fromAxis with { Y = MathF.Max(0, y - DomedFrom) });
    }

    /// <summary>A plate round the body between two edges, shaded darker upwards, where the next plate overlaps it.</summary>
    /// <param name="hem">Heights at even steps from the front to the back; both sides are alike.</param>
    /// <param name="flare">How much further the hem stands off than the top.</param>
    /// <param name="arc">The degrees that it covers, centred on <paramref name="yaw"/>.</param>
    public Shape Shell(float[] hem, float[] top, float lift = 0, float flare = 0, float arc = 360, float yaw = 0)
    {
        float[] rows = [hem.Min(), .. Sections.Select(section => section.Y).Where(y => y > hem.Min() + 0.15f && y < top.Max() - 0.05f), top.Max()];
        return Strip(arc, yaw, rows.Length - 1, (at, row) =>
        {
            float low = Height(hem, at), high = MathF.Max(low + 0.001f, Height(top, at)), y = Math.Clamp(rows[row], low, high);
            return At(at, y, lift + flare * (high - y) / (high - low));
        }).Graded(Colour.White, Colour.White * (top.Max() > DomedFrom ? 1 : 0.7f));
    }

    /// <summary>A rolled edge of trim along a line of heights.</summary>
    public Shape Roll(float[] line, float width = 0.3f, float lift = 0, float arc = 360, float yaw = 0) =>
        Strip(arc, yaw, 2, (at, row) => At(at, Height(line, at) + width * (row - 1) / 2, lift + (row == 1 ? 0.05f + 0.35f * width : -0.04f)))
        .InSlot(Slot.Trim);

    /// <summary>A shell with a rolled hem.</summary>
    public Shape Rolled(float[] hem, float[] top, float width = 0.3f, float lift = 0, float flare = 0, float arc = 360, float yaw = 0) =>
        Shell(hem, top, lift, flare, arc, yaw) + Roll(hem, width, lift + flare, arc, yaw);

    /// <summary>One of a run of overlapping plates, with a flat lip of trim along its hem.</summary>
    public Shape Lame(float[] hem, float height, float lift = 0, float flare = 0.12f, float arc = 360, float yaw = 0)
    {
        const float Lip = 0.2f;
        return Shell(Raised(hem, Lip), Raised(hem, height), lift, flare, arc, yaw)
            + Strip(arc, yaw, 1, (at, row) => At(at, Height(hem, at) + Lip * row, lift + flare + 0.09f * (1 - row))).InSlot(Slot.Trim);
    }

    /// <summary>An ornament that faces +z, bent round the surface with its origin at a place.</summary>
    public Shape Lay(Shape ornament, float yaw, float y, float lift = 0) =>
        ornament.Warped(point => At(Walk(yaw, y + point.Y, point.X), y + point.Y, lift + point.Z));

    /// <summary>An ornament that faces +z, set unbent on the surface and leaning with it.</summary>
    public Shape Set(Shape ornament, float yaw, float y, float lift = 0)
    {
        var up = At(yaw, y + 0.25f) - At(yaw, y - 0.25f);
        var across = At(yaw + 8, y) - At(yaw - 8, y);
        return ornament.Turned(Rotations.Looking(Vector3.Cross(across, up))).Moved(At(yaw, y, lift));
    }

    /// <summary>A hem that goes up and down this many times all the way round. The mould needs two columns a tooth.</summary>
    public static float[] Teeth(int count, float atFront, float between) =>
        [.. Enumerable.Range(0, count + 1).Select(i => i % 2 == 0 ? atFront : between)];

    static float[] Raised(float[] line, float by) => [.. line.Select(y => y + by)];

    static float Height(float[] line, float yaw)
    {
        float place = MathF.Abs(MathF.IEEERemainder(yaw, 360)) / 180 * (line.Length - 1);
        return float.Lerp(line[(int)place], line[Math.Min((int)place + 1, line.Length - 1)], place % 1);
    }

    Shape Strip(float arc, float yaw, int rows, Func<float, int, Vector3> point) => Form.Sheet(
        2 * (int)MathF.Ceiling(Columns * arc / 720), rows, (u, v) => point(yaw + arc * (u - 0.5f) + (arc == 360 ? 180 : 0), (int)MathF.Round(v * rows)), smoothing: 80);

    // The yaw that lies a distance along the surface from another.
    float Walk(float yaw, float y, float distance)
    {
        const int Steps = 4;
        for (int step = 0; step < Steps; step++)
            yaw += distance / Steps / MathF.Max(0.008f, At(yaw + 0.5f, y).DistanceTo(At(yaw - 0.5f, y)));
        return yaw;
    }

    Section SectionAt(float y) => Curves.SectionAt(Sections, y);
}
