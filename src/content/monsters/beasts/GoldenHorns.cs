/*
 * Builds the model and clips of one four-legged beast and publishes them as a single ready-made
 * breed. The two leg records hold the joints that both the limb shapes and the marionette use, so
 * skin and movement stay in step. Bones carry shape functions, which model in whole-body
 * coordinates and not relative to the bone's pivot. Static initialisers run in textual order, so
 * the pivot and legs have to stand above the marionette, and the marionette above the breed.
 */
using Kaldrune.Content.Monsters.Frame;
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Monsters.Frame.Anatomy;

namespace Kaldrune.Content.Monsters.Beasts;

/// <summary>Golden horns: a stocky, shaggy ram-ox with a humped back, cloven hooves and great curled horns of gold.</summary>
static class GoldenHorns
{
    const int Hide = 0x8C4A2A, HideDark = 0x4E2818, Shag = 0xE8D2A8, Hoof = 0x2A201C, Gold = 0xF2C034, Muzzle = 0xC89A7A;
    const float Size = 1.4f;
    static readonly Vector3 TrunkPivot = new(0, 8, 0);
    static readonly Leg Fore = new(Quadruped.Fore, new(1.7f, 7.6f, 2.8f), new(1.8f, 4.4f, 2.3f), new(1.7f, 1.5f, 2.9f));
    static readonly Leg Hind = new(Quadruped.Hind, new(1.8f, 7.9f, -3.7f), new(1.9f, 5, -2.6f), new(1.75f, 2.1f, -4.3f));
    static readonly Marionette Strings = new(TrunkPivot, Fore, Hind);

    public static Breed Breed { get; } = new(Height: 13, PortraitFactor: 3,
    [
        new(Bone.Trunk, TrunkPivot, Body,
        [
            new(Bone.Neck, new(0, 9.6f, 3.6f), Mane, new Bone(Bone.Head, new(0, 9.6f, 4.6f), Head, new Bone(Bone.Jaw, new(0, 8.4f, 5.4f), Jaw))),
            new(Bone.Tail, new(0, 9.4f, -5.2f), Tail),
            .. Fore.Pair(() => Upper(Fore, 1.25f), () => Lower(Fore), () => Hooves(Fore.Ankle)),
            .. Hind.Pair(() => Upper(Hind, 1.45f), () => Lower(Hind), () => Hooves(Hind.Ankle)),
        ]),
    ], Quadruped.Moves(Strings, Size, Stance.Rest.Turn(Bone.Neck, 6).Turn(Bone.Head, -4)).Clips());

    static Shape Fur(Shape shape) => shape.Shaded(HideDark, Hide, 0xB07050).Mottled(0.12f, 0.9f);

    static Shape Body()
    {
        var barrel = Barrel(10, 2, (-5.4f, 8.3f, 1.6f, 1.7f), (-3.6f, 8.4f, 2.5f, 2.5f), (-0.6f, 8.5f, 2.6f, 2.6f), (2, 9.2f, 2.9f, 3.1f), (3.6f, 9.6f, 2.4f, 2.6f),
            (4.5f, 9.5f, 1.4f, 1.6f)).Bulged(new(0, 12, 2), 2.6f, new(0, 0.7f, 0)).Roughened(0.15f, 0.9f);
        // The rim stands 0.8 above the skirt's own origin, so the move to 7.6 brings it to about
        // 8.4. The filter has to follow that move, and it drops what lies at 8.3 or higher.
        var skirt = Form.Lathe(12, (2.3f, 0.8f), (2.6f, 0), (1.8f, -1.3f)).Scaled(1.2f, 1, 1).Roughened(0.2f, 0.4f).Turned(0, 0, 0).Moved(0, 7.6f, 1.6f)
            .Where(point => point.Y < 8.3f).Tinted(Shag);
        return (Fur(barrel) + skirt).Creased(reach: 0.9f);
    }

    static Shape Mane() => Form.Loft(8, Curves.Sections(1, new(8.4f, 2.3f, 1.6f, 3.5f), new(10.6f, 2, 1.6f, 3.9f), new(11.6f, 1.3f, 1.1f, 4.1f))).Smoothed(80)
        .Roughened(0.28f, 0.5f).Graded(0xB89A70, Shag);

