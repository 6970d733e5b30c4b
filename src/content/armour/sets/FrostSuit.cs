/*
 * Shapes an armour set whose ornaments are mostly free-standing crystals, given by a root, a
 * direction that also carries the length, and a radius. Roots are either read off a mould with At,
 * and so follow the body, or written as plain coordinates, which must be moved by hand if the
 * mould changes. Side pieces are modelled at positive X and doubled by Mirrored, while pieces on
 * the middle line are added outside that bracket so that they appear once.
 */
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Armour.Moulds;
using static Kaldrune.Content.Armour.Ornaments;
using static Kaldrune.Content.Armour.Slot;

namespace Kaldrune.Content.Armour.Sets;

/// <summary>The ice mage's armour: a crown of crystals, clusters grown from the shoulders and back, icicles and snowflakes.</summary>
sealed class FrostSuit : Suit
{
    public override Shape Helmet()
    {
        var bowl = Head.Rolled([0.55f, 0.62f, 0.5f, 0.1f, -0.1f, -0.1f, -0.1f], [Crown], width: 0.3f, lift: 0.06f);
        (float Yaw, float Length, float Lean)[] crown = [(0, 1.5f, 8), (28, 1.05f, 14), (56, 1.2f, 20), (86, 0.8f, 26), (120, 0.9f, 24)];
        // Lean sets the sideways run and Length the rise. For yaw 56, the sine of 20 degrees is
        // 0.34, so with Y set to 1 and all scaled by 1.2 the crystal runs 0.41 outwards and rises
        // 1.2, with a radius of 0.2 + 0.072.
        var crystals = Shape.Join(crown.Select(point => Crystal(Head.At(point.Yaw, 1.2f, -0.05f),
            Curves.OnCircle(point.Yaw, MathF.Sin(float.DegreesToRadians(point.Lean))) with { Y = 1 } * point.Length, 0.2f + 0.06f * point.Length)));
        var cheek = Head.Lay(Plate(Curves.Symmetric((0.55f, 0.75f), (0.6f, -0.3f), (0, -0.85f)), Main, Trim), 76, -0.4f, lift: -0.02f);
        // The crystal at yaw 0 straddles the middle, so the left half is dropped before mirroring,
        // or it would be doubled. The margin of -0.01 keeps points that rounding puts just left of
        // the centre line.
        return bowl + Head.Roll([1.15f, 1.2f, 1.15f, 1.05f, 1, 1, 1], 0.2f, lift: 0.12f) + (crystals.Where(point => point.X >= -0.01f) + cheek).Mirrored()
            + Head.Set(Snowflake(0.5f), 0, 0.82f, lift: 0.12f);
    }

    public override Shape Chest(Mould torso)
    {
        // Twelve columns give each of the six teeth a high and a low one. Rows are 0.85 apart but
        // 1.2 tall, so they overlap by 0.35, and the second is lifted 0.05 to clear the first.
        var belly = Shape.Each(2, i => (torso with { Columns = 12 }).Lame(Mould.Teeth(6, 10.3f + 0.85f * i, 10.65f + 0.85f * i), 1.2f, lift: 0.05f * i));
        var breast = torso.Rolled(Mould.Teeth(8, 11.9f, 12.4f), [Neck], width: 0.26f, flare: 0.18f);
        var cluster = Crystal(new(0.9f, 14.3f, -1.1f), new(0.35f, 2.2f, -0.5f), 0.36f) + Crystal(new(1.3f, 14, -1.2f), new(0.9f, 1.4f, -0.5f), 0.3f)
            + Crystal(new(0.6f, 13.9f, -1.3f), new(0, 1.5f, -0.8f), 0.26f, Trim) + Crystal(new(1.9f, 14.6f, -0.3f), new(0.5f, 0.9f, -0.2f), 0.2f, Trim);
        return belly + breast + Collar(0.36f) + cluster.Mirrored() + torso.Set(Snowflake(1.05f), 0, 13.2f, lift: 0.14f)
            + torso.Set(Snowflake(0.9f), 180, 12, lift: 0.1f);
    }

