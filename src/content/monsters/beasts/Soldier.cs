/*
 * Makes soldiers for either army, with common troops and commanders sharing one body and one set
 * of shape methods. Of turns an Army and a rank into a Breed: the army supplies colours and a
 * badge, and the commander flag swaps the shield for a cape, changes plate, sword, sash and crest,
 * and adds the Rally clips. Shapes take their joints from Body, so limbs and held items line up
 * with the bones that Body makes. Moves starts from Guard, and Rally builds its clips on the
 * commander's Moves.
 */
using Kaldrune.Content.Figures;
using Kaldrune.Content.Monsters.Frame;
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Maths;
using static Kaldrune.Content.Monsters.Frame.Anatomy;

namespace Kaldrune.Content.Monsters.Beasts;

/// <summary>The colours and badge of an army.</summary>
sealed record Army(int Cloth, int Trim, int Plume, Func<Shape> Badge)
{
    /// <summary>Crimson and gold, under a sun.</summary>
    public static Army Elam { get; } = new(0xB0282C, 0xE8B848, 0xF04030, () => Form.Lathe(12, (0.55f, -0.05f), (0.55f, 0.05f), (0, 0.1f))
        + Shape.Each(8, ray => Form.Rod(3, Curves.OnCircle(45 * ray, 0.55f), 0.16f, Curves.OnCircle(45 * ray, 0.95f), 0)));

    /// <summary>Deep blue and silver, under a crescent.</summary>
    public static Army Eneb { get; } = new(0x24489C, 0xD8DEE8, 0x3CA0E8, () =>
        Form.Extrude(0.1f, 0.03f, Curves.Loop(2, (0, 0.95f), (0.7f, 0.55f), (0.8f, -0.2f), (0.3f, -0.85f), (-0.3f, -0.9f), (0.25f, -0.35f), (0.35f, 0.3f)))
            .Turned(90, 0, 0));
}

/// <summary>The soldiers of the two armies, and their commanders, who wear the marks of rank: a plume, a cape and gilded plate.</summary>
static class Soldier
{
    const int Steel = 0x9AA2AE, DarkSteel = 0x6C7482, Leather = 0x6A4428, DarkLeather = 0x3C2618, Trousers = 0x4A4038, Skin = 0xE8B08C, Hair = 0x4C3020;

    static readonly Biped Body = new(Size: 1);

    /// <summary>
    /// Builds a new breed at each call. The shape methods are wrapped in lambdas where they need
    /// the army or rank, because the look takes functions without arguments. With no shield in the
    /// commander's look, the left hand is empty, which the stance in Moves allows for.
    /// </summary>
    public static Breed Of(Army army, bool commander)
    {
        int plate = commander ? army.Trim : Steel;
        var look = new BipedLook(() => Hips(army), () => Torso(army, commander), () => Head(army, commander), () => UpperArm(army, plate), Forearm, Fist,
            Thigh, Shin, Boot)
        {
            RightHeld = () => Sword(commander),
            LeftHeld = commander ? null : () => Shield(army),
            OnChest = commander ? [new Bone("Cape", Body.Neck, () => Cape(army))] : [],
        };
        // Common soldiers get an empty list here, so the special clips exist for commanders alone.
        return new(Height: 18, PortraitFactor: 2.85f, Body.Bones(look), Moves(commander).Clips(commander ? Rally() : []));
    }

    static Shape Hips(Army army)
    {
        var seat = Form.Loft(12, new(7.9f, 1.55f, 1.05f), new(9, 1.8f, 1.2f), new(10.6f, 1.62f, 1.05f)).Tinted(Trousers);
        // The hoop has radius 1 and is scaled to 1.72 by 1.15, which makes the belt an oval a
        // little outside the waist.
        var belt = Form.Hoop(10, 1, 0.2f, 3).Scaled(1.72f, 1, 1.15f).Moved(0, 10.35f, 0).Tinted(Leather)
            + Form.Block(0.7f, 0.6f, 0.2f).Moved(0, 10.35f, 1.2f).Tinted(army.Trim).Metal();
        var flap = Form.Extrude(0.14f, 0.04f, (-0.85f, 0), (0.85f, 0), (0.7f, -2.6f), (0, -2.9f), (-0.7f, -2.6f)).Graded(army.Cloth, Coat.Darkened(army.Cloth, 0.4f));
        // Slightly thicker than the flap, 0.16 against 0.14, so the trim stands out from the cloth
        // instead of lying level with it.
        var trim = Form.Extrude(0.16f, 0.04f, (-0.72f, -2.45f), (0, -2.75f), (0.72f, -2.45f), (0.68f, -2.2f), (0, -2.5f), (-0.68f, -2.2f)).Tinted(army.Trim);
        // The flap is drawn hanging from y 0, so tilting before moving swings it about its top
        // edge at the belt. The rear flap is the same cloth turned by 180 degrees, without trim.
        var front = (flap + trim).Turned(8, 0, 0).Moved(0, 10.2f, 1.22f);
        return seat + belt + front + flap.Turned(-8, 180, 0).Moved(0, 10.2f, -1.18f);
    }

