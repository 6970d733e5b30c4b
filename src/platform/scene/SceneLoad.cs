namespace Kaldrune.Platform.Scene;

/// <summary>A scene on its way in: it is made at the end of one tick and replaces the current one at the end of the next.</summary>
public sealed class SceneLoad
{
    readonly Func<IEnumerable<Node>> make;

    internal SceneLoad(int index, Func<IEnumerable<Node>> make)
    {
        Index = index;
        this.make = make;
    }

    /// <summary>From 0 to 1, which is reached when the scene is in.</summary>
    public float Progress { get; private set; }

    internal int Index { get; }
    internal Node[]? Roots { get; private set; }

    internal void Make()
    {
        Roots = [.. make()];
        Progress = 0.9f;
    }

    internal void Finish() => Progress = 1;
}
