using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Shapes;

/// <summary>Puts templates together from nodes and meshes.</summary>
public static class Parts
{
    /// <summary>A node that draws a mesh.</summary>
    public static Node Drawn(this Mesh mesh, params Material?[] materials) => new Node(mesh.Name).With(new MeshRenderer(mesh, materials));

    /// <summary>A bare root over these children.</summary>
    public static Node Group(string name, params IEnumerable<Node> children)
    {
        var group = new Node(name);
        foreach (var child in children)
            group.AddChild(child);
        return group;
    }

    /// <summary>Places a node of a template and returns it.</summary>
    public static Node At(this Node node, Vector3 localPosition, Vector3 localAngles = default)
    {
        node.LocalPosition = localPosition;
        node.LocalAngles = localAngles;
        return node;
    }

    /// <summary>Adds an unturned joint at a position in the whole model's frame, and returns it.</summary>
    public static Node AddJoint(this Node parent, string name, Vector3 position)
    {
        var joint = parent.AddChild(new(name));
        joint.Position = position;
        joint.Rotation = Quaternion.Identity;
        return joint;
    }
}
