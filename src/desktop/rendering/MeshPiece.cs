using Kaldrune.Desktop.Gpu;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Desktop.Rendering;

/// <summary>
/// One draw call: a run of a renderer's slots that differ only in colour and finish. Most renderers are one piece.
/// </summary>
/// <param name="Material">The first of the run, which stands for all in what they share.</param>
readonly record struct MeshPiece(
    MeshRenderer Renderer, GpuMesh Mesh, int FirstSlot, int LastSlot, Material Material, Matrix4x4 Transform, Bounds Bounds)
{
    // Anything that reaches this far from its middle counts as scenery.
    const float SceneryExtent = 25;

    public bool IsOpaque => Material.Blending == Blending.Opaque;
    public bool IsLarge => Bounds.Extent.LengthSquared() > SceneryExtent * SceneryExtent;
    public bool CastsShadow => IsOpaque && Renderer.CastsShadow && !Material.Water;

    public static bool CanShare(Material a, Material b) =>
        a.Blending == b.Blending && a.Picture == b.Picture && a.TwoSided == b.TwoSided && a.Water == b.Water;

    public void Draw(in Matrix4x4 worldToViewport) => Mesh.Draw(FirstSlot, LastSlot, Transform * worldToViewport);
}
