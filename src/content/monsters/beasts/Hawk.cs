using Kaldrune.Content.Figures;
using Kaldrune.Content.Monsters.Frame;
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Maths;
using static Kaldrune.Content.Monsters.Frame.Anatomy;
using static Kaldrune.Content.Poses.Animate;

namespace Kaldrune.Content.Monsters.Beasts;

/// <summary>
/// Antea Hawk, Criniera's left arm: a woman with a hawk's barred wings, a crest of feathers, yellow eyes and talons for
/// feet. Her root is scaled so that the feathers she throws start from her wings.
/// </summary>
static class Hawk
{
    const string Wing = "RightWing";
    const int Skin = 0xE6B48C, Brown = 0x7A4A26, DarkBrown = 0x40281A, Cream = 0xF2E2C0, Scales = 0xE8B830, Talon = 0x2A2220, Leather = 0x5A3420;

    static readonly Biped Body = new(Size: 0.93f, Girth: 0.9f);
    static readonly Vector3 Shoulders = Body.At(0.7f, 14.2f, -1.05f);

    // Folded along her back; the spread wing is how it is modelled.
    static readonly Stance Folded = Stance.Rest.TurnBoth(Wing, -12, 60, 8);
    static readonly Stance Unfolded = Folded * -1 + Stance.Rest.TurnBoth(Wing, 0, 0, 18);

    public static Breed Breed { get; } = new(Height: 18, PortraitFactor: 2.6f, Body.Bones(new(Hips, Torso, Head,
        () => Limb(6, Body.Shoulder, 0.5f, Body.Elbow, 0.4f).Tinted(Skin), Forearm, () => Brute.ClawedHand(Body.Grip, 0.72f, Skin),
        () => Limb(7, Body.Hip, 0.85f, Body.Knee, 0.55f, 1.1f).Roughened(0.08f, 0.5f).Shaded(Brown, Brown, Cream),
        () => Limb(6, Body.Knee, 0.42f, Body.Ankle, 0.3f).Tinted(Scales).Satin(), Foot)
    {
        OnChest = new Bone(Wing, Shoulders, Pinions).Paired(),
    }), Moves().Clips(Fan()))
    { RootScale = 2.6f };

    static Shape Hips() => Form.Loft(10, new(Body.At(0, 8.4f, 0).Y, 1.45f, 1.05f), new(Body.At(0, 9.5f, 0).Y, 1.7f, 1.15f), new(Body.At(0, 11, 0).Y, 1.45f, 1))
            .Tinted(Leather)
        + Brute.Kilt(Body.At(0, 10.5f, 0).Y, 1.6f, 1.15f, 2.4f, Brown, 0xD8B050)
        + Shape.Each(5, i => Blade(Body.At(0.5f * i - 1, 9.6f, -1.1f), Body.At(0.7f * i - 1.4f, 6.8f, -2.4f), 0.42f, Vector3.UnitZ, flatness: 0.15f, steps: 1))
            .Marked(Brown, Cream, point => Curves.Ramp(7.6f, 7, point.Y));

    // Her figure, from the waist to the neck: a narrow waist, the bust, sloping shoulders.
    static readonly Section[] Figure =
    [
        new(Body.At(0, 10.4f, 0).Y, 1.35f, 0.95f), new(Body.At(0, 11.6f, 0).Y, 1.22f, 0.88f, 0.05f), new(Body.At(0, 12.9f, 0).Y, 1.55f, 1.2f, 0.25f, Squareness: 0.1f),
        new(Body.At(0, 14.3f, 0).Y, 1.8f, 0.98f, 0.05f, Squareness: 0.1f), new(Body.At(0, 15, 0).Y, 1.5f, 0.7f, -0.05f), new(Body.At(0, 15.3f, 0).Y, 0.6f, 0.5f, -0.1f),
    ];

