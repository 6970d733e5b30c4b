using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Looks;

/// <summary>The segments of a character's body, found from its root by the order of children that both bodies share.</summary>
public readonly struct Rig(Node body)
{
    /// <summary>The hips, which carry the whole body.</summary>
    public Node Base => body.Child(0);

    /// <summary>The body node: all that is above the waist.</summary>
    public Node UpperBody => body.Child(0, 0);

    public Node Head => body.Child(0, 0, 2, 0, 1);
    public Node Torso => body.Child(0, 0, 3);
    public Node RightShoulder => body.Child(0, 0, 0, 0, 1);
    public Node RightForearm => body.Child(0, 0, 0, 0, 0, 0);
    public Node RightHand => body.Child(0, 0, 0, 0, 0, 2);
    public Node LeftShoulder => body.Child(0, 0, 1, 0, 1);
    public Node LeftForearm => body.Child(0, 0, 1, 0, 0, 0);
    public Node LeftHand => body.Child(0, 0, 1, 0, 0, 2);
    public Node RightThigh => body.Child(0, 1, 0, 1);
    public Node RightCalf => body.Child(0, 1, 0, 0, 1);
    public Node RightFoot => body.Child(0, 1, 0, 0, 0, 1);
    public Node LeftThigh => body.Child(0, 2, 0, 1);
    public Node LeftCalf => body.Child(0, 2, 0, 0, 1);
    public Node LeftFoot => body.Child(0, 2, 0, 0, 0, 1);

    /// <summary>The fourteen segments that have a mesh, and on which hair, armour and effects hang.</summary>
    public Node[] Sockets =>
    [
        Head, Torso, RightShoulder, LeftShoulder, RightForearm, LeftForearm, RightHand, LeftHand,
        RightThigh, LeftThigh, RightCalf, LeftCalf, RightFoot, LeftFoot,
    ];
}
