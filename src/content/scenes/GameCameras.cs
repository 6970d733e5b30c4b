/*
 * Builds the game scene's camera nodes and stores them on the hub as it goes, so that game code
 * reaches them there while the scene receives the same nodes in a list. Full-screen cameras are
 * spelled out one by one; the small windows come from two factories, Preview for cameras at fixed
 * spots far from the origin and Portrait for those that a behaviour accompanies. The hub's Roster,
 * Pan and Arena must exist before Install runs, and GameScene hangs the rain on CameraGame
 * afterwards.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Content.Terrains;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Scenes;

/// <summary>The cameras of the game scene. All start switched off, but for the menus' own.</summary>
static class GameCameras
{
    /// <summary>
    /// Has all bits set but the menu world's, so a camera with this mask films any layer except
    /// that one. CameraCreate and the portraits do not use it.
    /// </summary>
    const int WithoutMenuWorld = ~(1 << Layers.MenuWorld);
    const int FilmOrder = 1, WindowOrder = 2, CutSceneOrder = 3;

    static readonly Colour Slate = Colour.Hex(0x2E3748);

    /// <summary>
    /// The spreads run all three methods before this returns, so the hub's cameras are set even if
    /// the caller never walks the list.
    /// </summary>
    public static IEnumerable<Node> Install(Sistema hub) => [.. FullScreen(hub), .. Previews(hub), .. Portraits(hub)];

    static Node[] FullScreen(Sistema hub)
    {
        // Held in a local because the film camera has to name this very instance in SharesSkyOf.
        var game = new Camera { Enabled = false, Far = 2000, Layers = WithoutMenuWorld, Sky = Skies.Day };
        var film = new Camera { Enabled = false, Far = 2000, Layers = WithoutMenuWorld, SharesSkyOf = game, Order = FilmOrder };
        var cutScene = new Camera
        {
            Enabled = false,
            Layers = WithoutMenuWorld,
            Order = CutSceneOrder,
            Clearing = Clearing.Colour,
            Background = Colour.Hex(0x12162A),
        };
        return
        [
            hub.CameraCreate = new Node(nameof(hub.CameraCreate)).With(new Camera { Sky = MenuWorld.Sky }).At(new(0, 1, -10)),
            hub.CameraGame = hub.Pan.Camera = hub.Arena.Camera =
                new Node(nameof(hub.CameraGame)).With(game, new CameraManager { Skybox = [Skies.Day] }),
            hub.CameraFilm = Parts.Group(nameof(hub.CameraFilm), new Node("Lens").With(film)),
            hub.CameraCutScene = new Node(nameof(hub.CameraCutScene)).With(cutScene),
        ];
    }

    static Node[] Previews(Sistema hub)
    {
        // Stored first, as the list below spreads it. With ten players the cameras stand at x 1000
        // to 1450, 50 apart, but Viewports.Roster repeats after five: rows 0 and 5 film different
        // places into the same rectangle.
        hub.CameraMenuPG =
        [
            .. Enumerable.Range(0, hub.Roster.MaxNumGiocatori).Select(row =>
                Preview($"Roster {row}", Viewports.Roster(row), new(1000 + 50 * row, 1014.5f, 986), fieldOfView: 45)),
        ];
        return
        [
            .. hub.CameraMenuPG,
            hub.CameraViewPG = Preview(nameof(hub.CameraViewPG), Viewports.Sheet, new(1000, 1008.6f, 978)),
            hub.CameraForgia = Preview(nameof(hub.CameraForgia), Viewports.Forge, new(-5000, 1009, 978)),

            // Some exits leave this one on over the main menu with nothing to film, so it must not paint a backdrop.
            hub.CameraOggetto = Preview(nameof(hub.CameraOggetto), Viewports.Item, new(-5000, 1008.5f, 982), far: 100, clearing: Clearing.DepthOnly),
        ];
    }

    static Node[] Portraits(Sistema hub)
    {
        return
        [
            hub.CameraPG = Portrait(nameof(hub.CameraPG), Viewports.Fighter).With(new CameraPG()),
            hub.CameraCodaNow = Queue(nameof(hub.CameraCodaNow), Viewports.QueueNow),
            hub.CameraCodaA01 = Queue(nameof(hub.CameraCodaA01), Viewports.QueueNext),
            hub.CameraCodaA02 = Queue(nameof(hub.CameraCodaA02), Viewports.QueueNextButOne),
            hub.CameraCodaI01 = Queue(nameof(hub.CameraCodaI01), Viewports.QueuePrevious),
            hub.CameraCodaI02 = Queue(nameof(hub.CameraCodaI02), Viewports.QueueBeforePrevious),
        ];

        // Makes a new CameraCoda on each call, so no two queue cameras share one.
        Node Queue(string name, Rect viewport) => Portrait(name, viewport).With(new CameraCoda());
    }

    static Node Preview(string name, Rect viewport, Vector3 position, float fieldOfView = 60, float far = 60, Clearing clearing = Clearing.Colour) =>
        new Node(name).At(position).With(new Camera
        {
            Enabled = false,
            Viewport = viewport,
            FieldOfView = fieldOfView,
            Far = far,
            Order = WindowOrder,
            Layers = WithoutMenuWorld,
            Clearing = clearing,
            Background = Slate,
        });

    /// <summary>
    /// Unlike Preview, leaves position, field of view and layers at their defaults.
    /// </summary>
    static Node Portrait(string name, Rect viewport) => new Node(name).With(new Camera
    {
        Enabled = false,
        IsPortrait = true,
        Viewport = viewport,
        Near = 0.1f,
        Far = 200,
        Order = WindowOrder,
        Clearing = Clearing.Colour,
        Background = Slate,
    });
}
