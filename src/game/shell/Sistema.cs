using Kaldrune.Game.Common;
using Kaldrune.Game.Shell.Overlays;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell;

/// <summary>
/// The hub: the state that the whole game shares. Each folder declares the fields and operations that it owns.
/// </summary>
public sealed partial class Sistema : HubComponent
{
    /// <summary>One of <see cref="SceneState"/>; none of them until the splash ends.</summary>
    public string Scena = "";

    /// <summary>On while an action, a stage's intro or a menu scene plays, and in the pause after a match is decided.</summary>
    public bool CutScene;

    /// <summary>Seconds until a stage's intro shows the quest's title, and seconds for which it then stays.</summary>
    public float TimerTitoloPresent, TimerTitoloAfter;

    /// <summary>The splash is showing.</summary>
    public bool Prestart;

    /// <summary>Seconds until the splash ends by itself.</summary>
    public float PrestartTimer;

    /// <summary>The game's version, as the main menu shows it.</summary>
    public string Versione = "";

    /// <summary>The number of the next screenshot.</summary>
    public int ScreenNumber;

    /// <summary>The set behind the wizard and the menus.</summary>
    public Node Mondo = null!;

    /// <summary>The light of the menus, and the arena's sun.</summary>
    public Node LuceMenu = null!, LuceGame = null!;

    /// <summary>The cell last hit by a press on the arena.</summary>
    public Node? Collisore;

    /// <summary>The name of the hub's node.</summary>
    public const string NodeName = "Sistema";

    FrameDirector Director => field ??= new(this);
    GuiPass Screen => field ??= new(this);

    /// <summary>The hub, for behaviours that sit on other nodes.</summary>
    public static Sistema Of(World world) => world.Find(NodeName)!.Get<Sistema>();

    protected override void OnFrame() => Director.Advance();

    protected override void OnGuiEvent() => Screen.Draw();

    internal void HideQuestTitle() => TimerTitoloPresent = TimerTitoloAfter = 0;
}
