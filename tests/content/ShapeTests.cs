/*
 * Builds sample solids, measures each mesh by adding up signed tetrahedra, and compares the sum
 * with the volume known from geometry.
 */
using Kaldrune.Content.Shapes;

namespace Kaldrune.Tests.Content;

public class ShapeTests
{
    /// <summary>
    /// The ball, for one, has half-axes 1, 2 and 3, so its volume is 4/3 * pi * 6 = 25.1.
    /// </summary>
    static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["ball"] = (Form.Ball(48, 1, 2, 3), 25.1f),
        ["lathe"] = (Form.Lathe(48, (0, 0), (1, 0), (1, 2), (0, 2)), 6.28f),
        ["loft, top down"] = (Form.Loft(48, new(2, 1, 1), new(0, 1, 1)), 6.28f),
        ["rod"] = (Form.Rod(48, new(1, 1, 1), 1, new(1, 1, -2), 0), 3.14f),
        ["hoop"] = (Form.Hoop(48, 2, 0.5f, 48), 9.87f),
        ["concave plate, clockwise"] = (Form.Extrude(1, 0, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 3),
        ["mirrored block"] = (Form.Block(1, 2, 3, bevel: 0.05f).Moved(2, 0, 0).Mirrored(), 11.9f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // Only a closed surface that faces outwards everywhere encloses the right volume.
    [Theory, MemberData(nameof(Names))]
    public void Forms_are_closed_and_face_outwards(string name)
    {
        // Moved off the origin, because a missing face in a plane through the origin would add
        // nothing to the sum and go unnoticed.
        var mesh = Solids[name].Shape.Moved(5, 6, 7).ToMeshData();
        float volume = 0;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var face = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, face) > 0));
            // The cross product is twice the triangle's area, so a sixth of the dot product is the
            // signed volume of the tetrahedron down to the origin.
            volume += Vector3.Dot(corners[0].Position, face) / 6;
        }
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
    }
}