    static Shape Torso(Army army, bool commander)
    {
        var chest = Form.Loft(12, new(10.3f, 1.6f, 1.05f), new(11.6f, 1.7f, 1.1f, 0.05f), new(13, 2.05f, 1.25f, 0.12f, Squareness: 0.2f),
            new(14.2f, 2.15f, 1.2f, 0.05f, Squareness: 0.25f), new(14.9f, 1.9f, 0.85f, -0.05f), new(15.25f, 0.8f, 0.6f, -0.1f)).Smoothed(80);
        // Cloth gives way to steel between 1.05 and 1.35 from the centre, so the cut at 1.2 used
        // below falls in the middle of the fade.
        var tabard = chest.Marked(army.Cloth, Steel, point => Curves.Ramp(1.05f, 1.35f, MathF.Abs(point.X)) + Curves.Ramp(14.5f, 14.8f, point.Y));
        // This test is the exact opposite of the one that keeps the tabard in the last line, so
        // the chest divides without gap or overlap and the metal finish stays off the cloth.
        // Change the limits 1.2 and 14.5 in both places.
        var mail = chest.Where(point => MathF.Abs(point.X) > 1.2f || point.Y > 14.5f).Mottled(0.25f, 0.18f).Metal();
        var gorget = Form.Lathe(12, (1.05f, 14.7f), (1.08f, 15.1f), (0.82f, 15.45f), (0.7f, 15.4f)).Tinted(commander ? army.Trim : DarkSteel).Metal();
        // Badges are drawn lying flat around the vertical axis; the quarter turn makes one face
        // forward on the chest. Shield uses the same drawing and turns it along with the dish.
        var badge = army.Badge().Turned(90, 0, 0).Scaled(1.05f).Moved(0, 13.1f, 1.36f).Tinted(army.Trim).Metal();
        var sash = commander ? Form.Hoop(10, 1, 0.17f, 3).Scaled(1.95f, 1, 1.3f).Turned(0, 0, 38).Moved(0, 12.8f, 0.05f).Tinted(army.Trim) : Shape.Empty;
        return tabard.Where(point => MathF.Abs(point.X) <= 1.2f && point.Y <= 14.5f) + mail + gorget + badge + sash;
    }

    static Shape Head(Army army, bool commander)
    {
        var face = Human.Head(Face.Men[1], new(0, 16.6f, 0.1f), Skin, Hair, 0x6A4A2C);
        // The second colour covers the dome below y 17.1, giving a rim: steel under a commander's
        // gilded dome, army cloth colour under a soldier's steel one.
        var dome = Form.Lathe(12, (1.42f, 16.85f), (1.5f, 16.95f), (1.42f, 17.35f), (1.25f, 17.85f), (0.8f, 18.25f), (0, 18.42f))
            .Scaled(1, 1, 1.1f).Moved(0, 0, -0.02f).Marked(commander ? army.Trim : Steel, commander ? Steel : army.Cloth, point => Curves.Ramp(17.2f, 17.1f, point.Y)).Metal();
        var nasal = Form.Extrude(0.14f, 0.04f, (-0.16f, 0.1f), (0.16f, 0.1f), (0.11f, -0.75f), (0, -0.85f), (-0.11f, -0.75f)).Moved(0, 17.05f, 1.52f)
            .Tinted(DarkSteel).Metal();
        var cheeks = Blade(new(1.3f, 17, 0.1f), new(1.1f, 15.7f, 0.35f), 0.5f, Vector3.UnitX, new(0.1f, 0, 0), 0.25f).Tinted(DarkSteel).Metal().Mirrored();
        // Plume roots step back from z 0.5 to -1.3, while the squared term drops the tips ever
        // faster: 19.1, 19.04, 18.86 and 18.56. That gives the crest its curve, with light and
        // dark feathers taking turns.
        var crest = commander
            ? Shape.Each(4, i => Blade(new(0, 18.35f, 0.5f - 0.6f * i), new(0, 19.1f - 0.06f * i * i, -0.7f - 0.85f * i), 0.34f, Vector3.UnitX,
                new(0, 0.2f, 0), steps: 2).Tinted(i % 2 == 0 ? army.Plume : Coat.Darkened(army.Plume, 0.4f)))
            : Form.Rod(5, new(0, 18.3f, 0), 0.16f, new(0, 18.85f, 0), 0).Tinted(Steel).Metal();
        // The head is cut off at 17.1 so that hair and scalp do not poke through the helmet, whose
        // rim starts lower, at 16.85, and hides the cut.
        return face.Where(point => point.Y < 17.1f) + dome + nasal + cheeks + crest;
    }

