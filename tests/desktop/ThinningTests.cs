/*
 * Checks that Thinning.Of cuts a mesh down to a share of its triangles without spoiling its form.
 * Meshes are built by name from two tables of shapes, thinned, and measured against the mesh they
 * came from. The helpers at the end reduce a mesh to numbers that survive a change of vertices:
 * bounds, area and length of border. The limits leave some slack, because the share and the form
 * are met only approximately.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Desktop.Gpu;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Tests.Desktop;

public sealed class ThinningTests
{
    static readonly Dictionary<string, Shape> Bodies = new()
    {
        ["ball"] = Form.Ball(32, 1),
        // Shaded face by face, as the fingers of a hand are.
        ["faceted ball"] = Form.Ball(12, 1).Faceted(),
        ["limb"] = Form.Loft(12, [.. Enumerable.Range(0, 9).Select(i => new Section(i / 2f, 0.3f + 0.1f * MathF.Sin(i), 0.25f))]),
        ["two slots and a ball through them"] = Form.Lathe(24, (1, 0), (1, 0.5f), (1, 1))
            + Form.Lathe(24, (1, 1), (1, 1.5f), (1, 2)).InSlot(1) + Form.Ball(24, 0.8f).Moved(0, 1, 0).InSlot(2),
    };

    public static TheoryData<string, float> Shares =>
        new() { { "ball", 0.25f }, { "ball", 0.5f }, { "faceted ball", 0.5f }, { "limb", 0.5f }, { "two slots and a ball through them", 0.5f } };

    [Theory, MemberData(nameof(Shares))]
    public void A_thinned_mesh_has_about_the_share_of_triangles_asked_for_and_is_the_same_each_time(string name, float keep)
    {
        var mesh = Bodies[name].ToMeshData();
        var thinned = Thinning.Of(mesh, keep);

        // The ratio is the share reached over the share asked for: of 1000 indices at 0.5, between
        // 450 and 550 may stay.
        Assert.InRange(thinned.Indices.Length / (keep * mesh.Indices.Length), 0.9f, 1.1f);
        // The distinct indices must be exactly 0 to the vertex count less one, so no vertex is
        // left over and no index points outside.
        Assert.Equal(Enumerable.Range(0, thinned.Vertices.Length), thinned.Indices.Distinct().Order());
        var again = Thinning.Of(mesh, keep);
        Assert.Equal(thinned.Indices, again.Indices);
        Assert.Equal(thinned.Vertices, again.Vertices);
    }

    [Fact]
    public void Slots_stay_apart_and_each_keeps_its_outline()
    {
        var mesh = Bodies["two slots and a ball through them"].ToMeshData();
        // Asking for 0.4 and accepting less than 0.5 leaves room for triangles that cannot go
        // without harming an outline.
        var thinned = Thinning.Of(mesh, 0.4f);

        Assert.True(thinned.Indices.Length < 0.5f * mesh.Indices.Length);
        Assert.All(Triangles(thinned), corners => Assert.True(corners.All(corner => corner.Slot == corners[0].Slot)));
        // Only the two lathes are held to exact bounds; the ball in slot 2 is left out.
        foreach (int slot in new[] { 0, 1 })
            Assert.Equal(Bounds(mesh, slot), Bounds(thinned, slot));
    }

    [Theory]
    [InlineData(1, 0.5f, 0.97f)]
    [InlineData(0.3f, 0.1f, 0.7f)]
    public void A_thinned_ball_faces_outwards_everywhere_and_keeps_its_shape(float height, float keep, float leastReach)
    {
        var thinned = Thinning.Of(Form.Ball(32, 1, height, 1).ToMeshData(), keep);
        // Dividing by the half axes turns the flattened ball into a unit one, so a point on its
        // surface gives 1: at height 0.3, (0, 0.3, 0) has reach 1.
        float Reach(Vector3 point) => (point / new Vector3(1, height, 1)).Length();

        Assert.All(Triangles(thinned), corners =>
        {
            // The ball is centred on the origin, so the middle of a triangle also serves as the
            // outward direction. A collapsed triangle has a zero face vector and fails the strict
            // comparison too.
            var middle = (corners[0].Position + corners[1].Position + corners[2].Position) / 3;
            Assert.True(Vector3.Dot(Face(corners), middle) > 0);
            Assert.InRange(Reach(middle), leastReach, 1);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, Face(corners)) > 0));
        });
        // Corners may lie on the surface itself, so they get a little room above 1 for rounding,
        // while the middles of flat triangles lie below it.
        Assert.All(thinned.Vertices, vertex => Assert.InRange(Reach(vertex.Position), leastReach, 1.0001f));
    }

    // A flat surface can be thinned far and lose no area, a curved one loses a little.
    public static TheoryData<string, float, float> Outlined =>
        new() { { "block", 0.1f, 0.999f }, { "tile", 0.05f, 0.999f }, { "bowl", 0.5f, 0.97f } };

    /// <summary>
    /// These surfaces have flat parts or open borders. The bowl is a quarter circle from (1, 0) to
    /// about (0, -1), turned round the axis, which leaves its rim open.
    /// </summary>
    static readonly Dictionary<string, Shape> Outlines = new()
    {
        // The outline has a point every quarter along its sides, so the faces have many more than they need.
        ["block"] = Form.Extrude(1, 0, [.. Sides(8, (0, 0), (2, 0)), .. Sides(4, (2, 0), (2, 1)),
            .. Sides(8, (2, 1), (0, 1)), .. Sides(4, (0, 1), (0, 0))]),
        ["bowl"] = Form.Lathe(24, [.. Enumerable.Range(0, 9).Select(row => MathF.SinCos(row * MathF.PI / 16))
            .Select(at => (at.Cos, -at.Sin))]),
        ["tile"] = Form.Tile(2, 3, 12, 12),
    };

    [Theory, MemberData(nameof(Outlined))]
    public void Flat_faces_and_open_borders_keep_their_outline(string name, float keep, float leastArea)
    {
        var mesh = Outlines[name].ToMeshData();
        var thinned = Thinning.Of(mesh, keep);

        // The allowance is half as much again as was asked for: the block at 0.1 must end below 15
        // percent of its indices.
        Assert.True(thinned.Indices.Length < 1.5f * keep * mesh.Indices.Length);
        Assert.Equal(Bounds(mesh, 0), Bounds(thinned, 0));
        Assert.InRange(BorderLength(thinned) / BorderLength(mesh), 0.99f, 1.0001f);
        Assert.InRange(Area(thinned) / Area(mesh), leastArea, 1.0001f);
    }

    static IEnumerable<Vertex[]> Triangles(MeshData mesh) => mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3);

    /// <summary>
    /// The cross product points to the side given by the winding of the corners, and its length is
    /// twice the area, which is why Area halves it.
    /// </summary>
    static Vector3 Face(Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);

    static float Area(MeshData mesh) => Triangles(mesh).Sum(corners => Face(corners).Length() / 2);

    /// <summary>
    /// Aggregate has no seed here, so a slot without vertices throws instead of giving empty
    /// bounds.
    /// </summary>
    static (Vector3, Vector3) Bounds(MeshData mesh, int slot)
    {
        var points = mesh.Vertices.Where(vertex => vertex.Slot == slot).Select(vertex => vertex.Position).ToArray();
        return (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }

    // The sum of the edges that only one face has: where the surface ends, or where its shading or picture breaks.
    static float BorderLength(MeshData mesh) =>
        mesh.Indices.Chunk(3).SelectMany(corners => Enumerable.Range(0, 3).Select(k => (corners[k], corners[(k + 1) % 3])))
            .GroupBy(edge => (Math.Min(edge.Item1, edge.Item2), Math.Max(edge.Item1, edge.Item2)))
            .Where(edges => edges.Count() == 1)
            .Sum(edges => Vector3.Distance(mesh.Vertices[edges.Key.Item1].Position, mesh.Vertices[edges.Key.Item2].Position));

    /// <summary>
    /// The end point is left out because the next side starts with it, so a closed outline repeats
    /// no corner. Four points from (2, 0) to (2, 1) have Y 0, 0.25, 0.5 and 0.75.
    /// </summary>
    static IEnumerable<(float, float)> Sides(int points, (float X, float Y) from, (float X, float Y) to) =>
        Enumerable.Range(0, points).Select(i => (float)i / points)
            .Select(t => (float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t)));
}
