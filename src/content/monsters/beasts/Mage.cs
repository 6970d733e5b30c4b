/*
 * Makes four breeds from one set of shape functions, which differ only by the element record and
 * the special clips passed to the common factory. The factory builds a biped from the element's
 * girth, hangs the shape functions on it as a look, and makes the moves from the same biped. The
 * special is a function of those moves, so its clips are keyed on that mage's own repertoire.
 * Shapes take their joints and proportions from the biped, so a stouter mage needs no shapes of
 * his own.
 */
using Kaldrune.Content.Figures;
using Kaldrune.Content.Monsters.Frame;
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Animation;
using static Kaldrune.Content.Monsters.Frame.Anatomy;

namespace Kaldrune.Content.Monsters.Beasts;

/// <summary>The four mages: one robed old man with a staff and a tall hat, in the colours and the staff head of his element.</summary>
static class Mage
{
    const int Skin = 0xE8B898, Wood = 0x7A4E2C, DarkWood = 0x4A2E18, Leather = 0x4A3020;

    /// <summary>The looks of an element. The last of each pair is the lighter.</summary>
    sealed record Element(int Robe, int Trim, int Hat, int Beard, int Eyes, Face Face, Func<Shape> StaffHead)
    {
        /// <summary>
        /// Multiplies the thickness of limbs, cuffs and hands as well as going into the biped. Only
        /// the earth mage sets it; the head ignores it and is the same size on all four.
        /// </summary>
        public float Girth { get; init; } = 1;
    }

    public static Breed Fire { get; } = Of(new(0xB42A1C, 0xF0A830, 0x8C1E18, 0xB0A8A0, 0x8A4A1C, Face.Men[0], FlameHead), Comet());
    public static Breed Water { get; } = Of(new(0x3C8CD0, 0xE8F4FC, 0x2A62A8, 0xF4F4F4, 0x3C94F0, Face.Men[2], IceHead), Spell());
    public static Breed Air { get; } = Of(new(0xEEF2EA, 0x8CD4A4, 0xCDE8D4, 0xF8F8F8, 0x40B858, Face.Men[0], WindHead), Spell());
    public static Breed Earth { get; } = Of(new(0x7A5430, 0x6C9A3C, 0x5C3E24, 0x8C6A48, 0x9A5C28, Face.Men[1], StoneHead) { Girth = 1.25f }, Spell());

    /// <summary>
    /// The special is called here at once, while the static breeds are still being initialised, so
    /// whatever it reads must not depend on a static field declared further down.
    /// </summary>
    static Breed Of(Element element, Func<Repertoire, AnimationClip[]> special)
    {
        var body = new Biped(Size: 0.86f, element.Girth);
        var look = new BipedLook(() => Skirt(body, element), () => Robe(body, element), () => Head(body, element), () => Sleeve(body, element),
            () => Cuff(body, element), () => Hand(body), () => Leg(body, body.Hip, body.Knee, 0.6f), () => Leg(body, body.Knee, body.Ankle, 0.5f), () => Shoe(body))
        {
            RightHeld = () => Staff(body, element),
        };
        var moves = Moves(body);
        return new(Height: 17, PortraitFactor: 2, body.Bones(look), moves.Clips(special(moves)));
    }

