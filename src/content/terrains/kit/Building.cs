using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>Buildings of dressed stone, seen from outside.</summary>
public static class Building
{
    /// <summary>The four outer faces of a block of walls standing on a level foot.</summary>
    public static Shape Walls(float minX, float maxX, float minZ, float maxZ, float foot, float height, Ashlar stone, float course = 5, float block = 11)
    {
        var middle = new Vector3((minX + maxX) / 2, foot, (minZ + maxZ) / 2);
        Vector3 Away(Vector3 a, Vector3 b) => (a + b) / 2 * 2 - middle;
        Vector3[] corners = [new(minX, foot, minZ), new(maxX, foot, minZ), new(maxX, foot, maxZ), new(minX, foot, maxZ)];
        return Shape.Each(4, side =>
        {
            Vector3 a = corners[side], b = corners[(side + 1) % 4];
            return Stonework.Face(a, b, height, Away(a, b), stone, course, block, side);
        });
    }

    /// <summary>The triangle of wall under a pitched roof's end, facing along its normal, with its foot centred on the origin.</summary>
    public static Shape Gable(float span, float rise, Vector3 facing, int rgb)
    {
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, facing)) * (span / 2);
        return Stonework.Quad(-across, across, Vector3.UnitY * rise, Vector3.UnitY * rise, facing, Colour.Hex(rgb)).Stony();
    }

    /// <summary>A four-sided spire on the origin.</summary>
    public static Shape Spire(float width, float height, int rgb) =>
        Form.Lathe(4, (width * 0.74f, 0), (width * 0.72f, 0.08f * height), (0, height)).Turned(0, 45, 0).Faceted()
            .Tinted((point, _) => Colour.Hex(rgb).Washed(0x20242C, 0.3f * Curves.Ramp(0.3f * height, 0, point.Y)));

    /// <summary>An arched window that shines, set on a wall that faces a direction, its sill centred on a place.</summary>
    public static Shape Window(Vector3 sill, Vector3 facing, float width, float height, int rgb = 0xFFD27A)
    {
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, facing)) * (width / 2);
        var up = Vector3.UnitY * (height - width / 2);
        var lift = facing * 0.5f;
        Colour glass = Colour.Hex(rgb), frame = Colour.Hex(0x4A3A30);
        var pane = Stonework.Quad(sill - across, sill + across, sill + across + up, sill - across + up, facing, glass)
            + Shape.Each(4, i =>
            {
                float from = 180f * i / 4, to = 180f * (i + 1) / 4;
                Vector3 Arc(float degrees) => sill + up + across * MathF.Cos(float.DegreesToRadians(degrees)) + Vector3.UnitY * (width / 2) * MathF.Sin(float.DegreesToRadians(degrees));
                return Stonework.Quad(sill + up, Arc(from), Arc(to), Arc(to), facing, glass);
            });
        var bar = Stonework.Quad(sill - across * 0.08f, sill + across * 0.08f, sill + across * 0.08f + up, sill - across * 0.08f + up, facing, frame).Moved(facing * 0.05f);
        return (pane.Glowing() + bar).Moved(lift);
    }
}
