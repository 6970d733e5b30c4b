/*
 * Assembles the game scene around one hub node, whose components hold the game's systems. Build
 * makes the hub, lets the content classes fill its tables, then adds cameras, lights, speakers and
 * sets, storing references on the hub while it collects the root nodes to return. The order
 * matters: Sets needs the skill cube from PropShelf and the game camera from GameCameras, so both
 * must have run before it.
 */
using Kaldrune.Content.Armour;
using Kaldrune.Content.Audio;
using Kaldrune.Content.Effects;
using Kaldrune.Content.Figures;
using Kaldrune.Content.Monsters;
using Kaldrune.Content.Pictures;
using Kaldrune.Content.Props;
using Kaldrune.Content.Shapes;
using Kaldrune.Content.Terrains;
using Kaldrune.Game.Actions;
using Kaldrune.Game.Ai;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Match;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Save;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Audio;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Scenes;

/// <summary>The scene that holds the whole game: the menus, the wizard and the matches are its states.</summary>
public static class GameScene
{
    /// <summary>
    /// Not an iterator: the work is done during the call, and a further call builds a new hub and
    /// new nodes.
    /// </summary>
    public static IEnumerable<Node> Build()
    {
        var hub = CreateHub();
        Wardrobe.Install(hub);
        Armoury.Install(hub);
        Menagerie.Install(hub);
        Atlas.Install(hub);
        PropShelf.Install(hub);
        EffectShelf.Install(hub);
        InterfaceArt.Install(hub);
        Soundtrack.Install(hub);
        hub.Arena.Principessa = Princess.Build();

        // Gathered into an array before the list below is made, so that CameraGame is set by the
        // time Sets hangs the rain on it.
        Node[] cameras = [.. GameCameras.Install(hub)];
        return [hub.Node, .. cameras, .. Lights(hub), .. Speakers(hub), .. Sets(hub), new Node("Services").With(new ServiceArt())];
    }

    // Components start, and draw, in this order: the first five build on each other's tables.
    static Sistema CreateHub() => new Node(Sistema.NodeName).With(
        new AudioSource(),
        new Personaggi { MaxNumGiocatori = 10, MaxNumNPC = 12, LevelCap = 20 },
        new BuildMatch { MaxNumGridX = 20, MaxNumGridY = 20, MaxNumScalate = 2, ColorB = 0.3f },
        new Oggetti { QuanteArmature = ArmourSet.Count, QuanteSuperMosse = 49, QuantiMateriali = 16, QuantiAltro = 2 },
        new Mobs(),
        new Sistema { MaxNumBonusOgg = 5, ScarpeAct = 5 },
        new SaveAndLoad(),
        new Info(),
        new AllInTheMatch { MaxNum = 20, MaxNumAzioni = 500, MaxNumBonMal = 5, EnFisicaMax = 10, EnMagicaMax = 10, RageMax = 10 },
        new Game.Actions.Action(),
        new ActionList(),
        new EnableCaselle(),
        new IA(),
        new DamageResult(),
        new Death(),
        new EndMatch(),
        new EventiDinamici(),
        new PosizionaTutti(),
        new OggettiSuTerreno(),
        new ScrollTerrain(),
        new StartADS()).Get<Sistema>();

    // Each falls on the faces that its cameras see.
    static Node[] Lights(Sistema hub) =>
    [
        hub.LuceMenu = new Node("Menu light").With(new Light()).At(Vector3.Zero, new(35, 32, 0)),
        hub.LuceGame = new Node("Sun").With(new Light()).At(Vector3.Zero, new(48, -42, 0)),
        new Node("Storm light").With(new Light { Intensity = 0, CastsShadows = false }, new Fulmine())
            .At(Vector3.Zero, new(75, -80, 0)),
    ];

    /// <summary>
    /// An assignment yields the object that it stores, so the hub and the node hold the same
    /// speaker.
    /// </summary>
    static Node[] Speakers(Sistema hub) =>
    [
        new Node("Sounds").With(hub.AudioEffetti = new()),
        new Node("Skill music").With(hub.AudioMusica = new()),
        new Node("Ambience").With(hub.AudioAmbiente = new()),
    ];

    static Node[] Sets(Sistema hub)
    {
        hub.Mondo = MenuWorld.Build();
        // The layer is set node by node down the tree; a node left on another layer would be
        // filmed by the cameras that mask out the menu world.
        foreach (var node in hub.Mondo.Tree())
            node.Layer = Layers.MenuWorld;

        // The cube is parked out of every view; the game repaints it there and shows copies.
        hub.CuboSkill.Position = new(0, -5000, 0);

        Node streaks = Rain.Streaks(), haze = Rain.Haze(), splashes = Rain.Splashes();
        // Streaks and haze become children of the game camera and move with it, so they are not
        // returned below; the splashes stay a root node of their own.
        hub.CameraGame.AddChild(Parts.Group("Rain", streaks, haze));
        hub.Arena.PioggiaCadente = streaks.Particles;
        hub.Arena.PioggiaFoschia = haze.Particles;
        hub.Arena.PioggiaSuTerreno = splashes.Particles;
        return [hub.Mondo, hub.CuboSkill, splashes];
    }
}
