/*
 * Builds a simple onlooker from a trunk, two arms and two paired leg pieces. The meshes, stances
 * and clips are static and shared by the whole crowd, while Build makes new nodes and picks four
 * colours from the variant. The stances derive from one another and the clips from them, so these
 * fields must keep their order: static initialisers run from top to bottom.
 */
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Figures;

/// <summary>One of the arena's crowd: five pieces and about 300 triangles, since there are dozens and all far off.</summary>
public static class Spectator
{
    const string Thighs = "Thighs", Calves = "Calves";
    /// <summary>
    /// These slots index the colours picked in Build; the tunic is in no slot and takes the first.
    /// </summary>
    const int Skin = 1, Hairs = 2, Hose = 3;

    static readonly Mesh Trunk = Shape.Mesh("Spectator", () =>
    {
        var tunic = Form.Loft(6, new(-1.4f, 2.5f, 1.8f), new(1.4f, 1.9f, 1.3f), new(5, 2.7f, 1.5f), new(6.2f, 0.9f, 0.8f)).Smoothed(85).Graded(0xA0A0A0, 0xFFFFFF);
        var head = Form.Ball(7, 1.55f, 1.7f, 1.55f);
        var hair = Form.Ball(7, 1.8f).Where(point => point.Y > 0).Turned(-38, 0, 0).Moved(0, 0.1f, -0.05f);
        var eyes = Form.Tile(0.32f, 0.5f).Turned(90, 18, 0).Moved(0.55f, 0, 1.38f).Mirrored().Tinted(0x302020);
        return tunic + ((head + eyes).InSlot(Skin) + hair.InSlot(Hairs)).Moved(0, 7.5f, 0);
    });

    /// <summary>
    /// The arm is symmetrical about x = 0, so one mesh serves both shoulders.
    /// </summary>
    static readonly Mesh Arm = Shape.Mesh("Arm", () =>
        Form.Rod(4, new(0, 0.3f, 0), 0.85f, new(0, -3, 0), 0.75f) + Form.Tube(4, [new(0, -2.8f, 0, 0.55f), new(0, -5.4f, 1.4f, 0.75f), new(0, -6.1f, 1.8f, 0)]).InSlot(Skin));

    static readonly Mesh UpperLegs = Shape.Mesh("Thighs", () => Form.Rod(4, new(1.1f, 0, 0), 1.15f, new(1.2f, -4.6f, 0), 0.9f).Mirrored().InSlot(Hose));

    static readonly Mesh LowerLegs = Shape.Mesh("Calves", () =>
        Form.Loft(4, new(0.5f, 0.9f, 0.9f, X: 1.2f), new(-3.6f, 0.7f, 0.7f, X: 1.2f), new(-4.9f, 0.9f, 1.7f, 0.6f, 1.2f)).Mirrored().Graded(0x484040, 0xFFFFFF).InSlot(Hose));

    static readonly Stance Standing = Stance.Rest.TurnBoth(Joint.RightShoulder, 0, 0, 8);
    /// <summary>
    /// The hips drop from 9.2 to 5.2, just above the bench at 4.5, and go back 4.1, to about its
    /// middle. The thighs swing forward by 88 and the calves turn back by as much, so the shins
    /// stay upright. As the thighs are 4.2 long, the feet stay close to the pivot.
    /// </summary>
    static readonly Stance Seated = Standing.Move(Joint.Hips, 0, -4, -4.1f).Turn(Thighs, -88).Turn(Calves, 88).TurnBoth(Joint.RightShoulder, -22, -12);
    static readonly Stance Rising = Stance.Lerp(Seated, Standing, 0.4f).Turn(Joint.Spine, 26);
    static readonly Stance ArmsUp = Standing.TurnBoth(Joint.RightShoulder, -150, 0, 22).Turn(Joint.Spine, -6);

    /// <summary>
    /// The one-shot clips begin and end on Seated or Standing, the first poses of the two loops, so
    /// that one can follow another without a jump.
    /// </summary>
    static readonly AnimationClip[] Clips =
    [
        Animate.Loop(Clip.Seated, 5, new(0, Seated), new(2.4f, Seated.Turn(Joint.Spine, 7, 9))),
        Animate.Loop(Clip.Standing, 4.3f, new(0, Standing), new(2, Standing.Turn(Joint.Spine, 2, -12, 3))),
        Animate.Once(Clip.Rise, new(0, Seated), new(0.45f, Rising), new(1, Standing)),
        Animate.Once(Clip.SitDown, new(0, Standing), new(0.55f, Rising), new(1, Seated)),
        Applause(Clip.ClapSeated, Seated),
        Applause(Clip.ClapStanding, Standing),
        Animate.Once(Clip.Cheer, new(0, Standing), new(0.35f, ArmsUp, Ease.Overshoot), new(0.8f, ArmsUp.Turn(Joint.Spine, -4, 0, 12)),
            new(1.4f, ArmsUp.Turn(Joint.Spine, -4, 0, -12)), new(2, Standing)),
        Animate.Once(Clip.Hop, new(0, Standing), new(0.2f, Stance.Lerp(Standing, Rising, 0.5f)),
            new(0.5f, ArmsUp.Move(Joint.Hips, 0, 4, 0).Turn(Calves, 45), Ease.Settle), new(0.78f, Stance.Lerp(Standing, Rising, 0.4f), Ease.Strike), new(1, Standing)),
    ];

    /// <summary>It faces +z with its feet at the pivot, and sits on a bench 4.5 high that runs from 2 to 6 behind them.</summary>
    public static Node Build(int variant)
    {
        var random = new RandomSource(variant);
        // The picks are drawn in turn from one source, so reordering them would change how a given
        // variant looks. Hair is limited to the first nine colours, auburn to orange.
        Material[] colours = [random.Pick(Palettes.Cloth), random.Pick(Palettes.Skin), random.Pick(Palettes.Hair[..9]), random.Pick(Palettes.Cloth)];
        var root = new Node("Spectator").With(new AnimationPlayer(Clips, Clip.Seated), new Pubblico());
        var hips = root.AddJoint(Joint.Hips, new(0, 9.2f, 0));
        var spine = Piece(hips, Joint.Spine, new(0, 9.2f, 0), Trunk);
        Piece(spine, Joint.RightShoulder, new(2.7f, 14.1f, 0), Arm);
        Piece(spine, Joint.LeftShoulder, new(-2.7f, 14.1f, 0), Arm);
        Piece(Piece(hips, Thighs, new(0, 9.1f, 0), UpperLegs), Calves, new(0, 4.9f, 0), LowerLegs);
        return root;

        Node Piece(Node parent, string joint, Vector3 position, Mesh mesh) =>
            parent.AddJoint(joint, position).With(new MeshRenderer(mesh, colours) { CastsShadow = mesh == Trunk });
    }

    /// <summary>
    /// The product of the ramps is the weight of the clapping pose. It rises over the first tenth
    /// and falls to zero between 0.88 and 1, so the clip starts and ends on the plain posture.
    /// Meanwhile the wave swings the arms between -23 and -1, eight times in all.
    /// </summary>
    static AnimationClip Applause(string name, Stance posture) => Animate.Ruled(name, ClipMode.Once, 3, progress => Stance.Lerp(
        posture, posture.TurnBoth(Joint.RightShoulder, -68, -12 + 11 * Animate.Wave(8 * progress)), Curves.Ramp(0, 0.1f, progress) * Curves.Ramp(1, 0.88f, progress)));
}
