using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;

namespace Kaldrune.Content.Monsters.Frame;

/// <summary>
/// Poses a monster by its trunk and its feet, and works out the legs for every frame, so that a planted foot stays
/// planted. All other joints are turned directly.
/// </summary>
sealed class Marionette(Vector3 trunkPivot, params Leg[] legs)
{
    /// <summary>The string that turns the finished pose about the trunk's pivot and carries it, feet and all.</summary>
    public const string Whole = "Whole";

    public Stance Solve(Stance strings)
    {
        var (trunk, whole) = (strings.PoseOf(Bone.Trunk), strings.PoseOf(Whole));
        var offset = trunk.Position + whole.Position;
        var joints = strings.Move(Bone.Trunk, offset.X, offset.Y, offset.Z).Turn(Bone.Trunk, whole.Rotation * trunk.Rotation);
        var mirrored = strings.Mirrored();
        return legs.Aggregate(joints, (sum, leg) => sum + leg.Reach(strings, trunkPivot) + leg.Reach(mirrored, trunkPivot).Mirrored());
    }

    /// <summary>The steps of a gait. A foot on the ground moves back exactly as fast as the monster is carried forward.</summary>
    /// <param name="contact">The share of a cycle that a foot spends on the ground.</param>
    /// <param name="footfalls">When in the cycle each foot lands: the right and the left one of each leg in turn.</param>
    /// <param name="body">What the rest of the body does meanwhile.</param>
    public Cycle Gait(float speed, float seconds, float contact, float lift, float[] footfalls, Func<float, Stance> body) =>
        new(seconds, phase => footfalls.Index().Aggregate(body(phase), (sum, foot) =>
        {
            var step = Step(legs[foot.Index / 2].Name, (phase + 1 - foot.Item) % 1, contact, speed * seconds * contact, lift);
            return sum + (foot.Index % 2 == 0 ? step : step.Mirrored());
        }));

    static Stance Step(string foot, float phase, float contact, float stride, float lift)
    {
        if (phase < contact)
            return Stance.Rest.Move(foot, 0, 0, stride * (0.5f - phase / contact));
        float t = (phase - contact) / (1 - contact), arch = float.SinPi(t);
        return Stance.Rest.Move(foot, 0, lift * arch, stride * (Curves.Ramp(0, 1, t) - 0.5f)).Turn(foot, 60 * arch * (1 - t));
    }
}
