using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Physics;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Figures;

/// <summary>The rigid pieces of a body.</summary>
public enum Segment { Head, Torso, UpperArm, Forearm, Hand, Thigh, Calf, Foot }

/// <summary>
/// The hierarchy that both bodies share. The game finds its nodes by child index, so their order is fixed, fillers and all.
/// </summary>
public static class FigureRig
{
    public const int Right = 1, Left = -1;

    // The game hangs things on the segments by tiny offsets, in a frame of this scale whose +z is the body's up.
    const float SocketScale = 100;

    public static Quaternion SocketFrame { get; } = Rotations.FromAngles(-90, 0, 0);

    /// <param name="renderer">Makes what draws a segment of the right or the left side.</param>
    public static Node Build(bool female, IEnumerable<AnimationClip> clips, Func<Segment, int, MeshRenderer> renderer)
    {
        var root = new Node(female ? "Woman" : "Man") { Tag = Tags.Fighter }.With(
            new AnimationPlayer(clips, Clip.Idle),
            new BoxCollider(new(0, 9, 0), new(8, 18, 8)),
            new Rialzarsi(),
            new CollisionModels());

        var hips = AddSocket(root, Joint.Hips, new(0, 9.5f, 0), SocketFrame);
        var spine = AddPlainJoint(hips, Joint.Spine, new(0, 10, 0));
        AddArm(Right, Joint.RightCollar, Joint.RightShoulder, Joint.RightElbow);
        AddArm(Left, Joint.LeftCollar, Joint.LeftShoulder, Joint.LeftElbow);
        var head = spine.AddJoint(Joint.Neck, new(0, 15, 0)).AddJoint(Joint.Head, new(0, 15.6f, 0));
        head.AddJoint("Crown", new(0, 18.2f, 0));
        AddSegment(head, Segment.Head, Right);
        AddSegment(spine, Segment.Torso, Right);
        AddLeg(Right, Joint.RightThigh, Joint.RightKnee, Joint.RightAnkle);
        AddLeg(Left, Joint.LeftThigh, Joint.LeftKnee, Joint.LeftAnkle);
        return root;

        void AddArm(int side, string collarName, string shoulderName, string elbowName)
        {
            var shoulder = spine.AddJoint(collarName, new(0.6f * side, 15, 0)).AddJoint(shoulderName, new(2.4f * side, 15, 0));
            var elbow = shoulder.AddJoint(elbowName, new(2.5f * side, 11.9f, 0));
            AddSegment(elbow, Segment.Forearm, side);
            elbow.AddJoint("Wrist", new(2.5f * side, 8.9f, 0));
            AddSegment(elbow, Segment.Hand, side);
            AddSegment(shoulder, Segment.UpperArm, side);
        }

        void AddLeg(int side, string thighName, string kneeName, string ankleName)
        {
            var thigh = AddPlainJoint(hips, "Hip", new(side, 9.5f, 0)).AddJoint(thighName, new(side, 9.2f, 0));
            var knee = thigh.AddJoint(kneeName, new(side, 5, 0));
            var ankle = knee.AddJoint(ankleName, new(side, 0.9f, 0));
            ankle.AddJoint("Toe", new(side, 0.2f, 1.6f));
            AddSegment(ankle, Segment.Foot, side);
            AddSegment(knee, Segment.Calf, side);
            AddSegment(thigh, Segment.Thigh, side);
        }

        void AddSegment(Node joint, Segment segment, int side) =>
            AddSocket(joint, $"{segment}Segment", Origin(segment, side, female), Frame(segment, side)).Add(renderer(segment, side));
    }

    /// <summary>A shape that was modelled in the body's frame, as its segment's socket has to hold it.</summary>
    public static Shape IntoSocket(Shape shape, Segment segment, int side, bool female) =>
        shape.Moved(-Origin(segment, side, female)).Turned(Quaternion.Conjugate(Frame(segment, side))).Scaled(1 / SocketScale);

    static Vector3 Origin(Segment segment, int side, bool female) => segment switch
    {
        Segment.Head => new(0, 16.8f, 0),
        Segment.Torso => new(0, female ? 13.1f : 13.6f, 0),
        Segment.UpperArm => new(2.4f * side, 11.94f, 0),
        Segment.Forearm => new(2.5f * side, 10.4f, 0),
        Segment.Hand => new(2.5f * side, 8.2f, 0),
        Segment.Thigh => new(side, 7.1f, 0),
        Segment.Calf => new(side, 3, 0),
        _ => new(side, 0.4f, 0.5f),
    };

    // The right arm's sockets are turned about, so that one offset points outwards on both sides.
    static Quaternion Frame(Segment segment, int side) =>
        side == Right && segment is Segment.UpperArm or Segment.Forearm or Segment.Hand ? Rotations.FromAngles(-90, 180, 0) : SocketFrame;

    static Node AddSocket(Node parent, string name, Vector3 position, Quaternion frame)
    {
        var socket = parent.AddJoint(name, position);
        socket.LocalRotation = frame;
        socket.LocalScale = new(SocketScale);
        return socket;
    }

    static Node AddPlainJoint(Node socket, string name, Vector3 position)
    {
        var joint = socket.AddJoint(name, position);
        joint.LocalScale = new(1 / SocketScale);
        return joint;
    }
}
