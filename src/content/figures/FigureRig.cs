using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Physics;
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

    /// <param name="draw">Gives a segment's node, on the right or left side, its renderer.</param>
    public static Node Build(bool female, IEnumerable<AnimationClip> clips, Action<Node, Segment, int> draw)
    {
        var root = new Node(female ? "Woman" : "Man") { Tag = Tags.Fighter }.With(
            new AnimationPlayer(clips, Clip.Idle),
            new BoxCollider(new(0, 9, 0), new(8, 18, 8)),
            new Rialzarsi(),
            new CollisionModels());

        var hips = AddSocket(root, Joint.Hips, new(0, 9.5f, 0));
        var spine = AddPlainJoint(hips, Joint.Spine, new(0, 10, 0));
        AddArm(Right, Joint.RightCollar, Joint.RightShoulder, Joint.RightElbow);
        AddArm(Left, Joint.LeftCollar, Joint.LeftShoulder, Joint.LeftElbow);
        var head = spine.AddJoint(Joint.Neck, new(0, 15, 0)).AddJoint(Joint.Head, new(0, 15.6f, 0));
        head.AddJoint("Crown", new(0, 18.2f, 0));
        AddSegment(head, Segment.Head, Right, new(0, 16.8f, 0));
        AddSegment(spine, Segment.Torso, Right, new(0, female ? 13.1f : 13.6f, 0));
        AddLeg(Right, Joint.RightThigh, Joint.RightKnee, Joint.RightAnkle);
        AddLeg(Left, Joint.LeftThigh, Joint.LeftKnee, Joint.LeftAnkle);
        return root;

        void AddArm(int side, string collarName, string shoulderName, string elbowName)
        {
            var shoulder = spine.AddJoint(collarName, new(0.6f * side, 15, 0)).AddJoint(shoulderName, new(2.4f * side, 15, 0));
            var elbow = shoulder.AddJoint(elbowName, new(2.5f * side, 11.9f, 0));
            AddSegment(elbow, Segment.Forearm, side, new(2.5f * side, 10.4f, 0));
            elbow.AddJoint("Wrist", new(2.5f * side, 8.9f, 0));
            AddSegment(elbow, Segment.Hand, side, new(2.5f * side, 8.2f, 0));
            AddSegment(shoulder, Segment.UpperArm, side, new(2.4f * side, 11.94f, 0));
        }

        void AddLeg(int side, string thighName, string kneeName, string ankleName)
        {
            var thigh = AddPlainJoint(hips, "Hip", new(side, 9.5f, 0)).AddJoint(thighName, new(side, 9.2f, 0));
            var knee = thigh.AddJoint(kneeName, new(side, 5, 0));
            var ankle = knee.AddJoint(ankleName, new(side, 0.9f, 0));
            ankle.AddJoint("Toe", new(side, 0.2f, 1.6f));
            AddSegment(ankle, Segment.Foot, side, new(side, 0.4f, 0.5f));
            AddSegment(knee, Segment.Calf, side, new(side, 3, 0));
            AddSegment(thigh, Segment.Thigh, side, new(side, 7.1f, 0));
        }

        // The right arm's sockets are turned about, so that one offset points outwards on both sides.
        void AddSegment(Node joint, Segment segment, int side, Vector3 position)
        {
            bool turned = side == Right && segment is Segment.UpperArm or Segment.Forearm or Segment.Hand;
            draw(AddSocket(joint, $"{segment}Segment", position, turned ? 180 : 0), segment, side);
        }
    }

    static Node AddSocket(Node parent, string name, Vector3 position, float yaw = 0)
    {
        var socket = parent.AddJoint(name, position);
        socket.LocalAngles = new(-90, yaw, 0);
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
