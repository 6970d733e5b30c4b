/*
 * Assembles the princess from static meshes hung on named joints. Build makes the tree: the hips
 * carry the skirt and the spine, and the spine carries the bodice, arms and head. The clips
 * address these joints by name, so both sides must agree on them. Joint positions are given in the
 * body's frame, with the ground at zero, while the gown and bodice are shifted by -Waist so that
 * they turn about the waist.
 */
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Figures;

/// <summary>The princess who boards the coach before an escort. She is modelled at a fighter's size and stands a little smaller.</summary>
public static class Princess
{
    const string Skirt = "Skirt";
    /// <summary>
    /// These slots index Finishes, so the two must keep the same order; shapes put in no slot take
    /// the first finish, the satin.
    /// </summary>
    const int Gold = 1, Skin = 2, Jewel = 3;
    const int Rose = 0xE4709C, Cream = 0xFFF2E4;

    static readonly Vector3 Waist = new(0, 10.6f, 0), Shoulder = new(2.05f, 14.8f, 0), Nape = new(0, 15.6f, 0), HeadCentre = new(0, 1.2f, 0);
    static readonly Material[] Finishes = [Finish.Satin(), Finish.Metal(0xF0C050), Palettes.Skin[3], Finish.Gem(0x40C8F0)];

    static readonly Mesh Gown = Shape.Mesh("Gown", () =>
    {
        var bell = Curves.Line(2, (4.5f, 0.1f), (4.2f, 2.5f), (3.3f, 6.5f), (2.2f, 9.3f), (1.2f, 10.9f));
        var petticoat = Pleated(Form.Lathe(32, bell)).Graded(0xD8C0B8, Cream);
        // Leaving out the start of the bell and the angles outside 26 to 334 lets the petticoat
        // show below and through a gap of 52 degrees. The factor 1.07 keeps this layer outside the
        // petticoat, and the shared pleating keeps their folds in step.
        var overskirt = Pleated(Form.Lathe(28, 26, 334, bell[1..]).Scaled(1.07f, 1, 1.07f)).Graded(0xA83C70, Rose);
        var hem = Pleated(Form.Lathe(32, (4.6f, 0.1f), (4.66f, 0.4f), (4.5f, 0.75f)));
        return (petticoat + overskirt + hem.InSlot(Gold)).Moved(-Waist);
    });

    static readonly Mesh Bodice = Shape.Mesh("Bodice", () =>
    {
        var corset = Form.Loft(14, new(10.2f, 1.3f, 1), new(11.2f, 1.15f, 0.86f), new(12.6f, 1.5f, 1.15f, 0.18f), new(13.4f, 1.68f, 1.28f, 0.26f), new(14.2f, 1.8f, 1));
        var shoulders = Form.Loft(10, new(14.1f, 1.72f, 0.95f), new(14.95f, 1.85f, 0.62f, -0.08f), new(15.35f, 0.52f, 0.48f, -0.1f), new(16.1f, 0.45f, 0.45f, -0.1f));
        var trim = Form.Hoop(14, 1, 0.1f, 4).Scaled(1.8f, 1.3f, 1.05f).Moved(0, 14.2f, 0) + Form.Hoop(14, 1, 0.14f, 4).Scaled(1.36f, 1.4f, 1.08f).Moved(0, 10.75f, 0);
        var brooch = Form.Ball(6, 0.3f, 0.4f, 0.2f).Faceted().Moved(0, 13.95f, 1.3f);
        return (corset.Graded(0xA83C70, Rose) + shoulders.InSlot(Skin) + trim.InSlot(Gold) + brooch.InSlot(Jewel)).Moved(-Waist);
    });

    static readonly Mesh RightArm = Shape.Mesh("Arm", Arm), LeftArm = Shape.Mesh("Arm", () => Arm().Scaled(-1, 1, 1));

    static readonly Mesh Tiara = Shape.Mesh("Tiara", () =>
        ((Form.Lathe(12, (0.85f, 0), (0.98f, 0.35f), (0.8f, 0.3f)) + Form.Rod(4, new(0, 0.2f, 0.9f), 0.2f, new(0, 0.95f, 1.1f), 0).Around(6)).InSlot(Gold)
        + Form.Ball(5, 0.14f).Moved(0, 0.98f, 1.1f).Around(6).InSlot(Jewel)).Turned(-8, 0, 0).Moved(0, 1.35f, -0.1f));

