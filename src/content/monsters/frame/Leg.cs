using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Monsters.Frame;

/// <summary>
/// A right leg on the trunk, as it stands at rest; the knee must be bent, and goes on bending that way. A stance moves
/// and turns the foot by the leg's name, which starts with "Right", and the left one by its partner.
/// </summary>
sealed record Leg(string Name, Vector3 Hip, Vector3 Knee, Vector3 Ankle)
{
    string Thigh => Name + "Thigh";
    string Shin => Name + "Shin";
    string Foot => Name + "Foot";

    /// <summary>The bones of this leg and of the left one.</summary>
    public Bone[] Pair(Func<Shape> thigh, Func<Shape> shin, Func<Shape>? foot) =>
        new Bone(Thigh, Hip, thigh, new Bone(Shin, Knee, shin, new Bone(Foot, Ankle, foot))).Paired();

    /// <summary>The turns that put the foot where its string holds it, under a trunk that moves about a pivot.</summary>
    public Stance Reach(Stance strings, Vector3 trunkPivot)
    {
        Pose trunk = strings.PoseOf(Bone.Trunk), foot = strings.PoseOf(Name);
        Vector3 upper = Knee - Hip, lower = Ankle - Knee, hinge = Vector3.Cross(upper, lower);
        var wanted = trunk.Undo(Ankle + foot.Position - trunkPivot) + trunkPivot - Hip;
        float cosine = (wanted.LengthSquared() - upper.LengthSquared() - lower.LengthSquared()) / (2 * upper.Length() * lower.Length());
        var knee = Rotations.About(hinge, float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -0.9f, 1))) - Between(upper, lower));
        var reached = upper + Vector3.Transform(lower, knee);
        var thigh = Rotations.About(Vector3.Cross(reached, wanted), Between(reached, wanted));
        return Stance.Rest.Turn(Thigh, thigh).Turn(Shin, knee).Turn(Foot, Quaternion.Conjugate(trunk.Rotation * thigh * knee) * foot.Rotation);
    }

    static float Between(Vector3 a, Vector3 b) => float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));
}
