/*
 * Checks terrains for triangle count, colliders, pressable cells, free lines of sight and the
 * named children that stages use. Some tests read the templates in ElencoTerreni; others visit a
 * terrain and inspect what was built. The two tests that cast rays start from Bare, which switches
 * off the objects on the cells, and take their cells from Usable. Views then supplies the camera
 * positions for the press test.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Physics;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Tests.Content;

/// <summary>Every terrain as the game builds it on its largest grid, with its cells left bare.</summary>
public sealed class TerrainTests
{
    const int TriangleBudget = 50_000;
    const float SightHeight = 10.1f, LowSightHeight = 5.0f;

    // The play view follows the acting fighter and can be dragged within these bounds, at either of its two heights.
    const float PanMinX = 162, PanMaxX = 380, PanMinZ = 177, PanMaxZ = 355;
    static readonly float[] PlayHeights = [113, 130];
    static readonly Vector3 PlayAngles = new(52.6f, -91, -0.5f), TopView = new(205, 185, 262.5f);

    public static TheoryData<int> Terrains => [.. Enumerable.Range(0, Terrain.Count)];

    [Theory, MemberData(nameof(Terrains))]
    public void A_terrain_keeps_within_its_triangle_budget(int terrain)
    {
        using var game = new GameDriver().Start().Visit(terrain);
        // Triangles counts the heaviest child alone under a node named SPECIFICHE and adds up the
        // children elsewhere, so statues of 300 and 500 triangles count as 500.
        Assert.InRange(Triangles(game.Hub.Arena.TerrenoNow!), 1, TriangleBudget);
    }

    [Fact]
    public void The_menu_world_keeps_within_the_budget_and_has_no_collider()
    {
        using var game = new GameDriver().Start();
        Assert.InRange(Triangles(game.Hub.Mondo), 1, TriangleBudget);
        Assert.DoesNotContain(game.Hub.Mondo.Tree(), node => node.Find<BoxCollider>() is not null);
    }

    [Theory, MemberData(nameof(Terrains))]
    public void A_terrains_only_collider_is_the_ground_under_the_cells(int terrain)
    {
        using var game = new GameDriver().Start();
        var template = game.Hub.Arena.ElencoTerreni[terrain];
        // Single fails on no collider as well as on a second one, and the next check ties the one
        // found to the template's root node.
        var ground = Assert.Single(template.Tree(), node => node.Find<BoxCollider>() is not null).Find<BoxCollider>()!;
        Assert.Same(template, ground.Node);
        // Centre plus half the height is the top of the box.
        Assert.True(ground.Centre.Y + ground.Size.Y / 2 < 5, "the ground's collider reaches the cell marks");
    }

    [Theory, MemberData(nameof(Terrains))]
    public void Every_usable_cell_can_be_pressed_from_every_play_view_and_from_above(int terrain)
    {
        using var game = Bare(terrain);
        var (arena, camera) = (game.Hub.Arena, game.Hub.CameraGame);
        var usable = Usable(arena);
        Assert.NotEmpty(usable);

        // Misses are gathered over all the views before the test fails, and the final check shows
        // ten at most to keep the message readable.
        List<string> missed = [];
        // Nothing in this loop ticks the game, so the camera stays where it is put while the rays
        // are cast.
        foreach (var (eye, angles) in Views())
        {
            (camera.Position, camera.Angles) = (eye, angles);
            var screen = new Rect(0, 0, game.World.Gui.Width, game.World.Gui.Height);

            // A drag needs ground under every point of the screen.
            foreach (var corner in new Vector2[] { new(0, 0), new(screen.Width, 0), new(0, screen.Height), new(screen.Width, screen.Height) })
                if (game.World.Colliders.Cast(camera.Camera.RayThrough(corner)) == null)
                    missed.Add($"nothing to drag at {corner} from {eye}");

            foreach (var cell in usable)
            {
                // A cell that has no screen point, or one outside the screen, cannot be pressed
                // from this view and is passed over.
                if (camera.Camera.ToScreen(cell.Centre) is not { } point || !screen.Contains(point))
                    continue;
                var hit = game.World.Colliders.Cast(camera.Camera.RayThrough(point), 1000);
                // Usable lets through cells with a node in Casella, so a ray that hits nothing
                // differs from it and counts as a miss too.
                if (hit?.Node != arena.Casella.At(cell))
                    missed.Add($"{cell} from {eye}: {hit?.Node.Name ?? "nothing"}");
            }
        }
        Assert.Empty(missed.Take(10));
    }

    [Theory, MemberData(nameof(Terrains))]
    public void Lines_of_sight_are_clear_across_an_empty_field(int terrain)
    {
        using var game = Bare(terrain);
        var usable = Usable(game.Hub.Arena);
        List<string> blocked = [];
        // Each pair is cast in both directions at both heights: 100 usable cells would make 2 *
        // 100 * 99 = 19,800 casts.
        foreach (float height in new[] { SightHeight, LowSightHeight })
            foreach (var from in usable)
                foreach (var to in usable.Where(to => to != from))
                    if (game.World.Colliders.Cast(from.Point with { Y = height }, to.Point with { Y = height }) is { } hit)
                        blocked.Add($"{from} to {to} at {height}: {hit.Node.Name}");
        Assert.Empty(blocked.Take(10));
    }

    [Fact]
    public void The_arenas_gates_open_and_the_duel_intro_ends_by_itself()
    {
        using var game = new GameDriver().Start();
        game.OpenSkirmish("", Terrain.Arena, type: StageType.Duel);
        var gates = game.Hub.Arena.TerrenoNow!.Tree().Select(node => node.Find<PortoneArena>()).OfType<PortoneArena>().ToArray();
        // Sorting makes the check independent of the gates' order in the tree.
        Assert.Equal(["D", "S"], gates.Select(gate => gate.QualePorta).Order());
        Assert.All(gates, gate => Assert.True(gate.Node.Child(0).Position.X < gate.Node.Child(1).Position.X));

        // No input is sent here, so the cut scene has to end through the passing of time.
        game.WaitUntil(() => !game.Hub.CutScene, limitSeconds: 90);
        // The last argument is a number of decimals: the first leaf's yaw must round to 0.00.
        Assert.All(gates, gate => Assert.Equal(0, gate.Node.Child(0).LocalAngles.Y, 2));
    }

    [Fact]
    public void The_temple_and_the_sea_carry_the_children_that_their_stages_use()
    {
        using var game = new GameDriver().Start();
        var temple = game.Hub.Arena.ElencoTerreni[Terrain.Temple];
        string[] statues = ["Shield", "Sword", "Illusion", "Lightwave", "Mechanimal", "Melodia", "Clessidra", "Egypto"];
        // The sequences are compared in order, so moving a statue within the template fails as
        // much as renaming it. Triangles relies on the name SPECIFICHE too.
        Assert.Equal(statues, temple.ChildNamed("SPECIFICHE")!.Children.Select(child => child.Name));
        Assert.NotNull(temple.ChildNamed("DaFarSparire"));

        // The raft is found by its index, so a node inserted before it in the template breaks this
        // lookup.
        var raft = game.Hub.Arena.ElencoTerreni[Terrain.Sea].Child(1).Find<AnimationPlayer>()!;
        Assert.Equal(ClipMode.Loop, raft.Clips.Single(clip => clip.Name == "InMoto").Mode);
    }

    // All that can be drawn at once: the temple shows at most one of its statues, and whatever is taken away after an intro
    // is drawn during it.
    static int Triangles(Node node) =>
        (node.Find<MeshRenderer>()?.Mesh.Data.Indices.Length / 3 ?? 0)
        + node.Children.Sum(child => child.Name == "SPECIFICHE" ? child.Children.Max(Triangles) : Triangles(child));

    // The rocks and trunks that the game strews are obstacles on purpose; the terrain itself must hide nothing.
    static GameDriver Bare(int terrain)
    {
        // The driver goes to the caller, who disposes it.
        var game = new GameDriver().Start().Visit(terrain);
        // A cell without an object yields null, and the assignment is then skipped.
        foreach (var cell in game.Hub.Arena.Cells)
            game.Hub.Arena.CasOggModello.At(cell)?.Active = false;
        return game;
    }

    /// <summary>
    /// Needs both the Land state and an active node, which also assures callers that Casella holds
    /// a node for the cell.
    /// </summary>
    static Cell[] Usable(BuildMatch arena) =>
        [.. arena.Cells.Where(cell => arena.CasellaStato.At(cell) == CellState.Land && arena.Casella.At(cell) is { Active: true })];

    /// <summary>
    /// Gives one view from above and 2 * 9 * 9 = 162 play views. The steps, 218 / 8 = 27.25 and 178
    /// / 8 = 22.25, are exact in binary, so the loops land on the upper bounds; a step that rounds
    /// could drop the last row.
    /// </summary>
    static IEnumerable<(Vector3 Eye, Vector3 Angles)> Views()
    {
        yield return (TopView, new(90, 0, 0));
        foreach (float height in PlayHeights)
            for (float x = PanMinX; x <= PanMaxX; x += (PanMaxX - PanMinX) / 8)
                for (float z = PanMinZ; z <= PanMaxZ; z += (PanMaxZ - PanMinZ) / 8)
                    yield return (new(x, height, z), PlayAngles);
    }
}
