/*
 * Poses a master's body in full armour and merges it into one shape. Model picks the face, hair
 * and pieces by set, stands the pieces where the body parts are, and turns limbs about their
 * joints with Bent. Carved turns slot differences into darker tints before everything goes into
 * slot 0, after which slots can no longer be told apart.
 */
using Kaldrune.Content.Armour.Sets;
using Kaldrune.Content.Figures;
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Items;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Roster;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Armour;

/// <summary>A master on guard, as one shape for a sculptor: feet apart, the right fist raised.</summary>
static class Effigy
{
    static readonly Vector3 HeadCentre = new(0, 16.8f, 0), ShoulderJoint = new(2.4f, 15, 0), Elbow = new(2.5f, 11.9f, 0), Hip = new(1, 9.2f, 0);

    public static Shape Model(int set, Suit suit)
    {
        var master = Masters.All[set];
        var facts = ArmourSets.All[set];
        bool female = master.Gender == Genders.Female;
        var face = (female ? Face.Women : Face.Men)[master.Looks[1]];
        var hair = (female ? Hair.Women : Hair.Men)[master.Looks[2]];

        var head = (Carved(face.Model()) + hair.Model() + Plated(suit.Helmet())).Moved(HeadCentre);
        var trunk = Bare(Segment.Torso) + Plated(suit.Chest(female ? Moulds.Woman : Moulds.Man) + suit.Belt());
        // The foot turns only about y, so its sole stays level, and is shifted to follow the leg:
        // a point 8.3 below the hip swings out by 8.3 sin 6° = 0.87, which the 12-degree turn
        // splits into 0.85 of x and -0.18 of z.
        var leg = Bent(Bare(Segment.Thigh) + Bare(Segment.Calf) + Plated(suit.Legging()).Moved(1, 0, 0), Hip, new(0, 12, 6))
            + Bent(Bare(Segment.Foot), new(1, 0, 0), new(0, 12, 0)).Moved(0.85f, 0, -0.18f);
        var right = Arm(!facts.HalfShoulders, Shape.Empty, swing: new(-12, 10, 20), bend: 115);
        // The buckler's origin is where it hangs, so it is moved by the opposite of Armoury's
        // bracelet offset, (-0.12, -10.35, 0).
        var left = Arm(true, facts.CarriesShield ? ShieldSuit.Buckler().Moved(0.12f, 10.35f, 0) : Shape.Empty, swing: new(0, -30, 18), bend: 35);
        return (head + trunk + leg.Mirrored() + right + left.Scaled(-1, 1, 1)).InSlot(0);

        Shape Bare(Segment segment) => Body.Model(segment, female);

        Shape Arm(bool shouldered, Shape held, Vector3 swing, float bend)
        {
            var forearm = Bare(Segment.Forearm) + Bare(Segment.Hand) + Plated(suit.Bracelet() + held).Moved(Elbow.X, 0, 0);
            var shoulder = shouldered ? Plated(suit.Shoulder()).Moved(Moulds.ShoulderCentre) : Shape.Empty;
            // The elbow bends first, while the joint is still at Elbow; the swing then carries the
            // bent forearm along.
            return Bent(Bare(Segment.UpperArm) + shoulder + Bent(forearm, Elbow, new(-bend, 0, 0)), ShoulderJoint, swing);
        }
    }

    static Shape Bent(Shape limb, Vector3 joint, Vector3 angles) => limb.Moved(-joint).Turned(Rotations.FromAngles(angles)).Moved(joint);

    // Armour is an open shell; the statue's stone is drawn from both sides instead of doubling its plates.
    static Shape Plated(Shape piece) => Carved(piece);

    // Stone has no dyes, so trim and features are told by a darker tone.
    static Shape Carved(Shape shape)
    {
        var (vertices, indices) = shape.ToMeshData();
        return new([.. vertices.Select(vertex => vertex with { Tint = vertex.Tint * (vertex.Slot is Slot.Main or Slot.Accent ? 1 : 0.72f) })], indices);
    }
}
