using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Monsters.Frame;

/// <summary>A joint of a monster, the piece that turns with it, and the joints that hang on it.</summary>
sealed class Bone
{
    public const string Trunk = "Trunk", Neck = "Neck", Head = "Head", Jaw = "Jaw", Tail = "Tail", TailTip = "TailTip";

    readonly string name;
    readonly Vector3 pivot;
    readonly Mesh? mesh;
    readonly Bone[] children;

    /// <param name="pivot">In world units from the monster's feet. The piece is modelled in place, in the same frame.</param>
    public Bone(string name, Vector3 pivot, Func<Shape>? piece, params Bone[] children)
        : this(name, pivot, piece == null ? null : Shape.Mesh(name, () => piece().Moved(-pivot)), children) { }

    Bone(string name, Vector3 pivot, Mesh? mesh, Bone[] children) =>
        (this.name, this.pivot, this.mesh, this.children) = (name, pivot, mesh, children);

    /// <summary>This limb, whose joints are named "Right...", and its mirror image on the left.</summary>
    public Bone[] Paired() => [this, Mirrored()];

    public void AddTo(Node parent, Material[] materials)
    {
        var joint = parent.AddJoint(name, pivot);
        if (mesh != null)
            joint.Add(new MeshRenderer(mesh, materials));
        foreach (var child in children)
            child.AddTo(joint, materials);
    }

    Bone Mirrored() => new(
        name.Replace("Right", "Left", StringComparison.Ordinal),
        pivot with { X = -pivot.X },
        mesh == null ? null : Shape.Mesh(name, () => new Shape(mesh.Data.Vertices, mesh.Data.Indices).Scaled(-1, 1, 1)),
        [.. children.Select(child => child.Mirrored())]);
}
