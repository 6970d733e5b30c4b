/*
 * Builds the six pieces of a bladed armour set from moulded bands with Leaf, Blade and Sword
 * shapes added. Lay and Set fix ornaments to a mould, so they follow its surface, while crests,
 * fins and the crossed swords are placed by fixed coordinates with Moved. Sword and Blade are made
 * upright about their own origin, and callers scale, turn and place them. The chest is the one
 * piece that isn't symmetrical, since it adds Guard on a single side.
 */
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Armour.Moulds;
using static Kaldrune.Content.Armour.Ornaments;
using static Kaldrune.Content.Armour.Slot;

namespace Kaldrune.Content.Armour.Sets;

/// <summary>The attacker's armour, all edges: a crest like a scimitar, and two swords crossed on the back.</summary>
sealed class SwordSuit : Suit
{
    public override Shape Helmet()
    {
        var bowl = Head.Rolled([0.3f, 0.62f, 0.6f, 0.3f, -0.1f, -0.1f, -0.1f, -0.1f, -0.1f], [Crown], width: 0.26f);
        // Three blades of falling length, each rooted further along x and leaning further over,
        // make one swept crest once Aft has turned them.
        var crest = Leaf(-8, 3.5f, 0.62f, curl: 85, Accent, Trim).Moved(-1.15f, 1, 0)
            + Leaf(42, 2.4f, 0.5f, curl: 55, Accent, Trim).Moved(0.2f, 1.5f, 0) + Leaf(75, 1.8f, 0.42f, curl: 45, Accent, Trim).Moved(1, 0.9f, 0);
        // The warp bends the strip back by 0.17 times x squared: nothing at the middle, 0.17 at x
        // 1 and 0.68 at x 2. It therefore curves round the face instead of standing off at its
        // ends.
        var visor = Leaf(58, 2.7f, 0.32f, curl: -22, Accent, Trim).Warped(point => point with { Z = point.Z - 0.17f * point.X * point.X }).Moved(0, 0.5f, 1.92f);
        var cheek = Head.Lay(Plate([(-0.5f, 0.8f), (0.75f, 0.6f), (0.45f, -0.35f), (-0.85f, -1.15f)]), 76, -0.3f);
        // The crest is widened after Aft, so the 1.4 acts across the head; applied before, it
        // would stretch the blades along their sweep.
        return bowl + crest.Aft().Scaled(1.4f, 1, 1) + (visor + cheek).Mirrored() + Head.Set(Jewel(4, 0.34f, 0.55f), 0, 0.62f, lift: 0.26f);
    }

    public override Shape Chest(Mould torso)
    {
        // The second band starts 0.8 higher at the first point and 0.9 at the other two. Both are
        // 1.5 high, so they overlap well, and the lift of 0.04 keeps them apart.
        var belly = Shape.Each(2, i => (torso with { Columns = 12 }).Lame([10.1f + 0.8f * i, 10.5f + 0.9f * i, 10.4f + 0.9f * i], 1.5f, lift: 0.04f * i));
        var breast = torso.Rolled([11.7f, 12.5f, 12.8f, 12.7f, 12.2f], [Neck], width: 0.24f, flare: 0.16f);
        var edges = torso.Lay(Leaf(52, 2.2f, 0.3f, curl: 12, Trim, Trim), 0, 13, lift: 0.12f).Mirrored();
        // One sword is placed and the mirror makes the other. From x 1.55, at 33 degrees, a blade
        // meets the middle line after 1.55 / sin 33 = 2.85, well within its 3.3 * 1.5 = 4.95, so
        // the pair cross. The negative z puts them behind the back.
        var crossed = Sword().Scaled(1.5f).Turned(0, 0, -33).Moved(1.55f, 15.5f, -1.75f).Mirrored();
        // Guard is built around the shoulder's own origin, so it has to be moved to ShoulderCentre
        // to sit in the chest's space. It stays outside Mirrored, as it belongs to one arm.
        return belly + breast + Collar() + edges + torso.Lay(Sword().Scaled(0.72f), 0, 14.05f, lift: 0.3f) + crossed + Guard().Moved(ShoulderCentre);
    }

