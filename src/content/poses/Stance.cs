using System.Collections.Immutable;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Poses;

/// <summary>
/// A key pose: how far each joint is turned, moved and stretched from rest. Stances never change, so one is written as
/// another with a few joints more. A joint that points down swings forward with a negative x angle.
/// </summary>
public sealed class Stance
{
    const string Right = "Right", Left = "Left";

    readonly ImmutableDictionary<string, Bend> bends;

    Stance(ImmutableDictionary<string, Bend> bends) => this.bends = bends;

    public static Stance Rest { get; } = new(ImmutableDictionary<string, Bend>.Empty);

    public IEnumerable<string> Joints => bends.Keys;

    /// <summary>Both at once: a breath over a guard, arms over legs.</summary>
    public static Stance operator +(Stance a, Stance b) =>
        new(a.Joints.Union(b.Joints).ToImmutableDictionary(joint => joint, joint => a.Of(joint) + b.Of(joint)));

    /// <summary>Weaker, stronger or, below 0, the opposite.</summary>
    public static Stance operator *(Stance stance, float weight) =>
        new(stance.bends.ToImmutableDictionary(entry => entry.Key, entry => entry.Value * weight));

    public static Stance Lerp(Stance from, Stance to, float t) => from * (1 - t) + to * t;

    /// <summary>Sets a joint's turn, in degrees about z, then x, then y.</summary>
    public Stance Turn(string joint, float x, float y = 0, float z = 0) => With(joint, Of(joint) with { Angles = new(x, y, z) });

    public Stance Turn(string joint, Quaternion rotation) => With(joint, Of(joint) with { Angles = Rotations.ToAngles(rotation) });

    /// <summary>Sets a joint's offset.</summary>
    public Stance Move(string joint, float x, float y, float z) => With(joint, Of(joint) with { Offset = new(x, y, z) });

    /// <summary>Sets a joint's scale, for squash and stretch.</summary>
    public Stance Scale(string joint, float x, float y, float z) => With(joint, Of(joint) with { Growth = new Vector3(x, y, z) - Vector3.One });

    /// <summary>Turns a joint named "Right..." as given, and its "Left..." partner as its mirror image.</summary>
    public Stance TurnBoth(string rightJoint, float x, float y = 0, float z = 0) => Turn(rightJoint, x, y, z).Turn(Partner(rightJoint), x, -y, -z);

    /// <summary>The mirror image, with "Right..." and "Left..." joints swapped.</summary>
    public Stance Mirrored() => new(bends.ToImmutableDictionary(entry => Partner(entry.Key), entry => entry.Value with
    {
        Angles = entry.Value.Angles * new Vector3(1, -1, -1),
        Offset = entry.Value.Offset * new Vector3(-1, 1, 1),
    }));

    public Vector3 AnglesOf(string joint) => Of(joint).Angles;

    public Pose PoseOf(string joint)
    {
        var bend = Of(joint);
        return new(bend.Offset, Rotations.FromAngles(bend.Angles), Vector3.One + bend.Growth);
    }

    static string Partner(string joint) =>
        joint.StartsWith(Right, StringComparison.Ordinal) ? Left + joint[Right.Length..]
        : joint.StartsWith(Left, StringComparison.Ordinal) ? Right + joint[Left.Length..]
        : joint;

    Bend Of(string joint) => bends.GetValueOrDefault(joint);

    Stance With(string joint, Bend bend) => new(bends.SetItem(joint, bend));

    // Angles blend as numbers, so that a key can ask for a whole somersault.
    readonly record struct Bend(Vector3 Angles, Vector3 Offset, Vector3 Growth)
    {
        public static Bend operator +(Bend a, Bend b) => new(a.Angles + b.Angles, a.Offset + b.Offset, a.Growth + b.Growth);

        public static Bend operator *(Bend bend, float weight) => new(bend.Angles * weight, bend.Offset * weight, bend.Growth * weight);
    }
}
