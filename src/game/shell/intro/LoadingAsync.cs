/*
 * Counts Timer down from one second, then starts the inherited background load of QualeScena.
 * While it runs, the load's callback fills the ProgressBar component and the inherited Percentage
 * feeds the label drawn in OnGuiEvent.
 */
using Kaldrune.Game.Common;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using Kaldrune.Platform.Ui;

namespace Kaldrune.Game.Shell.Intro;

/// <summary>A loading screen: after a second it loads its scene, with a bar, a message and the logo.</summary>
public sealed class LoadingAsync : SceneLoader
{
    static readonly Bilingual Message = new("CARICAMENTO IN CORSO", "LOADING");

    public ProgressBar ProgressBar = null!;
    public GuiStyle StyleScritte = new();
    public Picture Logo = null!;

    /// <summary>The scene to load.</summary>
    public int QualeScena;

    /// <summary>Seconds until the load starts.</summary>
    public float Timer;

    public bool StartedLoad;

    protected override void OnStart()
    {
        StyleScritte.FontSize = World.Gui.IsWide ? 30 : 20;
        ProgressBar.Fill = 0;
        Timer = 1;
    }

    protected override void OnFrame()
    {
        Timer -= World.FrameTime;
        // Timer stays at or below zero once it has run out, so StartedLoad is what keeps later
        // frames from starting the load again.
        if (Timer > 0 || StartedLoad)
            return;
        Timer = 0;
        StartedLoad = true;
        World.Run(this, LoadingAsyncOperation(QualeScena, progress => ProgressBar.Fill = progress));
    }

    protected override void OnGuiEvent()
    {
        var gui = World.Gui;
        // An eighth of the screen is the unit: the message box is two units wide and the
        // percentage box one, both centred, the second just below the first.
        int w = gui.Width / 8, h = gui.Height / 8;
        gui.Label(new(gui.Width / 2 - w, gui.Height / 2, 2 * w, h), Message.In(Language.OfSystem(World)), StyleScritte);
        gui.Label(new(gui.Width / 2 - 0.5f * w, gui.Height / 2 + h + 1, w, h), Percentage, StyleScritte);
        gui.Picture(new(gui.Width - Logo.Width / 1.5f, -0.1f, Logo.Width / 2, Logo.Height / 2), Logo);
    }
}
