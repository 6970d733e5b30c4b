/*
 * Builds a round, rimmed set of six armour pieces and, apart from them, the shield that goes with
 * it. Each piece wraps moulds in bands with thick rolled edges, then fixes plates, bosses and
 * studs on top, using lift to order the layers from the body outwards. Parts wanted on both sides
 * are gathered into one sum and mirrored together. Buckler uses no mould: it is turned on a lathe
 * about y and laid on its side at the end.
 */
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Armour.Moulds;
using static Kaldrune.Content.Armour.Ornaments;
using static Kaldrune.Content.Armour.Slot;

namespace Kaldrune.Content.Armour.Sets;

/// <summary>The defender's heavy plate: everything is round, thick-rimmed and bossed.</summary>
sealed class ShieldSuit : Suit
{
    /// <summary>
    /// Half an outline, from the top corner down to a tip at x 0; Curves.Symmetric supplies the
    /// other half.
    /// </summary>
    static readonly (float, float)[] Tasset = Curves.Symmetric((0.75f, 1.2f), (1, -0.1f), (0.7f, -0.9f), (0, -1.25f));

    /// <summary>Its axis is x. The lobes of its rim show it spinning when it is thrown.</summary>
    public static Shape Buckler()
    {
        // The exact test for 0 picks the outermost ring, the only one of the three profile points
        // at that height. A crest there reaches 2.25 * 1.06 = 2.385 and a trough 2.115. Sixteen
        // sides leave two points for each of the eight lobes, so fewer sides would lose them. The
        // warp has to come before the final turn, while y is still the axis.
        var rim = Form.Lathe(16, (1.75f, -0.1f), (2.25f, 0), (1.7f, 0.34f)).InSlot(Trim).Warped(point =>
            point.Y == 0 ? point * (1 + 0.06f * MathF.Cos(8 * MathF.Atan2(point.X, point.Z))) : point);
        var face = Form.Lathe(16, (1.74f, 0.24f), (0.7f, 0.58f)).Graded(0xC8C8C8, 0xFFFFFF);
        var grip = Form.Lathe(8, (0.5f, -0.55f), (1.9f, 0)).Tinted(0x909090);
        // The face is about 0.38 high at radius 1.3, so a height of 0.4 seats the stud on it. The
        // turn stops 18 degrees short of upright, which leans the stud outwards with the slope.
        var studs = Stud(0.24f).Turned(-72, 0, 0).Moved(0, 0.4f, 1.3f).Around(8);
        // Studs and bosses are made facing z, hence the boss's own turn to y. The last turn takes
        // the y axis to x with the bossed side outwards, and the move leaves room for the grip
        // behind.
        return (rim + face + grip + studs + Boss(10, 0.9f).Turned(-90, 0, 0).Moved(0, 0.55f, 0)).Turned(0, 0, -90).Moved(1.1f, 0, 0);
    }

    public override Shape Helmet()
    {
        var bowl = Head.Rolled([0.55f, 0.62f, 0.5f, 0.1f, -0.1f, -0.1f, -0.1f], [Crown], width: 0.42f);
        // The order of the places is the path of the tube: up the brow at yaw 0, over the crown,
        // and down the back at yaw 180. The fourth component is its thickness, the same all the
        // way.
        var comb = Form.Tube(4, [.. new[] { (0, 0.8f), (0, 1.4f), (0, 1.85f), (180, 2), (180, 1.62f), (180, 1.05f), (180, 0.2f) }
            .Select(place => new Vector4(Head.At(place.Item1, place.Item2, 0.06f), 0.42f))], flatness: 0.8f, thinAlong: Vector3.UnitX).InSlot(Trim);
        var cheek = Head.Lay(Plate(Curves.Symmetric((0.6f, 0.8f), (0.68f, -0.2f), (0.42f, -0.68f), (0, -0.8f))), 72, -0.45f, lift: -0.04f);
        var rivets = Head.Set(Stud(0.15f), 32, 1.08f) + Head.Set(Stud(0.15f), 58, 1) + Head.Set(Stud(0.15f), 140, 0.6f);
        return bowl + comb + Head.Set(Boss(10, 0.5f, ring: Main), 0, 0.8f, lift: 0.3f)
            + (cheek + rivets + Head.Set(Boss(10, 0.76f), 92, 0.2f, lift: 0.25f)).Mirrored();
    }

