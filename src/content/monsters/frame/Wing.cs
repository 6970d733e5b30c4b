using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Poses.Animate;

namespace Kaldrune.Content.Monsters.Frame;

/// <summary>
/// A right wing, modelled spread out along +x: the arm from the shoulder to the wrist is one bone and the hand beyond it
/// another, named "Right..." and "Right...Tip", with the left one as its mirror image.
/// </summary>
sealed record Wing(string Name, Vector3 Shoulder, Vector3 Wrist)
{
    string Hand => Name + "Tip";

    public Bone[] Pair(Func<Shape> arm, Func<Shape> hand) => new Bone(Name, Shoulder, arm, new Bone(Hand, Wrist, hand)).Paired();

    /// <summary>Both wings turned as given, and both hands further still.</summary>
    public Stance Spread(float pitch, float sweep, float lift, float handSweep = 0, float handLift = 0) =>
        Stance.Rest.TurnBoth(Name, pitch, sweep, lift).TurnBoth(Hand, 0, handSweep, handLift);

    /// <summary>A beat: down and up as the phase goes round, the hands trailing behind the arms.</summary>
    public Stance Beat(float phase, float reach, float lift = 0) =>
        Spread(-6 * Wave(phase + 0.25f), 4 * Wave(phase), lift + reach * Wave(phase + 0.25f), 0, reach * 0.6f * Wave(phase + 0.12f));

    /// <summary>Feathers whose roots run evenly along one line and whose tips along another, each flat across the facing.</summary>
    public static Shape Feathers(int count, (Vector3 From, Vector3 To) roots, (Vector3 From, Vector3 To) tips, float halfWidth, Vector3 facing, int root, int tip) =>
        Shape.Each(count, i =>
        {
            float t = count == 1 ? 0 : (float)i / (count - 1);
            Vector3 start = Vector3.Lerp(roots.From, roots.To, t), end = Vector3.Lerp(tips.From, tips.To, t);
            return Anatomy.Blade(start, end, halfWidth, facing, facing * 0.06f * (end - start).Length(), flatness: 0.22f).Graded(root, tip, end - start);
        });
}
