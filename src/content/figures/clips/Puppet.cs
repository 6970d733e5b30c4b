using Kaldrune.Content.Poses;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Figures.Clips;

/// <summary>
/// Poses a figure by its strings instead of its joints: where the hips and feet are, where the arms point. Keys blend as
/// strings and the joints are worked out for every frame, so a planted foot stays planted. Angles are degrees; a
/// positive pitch leans forward and a positive yaw turns right.
/// </summary>
public static class Puppet
{
    const string Whole = "Whole", RightFootString = "RightFoot", LeftFootString = "LeftFoot";
    const float ThighLength = 4.2f, CalfLength = 4.1f, AnkleHeight = 0.9f, HipsHeight = 9.5f;

    extension(Stance stance)
    {
        /// <summary>Shifts the hips over the feet.</summary>
        public Stance Hips(float x, float y, float z) => stance.Move(Joint.Hips, x, y, z);

        public Stance Pelvis(float pitch, float yaw = 0, float roll = 0) => stance.Turn(Joint.Hips, pitch, yaw, roll);

        public Stance Chest(float pitch, float yaw = 0, float roll = 0) => stance.Turn(Joint.Spine, pitch, yaw, roll);

        public Stance Look(float pitch, float yaw = 0, float roll = 0) => stance.Turn(Joint.Head, pitch, yaw, roll);

        /// <summary>Swings the arm up from hanging, forwards and outwards; the bent forearm can be turned inwards.</summary>
        public Stance RightArm(float forwards, float outwards, float bend, float inwards = 0) =>
            stance.Turn(Joint.RightShoulder, -forwards, -inwards, outwards).Turn(Joint.RightElbow, -bend);

        public Stance LeftArm(float forwards, float outwards, float bend, float inwards = 0) =>
            stance.Turn(Joint.LeftShoulder, -forwards, inwards, -outwards).Turn(Joint.LeftElbow, -bend);

        public Stance Arms(float forwards, float outwards, float bend, float inwards = 0) =>
            stance.RightArm(forwards, outwards, bend, inwards).LeftArm(forwards, outwards, bend, inwards);

        /// <summary>Puts the sole this far out from the middle, above the ground and ahead; a positive pitch points the toes.</summary>
        public Stance RightFoot(float outwards, float up, float ahead, float pitch = 0, float splay = 10) =>
            stance.Move(RightFootString, outwards, up, ahead).Turn(RightFootString, pitch, splay);

        public Stance LeftFoot(float outwards, float up, float ahead, float pitch = 0, float splay = 10) =>
            stance.Move(LeftFootString, -outwards, up, ahead).Turn(LeftFootString, pitch, -splay);

        public Stance Feet(float outwards, float up, float ahead, float pitch = 0) =>
            stance.RightFoot(outwards, up, ahead, pitch).LeftFoot(outwards, up, ahead, pitch);

        /// <summary>Turns the finished pose about its hips, feet and all, and carries it up and ahead.</summary>
        public Stance Tumble(float pitch, float yaw = 0, float roll = 0, float up = 0, float ahead = 0) =>
            stance.Turn(Whole, pitch, yaw, roll).Move(Whole, 0, up, ahead);
    }

    public static AnimationClip Once(string name, params Key[] keys) => Keyed(name, ClipMode.Once, keys);

    public static AnimationClip Hold(string name, params Key[] keys) => Keyed(name, ClipMode.Hold, keys);

    /// <summary>A loop from a rule of its phase, which runs from 0 to 1.</summary>
    public static AnimationClip Loop(string name, float seconds, Func<float, Stance> rule) =>
        Animate.Ruled(name, ClipMode.Loop, seconds, phase => Solve(rule(phase)));

    static AnimationClip Keyed(string name, ClipMode mode, Key[] keys) =>
        Animate.Ruled(name, mode, keys[^1].Seconds, progress => Solve(Animate.Between(keys, progress * keys[^1].Seconds)));

    static Stance Solve(Stance strings)
    {
        Pose hips = strings.PoseOf(Joint.Hips), whole = strings.PoseOf(Whole);
        var offset = hips.Position + whole.Position;
        var nod = Quaternion.Slerp(Quaternion.Identity, strings.PoseOf(Joint.Head).Rotation, 0.5f);
        var joints = Stance.Rest.Move(Joint.Hips, offset.X, offset.Y, offset.Z)
            .Turn(Joint.Hips, whole.Rotation * hips.Rotation)
            .Turn(Joint.Spine, Quaternion.Conjugate(FigureRig.SocketFrame) * strings.PoseOf(Joint.Spine).Rotation * FigureRig.SocketFrame)
            .Turn(Joint.Neck, nod).Turn(Joint.Head, nod);

        // The left side is the right side of the mirror image.
        return joints + RightSide(strings) + RightSide(strings.Mirrored()).Mirrored();
    }

    static Stance RightSide(Stance strings) => Arm(strings) + Leg(strings);

    // The collar takes a share of a high reach, which keeps shoulder armour out of the head.
    static Stance Arm(Stance strings)
    {
        var angles = strings.AnglesOf(Joint.RightShoulder);
        var swing = angles with { Y = 0 };
        var shrug = Rotations.About(Vector3.UnitZ, 0.16f * MathF.Max(0, swing.Length() - 60));
        var arm = Rotations.About(swing, swing.Length()) * Rotations.About(Vector3.UnitY, angles.Y);
        return Stance.Rest.Turn(Joint.RightCollar, shrug).Turn(Joint.RightShoulder, Quaternion.Conjugate(shrug) * arm)
            .Turn(Joint.RightElbow, strings.PoseOf(Joint.RightElbow).Rotation);
    }

    static Stance Leg(Stance strings)
    {
        Pose hips = strings.PoseOf(Joint.Hips), foot = strings.PoseOf(RightFootString);
        var ankle = foot.Position + new Vector3(0, AnkleHeight - HipsHeight, 0);
        var reach = hips.Undo(ankle) - new Vector3(1, -0.3f, 0);
        float length = Math.Clamp(reach.Length(), 1.5f, ThighLength + CalfLength);
        float atHip = Corner(ThighLength, length, CalfLength), atKnee = 180 - Corner(ThighLength, CalfLength, length);

        // The knee points where the toes do.
        var axis = Vector3.Cross(-Vector3.UnitY, reach);
        float kneeYaw = strings.AnglesOf(RightFootString).Y - strings.AnglesOf(Joint.Hips).Y / 2;
        var thigh = Rotations.About(axis, float.RadiansToDegrees(MathF.Atan2(axis.Length(), -reach.Y))) * Rotations.FromAngles(-atHip, kneeYaw, 0);
        var knee = Rotations.About(Vector3.UnitX, atKnee);
        return Stance.Rest.Turn(Joint.RightThigh, thigh).Turn(Joint.RightKnee, knee)
            .Turn(Joint.RightAnkle, Quaternion.Conjugate(hips.Rotation * thigh * knee) * foot.Rotation);
    }

    /// <summary>The angle of a triangle between its first two sides.</summary>
    static float Corner(float a, float b, float opposite) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)));
}
