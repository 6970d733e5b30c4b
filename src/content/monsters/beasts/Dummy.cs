/*
 * Builds the breed for a straw dummy on a post: a small tree of bones, a shape for each bone, and
 * the clips made from its poses. The shape methods share one set of model coordinates with +Z as
 * the front, so a part is drawn where it stands and its bone's pivot only gives the point it turns
 * about. Each stance in Moves starts from Sway, which tilts the post and makes the head and arms
 * answer it.
 */
using Kaldrune.Content.Monsters.Frame;
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Monsters.Frame.Anatomy;
using static Kaldrune.Content.Poses.Animate;

namespace Kaldrune.Content.Monsters.Beasts;

/// <summary>The training dummy: two sacks of straw on a post, with a pail for a helmet and a target on its chest.</summary>
static class Dummy
{
    const string Post = "Post", Arms = "Arms";
    const int Sacking = 0xE8C88C, SackShade = 0xB08850, Wood = 0xA8703C, DarkWood = 0x64401F, Rope = 0x8A5A2C, Red = 0xD8382C, Thread = 0x3C2418;

    /// <summary>
    /// The arms and head hang on the post, so a turn of the post carries them along. The stand
    /// belongs to the trunk and tips only when the whole dummy does.
    /// </summary>
    public static Breed Breed { get; } = new(Height: 16, PortraitFactor: 7,
    [
        new(Bone.Trunk, Vector3.Zero, Stand,
            new Bone(Post, new(0, 1, 0), Body, new Bone(Arms, new(0, 10, 0), Crossbar), new Bone(Bone.Head, new(0, 11.3f, 0), Head))),
    ], Moves().Clips());

    static Shape Stand()
    {
        var foot = Form.Extrude(1.2f, 0.15f, (0, 0), (3.6f, 0), (3.6f, 0.55f), (1.6f, 0.8f), (0.9f, 1.7f), (0, 1.7f)).Graded(DarkWood, Wood);
        return foot.Around(4).Turned(0, 45, 0) + Form.Lathe(8, (1.05f, 1.2f), (1, 2.1f), (0.6f, 2.2f)).Tinted(0x70788A).Metal();
    }

    static Shape Body()
    {
        var post = Form.Rod(7, new(0, 0.8f, 0), 0.7f, new(0, 6, 0), 0.6f).Graded(Wood, DarkWood);
        var sack = Form.Loft(12, Curves.Sections(2, new(4.7f, 1.9f, 1.6f), new(5.6f, 1.45f, 1.2f), new(6.8f, 2.35f, 1.85f),
            new(9.4f, 2.6f, 1.9f), new(10.8f, 2.1f, 1.45f), new(11.4f, 0.8f, 0.8f))).Roughened(0.12f, 1.2f).Graded(SackShade, Sacking);
        var belt = Form.Hoop(10, 1.5f, 0.24f, 4).Scaled(1.05f, 1, 0.9f).Moved(0, 5.6f, 0).Tinted(Rope);
        var patch = Form.Block(1.4f, 1.3f, 0.2f).Turned(0, 15, 14).Moved(-0.6f, 8.4f, -1.85f).Tinted(0x4C86B8);
        // Straw grows upwards from height 0, so it is turned over before it is moved to hang from
        // the sack's lower end.
        return post + sack + belt + patch + Target() + Straw(14, 1.3f, 1.9f).Turned(180, 0, 0).Moved(0, 5, 0);
    }

    /// <summary>
    /// Five stacked discs with radii 1.75, 1.41, 1.07, 0.73 and 0.39, red on even rings. Each lies
    /// 0.04 above the last so that their faces don't coincide, and ring 0 reaches back to -0.5 to
    /// sink into the sack. The turn then points the stack's +Y at +Z.
    /// </summary>
    static Shape Target() => Shape.Each(5, ring =>
        Form.Lathe(14, (1.75f - 0.34f * ring, ring == 0 ? -0.5f : 0.04f * ring), (1.7f - 0.34f * ring, 0.04f * ring + 0.04f), (0, 0.04f * ring + 0.06f))
            .Tinted(ring % 2 == 0 ? Red : 0xFFF4DC)).Turned(90, 0, 0).Moved(0, 8.4f, 2);

    static Shape Crossbar()
    {
        var bar = Form.Rod(6, new(0, 10, 0), 0.42f, new(5.6f, 10, 0), 0.38f).Tinted(Wood);
        var sleeve = Sinew(8, 1, (1.6f, 10, 0, 1), (2.9f, 9.95f, 0, 1.05f), (3.8f, 10, 0, 0.6f), (4.2f, 10, 0, 0.85f)).Shaded(Sacking, Sacking, SackShade);
        var cuff = (Form.Hoop(8, 0.66f, 0.17f, 4).Tinted(Rope) + Straw(7, 0.5f, 1.4f).Moved(0, 0.3f, 0)).Turned(0, 0, -90).Moved(3.8f, 10, 0);
        var sword = Form.Extrude(0.35f, 0.12f, Curves.Symmetric((0.22f, -1.2f), (0.22f, 0.5f), (1.1f, 0.5f), (1.1f, 0.95f), (0.5f, 0.95f), (0.55f, 4.2f), (0, 5.1f)))
            .Graded(DarkWood, 0xE0B070).Turned(18, 0, -12).Moved(5.3f, 10, 0.45f);
        var lid = Form.Lathe(10, (0, -0.2f), (1.9f, -0.2f), (1.9f, 0.1f), (0, 0.35f)).Tinted(0x3E78B4)
            + (Form.Hoop(10, 1.9f, 0.2f, 4) + Form.Ball(6, 0.55f).Moved(0, 0.3f, 0)).Tinted(0xB8C0CC).Metal();
        // Bar, sleeve and cuff are modelled on the +X side and doubled by the mirroring; sword and
        // lid are added after it, so each stays on one side.
        return (bar + sleeve + cuff).Mirrored() + sword + lid.Turned(90, -20, 0).Moved(-5.1f, 9.6f, 0.8f);
    }