    public override Shape Chest(Mould torso)
    {
        // The lower band ends at 11.5 and the upper runs from 11.2 to 12.6. The breast's lower
        // edge is nowhere above 12.5, so no gap opens between them.
        var belly = (torso with { Columns = 12 }).Lame([10.4f], 1.1f) + (torso with { Columns = 12 }).Lame([11.2f], 1.4f, lift: 0.05f);
        var breast = torso.Rolled([12, 12.15f, 12.5f, 12.3f, 12.2f], [Neck], width: 0.38f, lift: 0.04f, flare: 0.2f);
        var rivets = torso.Set(Stud(0.17f), 42, 14.2f, lift: 0.1f) + torso.Set(Stud(0.17f), 46, 13.1f, lift: 0.18f);
        // Plate and boss are joined before they are set, so they reach the back as one piece with
        // the boss still in front of the plate.
        var backShield = Plate(Round(12, 1.75f, 1.75f), rimWidth: 0.32f, rise: 0.3f) + Boss(8, 0.62f).Moved(0, 0, 0.35f);
        return belly + breast + Collar(0.42f) + rivets.Mirrored()
            + torso.Set(Boss(12, 0.98f), 0, 13.5f, lift: 0.2f) + torso.Set(backShield, 180, 12.8f, lift: 0.25f);
    }

    public override Shape Shoulder()
    {
        var dome = Cap.Rolled([-0.3f], [Peak], width: 0.4f, lift: 0.3f) + Boss(8, 0.66f).Turned(-90, 0, 0).Moved(0, 1.27f, 0);
        // The second band starts 0.65 lower but is 1 high, so it overlaps the first by 0.35. Its
        // lift drops from 0.2 to 0.1, which tucks it underneath.
        return Tilted(dome, 36).Moved(0.25f, 0.05f, 0)
            + Shape.Each(2, i => UpperArm.Lame([-1.3f - 0.65f * i, -1.55f - 0.65f * i, -1.3f - 0.65f * i], 1, 0.2f - 0.1f * i, 0.22f, arc: 250, yaw: 90));
    }

    public override Shape Bracelet() => Forearm.Rolled([9.25f], [11.4f], width: 0.42f, lift: 0.08f) + Forearm.Roll([11.4f], 0.45f, lift: 0.08f)
        + Forearm.Set(Boss(8, 0.56f), 90, 10.35f, lift: 0.12f);

    /// <summary>
    /// The studs repeat the yaws of the tassets, 58 and 128, and need the larger lift to clear the
    /// plates. Move a tasset and its stud together.
    /// </summary>
    public override Shape Belt() => Girdle() + (Hips with { Columns = 12 }).Lame([8.6f], 1.1f, lift: -0.04f)
        + (Hips.Lay(Plate(Tasset), 58, 7.9f, lift: 0.16f) + Hips.Lay(Plate(Tasset), 128, 7.9f, lift: 0.16f)
            + Hips.Set(Stud(0.24f), 58, 7.7f, lift: 0.42f) + Hips.Set(Stud(0.24f), 128, 7.7f, lift: 0.42f)).Mirrored()
        + Hips.Lay(Plate(Tasset).Scaled(0.7f, 0.8f, 1), 0, 8.2f, lift: 0.14f) + Hips.Set(Boss(10, 0.8f), 0, 9.75f, lift: 0.25f);

    public override Shape Legging() => Calf.Rolled([1.55f, 1.3f, 1.3f], [4.5f], width: 0.42f, lift: 0.06f) + Calf.Roll([4.5f], 0.36f, lift: 0.06f)
        + Calf.Lay(Plate(Round(6, 0.5f, 1.15f)), 0, 3, lift: 0.1f) + Calf.Set(Boss(10, 0.86f), 0, 4.95f, lift: 0.05f);
}