    // Bare shoulders over a strapless bodice of breast feathers, pale and streaked down the middle like a hawk's breast
    // and brown at the sides, cut to a sweetheart line with feathered tips, edged in leather, and a harness under the bust.
    static Shape Torso()
    {
        // Below the bust the bodice hides the body, which is left out.
        var chest = Form.Loft(10, Figure).Smoothed(80).Where(point => point.Y > Figure[2].Y).Tinted(Skin);
        // The top rows run close under the edge, so that its leather trim is sharp; the others lie on the figure's own
        // sections, so that its bust never shows through.
        var bodice = Form.Sheet(20, 5, (u, v) =>
        {
            float yaw = -360 * u, top = Edge(yaw);
            float[] heights = [top, top - 0.16f, top - 0.34f, Figure[2].Y, Figure[1].Y, Figure[0].Y + 0.2f];
            float y = heights[(int)MathF.Round(v * 5)], lift = v < 0.3f ? 0.13f : 0.09f;
            var (section, round) = (Curves.SectionAt(Figure, y), Curves.OnCircle(yaw, 1));
            return new(section.X + (section.HalfWidth + lift) * round.X, y, section.Z + (section.HalfDepth + lift) * round.Z);
        });
        var streaked = bodice.Tinted((point, _) =>
        {
            float yaw = MathF.Atan2(point.X, point.Z), below = Edge(float.RadiansToDegrees(yaw)) - point.Y;
            var streaks = Colour.Lerp(Colour.Hex(Cream), Colour.Hex(Brown), 0.8f * Curves.Ramp(0.3f, 1, MathF.Cos(10 * yaw)) * Curves.Ramp(0.3f, 0.6f, below));
            var flanked = Colour.Lerp(streaks, Colour.Hex(Brown), 0.9f * Curves.Ramp(0.45f, 1.1f, MathF.Abs(point.X)));
            return Colour.Lerp(Colour.Hex(DarkBrown), flanked, Curves.Ramp(0.2f, 0.3f, below));
        });
        var harness = Form.Hoop(8, 1, 0.14f, 3).Scaled(1.56f, 1, 1.16f).Moved(0, Body.At(0, 12.2f, 0).Y, 0.12f).Tinted(Leather)
            + Form.Ball(5, 0.28f).Moved(0, Body.At(0, 12.2f, 0).Y, 1.3f).Tinted(0xE03830).Gem();
        return chest + streaked + harness;
    }

    // The bodice's top, in ten feather tips round her.
    static float Edge(float yaw) => Neckline(yaw) - 0.16f * (1 - MathF.Abs(MathF.Sin(float.DegreesToRadians(yaw) * 5)));

    // How high the bodice reaches round her, by yaw from ahead: up over each breast, to a point between them, lower behind.
    static float Neckline(float yaw)
    {
        float round = MathF.Abs(float.DegreesToRadians((yaw % 360 + 540) % 360 - 180)), overBust = MathF.Exp(-MathF.Pow((round - 0.5f) / 0.32f, 2));
        return Body.At(0, 14.1f, 0).Y + 0.35f * overBust - 0.35f * Curves.Ramp(0.3f, 0, round) - 0.35f * Curves.Ramp(1.6f, 3.1f, round);
    }

    static Shape Forearm() => Limb(7, Body.Elbow, 0.4f, Body.Wrist, 0.32f).Tinted(Skin)
        + Shape.Each(3, i => Blade(Vector3.Lerp(Body.Elbow, Body.Wrist, 0.2f + 0.25f * i) + new Vector3(0.3f, 0, -0.2f),
            Vector3.Lerp(Body.Elbow, Body.Wrist, 0.1f + 0.25f * i) + new Vector3(1, -0.6f, -0.5f), 0.24f, Vector3.UnitY, flatness: 0.2f, steps: 1)).Tinted(Brown);

    // Three toes forward and one back, each with a hooked black talon.
    static Shape Foot()
    {
        var ankle = Body.Ankle;
        var pad = Form.Ball(6, 0.42f, 0.3f, 0.5f).Moved(ankle.X, 0.3f, ankle.Z + 0.2f).Tinted(Scales);
        Shape Toe(float yaw, float length)
        {
            var (root, tip) = (new Vector3(ankle.X, 0.3f, ankle.Z + 0.2f), new Vector3(ankle.X, 0.18f, ankle.Z + 0.2f) + Curves.OnCircle(yaw, length));
            return Form.Rod(4, root, 0.2f, tip, 0.14f).Tinted(Scales)
                + Horn(4, tip, tip + Curves.OnCircle(yaw, 0.5f) - Vector3.UnitY * 0.25f, 0.13f, Vector3.UnitY * 0.12f, steps: 2).Tinted(Talon).Glossy();
        }
        return pad + Toe(-28, 1.3f) + Toe(0, 1.55f) + Toe(28, 1.3f) + Toe(180, 0.8f);
    }

    static Shape Head()
    {
        var centre = Body.At(0, 16.6f, 0.1f);
        var face = Human.Head(Face.Women[2], centre, Skin, Brown, 0xF0B420, scale: Body.Size);
        var crest = Shape.Each(7, i =>
        {
            float across = (i - 3) / 3f;
            var root = centre + new Vector3(0.95f * across, 0.95f - 0.45f * across * across, 0.95f - 0.45f * MathF.Abs(across));
            var tip = centre + new Vector3(1.6f * across, 1.7f - 1.2f * across * across, -2.4f + 0.3f * MathF.Abs(across));
            return Blade(root, tip, 0.62f, new(across * 0.6f, 1, 0.3f), bow: new(0, 0.6f, 0), flatness: 0.3f, steps: 2);
        }) + Shape.Each(4, i => Blade(centre + new Vector3(1.05f * (i % 2 * 2 - 1), 0.4f - 0.6f * (i / 2), 0.1f),
            centre + new Vector3(1.55f * (i % 2 * 2 - 1), -0.8f - 0.7f * (i / 2), -1.7f), 0.5f, Vector3.UnitX, flatness: 0.3f, steps: 2));
        var feathers = crest.Marked(DarkBrown, Cream, point => Curves.Ramp(1.8f, 3.2f, point.DistanceTo(centre))).Satin();
        return face.Where(point => point.Y < centre.Y + 1.25f || point.Z > centre.Z + 0.6f) + feathers;
    }

