using Kaldrune.Desktop.Gpu;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Desktop.Rendering;

/// <summary>
/// Thinner copies of the meshes that are small on screen, which cost the rasteriser time for every triangle whatever its
/// size. A copy is made in the background the first time it is wanted, and until it is ready the mesh itself is drawn.
/// </summary>
sealed class ThinCopies
{
    // Each step keeps half the triangles of the one before. A mesh keeps enough of them for so many pixels each of its
    // outline, and never fewer than the least that is worth thinning.
    const int Steps = 3, FewestTriangles = 24;

    // Larger meshes are stretches of land and buildings, which are seldom small on screen and slow to thin.
    const int MostTriangles = 3000;
    const float PixelsPerTriangle = 8;

    readonly Cache<(Mesh Mesh, int Step), GpuMesh> copies = new(megabytes: 16);
    readonly Dictionary<(Mesh Mesh, int Step), Task<MeshData>> making = [];

    /// <summary>The piece itself, or its copy that is thin enough for its size in this view, if that is made.</summary>
    public MeshPiece For(in MeshPiece piece, View view)
    {
        int step = StepFor(piece, view);
        if (step == 0)
            return piece;
        var key = (piece.Renderer.Mesh, step);
        if (copies.TryGet(key, out var copy))
            return piece with { Mesh = copy };
        if (!making.TryGetValue(key, out var task))
            making[key] = Task.Run(() => Thinning.Of(key.Mesh.Data, 1f / (1 << key.step)));
        else if (task.IsCompletedSuccessfully)
        {
            making.Remove(key);
            return piece with { Mesh = copies.Add(key, new(task.Result)) };
        }

        // A copy that could not be made stays wanted, and is not tried again.
        return piece;
    }

    public void EndFrame() => copies.EndFrame();

    static int StepFor(in MeshPiece piece, View view)
    {
        int triangles = piece.Mesh.TriangleCount;
        if (triangles < 2 * FewestTriangles || triangles > MostTriangles || !piece.IsOpaque)
            return 0;
        float ahead = Vector3.Dot(piece.Bounds.Centre - view.Eye, view.Forward);
        float radius = piece.Bounds.Extent.Length(), pixels = radius * view.Area.Height / (2 * view.HalfSize.Y * ahead);
        if (ahead <= radius)
            return 0;
        float wanted = MathF.Max(FewestTriangles, MathF.PI * pixels * pixels / PixelsPerTriangle);
        return Math.Clamp((int)MathF.Log2(triangles / wanted), 0, Steps);
    }
}