    // A bell of cloth from the waist to the ankles, over which the hem catches the trim.
    static Shape Skirt(Biped body, Element element)
    {
        Vector3 waist = body.At(0, 10.6f, 0);
        // These measure what one unit across and one unit deep come to on this body. The cloth's
        // sections are multiplied by them to follow its build.
        float width = body.At(1, 0, 0).X, depth = body.At(0, 0, 1).Z;
        // The warp makes five waves round the hem. Its strength is nil from height 4 upwards and
        // full at 0.7, so the edge runs between 0.45 and 0.95. The five must stay a whole number,
        // or the cloth would tear behind him, where the angle jumps from pi to -pi.
        var bell = Form.Loft(12, new(0.7f, 2.5f * width, 2.2f * depth, 0.15f), new(1.2f, 2.45f * width, 2.15f * depth, 0.15f),
            new(4, 2.05f * width, 1.8f * depth, 0.05f), new(7.5f, 1.7f * width, 1.35f * depth), new(waist.Y, 1.55f * width, 1.1f * depth)).Smoothed(80)
            .Warped(point => point + new Vector3(0, 0.25f * float.SinPi(5 * MathF.Atan2(point.X, point.Z) / MathF.PI) * Curves.Ramp(4, 0.7f, point.Y), 0));
        // The trim is full below 1.15. The highest wave of the hem reaches only 0.95, so the band
        // is unbroken all round.
        var robe = bell.Marked(element.Robe, element.Trim, point => Curves.Ramp(1.35f, 1.15f, point.Y)).Graded(0xC8C8C8, 0xFFFFFF);
        var sash = Form.Hoop(10, 1, 0.22f, 3).Scaled(1.6f * width, 1, 1.15f * depth).Moved(waist - Vector3.UnitY * 0.2f).Tinted(element.Trim)
            + Blade(waist + new Vector3(0.5f, -0.3f, 1.1f * depth), waist + new Vector3(0.8f, -3.6f, 1.35f * depth), 0.32f, Vector3.UnitZ, flatness: 0.2f, steps: 2)
                .Tinted(element.Trim);
        return robe + sash;
    }

    /// <summary>
    /// The chest starts at body height 10.2, below the skirt's top at 10.6, so the two overlap at
    /// the waist. The front trim follows a line whose distance from the middle grows from 0 at
    /// height 12.4 to 0.4 at 15: one stripe below, which parts into two arms towards the collar.
    /// The factor in z keeps it off the back.
    /// </summary>
    static Shape Robe(Biped body, Element element)
    {
        float width = body.At(1, 0, 0).X, depth = body.At(0, 0, 1).Z;
        var chest = Form.Loft(12, new(body.At(0, 10.2f, 0).Y, 1.6f * width, 1.1f * depth), new(body.At(0, 12.2f, 0).Y, 1.75f * width, 1.2f * depth, 0.1f),
            new(body.At(0, 14, 0).Y, 2 * width, 1.2f * depth, 0.05f, Squareness: 0.2f), new(body.At(0, 15, 0).Y, 1.6f * width, 0.85f * depth, -0.05f),
            new(body.At(0, 15.4f, 0).Y, 0.7f * width, 0.6f * depth, -0.1f)).Smoothed(80);

        // The trim runs down the front from a V at the collar.
        var robe = chest.Marked(element.Robe, element.Trim, point =>
            Curves.Ramp(0.32f, 0.18f, MathF.Abs(MathF.Abs(point.X) - 0.4f * Curves.Ramp(body.At(0, 12.4f, 0).Y, body.At(0, 15, 0).Y, point.Y))) * Curves.Ramp(0, 0.6f, point.Z));
        // The radii already contain the width, so dividing by it in the z scale leaves a depth of
        // 0.62 * depth times the plain radius. The colours are given trim first, because the ramp
        // rises with height and the trim belongs on the lower edge.
        var mantle = Form.Lathe(12, (2.1f * width, body.At(0, 13.9f, 0).Y), (2.25f * width, body.At(0, 14.4f, 0).Y), (1.5f * width, body.At(0, 15.2f, 0).Y),
            (0.75f * width, body.At(0, 15.5f, 0).Y)).Scaled(1, 1, 0.62f * depth / width).Marked(element.Trim, element.Robe, point => Curves.Ramp(body.At(0, 14.05f, 0).Y, body.At(0, 14.3f, 0).Y, point.Y));
        return robe + mantle;
    }

