/*
 * Checks that CasterShape puts the triangles of a run of slots into one stretch of Corners, whose
 * bounds Range returns.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Desktop.Rendering;

namespace Kaldrune.Tests.Desktop;

public sealed class ShadowCastersTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(0, 2)]
    [InlineData(2, 2)]
    public void A_run_of_slots_takes_each_of_their_triangles_once_and_no_others(int firstSlot, int lastSlot)
    {
        // The parts are joined in slot order 0, 2, 1, so the mesh itself is not sorted by slot.
        var mesh = (Form.Ball(8, 1) + Form.Block(1, 1, 1).InSlot(2) + Form.Lathe(6, (1, 0), (1, 1)).InSlot(1)).ToMeshData();
        var shape = new CasterShape(mesh);

        var (start, end) = shape.Range(firstSlot, lastSlot);
        var taken = shape.Corners[start..end].Chunk(3).Select(Triangle).Order();
        var wanted = mesh.Indices.Chunk(3).Where(corners => mesh.Vertices[corners[0]].Slot is var slot && slot >= firstSlot && slot <= lastSlot)
            .Select(Triangle).Order();
        Assert.NotEmpty(wanted);
        Assert.Equal(wanted, taken);

        // Comparing positions ignores the order of the triangles, but the corners within one must
        // keep theirs.
        string Triangle(int[] corners) => string.Join(" ", corners.Select(corner => shape.Positions[corner]));
    }
}