    // Barred secondaries along the arm of the wing, and long primaries fanning from its wrist.
    static Shape Pinions()
    {
        Vector3 root = Shoulders, wrist = Shoulders + new Vector3(4.6f, 1.4f, -0.3f), tip = Shoulders + new Vector3(8.2f, 0.6f, -0.6f);
        var arm = Sinew(6, 2, (root.X, root.Y, root.Z, 0.55f), (wrist.X, wrist.Y, wrist.Z, 0.42f), (tip.X, tip.Y, tip.Z, 0.2f)).Shaded(Brown, Brown, Cream);
        var coverts = Form.Sheet(8, 2, (u, v) =>
        {
            var edge = Vector3.Lerp(root, wrist, u) + (tip - wrist) * Curves.Ramp(0.7f, 1, u) * 0.3f;
            return edge + new Vector3(0, -v * (3.4f - 0.9f * u) - 0.6f * float.SinPi(v * 8 * u) * v, -0.1f * v);
        }).TwoSided();
        var secondaries = Shape.Each(4, i =>
        {
            var at = Vector3.Lerp(root, wrist, 0.12f + 0.26f * i);
            return Blade(at + new Vector3(0, -1, -0.08f), at + new Vector3(0.4f * i, -4.4f + 0.4f * i, -0.15f), 0.55f, Vector3.UnitZ, flatness: 0.12f, steps: 1);
        });
        var primaries = Shape.Each(5, i =>
        {
            var at = Vector3.Lerp(wrist, tip, 0.2f * i);
            return Blade(at, at + new Vector3(2.6f + 0.35f * i, -3.4f + 0.95f * i, -0.2f), 0.5f, Vector3.UnitZ, flatness: 0.12f, steps: 1);
        });
        var feathers = (coverts + secondaries + primaries).Marked(Brown, Cream, point => Curves.Ramp(0.3f, 0.8f, float.SinPi(1.6f * (point.Y - root.Y) - 0.2f * point.X)))
            .Marked(0xFFFFFF, DarkBrown, point => Curves.Ramp(8.5f, 11, point.X - root.X + (root.Y - point.Y)));
        return arm + feathers;
    }

    static Repertoire Moves()
    {
        var moves = BipedMoves.For(Body, Folded + Stance.Rest.Chest(2).Look(-2).RightArm(8, 14, 35).LeftArm(5, 14, 25),
            blow: (Stance.Rest.Hips(0, -0.3f, -0.7f).Chest(-6, 28).Look(0, -20).RightArm(120, 55, 80).RightFoot(0, 0, -1.2f) + Unfolded * 0.35f,
                Stance.Rest.Hips(0, -0.9f, 0.6f).Pelvis(8, -10).Chest(16, -26).Look(-10, 14).RightArm(70, 5, 15, 30).RightFoot(0, 0, 1.3f) + Unfolded * 0.5f));
        return moves with { Idle = new(moves.Idle.Seconds, phase => moves.Idle.At(phase) + Stance.Rest.TurnBoth(Wing, 0, 0, 2 * Wave(phase - 0.2f))) };
    }

    // The feathers: wings opened wide and held while the feathers gather, then one beat that throws them.
    static AnimationClip[] Fan()
    {
        var moves = Moves();
        var open = Stance.Rest.Chest(-8).Look(-4).Arms(30, 55, 40) + Unfolded;
        var beat = Stance.Rest.Hips(0, -0.8f, 0.3f).Chest(14).Look(-12).Arms(60, 30, 20) + Folded * -1 + Stance.Rest.TurnBoth(Wing, -20, -30, -30);
        return
        [
            moves.Keyed(Clip.SpecialStart, ClipMode.Hold, new(0.5f, open * 0.8f, Ease.Settle), new(1.2f, open, Ease.Overshoot),
                new(2, open + Stance.Rest.TurnBoth(Wing, 0, 0, 6))),
            moves.Returning(Clip.SpecialEnd, 0.6f, new(0, open), new(0.18f, beat, Ease.Strike), new(0.35f, beat * 0.8f)),
        ];
    }
}