    static readonly Mesh Head = Shape.Mesh("Face", Face.Women[0].Model), Tresses = Shape.Mesh("Tresses", Hair.Women[0].Model);

    /// <summary>
    /// The waves run at whole multiples of the phase, so that each loop ends where it began.
    /// </summary>
    static readonly AnimationClip[] Clips =
    [
        Animate.Ruled(Clip.Idle, ClipMode.Loop, 5, phase => Stance.Rest.Turn(Joint.Spine, Animate.Wave(2 * phase), 4 * Animate.Wave(phase))
            .Turn(Joint.Head, 3, 18 * Animate.Wave(phase - 0.05f), 3 * Animate.Wave(phase))),
        Animate.Ruled(Clip.Walk, ClipMode.Loop, 1.3f, phase => Stance.Rest.Move(Joint.Hips, 0, 0.1f * Animate.Wave(2 * phase) + 0.1f, 0)
            .Turn(Skirt, 2, 9 * Animate.Wave(phase), 2.2f * Animate.Wave(phase - 0.2f)).Turn(Joint.Spine, 2, -5 * Animate.Wave(phase))
            .Turn(Joint.RightShoulder, 7 * Animate.Wave(phase)).Turn(Joint.LeftShoulder, -7 * Animate.Wave(phase))),
    ];

    public static Node Build()
    {
        var root = new Node("Princess").With(new AnimationPlayer(Clips, Clip.Idle));
        var hips = root.AddJoint(Joint.Hips, Waist);
        hips.AddJoint(Skirt, Waist).AddChild(Gown.Drawn(Finishes));
        var spine = hips.AddJoint(Joint.Spine, Waist);
        spine.AddChild(Bodice.Drawn(Finishes));
        spine.AddJoint(Joint.RightShoulder, Shoulder).AddChild(RightArm.Drawn(Finishes));
        spine.AddJoint(Joint.LeftShoulder, Shoulder with { X = -Shoulder.X }).AddChild(LeftArm.Drawn(Finishes));
        Material[] face = Face.Women[0].Materials(Palettes.Skin[3], Palettes.Hair[3]);
        spine.AddJoint(Joint.Head, Nape).AddChild(
            Parts.Group("Face", Head.Drawn(face), Tresses.Drawn(Palettes.Hair[11]), Tiara.Drawn(Finishes)).At(HeadCentre));

        // Scaling the hips alone would shrink her towards the waist and leave the hem, modelled at
        // 0.1, hanging at about 0.94. Scaling their height too, from 10.6 to about 9.75, keeps her
        // on the ground.
        const float Size = 0.92f;
        hips.LocalPosition *= Size;
        hips.LocalScale = new(Size);
        return root;
    }

    /// <summary>
    /// The bend is part of the model, as she has no elbow joints. The hand ends at x -1.95 from a
    /// shoulder at 2.05, so it comes within 0.1 of the middle, where it meets the mirrored left
    /// one.
    /// </summary>
    static Shape Arm() => Form.Ball(8, 0.9f, 0.95f, 0.9f).Moved(0.15f, -0.25f, 0).Graded(0xA83C70, Rose)
        + Form.Rod(6, new(0.2f, -0.6f, 0), 0.45f, new(0.55f, -2.9f, 0.1f), 0.38f).InSlot(Skin)
        + Form.Tube(6, Curves.Path(2, (0.5f, -2.3f, 0.05f, 0.47f), (0.45f, -3.3f, 0.4f, 0.43f), (-0.8f, -4.6f, 1.9f, 0.28f), (-1.35f, -5, 2.3f, 0.4f), (-1.95f, -5.4f, 2.55f, 0.1f))).Tinted(Cream);

    static Shape Pleated(Shape cloth) => cloth.Warped(point =>
    {
        // Eight folds go round, full at height 3 and below and fading to none at 11, so the waist
        // stays smooth. At the hem a radius of 4.5 swings between about 4.25 and 4.75. The height
        // is read in the body's frame, so pleating must come before the move by -Waist.
        float fold = 1 + 0.055f * MathF.Cos(8 * MathF.Atan2(point.X, point.Z)) * Curves.Ramp(11, 3, point.Y);
        return point * new Vector3(fold, 1, fold);
    });
}
