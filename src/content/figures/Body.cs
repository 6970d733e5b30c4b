/*
 * Models the parts of a figure one at a time, each at its height in the standing body, with the
 * sole at y 0. Model picks the method for a segment and passes the limbs a girth, which thins a
 * woman's; the torso has a profile for each gender, and Dressed adds neck and clothes to either.
 * Arms and legs go through Limb, which turns a list of rings into a loft. Neighbouring segments
 * overlap in height, so a change to the end of one must be checked against the next.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Figures;

/// <summary>
/// The segments of a body, modelled in place on its right side. Each ends in a round that is centred on its joint and
/// sinks into the next, so that no pose opens a gap.
/// </summary>
public static class Body
{
    const int Shirt = 0, Neck = 1, Trousers = 2;

    static readonly Colour Shade = Colour.White * 0.74f;

    public static Shape Model(Segment segment, bool female)
    {
        // This factor is for the arm and hand alone; thigh, calf and boot take milder ones below.
        float girth = female ? 0.86f : 1;
        return segment switch
        {
            Segment.Torso => female ? WomansTorso() : MansTorso(),
            Segment.UpperArm => UpperArm(girth),
            Segment.Forearm => Forearm(girth),
            Segment.Hand => Fist(girth),
            Segment.Thigh => Thigh(female ? 0.96f : 1),
            Segment.Calf => Calf(female ? 0.92f : 1),
            Segment.Foot => Boot(female ? 0.9f : 1),

            // The head segment is only a socket: the game hides it and hangs a head there.
            _ => Form.Block(0.2f, 0.2f, 0.2f).Moved(0, 16.8f, 0),
        };
    }

    static Shape MansTorso() => Dressed(waist: 1.6f, hips: 1.86f, neck: 0.6f, Form.Loft(14,
        new(9.9f, 1.66f, 1.1f), new(10.9f, 1.58f, 1.06f), new(12.1f, 1.78f, 1.14f, 0.04f), new(13.3f, 2.04f, 1.25f, 0.08f, Squareness: 0.2f),
        new(14.3f, 2.12f, 1.18f, 0.03f, Squareness: 0.25f), new(14.95f, 2.05f, 0.82f, -0.08f, Squareness: 0.1f), new(15.3f, 0.8f, 0.66f, -0.14f)));

    static Shape WomansTorso() => Dressed(waist: 1.4f, hips: 1.9f, neck: 0.47f, Form.Loft(14,
        new(9.9f, 1.56f, 1.04f), new(11, 1.24f, 0.88f), new(12.2f, 1.42f, 0.98f, 0.04f), new(12.8f, 1.64f, 1.22f, 0.22f, Squareness: 0.25f),
        new(13.45f, 1.76f, 1.3f, 0.28f, Squareness: 0.3f), new(14.3f, 1.9f, 1.02f, 0.04f, Squareness: 0.2f),
        new(14.88f, 1.95f, 0.68f, -0.08f), new(15.15f, 0.66f, 0.54f, -0.12f)));

    // A shirt with a collar, tucked under a sash into the trousers' seat.
    static Shape Dressed(float waist, float hips, float neck, Shape shirt)
    {
        // The collar is made about the origin, tilted there and only then lifted, to 14.35 + 1.3 *
        // 0.6 = 15.13 for a man, so that the tilt doesn't carry it away from the neck.
        var collar = Form.Lathe(10, (neck + 0.36f, -0.25f), (neck + 0.2f, 0.2f), (neck - 0.05f, 0.1f)).Turned(14, 0, 0).Moved(0, 14.35f + 1.3f * neck, -0.06f);
        var throat = Form.Lathe(8, (neck + 0.08f, 14.8f), (neck, 16.1f)).Moved(0, 0, -0.1f).Graded(Colour.White, Shade);
        var seat = Form.Loft(12, new(8.15f, 0.7f, 0.6f), new(8.9f, hips, 1.12f, -0.04f), new(10, waist + 0.14f, 1.13f));
        // A ring of radius about 1 is stretched to the waist, so it fits either gender. For a man
        // it reaches 1.05 * 1.76 = 1.85, outside the seat's 1.74, which is outside the shirt's
        // 1.66; that order hides the edges.
        var sash = Form.Lathe(12, (1.03f, 9.75f), (1.05f, 10.05f), (0.95f, 10.45f)).Scaled(waist + 0.16f, 1, 1.14f).Tinted(Colour.White * 0.55f);
        return (shirt.Graded(Shade, Colour.White) + collar.Tinted(Colour.White * 0.65f)).InSlot(Shirt) + throat.InSlot(Neck) + (seat + sash).InSlot(Trousers);
    }

    // The shoulder leans in towards the neck.
    static Shape UpperArm(float girth) => Limb(9, girth, 2.4f,
        (15.3f, 0.3f, 0), (15.05f, 0.66f, 0), (14.4f, 0.82f, 0), (13.3f, 0.68f, 0.06f), (12.05f, 0.52f, 0), (11.5f, 0.3f, 0))
        .Warped(point => point with { X = point.X - (1.2f - girth) * 1.4f * Curves.Ramp(13.4f, 15.4f, point.Y) });

    static Shape Forearm(float girth) => Limb(8, girth, 2.5f, (12.38f, 0.26f, 0), (11.9f, 0.53f, 0), (11, 0.6f, 0), (9.1f, 0.4f, 0));

    static Shape Fist(float girth)
    {
        var palm = Form.Loft(6, new(0.95f, 0.38f, 0.42f), new(0.3f, 0.5f, 0.68f, Squareness: 0.3f), new(-0.4f, 0.42f, 0.68f, X: 0.06f, Squareness: 0.3f));
        // The offsets run across the palm from z -0.5 to 0.49, and finger 2 hangs lowest because
        // its lift is 0.
        var fingers = Shape.Each(4, finger => Form.Tube(4, [new(0.28f, -0.25f, 0, 0.22f), new(0.05f, -0.78f, 0, 0.23f), new(-0.5f, -0.45f, 0, 0.18f)])
            .Moved(0, 0.05f * MathF.Abs(finger - 2), 0.33f * finger - 0.5f));
        var thumb = Form.Tube(4, [new(-0.1f, 0.45f, 0.4f, 0.3f), new(-0.36f, 0, 0.76f, 0.24f), new(-0.52f, -0.42f, 0.56f, 0.17f)]);
        // Scaling comes before the move, so the hand shrinks towards the wrist. A woman's palm
        // then tops out at 8.3 + 0.86 * 0.95 = 9.12, just above the forearm's end at 9.1; a girth
        // below about 0.84 would part them.
        return (palm + fingers.Tinted(0xF2E2DC) + thumb).Scaled(girth).Moved(2.5f, 8.3f, 0);
    }

    // Breeches, which puff out over the knee.
    static Shape Thigh(float girth) =>
        Limb(8, girth, 1, (9.85f, 0.45f, 0), (9.1f, 0.94f, 0), (7.6f, 0.98f, 0.05f), (5.9f, 0.8f, 0.04f), (5, 0.7f, 0), (4.45f, 0.4f, 0)).Graded(Shade, Colour.White);

    static Shape Calf(float girth) =>
        Limb(8, girth, 1, (5.45f, 0.35f, 0), (4.75f, 0.7f, 0), (3.6f, 0.72f, -0.14f), (1.9f, 0.5f, -0.04f), (0.8f, 0.44f, 0)).Graded(Shade, Colour.White);

    static Shape Boot(float girth)
    {
        var upper = Form.Loft(10, new(0.26f, 0.72f, 1.5f, 0.68f, Squareness: 0.25f), new(0.72f, 0.68f, 1.38f, 0.62f, Squareness: 0.15f),
            new(1.15f, 0.56f, 0.74f, 0.1f), new(1.75f, 0.62f, 0.66f, -0.02f));
        var sole = Form.Loft(10, new(0, 0.74f, 1.54f, 0.68f, Squareness: 0.3f), new(0.28f, 0.77f, 1.57f, 0.68f, Squareness: 0.3f));
        // Height is left unscaled, which keeps the sole on the ground and the top at 1.75, well
        // above the calf's lower end at 0.8.
        return (upper + sole.Tinted(Colour.White * 0.5f)).Scaled(girth, 1, girth).Moved(1, 0, 0);
    }

    /// <summary>
    /// Girth thins the rings but leaves their heights, so the joints stay put. A woman's calf ring
    /// of 0.72 becomes 0.66 wide and 0.69 deep.
    /// </summary>
    static Shape Limb(int sides, float girth, float x, params (float Y, float Radius, float Z)[] rings) =>
        Form.Loft(sides, [.. rings.Select(ring => new Section(ring.Y, ring.Radius * girth, ring.Radius * girth * 1.04f, ring.Z, x))]).Smoothed(80);
}