    static Shape UpperArm(Army army, int plate)
    {
        var arm = Limb(8, Body.Shoulder, 0.72f, Body.Elbow, 0.55f).Mottled(0.25f, 0.18f).Tinted(Steel).Metal();
        var pauldron = Form.Lathe(8, (0, 1.15f), (0.7f, 1.05f), (1.05f, 0.6f), (1.15f, 0.05f), (1.05f, -0.05f)).Scaled(1, 0.9f, 1.05f)
            .Turned(0, 0, -22).Moved(Body.Shoulder + new Vector3(0.15f, -0.35f, 0)).Tinted(plate).Metal();
        // Repeats the pauldron's tilt and nearly its offset, so the coloured rim follows its edge;
        // the two have to be changed together.
        var edge = Form.Hoop(8, 1.12f, 0.1f, 3).Scaled(1, 1, 1.05f).Turned(0, 0, -22).Moved(Body.Shoulder + new Vector3(0.17f, -0.35f, 0)).Tinted(army.Cloth);
        return arm + pauldron + edge;
    }

    static Shape Forearm() => Limb(8, Body.Elbow, 0.55f, Body.Wrist, 0.46f, muscle: 1.1f).Graded(DarkLeather, Leather);

    static Shape Fist() => Form.Ball(6, 0.48f, 0.58f, 0.56f).Moved(Body.Grip).Tinted(DarkLeather).Satin();

    /// <summary>
    /// Ends at the knee with radius 0.66, the same as Shin begins with, as the arm pieces do at the
    /// elbow with 0.55. Unequal radii would leave a step at the joint.
    /// </summary>
    static Shape Thigh() => Limb(8, Body.Hip, 0.92f, Body.Knee, 0.66f).Tinted(Trousers);

    static Shape Shin() => Limb(8, Body.Knee, 0.66f, Body.Ankle, 0.5f, muscle: 1.15f).Graded(DarkLeather, Leather)
        + Form.Ball(6, 0.55f, 0.6f, 0.35f).Moved(Body.Knee + new Vector3(0, 0.1f, 0.45f)).Tinted(Steel).Metal();

    /// <summary>
    /// Takes the ankle's x and z but keeps height 0, so the sole stays on the ground.
    /// </summary>
    static Shape Boot() => Barrel(7, 2, (-0.55f, 0.5f, 0.5f, 0.5f), (0.3f, 0.45f, 0.55f, 0.45f), (1.2f, 0.3f, 0.48f, 0.3f), (1.75f, 0.22f, 0.35f, 0.2f))
        .Moved(Body.Ankle.X, 0, Body.Ankle.Z).Graded(DarkLeather, Leather);

    /// <summary>
    /// Drawn upright with the guard at 0 and the grip below it, then laid forward and rolled a
    /// quarter turn. The last move adds 0.6, so the grip spans about -0.65 to 0.6 around the hand
    /// and the fist closes near its middle.
    /// </summary>
    static Shape Sword(bool commander)
    {
        float length = commander ? 5.6f : 4.8f;
        var blade = Form.Extrude(0.12f, 0.05f, Curves.Symmetric((0.3f, 0), (0.3f, length - 0.8f), (0, length))).Graded(0xE8EEF4, 0xA8B4C4).Metal();
        var guard = Form.Rod(5, new(-1, 0, 0), 0.14f, new(1, 0, 0), 0.14f).Tinted(commander ? 0xE8B848 : DarkSteel).Metal();
        var grip = Form.Rod(6, new(0, -1.25f, 0), 0.15f, new(0, 0, 0), 0.15f).Tinted(DarkLeather) + Form.Ball(6, 0.25f).Moved(0, -1.35f, 0).Tinted(0xE8B848).Metal();
        return (blade + guard + grip).Turned(90, 0, 0).Turned(0, 0, 90).Moved(Body.Grip + new Vector3(0, 0, 0.6f));
    }