    /// <summary>
    /// The large crystal lies at z 0 and is added once; the two smaller ones stand at positive z
    /// and are doubled by FrontAndBack.
    /// </summary>
    public override Shape Shoulder() => Tilted(Cap.Rolled(Mould.Teeth(4, -0.15f, -0.45f), [Peak], width: 0.26f, lift: 0.06f), 30).Moved(0.2f, 0.05f, 0)
        + Crystal(new(0.75f, 0.7f, 0), new(1.3f, 1.2f, 0), 0.3f) + (Crystal(new(0.7f, 0.55f, 0.45f), new(1, 0.7f, 0.55f), 0.22f, Trim)
            + Crystal(new(0.95f, 0.2f, 0.3f), new(0.9f, -0.15f, 0.4f), 0.18f)).FrontAndBack()
        + UpperArm.Lame([-1.2f, -1.65f, -1.2f], 1.05f, 0.06f, 0.22f, arc: 240, yaw: 90);

    public override Shape Bracelet() => Forearm.Rolled(Mould.Teeth(4, 9.1f, 9.45f), [11.3f], width: 0.26f) + Forearm.Roll([11.3f], 0.26f)
        + Crystal(new(0.6f, 10.6f, 0), new(0.5f, 1.2f, 0), 0.22f) + Crystal(new(0.6f, 10.1f, 0.25f), new(0.55f, 0.7f, 0.3f), 0.17f, Trim).FrontAndBack();

    public override Shape Belt()
    {
        (float Yaw, float Length)[] icicles = [(20, 1.3f), (45, 1.9f), (70, 1.2f), (95, 2.1f), (120, 1.4f), (145, 1.8f), (170, 1.1f)];
        var skirt = (Hips with { Columns = 16 }).Lame(Mould.Teeth(8, 8.4f, 8.8f), 1.2f, lift: 0.04f);
        // Slots alternate by index and length points straight down: the icicle at yaw 45 hangs
        // from 8.75 to 6.85 in Trim. Yaw 0 is left out of the list because mirroring would double
        // it; that one is added on its own below.
        var hanging = Shape.Join(icicles.Select((icicle, i) => Crystal(Hips.At(icicle.Yaw, 8.75f, 0.28f), new(0, -icicle.Length, 0), 0.22f, i % 2 == 0 ? Accent : Trim)));
        return Girdle() + skirt + hanging.Mirrored() + Crystal(Hips.At(0, 8.75f, 0.28f), new(0, -1.7f, 0), 0.26f)
            + Hips.Set(Snowflake(0.72f), 0, 9.8f, lift: 0.28f);
    }

    public override Shape Legging() => Calf.Rolled([1.55f, 1.3f, 1.3f], [4.7f, 4.3f, 4.2f], width: 0.26f) + Calf.Roll([4.7f, 4.3f, 4.2f], 0.24f)
        + Crystal(Calf.At(0, 4.4f, 0.1f), new(0, 1, 0.55f), 0.3f) + Crystal(Calf.At(0, 4.2f, 0.05f), new(0.45f, 0.65f, 0.4f), 0.2f, Trim).Mirrored()
        + Calf.Lay(Plate(Kite(0.42f, 0.9f, 1.1f), Trim, Main, rise: 0.1f), 0, 3, lift: 0.06f);

    // Six points round a gem.
    static Shape Snowflake(float radius)
    {
        // Star and gem grow with the radius, but the rim, the rise and the gem's offset are fixed,
        // so a small flake looks heavier at the edge.
        return Plate(Star(6, radius, 0.3f * radius), Trim, Trim, rimWidth: 0.06f, rise: 0.06f) + Jewel(6, 0.3f * radius, 0.3f * radius, Main).Moved(0, 0, 0.1f);
    }
}