    static Shape Head(Biped body, Element element)
    {
        var centre = body.At(0, 16.55f, 0.1f);
        float scale = body.Size * 1.08f;
        // The face's own beard is switched off because a long one is modelled below; the beard
        // colour still goes in, so that his hair matches it.
        var face = Human.Head(element.Face with { Beard = Beard.None }, centre, Skin, element.Beard, element.Eyes, scale: scale);
        // Beard, moustache and hat are modelled round the origin at plain size, and are scaled and
        // moved to the head's centre together at the end.
        var beard = Form.Tube(6, Curves.Path(2, (0, -0.85f, 1.05f, 0.55f), (0, -1.45f, 1.05f, 0.85f), (0, -2.3f, 1.2f, 0.7f), (0, -3.3f, 1.3f, 0.28f), (0, -3.8f, 1.15f, 0)),
            flatness: 0.55f, thinAlong: Vector3.UnitZ).Graded(0xD8D8D8, 0xFFFFFF).Mottled(0.12f, 0.4f);
        var moustache = Form.Tube(4, [new(0, -0.72f, 1.32f, 0.12f), new(0.35f, -0.8f, 1.28f, 0.14f), new(0.7f, -1.1f, 1.1f, 0.06f)], flatness: 0.6f).Mirrored();
        var brim = Form.Lathe(14, (1.35f, 0.05f), (2.5f, -0.05f), (2.65f, 0.08f), (2.3f, 0.22f), (1.35f, 0.38f)).Graded(Coat.Darkened(element.Hat, 0.35f), element.Hat);
        var cone = Form.Tube(8, Curves.Path(2, (0, 0.1f, 0, 1.4f), (0, 1.6f, -0.1f, 1.05f), (0, 3, -0.45f, 0.65f), (0, 4.1f, -1.2f, 0.28f), (0, 4.6f, -2, 0)))
            .Graded(element.Hat, Coat.Darkened(element.Hat, 0.35f));
        var band = Form.Hoop(12, 1.33f, 0.16f, 3).Moved(0, 0.42f, 0).Tinted(element.Trim);
        // Tilting before lifting turns the hat about its own base; the other way round it would
        // also slide across the head.
        var hat = (brim + cone + band).Turned(-6, 0, 4).Moved(0, 0.62f, -0.08f);
        var hair = (beard + moustache).Tinted(element.Beard).Satin() + hat;
        // The top of the head is cut off at 0.7, within the height of the brim (about 0.57 to 1.0
        // before its tilt), so that the scalp can't show through the cone. The face is already in
        // body coordinates, so the cut is measured from the centre.
        return face.Where(point => point.Y < centre.Y + 0.7f * scale) + hair.Scaled(scale).Moved(centre);
    }

    // A wide sleeve over the upper arm, which flares into a bell at the wrist.
    static Shape Sleeve(Biped body, Element element) => Limb(8, body.Shoulder, 0.78f * body.Size * body.Girth, body.Elbow, 0.7f * body.Size * body.Girth).Tinted(element.Robe);

    static Shape Cuff(Biped body, Element element)
    {
        float size = body.Size * body.Girth;
        // This must have length 1, since the trim below uses the dot product with it as a distance
        // from the elbow. The wrist and elbow therefore may not coincide.
        var along = Vector3.Normalize(body.Wrist - body.Elbow);
        // The profile starts 0.3 behind the elbow, to overlap the sleeve, and its last point turns
        // back inwards from 3.05 to 2.8, which gives the open bell an inner rim.
        var bell = Form.Lathe(10, (0.55f * size, -0.3f), (0.8f * size, 1.4f), (1.25f * size, 2.9f), (1.15f * size, 3.05f), (0.5f * size, 2.8f)).Pointed(along).Moved(body.Elbow);
        return bell.Marked(element.Robe, element.Trim, point => Curves.Ramp(2.6f, 2.85f, Vector3.Dot(point - body.Elbow, along)));
    }

    static Shape Hand(Biped body) => Form.Ball(6, 0.5f, 0.55f, 0.55f).Scaled(body.Size * body.Girth).Moved(body.Grip).Tinted(Skin).Satin()
        + Form.Rod(4, body.Grip + body.At(0.2f, 0.2f, 0.4f), 0.2f * body.Size, body.Grip + body.At(0.25f, 0.15f, 0.9f), 0.12f * body.Size).Tinted(Skin);

