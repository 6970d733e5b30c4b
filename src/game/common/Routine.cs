namespace Kaldrune.Game.Common;

/// <summary>Plays a scene that is written from top to bottom, as an iterator of waits. To abandon it, drop it.</summary>
public sealed class Routine(IEnumerable<Wait> scene)
{
    readonly IEnumerator<Wait> steps = scene.GetEnumerator();
    Wait? waiting;

    /// <summary>Plays one frame's worth. True once the scene has ended.</summary>
    public bool Advance()
    {
        while (waiting?.IsOver() != false)
        {
            waiting = steps.MoveNext() ? steps.Current : null;
            if (waiting == null)
                return true;
        }
        return false;
    }
}
