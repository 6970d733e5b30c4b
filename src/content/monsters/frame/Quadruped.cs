/*
 * Builds the Repertoire of a four-legged beast out of small partial stances that are added
 * together. Moves first defines three local helpers, for the head and tail, the forefeet and the
 * trunk, and each pose is a sum of their results. Distances are multiplied by s while angles are
 * left as they are, so one set of numbers serves beasts of different sizes. Walk and Run go
 * through the marionette's Gait, and the other poses are plain stances or functions of the phase.
 * The Repertoire later lays them over Stand, solves them and turns them into clips.
 */
using Kaldrune.Content.Poses;
using static Kaldrune.Content.Poses.Animate;

namespace Kaldrune.Content.Monsters.Frame;

/// <summary>
/// The poses and gaits of a four-legged beast whose legs are named <see cref="Fore"/> and <see cref="Hind"/>, with a
/// neck, head, jaw, tail and perhaps ears: a walk, a gallop, a lunging bite and its falls.
/// </summary>
static class Quadruped
{
    /// <summary>
    /// The ear needs no left name, because TurnBoth is given the right one and sees to the pair.
    /// Move takes a single bone, so the legs are named on both sides.
    /// </summary>
    public const string Fore = "RightFore", Hind = "RightHind", RightEar = "RightEar";
    const string LeftFore = "LeftFore", LeftHind = "LeftHind";

    /// <param name="s">The size of the beast, for the distances that its poses move it.</param>
    public static Repertoire Moves(Marionette strings, float s, Stance stand)
    {
        // Angles, not scaled by s. Parts left out get 0, and sideways turns of the head or tail
        // are chained on by the caller.
        Stance Look(float neck, float head, float jaw = 0, float tail = 0, float ears = 0) => Stance.Rest
            .Turn(Bone.Neck, neck).Turn(Bone.Head, head).Turn(Bone.Jaw, jaw).Turn(Bone.Tail, tail).TurnBoth(RightEar, ears);
        // Takes z before y, the other way round from Body. With s = 2, Feet(1.4f, 0.8f) moves both
        // forefeet by 1.6 in y and 2.8 in z.
        Stance Feet(float z, float y = 0) => Stance.Rest.Move(Fore, 0, y * s, z * s).Move(LeftFore, 0, y * s, z * s);
        // Only the two distances grow with s. In Attack the trunk goes from z = -1.2 to 1.6, a
        // lunge of 2.8 times s.
        Stance Body(float y, float z, float pitch = 0) => Stance.Rest.Move(Bone.Trunk, 0, y * s, z * s).Turn(Bone.Trunk, pitch);
        // Some poses serve several clips: HitLow is also the crouch before a jump, at 0.6 of its
        // strength, and Lying both ends the fall and begins the rise.
        return new(strings.Solve)
        {
            Stand = stand,
            Idle = new(2.4f, phase => Look(2 * Wave(phase), -2 * Wave(phase), 3 + 3 * Wave(2 * phase), 0).Turn(Bone.Tail, 0, 14 * Wave(2 * phase), 0)
                + Body(-0.06f * Wave(phase), 0)),
            Fidget =
            [
                new(0.4f, Look(-6, 10, 0, -10).Turn(Bone.Head, 10, 0, 24)), new(0.8f, Look(-6, 10, 0, -10).Turn(Bone.Head, 10, 0, -20)),
                new(1.1f, Look(10, 10, 30, 0, 10)), new(1.4f, Look(6, 6, 4).Turn(Bone.Tail, 0, 30, 0)), new(1.7f, Look(0, 0).Turn(Bone.Tail, 0, -30, 0)),
            ],
            Walk = strings.Gait(Repertoire.WalkSpeed, 1, 0.65f, 0.8f * s, [0.25f, 0.75f, 0, 0.5f],
                phase => Look(3 * Wave(2 * phase), -3 * Wave(2 * phase)).Turn(Bone.Tail, 0, 12 * Wave(phase), 0) + Body(0.1f * Wave(2 * phase), 0)),
            Run = strings.Gait(Repertoire.RunSpeed, 0.5f, 0.38f, 1.4f * s, [0, 0.1f, 0.5f, 0.6f],
                phase => Look(-8 * Wave(phase), 6 * Wave(phase), 10, -20, -20) + Body(0.5f * Wave(phase + 0.1f), 0, 6 * Wave(phase - 0.15f))),
            Leap = Look(-10, 0, 20, -30, -30) + Feet(1.2f, 1.2f) + Stance.Rest.Move(Hind, 0, 1.2f * s, -1.2f * s).Move(LeftHind, 0, 1.2f * s, -1.2f * s) + Body(0.6f, 0),
            Attack = (Look(-20, -10, 40, 20, -20) + Body(-0.4f, -1.2f, -6), Look(18, 8, 0, -10, -25) + Body(-0.5f, 1.6f, 8)),
            HitHigh = Look(-30, -20, 30, 30, 30) + Body(0.2f, -0.8f, -14),
            HitLow = Look(20, 15, 15, -30, 25) + Body(-1.2f, -0.4f, 6),
            Dodge = Look(-10, 0, 10, 20, 20).Turn(Bone.Trunk, 0, 20, 12) + Body(0, 0) + Stance.Rest.Move(Bone.Trunk, -1.6f * s, 0, 0),
            Lying = Look(-10, -20, 30, -20, 40).Turn(Marionette.Whole, 0, 0, 88).Move(Marionette.Whole, 1.6f * s, -4.4f * s, 0)
                + Stance.Rest.Move(LeftFore, 0, 0.6f * s, 1 * s).Move(LeftHind, 0, 0.6f * s, -0.8f * s),
            Thrown = Look(-30, -20, 30, 30, 40) + Feet(1.4f, 0.8f) + Body(0.4f, 0, -10),
        };
    }
}
