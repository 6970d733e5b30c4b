/*
 * Builds a head as one shape whose parts carry slot numbers, and the seven materials that go with
 * those slots. A Face holds the measures of one character on top of a Skull, which places points
 * and patches on its curved front. Model makes the flesh whole, but eye, brow, mouth and whiskers
 * only on the +x side, and mirrors them. Lids is the common measure of the eye: the white, the
 * iris, the pupil and the lashes all follow it. Model and Materials must agree on the slots, which
 * differ by gender.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Content.Figures;

/// <summary>
/// None must stay first, as it is the default value and most faces set no beard.
/// </summary>
public enum Beard { None, Stubble, Goatee }

/// <summary>One of the heads that a character can have, centred on the origin and facing +z.</summary>
public sealed record Face(string Name, bool Female, Skull Skull)
{
    const int Skin = 0, Lips = 1, Whites = 2, Iris = 5;
    const float EyeY = -0.2f, EyeInner = 0.2f, EyeOuter = 0.8f, MouthY = -0.93f;

    public static Face[] Men { get; } =
    [
        new("Plain", Female: false, new(jaw: 1.04f, chin: 1.4f)) { Smile = 0.06f },
        new("Square", Female: false, new(cheeks: 1.03f, jaw: 1.17f, chin: 2.3f))
            { EyeHeight = 0.27f, BrowWeight = 0.19f, Frown = 0.13f, NoseWidth = 0.25f, MouthWidth = 0.38f, Smile = 0, Beard = Beard.Stubble },
        new("Narrow", Female: false, new(cheeks: 0.93f, jaw: 0.86f, chin: 0.9f))
            { EyeHeight = 0.26f, EyeSlant = 0.08f, BrowWeight = 0.1f, Frown = 0.22f, NoseLength = 0.36f, NoseWidth = 0.16f, Beard = Beard.Goatee },
    ];

    /// <summary>
    /// Woman supplies the common measures, and each with expression replaces only those it names.
    /// </summary>
    public static Face[] Women { get; } =
    [
        Woman("Oval", new(cheeks: 0.98f, jaw: 0.92f)),
        Woman("Round", new(cheeks: 1.06f, jaw: 1.08f, chin: 1.4f)) with { EyeHeight = 0.47f, EyeSlant = 0, Frown = -0.04f, Smile = 0.1f, Freckled = true },
        Woman("Angular", new(cheeks: 1, jaw: 0.8f, chin: 0.6f)) with { EyeHeight = 0.29f, EyeSlant = 0.13f, Frown = 0.2f, NoseLength = 0.25f, Smile = 0 },
    ];

    /// <summary>
    /// The full opening at the middle of the eye: 0.34 puts the upper lid 0.22 above the line of
    /// the corners and the lower 0.12 below it.
    /// </summary>
    public float EyeHeight { get; init; } = 0.34f;

    /// <summary>How much higher the outer corner of an eye is than the inner, and the outer end of a brow.</summary>
    public float EyeSlant { get; init; } = 0.02f;
    /// <summary>
    /// Tilts the brow about a point 0.3 along it: 0.22 lowers the inner end by 0.066 and raises the
    /// outer by 0.154. A negative value does the reverse.
    /// </summary>
    public float Frown { get; init; } = 0.06f;

    public float BrowWeight { get; init; } = 0.14f;
    public float NoseLength { get; init; } = 0.27f;
    public float NoseWidth { get; init; } = 0.19f;
    /// <summary>
    /// Half the width, since the mouth is modelled from the middle outwards and mirrored.
    /// </summary>
    public float MouthWidth { get; init; } = 0.33f;
    /// <summary>
    /// Lifts the corners by this much and parts the lips by half of it in the middle; at 0 the
    /// strip of teeth has no height.
    /// </summary>
    public float Smile { get; init; } = 0.04f;
    public Beard Beard { get; init; }
    public bool Freckled { get; init; }

    // The game paints skin, lipstick, iris and brows by slot, and the two genders keep some in different ones.
    int Brows => Female ? 3 : 6;
    int Dark => Female ? 4 : 3;
    int Teeth => Female ? 6 : 4;

    /// <summary>The materials of its seven slots, with blue eyes and bare lips.</summary>
    public Material[] Materials(Material skin, Material hair)
    {
        var white = Finish.Satin(0xFFFDF8) with { Glow = 0.35f };
        // White fills every slot that may be teeth. The two lines below overwrite 3 and 4 for a
        // woman, leaving 6 white, or 6 and 3 for a man, leaving 4, which matches Teeth.
        Material[] slots = [skin, Finish.Satin(Female ? 0xC9706A : 0x7A3C34), white, white, white, Palettes.Eyes[0], white];
        slots[Brows] = hair;
        slots[Dark] = Finish.Matt(0x1E1418);
        return slots;
    }

    /// <summary>
    /// The glints stay outside the mirroring, which would put them on opposite sides of the two
    /// eyes.
    /// </summary>
    public Shape Model() => Flesh().InSlot(Skin) + (Eye() + Brow() + Mouth() + Whiskers()).Mirrored() + Glints();

    static Face Woman(string name, Skull skull) => new(name, Female: true, skull)
    {
        EyeHeight = 0.4f,
        EyeSlant = 0.06f,
        BrowWeight = 0.075f,
        NoseLength = 0.18f,
        NoseWidth = 0.13f,
        MouthWidth = 0.28f,
        Smile = 0.05f,
    };

    /// <summary>
    /// Rises from 0 at either end to 1 in the middle, fuller than a sine: 0.47 at t = 0.1 instead
    /// of 0.31. Max is needed because a negative number to a fractional power is NaN.
    /// </summary>
    static float Arch(float t) => MathF.Pow(MathF.Max(0, float.SinPi(t)), 0.65f);

    Shape Flesh()
    {
        var blush = Colour.Hex(Female ? 0xFFC8C0 : 0xFFDCD2);
        // Taking the absolute x lets one point on the +x cheek serve both.
        var head = Skull.Model().Tinted((point, _) =>
            Colour.Lerp(Colour.White, blush, Curves.Ramp(0.55f, 0.1f, (point with { X = MathF.Abs(point.X) }).DistanceTo(Skull.Front(0.68f, -0.6f)))));
        Vector3 bridge = Skull.Front(0, -0.12f, -0.04f), tip = Skull.Front(0, -0.57f), under = Skull.Front(0, -0.7f, -0.03f);
        var nose = Form.Loft(6, new(bridge.Y, 0.07f, 0.06f, bridge.Z), new(tip.Y, NoseWidth, NoseLength, tip.Z), new(under.Y, NoseWidth * 0.8f, 0.1f, under.Z))
            .Smoothed(85).Graded(0xF0C4B8, 0xFFFFFF);
        var ear = Form.Ball(6, 0.12f, 0.3f, 0.2f).Turned(-10, -25, -8).Moved(1.15f, -0.3f, -0.05f).Tinted(0xFADAD0);
        // The height alternates, so the four make a zigzag and not a row.
        var freckles = Shape.Each(Freckled ? 4 : 0, i =>
            Spot(3, 0.36f + 0.12f * i, -0.56f - 0.08f * (i % 2), 0.025f, 0.025f, lift: 0.015f).Tinted(0xC08868));
        return head + nose + (ear + freckles).Mirrored();
    }

    (float Top, float Bottom) Lids(float t)
    {
        float corner = EyeY - 0.04f + EyeSlant * t;
        return (corner + 0.64f * EyeHeight * Arch(t), corner - 0.36f * EyeHeight * Arch(t));
    }

    Shape Eye()
    {
        float lashes = Female ? 0.07f : 0.045f;
        var white = Skull.Patch(6, EyeInner, EyeOuter, 0.02f, Lids).Graded(0xFFFFFF, 0xD0D0DC);
        var lashLine = Skull.Patch(6, EyeInner - 0.01f, EyeOuter + (Female ? 0.08f : 0.02f), 0.045f, t =>
        {
            // A woman's line runs past the eye, so t is stretched to reach the outer corner early,
            // then held at 1; the extra 0.09 flicks up the tip.
            float lid = Lids(MathF.Min(1, t * (Female ? 1.1f : 1))).Top + (Female && t > 0.9f ? 0.09f : 0);
            return (lid + (t is 0 or 1 ? 0.01f : lashes * (0.6f + t)), lid - 0.015f);
        });
        // The lifts set what covers what: white 0.02, iris 0.03, pupil 0.037, lashes 0.045, glint
        // 0.05. Keep that order.
        return white.InSlot(Whites) + InEye(0.165f, 0.03f).Graded(0xFFFFFF, 0x707078).InSlot(Iris) + (InEye(0.08f, 0.037f) + lashLine).InSlot(Dark);
    }

    // A disc in the eye, cut off where the lids cover it.
    Shape InEye(float radius, float lift)
    {
        const float Centre = 0.47f;
        return Form.Sheet(6, 1, (u, v) =>
        {
            float x = Centre + radius * float.CosPi(u), reach = 1.15f * radius * float.SinPi(u);
            // Turns x back into the lids' t, so the centre 0.47 gives 0.45. Clamp throws if bottom
            // exceeds top, so EyeHeight must not be negative.
            var (top, bottom) = Lids((x - EyeInner) / (EyeOuter - EyeInner));
            return Skull.Front(x, Math.Clamp(EyeY + 0.03f + reach * (1 - 2 * v), bottom, top), lift);
        });
    }

    // Both catch the light on the same side.
    Shape Glints() => Shape.Each(2, eye => Spot(3, 0.94f * eye - 0.41f, EyeY + 0.07f, 0.042f, 0.048f, lift: 0.05f)).InSlot(Whites);

    Shape Brow() => Skull.Patch(4, 0.16f, 0.86f, 0.05f, t =>
    {
        float line = EyeY + 0.64f * EyeHeight + 0.12f + Frown * (t - 0.3f) + 0.08f * float.SinPi(t * t);
        return (line + BrowWeight * (1 - 0.8f * t * t), line);
    }).Tinted(Colour.White * 0.75f).InSlot(Brows);

    Shape Mouth()
    {
        float full = Female ? 0.1f : 0.022f, parted = Smile * 0.5f;
        // The factor 0.75 at t = 0 dips the upper lip in the middle.
        var upper = Skull.Patch(3, 0, MouthWidth, 0.03f, t => (Line(t) + full * 0.7f * (1 - t * t) * (t == 0 ? 0.75f : 1) + 0.008f, Line(t)));
        var lower = Skull.Patch(3, 0, MouthWidth, 0.03f, t => (Line(t) - parted * (1 - t * t), Line(t) - (parted + full) * (1 - t * t) - 0.008f));
        var teeth = Skull.Patch(3, 0, MouthWidth, 0.025f, t => (Line(t), Line(t) - parted * (1 - t * t)));
        return (upper.Tinted(Colour.White * 0.78f) + lower).InSlot(Lips) + teeth.InSlot(Teeth);

        float Line(float t) => MouthY + Smile * t * t;
    }

    Shape Whiskers() => (Beard switch
    {
        Beard.Stubble => Form.Sheet(7, 4, (u, v) =>
        {
            // The upper edge climbs from -1.06 at the chin to -0.62 along the jaw, then by another
            // 0.5 towards the ear as a sideburn.
            float yaw = 88 * u, top = float.Lerp(-1.06f, -0.62f, Curves.Ramp(18, 48, yaw)) + 0.5f * Curves.Ramp(62, 88, yaw);
            return Skull.At(yaw, float.Lerp(-1.46f, top, v), 0.035f);
        }).Tinted(Colour.White * 0.85f) + Moustache(droop: 0.2f),
        Beard.Goatee => Moustache(droop: 0.05f) + Form.Tube(5, [new(Skull.Front(0.03f, -1.08f), 0.08f), new(Skull.Front(0.05f, -1.33f), 0.21f),
            new(0, -1.85f, 1.12f, 0)], flatness: 0.7f),
        _ => Shape.Empty,
    }).InSlot(Brows);

    Shape Moustache(float droop) => Form.Tube(4, [new(Skull.Front(0.02f, -0.78f, 0.02f), 0.06f), new(Skull.Front(0.26f, -0.82f, 0.02f), 0.075f),
        new(Skull.Front(0.5f, -0.85f - droop, 0.03f), 0.015f)], flatness: 0.6f);

    Shape Spot(int columns, float x, float y, float halfWidth, float halfHeight, float lift) =>
        Skull.Patch(columns, x - halfWidth, x + halfWidth, lift, t => (y + halfHeight * Arch(t), y - halfHeight * Arch(t)));
}