    static Shape Leg(Biped body, Vector3 from, Vector3 to, float radius) => Limb(6, from, radius * body.Size * body.Girth, to, radius * 0.8f * body.Size * body.Girth).Tinted(0x4A4440);

    static Shape Shoe(Biped body)
    {
        var ankle = body.Ankle;
        // Each of the first two sections is centred as high as it is tall from the middle, so the
        // sole lies at 0. The last is centred at 0.65 with a tiny radius, which curls the toe up.
        return Barrel(7, 2, (-0.5f, 0.45f, 0.48f, 0.45f), (0.5f, 0.35f, 0.5f, 0.35f), (1.5f, 0.3f, 0.3f, 0.25f), (2.1f, 0.65f, 0.08f, 0.1f)).Scaled(body.Size)
            .Moved(ankle.X, 0, ankle.Z).Graded(0x2A1C12, Leather);
    }

    static Shape Staff(Biped body, Element element)
    {
        var grip = body.Grip;
        var pole = Form.Tube(6, [new(0, 0, -7.4f, 0.2f), new(0.08f, 0, -2, 0.24f), new(-0.06f, 0, 3, 0.22f), new(0, 0, 6.1f, 0.26f)]).Warped(point => point + 0.05f * Noise.Vector(point * 1.3f))
            .Graded(DarkWood, Wood, Vector3.UnitZ);
        var wrap = Form.Hoop(8, 0.28f, 0.1f, 3).Turned(90, 0, 0).Moved(0, 0, 1.2f).Tinted(element.Trim);
        // The pole runs along z, but the heads are modelled upright, so the quarter turn lays
        // their y along the staff before they move to its end at 6.1. The grip is the origin until
        // the last move, which puts the staff in the hand.
        return (pole + wrap + element.StaffHead().Turned(90, 0, 0).Moved(0, 0, 6.1f)).Moved(grip);
    }

    // Each head stands on the staff's top, upright along its own y.
    static Shape FlameHead() => Form.Ball(8, 0.55f, 0.75f, 0.55f).Moved(0, 0.9f, 0).Tinted(0xFF4020).Gem()
        + Shape.Each(5, i => Horn(4, Curves.OnCircle(72 * i, 0.35f), Curves.OnCircle(72 * i + 40, 0.45f) + new Vector3(0, 2, 0), 0.22f, Curves.OnCircle(72 * i, 0.5f)))
            .Graded(0xE06A10, 0xFFD040).Unlit()
        + Form.Lathe(8, (0.25f, -0.1f), (0.55f, 0.25f), (0.3f, 0.4f)).Tinted(0xC89030).Metal();

    static Shape IceHead() => Form.Lathe(6, (0, 0.2f), (0.55f, 1), (0.42f, 2.1f), (0, 2.7f)).Faceted().Graded(0x4CA8F0, 0xD8F4FF).Gem()
        + Shape.Each(2, side => Horn(4, new(0.2f * (2 * side - 1), 0.1f, 0), new(1.1f * (2 * side - 1), 1.7f, 0), 0.16f, new(0.3f * (2 * side - 1), -0.1f, 0)))
            .Tinted(0xD8E4F0).Metal();

    /// <summary>
    /// Seven points 1 / 2.2 of a half turn apart wind the wire about 1.36 times round the gem,
    /// rising from 0.2 to 2.12. Its radius of 0.85 clears the gem's 0.5.
    /// </summary>
    static Shape WindHead() => Form.Ball(8, 0.5f).Moved(0, 1.2f, 0).Tinted(0xB8F8D0).Gem()
        + Form.Tube(4, Curves.Path(3, [.. Enumerable.Range(0, 7).Select(i => (float.CosPi(i / 2.2f) * 0.85f, 0.2f + 0.32f * i, float.SinPi(i / 2.2f) * 0.85f, 0.11f))]))
            .Tinted(0xE8F0F4).Metal();

