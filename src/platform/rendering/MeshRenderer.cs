using Kaldrune.Platform.Scene;

namespace Kaldrune.Platform.Rendering;

/// <summary>Draws a mesh at its node. A slot without a material, and a material without a slot, draw nothing.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material?[] initial) : Component
{
    Material?[] materials = [.. initial];

    public Mesh Mesh => mesh;
    public bool CastsShadow { get; init; } = true;

    /// <summary>Shifts the pictures of all its materials.</summary>
    public Vector2 PictureOffset { get; set; }

    /// <summary>The materials in place, for drawing.</summary>
    public ReadOnlySpan<Material?> Slots => materials;

    /// <summary>The material of slot 0.</summary>
    public Material? Material
    {
        get => materials.Length > 0 ? materials[0] : null;
        set => materials = [value, .. materials.Skip(1)];
    }

    /// <summary>A copy of the list.</summary>
    public Material?[] GetMaterials() => [.. materials];

    /// <summary>Takes a copy of the list, at its length.</summary>
    public void SetMaterials(params ReadOnlySpan<Material?> list) => materials = [.. list];
}