    static Shape Head()
    {
        var sack = Form.Ball(12, 2.1f, 1.95f, 1.9f).Moved(0, 13.1f, 0).Graded(SackShade, 0xFFE4AC);
        var ruff = Form.Lathe(10, (1.7f, 10.8f), (0.9f, 11.4f)).Roughened(0.25f, 0.5f).Tinted(Sacking) + Form.Hoop(8, 1, 0.22f, 4).Moved(0, 11.4f, 0).Tinted(Red);
        // The negative Y scale makes the stalks hang below the rim, and the Where drops those in
        // front, which would cover the face.
        var pail = Form.Lathe(10, (1.75f, 0.1f), (2.05f, 0), (2.05f, 0.25f), (1.8f, 0.35f), (1.4f, 1.7f), (0, 1.7f)).Graded(0x788498, 0xC8D0DC).Metal()
            + Straw(12, 1.5f, 1).Scaled(1.15f, -0.7f, 1.15f).Where(point => point.Z < 1.2f).Moved(0, 0.2f, 0);
        return sack + ruff + Face() + pail.Turned(-12, 0, -11).Moved(0.15f, 14.35f, -0.2f);
    }

    // One eye is a button; the other was lost, and is a cross of thread.
    static Shape Face()
    {
        var button = (Form.Lathe(10, (0.62f, -0.2f), (0.62f, 0.12f), (0, 0.14f)).Tinted(0xFFF8E8) + Form.Ball(8, 0.36f, 0.2f, 0.36f).Moved(0, 0.12f, 0).Tinted(0x20304C).Glossy())
            .Turned(84, 24, 0).Moved(OnFace(0.82f, 0.35f));
        var cross = Stitch(-1.2f, 0.75f, -0.45f, 0, 0.11f) + Stitch(-1.2f, 0, -0.45f, 0.75f, 0.11f);
        var grin = Shape.Each(6, i => Stitch(0.4f * i - 1.2f, Grin(0.4f * i - 1.2f), 0.4f * i - 0.8f, Grin(0.4f * i - 0.8f), 0.07f))
            + Shape.Each(5, i => Stitch(0.45f * i - 0.9f, Grin(0.45f * i - 0.9f) + 0.2f, 0.47f * i - 0.94f, Grin(0.45f * i - 0.9f) - 0.2f, 0.055f));
        return button + cross + grin + Horn(5, OnFace(0, -0.15f) - Vector3.UnitZ * 0.2f, new(0, 12.85f, 2.6f), 0.28f).Tinted(0xD87838);

        static float Grin(float x) => -0.95f + 0.32f * x * x;

        static Shape Stitch(float x0, float y0, float x1, float y1, float radius) => Form.Rod(4, OnFace(x0, y0), radius, OnFace(x1, y1), radius).Tinted(Thread);

        // Puts a face point on the head's ellipsoid, whose squared radii are about 4.41 and 3.8,
        // with 1.93 against the sack's 1.9 to keep it just proud. OnFace(0, -0.15) gives z of
        // about 1.92. Points outside the outline would make the root NaN.
        static Vector3 OnFace(float x, float y) => new(x, 13.1f + y, 1.93f * MathF.Sqrt(1 - x * x / 4.41f - y * y / 3.8f));
    }

    // A ragged ring of stalks that splay upwards.
    static Shape Straw(int stalks, float radius, float length) => Shape.Each(stalks, i =>
    {
        var root = Curves.OnCircle(360f * i / stalks, radius);
        // The remainder runs 0, 2, 1 as i grows, so the stalks rise by 0.7, 1 and 0.85 of the
        // length in turn.
        return Form.Rod(3, root, 0.3f, root * 1.6f + Vector3.UnitY * length * (0.7f + 0.15f * (i * 2 % 3)), 0).Tinted(i % 2 == 0 ? 0xFFD84C : 0xE0A830);
    });

    /// <summary>
    /// The head's turn comes on top of the post's, so it tilts back twice as far, while the arms
    /// undo half the sideways lean. Sway(22, 3, 12) rolls the post by 3, the head by a further 4.5
    /// and the arms by -1.5.
    /// </summary>
    static Stance Sway(float back, float side = 0, float spin = 0) =>
        Stance.Rest.Turn(Post, -back, spin, side).Turn(Bone.Head, -back, spin / 2, side * 1.5f).Turn(Arms, 0, spin / 2, -side / 2);

    /// <summary>
    /// There are no legs to solve, so stances pass through unchanged. Idle uses whole multiples of
    /// the phase, which lets the loop close without a jump.
    /// </summary>
    static Repertoire Moves() => new(stance => stance)
    {
        Idle = new(4, phase => Sway(0.5f * Wave(2 * phase), 1.2f * Wave(phase))),
        Fidget = [new(0.4f, Sway(0, 5, 22)), new(0.9f, Sway(0, -4, -18)), new(1.3f, Sway(-3, 2, 8).Turn(Bone.Head, 20, 0, 14)), new(1.7f, Sway(1, -1))],
        HitHigh = Sway(22, 3, 12),
        HitLow = Sway(-11, -4, -25),
        Dodge = Sway(4, 24, 30),
        Lying = Sway(0, 0, 8).Turn(Bone.Trunk, -92).Move(Bone.Trunk, 0, 2.3f, 4).Turn(Bone.Head, 0, 35, 15),
        Thrown = Sway(10).Turn(Bone.Trunk, -24).Move(Bone.Trunk, 0, 2, 1),
    };
}
