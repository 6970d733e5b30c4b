namespace Kaldrune.Platform.Scene;

/// <summary>Something that a node carries: a renderer, a camera, a collider, a behaviour.</summary>
public abstract class Component
{
    public Node Node { get; private set; } = null!;

    /// <summary>The world of a component in the scene. A template has none.</summary>
    public World World => Node.World ?? throw new InvalidOperationException($"'{Node.Name}' is a template, outside the scene.");

    public bool Enabled { get; set; } = true;

    public bool IsDestroyed { get; internal set; }

    /// <summary>Enabled, and on a node that is shown in the scene.</summary>
    public bool IsLive => Enabled && !IsDestroyed && Node.IsShown;

    internal void MountOn(Node node) => Node = node;

    /// <summary>A copy in the present state. Whatever must not be shared is separated by an override.</summary>
    internal virtual Component Copy() => (Component)MemberwiseClone();

    /// <summary>The node has come into view: it entered the scene shown, or was hidden and is shown again.</summary>
    internal virtual void Shown(bool again) { }
}