    /// <summary>
    /// The crystal's foot is at 0.75 and the stone's top at about 1.05, so the crystal grows out of
    /// the rock.
    /// </summary>
    static Shape StoneHead() => Form.Ball(7, 0.75f, 0.6f, 0.7f).Roughened(0.12f, 0.5f).Moved(0, 0.45f, 0).Graded(DarkWood, Wood)
        + Form.Lathe(5, (0, 0), (0.45f, 0.6f), (0, 1.6f)).Faceted().Moved(0, 0.75f, 0).Tinted(0x7CE070).Gem();

    /// <summary>
    /// The chest leans forward by 7 and the look takes 7 back, which keeps the face level in the
    /// stooped stance.
    /// </summary>
    static Repertoire Moves(Biped body) => BipedMoves.For(body, Stance.Rest.Chest(7).Look(-7).RightArm(12, 12, 78, 8).LeftArm(8, 14, 30),
        blow: (Stance.Rest.Hips(0, -0.3f, -0.6f).Chest(-6, 25).Look(2, -18).RightArm(95, 30, 95, -10).LeftArm(20, 20, 60),
            Stance.Rest.Hips(0, -0.8f, 0.5f).Chest(16, -15).Look(-10, 10).RightArm(70, 2, 25, 40).RightWrist(-35).LeftArm(-20, 25, 20).RightFoot(0, 0, 1.2f)),
        swing: 0.5f);

    /// <summary>
    /// Worked out afresh on each read. As a static field it would still hold its default when the
    /// fire breed, initialised further up, reads it through the comet's clips. It ends the first
    /// clip, carries the loop and opens the last, so the three join without a jump; the loop's
    /// shaking uses whole multiples of the phase for the same reason.
    /// </summary>
    static Stance Raised => Stance.Rest.Chest(-8).Look(-24).RightArm(170, 12, 12).LeftArm(60, 50, 40).Hips(0, -0.2f, 0);

    // The comet: the staff raised to the sky and held there, shaking, until the comet falls.
    static Func<Repertoire, AnimationClip[]> Comet() => moves =>
    [
        moves.Keyed(Clip.SpecialStart, ClipMode.Once, new(0.35f, Stance.Rest.Chest(14).RightArm(40, 20, 90).LeftArm(30, 25, 50), Ease.Settle), new(1, Raised, Ease.Overshoot)),
        moves.Loop(Clip.SpecialMiddle, new(3.5f, phase => Raised + Stance.Rest.Chest(0.8f * Animate.Wave(7 * phase), 0, 0.6f * Animate.Wave(5 * phase))
            .RightArm(1.5f * Animate.Wave(11 * phase), 0, 0).Look(-2 * Animate.Wave(phase)))),
        moves.Returning(Clip.SpecialEnd, 0.8f, new(0, Raised), new(0.3f, Stance.Rest.Chest(18).RightArm(60, 10, 70), Ease.Strike)),
    ];

    // The spells: the staff swept round and thrust at the one it is cast on.
    static Func<Repertoire, AnimationClip[]> Spell() => moves =>
    {
        // From this pose to the cast the chest swings from 30 to -12 while the look goes from -20
        // to 8, so the head counters the turn and stays nearly on the target.
        var gather = Stance.Rest.Chest(2, 30).Look(-4, -20).RightArm(60, 45, 100, -30).LeftArm(50, 10, 90, 40);
        var cast = Stance.Rest.Hips(0, -0.5f, 0.4f).Chest(12, -12).Look(-8, 8).RightArm(85, 8, 35, 20).LeftArm(75, 30, 15).RightFoot(0, 0, 1);
        // The middle clip has the same pose at both keys, so it simply holds the thrust for 0.3
        // seconds, and the last clip starts from that pose.
        return
        [
            moves.Keyed(Clip.SpecialStart, ClipMode.Once, new(0.55f, gather, Ease.Settle), new(0.9f, cast, Ease.Strike), new(1.2f, cast.Chest(10))),
            moves.Keyed(Clip.SpecialMiddle, ClipMode.Once, new(0, cast), new(0.3f, cast)),
            moves.Returning(Clip.SpecialEnd, 0.8f, new(0, cast), new(0.3f, cast.RightArm(60, 10, 60), Ease.Settle)),
        ];
    };
}
