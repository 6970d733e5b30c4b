using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Platform.Animation;

/// <summary>The joints that one player has moved so far, each with the rest pose it had before the first clip touched it.</summary>
sealed class Skeleton
{
    readonly List<Joint> joints = [];
    readonly Dictionary<AnimationClip, JointTrack?[]> tracksByJoint = [];

    /// <summary>The next poses blend out of the present one.</summary>
    public void BeginBlend()
    {
        foreach (var joint in joints)
            joint.BlendStart = joint.Present;
    }

    /// <summary>Joints that the clip leaves alone return to rest.</summary>
    public void Pose(Node root, AnimationClip clip, float progress, float blend)
    {
        if (!tracksByJoint.TryGetValue(clip, out var tracks))
            tracksByJoint[clip] = tracks = Bind(root, clip);

        for (int i = 0; i < joints.Count; i++)
        {
            var joint = joints[i];
            var pose = joint.Rest;
            if (i < tracks.Length && tracks[i] is { } track)
            {
                var motion = track.At(progress);
                pose = new(pose.Position + motion.Position, motion.Rotation * pose.Rotation, pose.Scale * motion.Scale);
            }
            joint.Present = blend < 1 ? Maths.Pose.Lerp(joint.BlendStart, pose, blend) : pose;
            (joint.Node ??= FindJoint(root, joint.Name))?.LocalPose = joint.Present;
        }
    }

    /// <summary>The same joints for a copy of the model, which finds its own nodes again by name.</summary>
    public Skeleton Copy()
    {
        var copy = new Skeleton();
        foreach (var joint in joints)
            copy.joints.Add(new(joint.Name, joint.Rest) { Present = joint.Present, BlendStart = joint.BlendStart });
        return copy;
    }

    static Node? FindJoint(Node parent, string name)
    {
        foreach (var child in parent.Children)
            if (!child.IsAttachment && (child.Name == name ? child : FindJoint(child, name)) is { } found)
                return found;
        return null;
    }

    // A track for a joint that this model lacks is left out, so that one clip can serve a family of builds.
    JointTrack?[] Bind(Node root, AnimationClip clip)
    {
        foreach (var track in clip.Tracks)
            if (!joints.Exists(joint => joint.Name == track.Joint) && FindJoint(root, track.Joint) is { } node)
                joints.Add(new(track.Joint, node.LocalPose) { Node = node, Present = node.LocalPose, BlendStart = node.LocalPose });
        return [.. joints.Select(joint => clip.Tracks.FirstOrDefault(track => track.Joint == joint.Name))];
    }

    sealed class Joint(string name, Pose rest)
    {
        public string Name => name;
        public Pose Rest => rest;
        public Node? Node { get; set; }
        public Pose Present { get; set; }
        public Pose BlendStart { get; set; }
    }
}
