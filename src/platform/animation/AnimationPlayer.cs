using Kaldrune.Platform.Scene;

namespace Kaldrune.Platform.Animation;

/// <summary>Plays one clip at a time on the joints below its node, with a queue of clips to follow.</summary>
public sealed class AnimationPlayer(IEnumerable<AnimationClip> clips, string? defaultClip) : Component
{
    readonly Dictionary<string, AnimationClip> clips = clips.ToDictionary(clip => clip.Name);
    Queue<AnimationClip> queue = new();
    Skeleton skeleton = new();
    AnimationClip? current;
    int ticksPlayed;
    bool hasBegun;

    public IEnumerable<AnimationClip> Clips => clips.Values;

    /// <summary>The name of the clip that is playing, if any.</summary>
    public string? Playing => current?.Name;

    public bool Has(string clip) => clips.ContainsKey(clip);

    /// <summary>True only of the current clip: not of a queued one, nor of one that is fading out.</summary>
    public bool IsPlaying(string clip) => current?.Name == clip;

    public bool IsQueued(string clip) => queue.Any(queued => queued.Name == clip);

    /// <summary>Replaces the clip and empties the queue; a loop or hold that is already playing just goes on.</summary>
    public void Play(string clip)
    {
        if (Lookup(clip) is not { } found)
            return;
        queue.Clear();
        if (found != current || found.Mode == ClipMode.Once)
            Begin(found);
    }

    public void Play(string clip, string then)
    {
        Play(clip);
        Queue(then);
    }

    /// <summary>The clip starts when those before it have ended: at once if none plays, never behind a loop or a hold.</summary>
    public void Queue(string clip)
    {
        if (Lookup(clip) is not { } found)
            return;
        if (current == null)
            Begin(found);
        else
            queue.Enqueue(found);
    }

    /// <summary>Stops where it is and empties the queue.</summary>
    public void Stop()
    {
        current = null;
        queue.Clear();
    }

    /// <summary>Poses the joints as a clip has them at one moment, without playing it.</summary>
    public void Sample(string clip, float seconds) => skeleton.Pose(Node, clips[clip], Progress(clips[clip], seconds), blend: 1);

    internal void Advance()
    {
        if (current == null)
            return;
        const float BlendTicks = 6;
        ticksPlayed++;
        float seconds = (float)ticksPlayed / World.TicksPerSecond;
        bool ends = current.Mode == ClipMode.Once && seconds >= current.Seconds - 1e-4f;
        skeleton.Pose(Node, current, Progress(current, seconds), ends ? 1 : Math.Min(1, ticksPlayed / BlendTicks));
        if (!ends)
            return;

        current = null;
        if (queue.TryDequeue(out var next))
            Begin(next);
    }

    internal override void Shown(bool again)
    {
        // A copy of a model in mid-motion carries on; anything else begins with its default clip.
        if (defaultClip == null || !again && hasBegun)
            return;
        queue.Clear();
        Begin(clips[defaultClip]);
    }

    internal override Component Copy()
    {
        var copy = (AnimationPlayer)base.Copy();
        copy.queue = new(queue);
        copy.skeleton = skeleton.Copy();
        return copy;
    }

    static float Progress(AnimationClip clip, float seconds) =>
        clip.Mode == ClipMode.Loop ? seconds / clip.Seconds % 1 : Math.Min(1, seconds / clip.Seconds);

    void Begin(AnimationClip clip)
    {
        current = clip;
        ticksPlayed = 0;
        hasBegun = true;
        skeleton.BeginBlend();
    }

    AnimationClip? Lookup(string clip)
    {
        if (!clips.TryGetValue(clip, out var found))
            Node.World?.Log.Fault($"'{Node.Name}' has no clip \"{clip}\".");
        return found;
    }
}
