using Kaldrune.Platform.Maths;

namespace Kaldrune.Platform.Animation;

public enum ClipMode
{
    /// <summary>Ends, keeps its last pose and lets the next queued clip start.</summary>
    Once,

    /// <summary>Repeats until it is replaced.</summary>
    Loop,

    /// <summary>Stays on its last pose and counts as playing until it is replaced.</summary>
    Hold,
}

/// <summary>
/// The motion of one joint, as poses spread evenly from the clip's start to its end. Each is laid over the joint's rest
/// pose: its position is an offset and its rotation a turn, both in the parent's frame, and its scale a factor.
/// </summary>
public sealed record JointTrack(string Joint, Pose[] Frames)
{
    public Pose At(float progress)
    {
        float frame = progress * (Frames.Length - 1);
        int before = (int)frame;
        return before >= Frames.Length - 1 ? Frames[^1] : Pose.Lerp(Frames[before], Frames[before + 1], frame - before);
    }
}

/// <summary>A named motion of a model's joints. Its tracks are made on first use and shared by every model that plays it.</summary>
public sealed class AnimationClip(string name, ClipMode mode, float seconds, Func<IReadOnlyList<JointTrack>> makeTracks)
{
    readonly Lazy<IReadOnlyList<JointTrack>> tracks = new(makeTracks);

    public string Name => name;
    public ClipMode Mode => mode;
    public float Seconds => seconds;
    public IReadOnlyList<JointTrack> Tracks => tracks.Value;
}
