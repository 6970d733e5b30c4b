namespace Kaldrune.Platform.Scene;

/// <summary>A component that the world calls. An exception ends only the callback in progress.</summary>
public abstract class Behaviour : Component
{
    internal bool HasStarted { get; set; }

    /// <summary>On entering the scene, before any behaviour that entered with it starts.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>After <see cref="OnCreate"/> if the node is shown, and whenever it is shown again.</summary>
    protected internal virtual void OnShown() { }

    /// <summary>Just before the first frame, so that whoever added the behaviour has set its fields by now.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Once for each press, release or key of a tick, and then once to draw.</summary>
    protected internal virtual void OnGuiEvent() { }

    /// <summary>A trigger on this node has entered a collider of the other, or the reverse.</summary>
    protected internal virtual void OnContact(Node other) { }

    internal override Component Copy()
    {
        var copy = (Behaviour)base.Copy();
        copy.HasStarted = false;
        return copy;
    }

    internal override void Shown(bool again) => World.Guarded(this, static behaviour => behaviour.OnShown());
}