    static Shape Head()
    {
        var skull = Form.Ball(10, 1.45f, 1.45f, 1.6f).Moved(0, 9.5f, 5.4f);
        var snout = Barrel(10, 2, (5.8f, 9.0f, 1.2f, 1.2f), (6.9f, 8.6f, 1.15f, 0.95f), (7.6f, 8.4f, 0.95f, 0.75f));
        var face = Fur(skull) + snout.Marked(Hide, Muzzle, point => Curves.Ramp(6.2f, 7.2f, point.Z));
        var nostrils = Form.Ball(6, 0.22f, 0.16f, 0.1f).Moved(0.45f, 8.55f, 7.95f).Mirrored().Tinted(Hoof);
        // The ring's back edge is at z 7.5 and the snout's last section at 7.6, so the ring passes
        // into the muzzle instead of floating in front of it.
        var ring = Form.Hoop(10, 0.45f, 0.08f, 3).Turned(0, 0, 90).Moved(0, 8.1f, 7.95f).Tinted(Gold).Metal();
        var eyes = new Eye(0.44f, 0xE8A030, HideDark) { Opening = 20, Scowl = 30, PupilWidth = 2.2f, PupilSize = 14 }.Pair(new(0.9f, 9.7f, 6.3f), yaw: 36);
        var brow = Horn(5, new(-1.2f, 10.25f, 6.15f), new(1.2f, 10.25f, 6.15f), 0.26f, new(0, -0.3f, 0.25f), steps: 4).Tinted(HideDark);
        var forelock = Form.Ball(8, 1.2f, 0.55f, 0.9f).Roughened(0.2f, 0.35f).Moved(0, 10.8f, 5.7f).Tinted(Shag);
        return face + nostrils + ring + eyes + brow + forelock + Horns();
    }

    // Each horn sweeps back and out from the brow, curls down round the ear and forwards again.
    static Shape Horns()
    {
        // Each entry is x, y, z and radius. The root lies inside the skull (0.9 across and 1 up
        // from its centre, against radii of 1.45), which leaves no gap there, and the last radius
        // of 0 closes the tip. Only one horn is modelled; the mirroring below adds the other.
        var curl = Sinew(7, 2, (0.9f, 10.5f, 5.6f, 0.55f), (1.9f, 11.5f, 5.0f, 0.6f), (3.1f, 11.6f, 3.9f, 0.5f), (3.6f, 10.3f, 3.5f, 0.4f), (3.3f, 9.3f, 4.5f, 0.28f),
            (2.9f, 9.5f, 5.4f, 0.12f), (2.9f, 10, 5.6f, 0));
        return curl.Graded(0xB07A18, Gold).Metal().Mirrored();
    }

    static Shape Jaw() => Barrel(8, 1, (5.6f, 8.35f, 1, 0.5f), (7.3f, 8.05f, 0.85f, 0.35f)).Tinted(Muzzle)
        + Blade(new(0, 7.9f, 6.2f), new(0, 6.3f, 6.5f), 0.55f, new(0, 0, 1), new(0, 0, 0.2f)).Tinted(Shag);

    static Shape Tail() => Sinew(6, 2, (0, 9.4f, -5, 0.35f), (0, 8.6f, -6, 0.3f), (0, 7.2f, -6.2f, 0.25f)).Tinted(HideDark)
        + Form.Ball(7, 0.55f, 1, 0.55f).Roughened(0.12f, 0.3f).Moved(0, 6.7f, -6.2f).Tinted(Shag);

    static Shape Upper(Leg leg, float thickness) => Fur(Limb(6, leg.Hip, thickness, leg.Knee, 0.75f, 1.2f));

    /// <summary>
    /// The shaggy cuff is modelled round the origin and moved to the ankle, so on the fore leg,
    /// with its ankle at 1.5, it covers heights 0.8 to 2.1.
    /// </summary>
    static Shape Lower(Leg leg) => Fur(Limb(6, leg.Knee, 0.7f, leg.Ankle, 0.5f))
        + Form.Lathe(6, (0.55f, 0.6f), (0.85f, 0), (0.75f, -0.7f)).Roughened(0.15f, 0.3f).Tinted(Shag).Moved(leg.Ankle);

    /// <summary>
    /// The factor 2 * side - 1 gives -1 and 1, which sets the two halves of the cloven hoof 0.26
    /// either side of the ankle: 1.44 and 1.96 for the fore leg. Their height is 0 and not the
    /// ankle's, so the soles stand on the ground.
    /// </summary>
    static Shape Hooves(Vector3 ankle) => Shape.Each(2, side =>
        Form.Lathe(6, (0.5f, 0), (0.55f, 0.1f), (0.45f, 1.1f), (0, 1.2f)).Scaled(0.8f, 1, 1.25f).Moved(ankle.X + 0.26f * (2 * side - 1), 0, ankle.Z + 0.35f).Tinted(Hoof).Satin())
        + Fur(Limb(6, ankle + Vector3.UnitY * 0.3f, 0.5f, new(ankle.X, 1, ankle.Z + 0.3f), 0.55f));
}
