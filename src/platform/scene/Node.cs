using System.Diagnostics.CodeAnalysis;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Platform.Scene;

/// <summary>
/// An object with a pose, children and components. A new node is a template: it lives outside the scene until
/// <see cref="World.Spawn(Node)"/> copies it in, or a scene is loaded with it.
/// </summary>
public sealed partial class Node(string name)
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>Decides which cameras draw this node. Children don't inherit it.</summary>
    public int Layer { get; set; }

    /// <summary>None for a template.</summary>
    public World? World { get; private set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch. Off, it and all below it get no frames, are not drawn and have no colliders.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            UpdateShown();
        }
    } = true;

    /// <summary>In the scene and active, with all its ancestors.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Hung on its parent in play, and so no part of the model that the parent's clips move.</summary>
    internal bool IsAttachment { get; private set; }

    /// <summary>The child reached by taking these indexes in turn.</summary>
    public Node Child(params ReadOnlySpan<int> path)
    {
        var node = this;
        foreach (int index in path)
            node = node.children[index];
        return node;
    }

    /// <summary>The first direct child of that name.</summary>
    public Node? ChildNamed(string childName) => children.Find(child => child.Name == childName);

    /// <summary>This node and everything below it, depth first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Builds a template: the child keeps its local pose and goes last. Returns the child.</summary>
    public Node AddChild(Node child)
    {
        if (World != null || child.World != null || child.Parent != null)
            throw new InvalidOperationException($"'{child.Name}' is already placed; in the scene, use {nameof(AttachTo)}.");
        child.Parent = this;
        children.Add(child);
        return child;
    }

    /// <summary>Builds a template: adds the components and returns this node.</summary>
    public Node With(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
            Add(part);
        return this;
    }

    /// <summary>Becomes the last child of another node of the scene, or a root, keeping its world pose.</summary>
    public void AttachTo(Node? parent)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (World == null || parent != null && (parent.World != World || parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{Name}' cannot hang on '{parent?.Name}'.");

        var pose = WorldPose;
        Unlink();
        Parent = parent;
        IsAttachment = parent != null;
        (parent?.children ?? World.RootList).Add(this);
        local = parent?.WorldPose.Undo(pose) ?? pose with { Rotation = Rotations.Unit(pose.Rotation) };
        UpdateShown();
    }

    public void Detach() => AttachTo(null);

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Adds a component. In the scene a behaviour is created at once and starts before its first frame.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.MountOn(this);
        components.Add(component);
        if (World != null && !IsDestroyed)
            World.Admit([component]);
        return component;
    }

    /// <summary>This node's component of a kind, which must be there.</summary>
    public T Get<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? Find<T>() where T : Component
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The first component of a kind on this node or, depth first, below it.</summary>
    public T? FindFirst<T>(bool includeHidden) where T : Component
    {
        if (!includeHidden && !(World == null ? Active : IsShown))
            return null;
        var found = Find<T>();
        for (int i = 0; found == null && i < children.Count; i++)
            found = children[i].FindFirst<T>(includeHidden);
        return found;
    }

    /// <summary>A deep copy in the present state, as a template.</summary>
    public Node Copy()
    {
        var copy = new Node(Name) { Tag = Tag, Layer = Layer, Active = Active, IsAttachment = IsAttachment, local = local };
        foreach (var component in components)
            copy.Add(component.Copy());
        foreach (var child in children)
            copy.AddChild(child.Copy());
        return copy;
    }

    public override string ToString() => Name;

    /// <summary>Joins the scene with all below it, and lists the components that came along.</summary>
    internal void Enter(World world, List<Component> entered)
    {
        World = world;
        IsAttachment &= Parent != null;
        IsShown = Active && Parent?.IsShown != false;
        entered.AddRange(components);
        foreach (var child in children)
            child.Enter(world, entered);
    }

    internal void Remove()
    {
        if (IsDestroyed)
            return;
        local = WorldPose;
        Unlink();
        Parent = null;
        MarkDestroyed();
    }

    internal void Remove(Component component)
    {
        component.IsDestroyed = true;
        components.Remove(component);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        IsShown = false;
        components.ForEach(component => component.IsDestroyed = true);
        children.ForEach(child => child.MarkDestroyed());
    }

    void Unlink() => (Parent?.children ?? World?.RootList)?.Remove(this);

    void UpdateShown()
    {
        bool shown = World != null && Active && !IsDestroyed && Parent?.IsShown != false;
        if (shown == IsShown)
            return;
        IsShown = shown;
        for (int i = 0; shown && i < components.Count; i++)
            components[i].Shown(again: true);
        for (int i = 0; i < children.Count; i++)
            children[i].UpdateShown();
    }
}

public static class NodeReferences
{
    /// <summary>Whether a reference still leads to a node: it is set, and the node is not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };
}