    /// <summary>
    /// The fan is thickened along z before it is moved. Only the cap is tilted; the fan and the arm
    /// band keep their own angles.
    /// </summary>
    public override Shape Shoulder() => Tilted(Cap.Rolled([-0.2f, -0.45f, -0.2f], [Peak], width: 0.24f))
        + Fan(3, (48, 108), (3, 2.3f), 0.5f, curl: -30, Accent, Main).Scaled(1, 1, 2.6f).Moved(-0.1f, 0.45f, 0)
        + UpperArm.Lame([-1.1f, -1.9f, -1.1f], 1.3f, arc: 250, yaw: 90);

    public override Shape Bracelet() => Forearm.Rolled([9.25f], [11.1f, 11.7f, 11.1f], width: 0.28f) + Forearm.Roll([11.1f, 11.7f, 11.1f], 0.22f)
        + Leaf(2, 3.6f, 0.42f, curl: 16, Trim, Accent).Scaled(1, 1, 1.5f).Moved(0.65f, 9.4f, 0);

    public override Shape Belt()
    {
        (float Yaw, float Length)[] blades = [(42, 2.5f), (76, 3.3f), (112, 3.3f), (150, 2.8f)];
        // Four blades, mirrored, make eight, and a narrower one hangs in front. Its Accent face
        // makes Blade choose a Trim frame, the reverse of the rule for the others.
        return Girdle(Main) + Shape.Join(blades.Select(blade => Hips.Lay(Blade(blade.Length), blade.Yaw, 8.4f, lift: 0.1f))).Mirrored()
            + Hips.Lay(Blade(3, Accent).Scaled(0.8f, 1, 1), 0, 8.4f, lift: 0.1f) + Hips.Roll([9.42f], 0.22f, lift: 0.08f)
            + Hips.Set(Fan(2, (-75, 75), (1.4f, 1.4f), 0.3f, 0, Trim, Trim) + Jewel(4, 0.55f, 0.75f), 0, 9.8f, lift: 0.28f);
    }

    /// <summary>
    /// The roll repeats the plate's three upper heights so that it follows the same edge.
    /// </summary>
    public override Shape Legging() => Calf.Rolled([1.6f, 1.3f, 1.3f], [4.8f, 4.4f, 4.1f], width: 0.26f) + Calf.Roll([4.8f, 4.4f, 4.1f], 0.24f)
        + Calf.Lay(Plate(Kite(0.62f, 1.7f, 0.9f), Trim, Main, rise: 0.3f), 0, 4.8f, lift: 0.08f)
        + Calf.Lay(Leaf(180, 2.5f, 0.26f, 0, Accent, Accent), 0, 4.1f, lift: 0.06f)
        + Leaf(60, 1.9f, 0.36f, curl: -45, Accent, Trim).Aft().Moved(0, 2.4f, -0.6f);

    // The chest's own guard over the sword arm: low, so that the arm swings freely.
    static Shape Guard() => Tilted(Cap.Rolled([-0.1f, -0.4f, -0.1f], [Peak], width: 0.26f, lift: 0.06f)
        + Cap.Set(Jewel(4, 0.3f, 0.45f), 20, 0.35f, lift: 0.08f) + Leaf(88, 2.2f, 0.5f, 0, Accent, Trim).Turned(90, 0, 0).Moved(-0.2f, 1.05f, 0), 18);

    /// <summary>
    /// Length moves the widest point and the tip together, so the tip stays 1.1 long and only the
    /// shaft grows: at 3.3 they lie at -1.4 and -2.5. A length of 0.8 or less would bring the
    /// widest point up to the top edge. The frame is picked so that it never has the same slot as
    /// the face.
    /// </summary>
    static Shape Blade(float length, int face = Trim) =>
        Plate(Curves.Symmetric((0.5f, 1.1f), (0.62f, 1.9f - length), (0, 0.8f - length)), face, face == Trim ? Main : Trim, rimWidth: 0.13f);

    // It hangs point down from its cross-guard.
    static Shape Sword() => Leaf(180, 3.3f, 0.3f, 0, Accent, Accent) + Wire(0.13f, Trim, (-0.7f, -0.15f), (0, 0.08f), (0.7f, -0.15f))
        + Form.Lathe(4, (0.11f, 0), (0.1f, 0.75f), (0.24f, 0.92f), (0, 1.15f)).InSlot(Trim);
}
