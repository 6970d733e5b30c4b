/*
 * Draws contact sheets of every terrain and of the menu world for the gallery. Draw asks the
 * studio which sheets are wanted and hands it tile sequences. Tiles and MenuWorld each start a
 * game of their own, film its world through a stage, and dispose the game once their sequence has
 * been read to its end. Studio.Hub is a separate game that only supplies the names and templates.
 */
using Kaldrune.Content.Terrains.Kit;
using Kaldrune.Driver;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Workbench.Gallery;

/// <summary>Each terrain as the game builds it, from the match's cameras: one sheet by day, one by night and in a storm.</summary>
sealed class TerrainsGroup : IGalleryGroup
{
    /// <summary>
    /// Studio.PathFor puts this before each file name, so the sheet "X day" is saved as
    /// terrains-x-day.png.
    /// </summary>
    public string Name => "terrains";

    public void Draw(Studio studio)
    {
        // The position of a name is also the index of its template and the number that Visit
        // takes, so the lists must keep the same order.
        foreach (var (terrain, name) in studio.Hub.Arena.TerreniNomi.Index())
        {
            // Counted before any sheet is asked for, so a template with nothing to see is noticed
            // even when the command line leaves its sheets out.
            studio.Count(studio.Hub.Arena.ElencoTerreni[terrain]);
            if (studio.Wants($"{name} day"))
                studio.Sheet($"{name} day", columns: 2, Tiles(studio, terrain, Weather.Clear, TimeOfDay.Day));
            // Three conditions of three brief views fill three columns, one row to a condition.
            // The spreads run at once and in turn, so each game is disposed before the next
            // starts.
            if (studio.Wants($"{name} weather"))
                studio.Sheet($"{name} weather", columns: 3,
                [
                    .. Tiles(studio, terrain, Weather.Clear, TimeOfDay.Night, brief: true),
                    .. Tiles(studio, terrain, Weather.Storm, TimeOfDay.Day, brief: true),
                    .. Tiles(studio, terrain, Weather.Storm, TimeOfDay.Night, brief: true),
                ]);
        }
        studio.Count(studio.Hub.Mondo);
        if (studio.Wants("MENU WORLD"))
            studio.Sheet("MENU WORLD", columns: 2, MenuWorld(studio));
    }

    // The wizard, with its camera on the whole figure, the face, the bust and the legs.
    static IEnumerable<Tile> MenuWorld(Studio studio)
    {
        using var game = new GameDriver().Start();
        var stage = studio.Watch(game.World);
        var camera = game.Hub.CameraCreate;
        foreach (var (name, y, z) in new[] { ("whole figure", 1f, -10f), ("face", 7f, 10f), ("bust", 3f, 10f), ("legs", -5f, 10f) })
        {
            // ShootScreen draws through the world's own cameras, so the game's camera itself is
            // moved here, and the wait lets the world tick before the picture.
            camera.Position = new(0, y, z);
            yield return stage.Wait(0.5f).ShootScreen($"wizard: {name}", width: 720);
        }
    }

    static IEnumerable<Tile> Tiles(Studio studio, int terrain, string weather, string timeOfDay, bool brief = false)
    {
        using var game = new GameDriver().Start().Visit(terrain, weather, timeOfDay);
        var (arena, camera) = (game.Hub.Arena, game.Hub.CameraGame);
        var field = new Field(arena.MaxNumGridX, arena.MaxNumGridY);
        // Taken once, before the waits below, so the action shot aims at where the acting fighter
        // stood at this moment.
        var hero = game.Hub.Match.Modello[game.Hub.Match.Acting]!.Position;
        // Counts the shown nodes only, three indices to a triangle; a node without a mesh adds 0.
        int triangles = arena.TerrenoNow!.Tree().Where(node => node.IsShown).Sum(node => node.Find<MeshRenderer>()?.Mesh.Data.Indices.Length / 3 ?? 0);
        string conditions = (timeOfDay == TimeOfDay.Night ? "night" : "day") + (weather == Weather.Storm ? ", storm" : "");
        (string Name, Viewpoint View)[] views =
        [
            ("play view", Viewpoint.Play(field.Centre - Vector3.UnitX * 30)),
            ($"overview, {triangles} triangles", new(new(363, 148, 406), new(38, -127, -6))),
            ("action shot", Viewpoint.LookingAt(hero with { Y = 16 }, from: hero with { Y = 19 } + new Vector3(36, 0, 14))),
            ("play view of a corner", Viewpoint.Play(new Cell(1, 0).Point)),
            ("from the top", new(new(205, 185, 262.5f), new(90, -90, 0))),
            ("looking back", Viewpoint.LookingAt(field.Centre with { Y = 22 }, from: new(110, 30, 200))),
        ];

        var stage = studio.Watch(game.World);
        // Shoot gives its lens the stage's sky, which would otherwise be the studio's backdrop.
        // The game's own camera is then switched off, but is still moved along with each view.
        stage.Sky = camera.Camera.Sky!;
        camera.Camera.Enabled = false;
        stage.Wait(3);
        // A brief run takes the first three views, so their order above matters. A full run takes
        // all six and the terrain's intros, if it has any.
        foreach (var (name, view) in brief ? views[..3] : [.. views, .. IntroViews(terrain)])
        {
            // The rain hangs on the game's camera. What the temple takes away after its intro is back for the way in.
            (camera.Position, camera.Angles) = (view.Eye, view.Angles);
            // Set anew for each view and before the wait, so the world ticks with the shell in the
            // state that the picture shows.
            if (arena.TerrenoNow.ChildNamed("DaFarSparire") is { } shell)
                shell.Active = name.StartsWith("intro", StringComparison.Ordinal);
            // Heights are cut to whole pixels: 720 gives 405, and 620 gives 348 from 348.75.
            int width = brief ? 620 : 720;
            yield return stage.Wait(1).Shoot($"{conditions}: {name}", view, width, width * 9 / 16);
        }
    }

    // Where the intros of the arena and the temple look.
    static (string Name, Viewpoint View)[] IntroViews(int terrain) => terrain switch
    {
        Terrain.Arena =>
        [
            ("intro: gate S", Viewpoint.LookingAt(new(211, 19.4f, 144.6f), from: new(211, 16, 210))),
            ("intro: gate D", Viewpoint.LookingAt(new(190, 10, 418), from: new(190, 47, 297))),
        ],
        Terrain.Temple =>
        [
            ("intro: the way in", Viewpoint.LookingAt(new(174, 20, 530), from: new(150, 20, -670))),
            ("intro: at the door", Viewpoint.LookingAt(new(174, 20, 530), from: new(150, 20, 60))),
        ],
        _ => [],
    };
}
