/*
 * Checks the 3D figures built from roster rows: where pieces hang, which materials they carry, and
 * how many triangles they show. Dressing a figure leaves its pieces in Hub's current fields, such
 * as Corazza and Elmo, so they describe the figure dressed last. Rig finds the body parts of a
 * given model, which lets the tests compare the tree with those fields. Ada serves as the case
 * with a hidden right shoulder.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Roster;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using Kaldrune.Tests.Game.CharacterMenus;

namespace Kaldrune.Tests.Game.Looks;

public sealed class FigureTests : MenuSession
{
    [Fact]
    public void Every_master_is_dressed_where_the_models_expect_and_in_the_order_that_skills_rely_on()
    {
        for (int row = RosterRow.FirstMaster; row < RosterRow.Count; row++)
        {
            var rig = new Rig(Hub.DressFromRoster(row, Vector3.Zero));
            // The order of children matters: the clone test below picks hair, head and helmet as
            // the first three.
            Assert.Equal([Hub.CapelliNow!, Hub.TestaNow!, Hub.Elmo!], rig.Head.Children);
            Assert.Equal([Hub.Corazza!, Hub.Cintura!], rig.Torso.Children);
            // OfType drops a null shield, so masters without one are expected to carry the
            // bracelet alone.
            Assert.Equal(new[] { Hub.BraccialeS, Hub.Scudo }.OfType<Node>(), rig.LeftForearm.Children);
            Assert.Equal(row == RosterRow.FirstMaster, Hub.Scudo != null);

            // The figure faces -z, so its right is the world's -x.
            AssertAt(Hub.SpallieraD, new(-2.69f, 15, 0));
            AssertAt(Hub.BraccialeS, new(2.62f, 10.35f, 0));
            // The female cuirass sits 0.1 higher, five times the tolerance of AssertAt, so a
            // mix-up is noticed.
            AssertAt(Hub.Corazza, new(0, Hub.IsFemale ? 13.7f : 13.6f, 0));
            AssertAt(Hub.TestaNow, new(0.05f, 13.76f, 0.31f));
            Assert.Contains(Hub.OcchiColore[Roster.Occhi[row]], Hub.TestaNow!.Renderer.GetMaterials());
        }
    }

    [Fact]
    public void Recolouring_reaches_the_pieces_after_a_hidden_shoulder()
    {
        Hub.DressFromRoster(Ada, Vector3.Zero);
        Hub.ArmVisInv(true);
        // Colour numbers run on from ArmColoriA into ArmColoriB, so the length of the first array
        // stands for entry 0 of the second. Writing into these arrays changes what PaintArm reads.
        foreach (var (kinds, numbers) in Hub.PieceColours)
            (kinds[0], numbers[0]) = ("GEM", Hub.ArmColoriA.Length);
        Hub.PaintArm();

        Assert.False(Hub.SpallieraD!.IsShown);
        // The hidden shoulder comes first in the list: it is painted as well, and must not stop
        // the pieces after it from being painted.
        Assert.All([Hub.SpallieraD, Hub.SpallieraS, Hub.BraccialeS, Hub.Cintura, Hub.GambaleS],
            piece => Assert.Same(Hub.ArmColoriB[0], piece!.Renderer.Material));
    }

    [Fact]
    public void A_menu_model_wears_its_rows_clothes_and_leaves_the_current_ones_as_they_were()
    {
        (Hub.MagliaAct, Hub.PantAct, Hub.CalziniAct, Hub.ScarpeAct) = (0, 1, 2, 7);
        // Builds the model from Ada's row while other clothes are current; those four values must
        // be the same afterwards.
        Hub.Saves.GenerateModel(Ada);

        Assert.Equal((0, 1, 2, 7), (Hub.MagliaAct, Hub.PantAct, Hub.CalziniAct, Hub.ScarpeAct));
        var (rig, colours) = (new Rig(Hub.ModelliPGMenu[Ada]!), Hub.IndColori);
        // The torso carries three materials in a fixed order: shirt, skin, trousers.
        Assert.Equal(new[] { colours[Roster.Maglia[Ada]], Hub.Pelle[Roster.Skin[Ada]], colours[Roster.Pant[Ada]] },
            rig.Torso.Renderer.GetMaterials());
        Assert.Same(colours[Roster.Calzini[Ada]], rig.LeftCalf.Renderer.Material);
        Assert.Same(colours[Roster.Scarpe[Ada]], rig.RightFoot.Renderer.Material);
    }

    [Fact]
    public void A_clone_is_painted_and_covered_but_for_its_hidden_pieces()
    {
        var original = Hub.ModelliPGMenu[Ada]!;
        // The paint goes on a clone, so the original in the menu can be checked for having kept
        // its own material.
        var clone = Game.World.Spawn(original);
        var (rig, paint) = (new Rig(clone), Hub.ArmColoriB[16]);
        Hub.DipingiPG(clone, paint, new Node("glow"));

        Assert.All([rig.Torso, .. rig.Head.Children.Take(3), rig.LeftShoulder.Child(0)],
            part => Assert.All(part.Renderer.GetMaterials(), material => Assert.Same(paint, material)));
        // The hidden right shoulder is passed over by the paint, unlike in PaintArm, which reaches
        // it too.
        Assert.NotSame(paint, rig.RightShoulder.Child(0).Renderer.Material);
        Assert.NotSame(paint, new Rig(original).Torso.Renderer.Material);
        Assert.Equal(14, clone.Tree().Count(node => node.Name == "glow"));
    }

    // Every set is tried on both bodies with each head and hair style, since any of them may be the largest.
    [Fact]
    public void A_figure_in_any_set_keeps_within_the_triangle_budget()
    {
        const int Budget = 6000;
        // The male arrays set the range of heads and hair styles for both genders, so the female
        // ones must be at least as long.
        for (int row = RosterRow.FirstMaster; row < RosterRow.Count; row++)
            foreach (var gender in new[] { Genders.Male, Genders.Female })
                foreach (var (head, style) in Enumerable.Range(0, Hub.TestaTipoM.Length).SelectMany(head => Enumerable.Range(0, Hub.CapelliTipoM.Length).Select(style => (head, style))))
                {
                    Hub.CopyLookFromRoster(row);
                    // Copying from the row also sets gender, head and hair, so the combination
                    // under test is assigned after it.
                    Hub.CopyArmorFromRoster(row);
                    (Hub.GenderAct, Hub.TestaAct, Hub.CapelliAct) = (gender, head, style);
                    var figure = Hub.DressCurrentModel(Vector3.Zero);
                    // Applied before counting, as it can hide a shoulder and the sum below takes
                    // in shown nodes only.
                    Hub.ArmVisInv(true);
                    // Three indices make a triangle, so 18000 indices just meet the budget. Nodes
                    // without a mesh renderer count as 0.
                    int triangles = figure.Tree().Where(node => node.IsShown).Sum(node => node.Find<MeshRenderer>()?.Mesh.Data.Indices.Length / 3 ?? 0);
                    Assert.True(triangles <= Budget, $"{Roster.Armatura[row]} on {gender} with head {head} and hair {style}: {triangles} triangles");
                }
    }

    /// <summary>
    /// Compares world positions and allows 0.02 for rounding; a missing part fails with an
    /// exception.
    /// </summary>
    static void AssertAt(Node? part, Vector3 place) => Assert.InRange(Vector3.Distance(part!.Position, place), 0, 0.02f);
}