    static Shape Shield(Army army)
    {
        var face = Form.Lathe(12, (0, 0.32f), (1.1f, 0.22f), (1.75f, 0), (1.85f, -0.12f), (0, -0.05f)).Marked(army.Cloth, army.Trim, point => Curves.Ramp(1.45f, 1.6f, MathF.Sqrt(point.X * point.X + point.Z * point.Z)));
        var boss = Form.Ball(6, 0.45f, 0.3f, 0.45f).Moved(0, 0.3f, 0).Tinted(Steel).Metal();
        // Removes what lies within 0.45 of the boss's centre, the boss's own width. For the sun
        // badge, scaled to 0.9, the disc reaches 0.495 and is mostly hidden, while the rays reach
        // 0.855 and remain.
        var badge = army.Badge().Scaled(0.9f).Moved(0, 0.3f, 0).Tinted(army.Trim).Metal().Where(point => point.DistanceTo(Vector3.UnitY * 0.3f) > 0.45f);
        // Body's joints are those of the right side, so x is negated to put the shield on the left
        // arm.
        return (face + boss + badge).Turned(0, 0, 90).Turned(0, 55, 0).Moved(-Body.Wrist.X - 0.55f, 9.9f, 0.1f);
    }

    static Shape Cape(Army army)
    {
        var cloth = Form.Sheet(5, 5, (u, v) =>
        {
            // Here u runs across and v from the shoulders to the hem: the cloth widens from 3.8 to
            // 5.2 as it drops from 14.9 to 5.6.
            float across = (u - 0.5f) * float.Lerp(3.8f, 5.2f, v), drop = float.Lerp(14.9f, 5.6f, v);
            // At the top the added terms vanish and the edge is straight at z -1.05. At the hem
            // the sides reach -1.6 and the middle -2, a billow, and the sine adds three ripples
            // that fade out towards the shoulders.
            return new(across, drop, -1.05f - 0.55f * v - 0.4f * (1 - 4 * (u - 0.5f) * (u - 0.5f)) * MathF.Sqrt(v) + 0.2f * float.SinPi(6 * u) * v);
        }).Graded(Coat.Darkened(army.Cloth, 0.4f), army.Cloth).TwoSided();
        var clasp = Form.Ball(4, 0.35f).Moved(1.75f, 14.85f, 0.35f).Tinted(army.Trim).Metal().Mirrored();
        return cloth + clasp;
    }

    static readonly Stance Guard = Stance.Rest.Chest(2).RightArm(18, 14, 62, 10).LeftArm(30, 6, 80, 45);

    /// <summary>
    /// The commander's changes open the left arm, which has no shield to hold up. The blow is a
    /// pair of stances, drawn back and landed: the right foot goes from -1.6 to 1.6 and the chest
    /// twists from 32 to -24.
    /// </summary>
    static Repertoire Moves(bool commander) => BipedMoves.For(Body, commander ? Guard.Chest(-3).Look(-4).LeftArm(5, 42, 100, 70) : Guard,
        blow: (Stance.Rest.Hips(0, -0.4f, -0.8f).Chest(-6, 32).Look(0, -20).RightArm(150, 40, 55, -20).RightFoot(0, 0, -1.6f),
            Stance.Rest.Hips(0, -0.9f, 0.6f).Pelvis(8, -10).Chest(18, -24).Look(-8, 12).RightArm(62, 12, 8, 10).RightFoot(0, 0, 1.6f).LeftFoot(0, 0, -1)));

    // The war cry: the blade held high, a shout, and the blade brought down to the ready.
    static AnimationClip[] Rally()
    {
        var moves = Moves(commander: true);
        // This stance ends the first clip, opens and closes the second and opens the third, so the
        // three join without a jump. The cry is derived from it and follows any change made here.
        var raised = Stance.Rest.Chest(-10, 0, 4).Look(-18).RightArm(175, 18, 10).RightFoot(0, 0, 0.8f);
        var cry = raised.Chest(-16).Look(-34).LeftArm(40, 40, 60, 30).Hips(0, -0.5f, 0);
        return
        [
            moves.Keyed(Clip.SpecialStart, ClipMode.Once, new(0.5f, Stance.Rest.Chest(10).RightArm(60, 20, 80), Ease.Settle), new(1.5f, raised, Ease.Overshoot)),
            moves.Keyed(Clip.SpecialMiddle, ClipMode.Once, new(0, raised), new(0.25f, cry, Ease.Settle), new(0.8f, cry.Look(-30, 8)), new(1, raised)),
            moves.Returning(Clip.SpecialEnd, 0.8f, new(0, raised), new(0.35f, raised.RightArm(120, 20, 30), Ease.Smooth)),
        ];
    }
}
