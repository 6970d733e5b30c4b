/*
 * Carries a scene from one menu to the next. Open switches to the cutscene camera, lets the
 * subclass set its stage and creates the routine from Play; Advance then moves it on by a frame
 * until it ends. Only then does Draw show the subclass's panel, and its OK button calls Close,
 * which clears up and uses ReturnTo to restore the menu state and camera.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Screens;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;
using Kaldrune.Platform.Ui;

namespace Kaldrune.Game.Shell.MenuScenes;

/// <summary>A short scene between two character menus. It can't be skipped, and ends on a panel that tells the outcome.</summary>
abstract class MenuScene(Sistema hub, string page)
{
    Routine routine = null!;
    bool showsPanel;

    protected Sistema Hub => hub;
    protected World World => hub.World;
    protected Node Camera => hub.CameraCutScene;
    protected Gui Gui => hub.Gui;
    protected int W => Gui.Width;
    protected int H => Gui.Height;

    /// <summary>The roster row of the character.</summary>
    protected int Row => hub.MenuID;

    protected virtual float OkButtonTop => H / 1.15f;

    public void Open()
    {
        (hub.OldMenu, hub.Menu) = (hub.Menu, page);
        hub.CutScene = true;
        hub.Scena = SceneState.Video;
        hub.FilmCamera.Enabled = false;
        Sistema.SwitchOff(hub.CameraCreate);
        Sistema.SwitchOn(Camera);
        // Must come before the routine advances, since Play works with the nodes and camera placed
        // here.
        SetStage();
        routine = new(Play());
    }

    public void Advance()
    {
        // Advance returns true when the routine has ended; showsPanel then keeps it from being
        // advanced again.
        if (showsPanel || !routine.Advance())
            return;
        showsPanel = true;
        hub.CutScene = hub.Arena.Starter = false;
    }

    public void Draw()
    {
        if (!showsPanel)
            return;
        DrawPanel();
        if (!Gui.Button(new Rect(W / 2 - W / 12, OkButtonTop, W / 6, H / 15), "OK", hub.StylePulsanti2))
            return;
        hub.Play(Sound.Click);
        Close();
    }

    protected abstract void SetStage();

    protected abstract IEnumerable<Wait> Play();

    protected abstract void DrawPanel();

    /// <summary>Clears the stage and returns to a menu.</summary>
    protected abstract void Close();

    protected void ReturnTo(string menu)
    {
        (hub.OldMenu, hub.Menu) = ("", menu);
        hub.Scena = SceneState.Menu;
        hub.PaginaQuestTipo = BoardTab.None;
        hub.PaginaZaino = 0;
        hub.DisableCamera();
        Sistema.SwitchOff(Camera, hub.CameraOggetto);
        Sistema.SwitchOn(hub.CameraCreate);
    }

    /// <summary>
    /// The test itself counts down, so it must run once a frame, and the returned wait can be used
    /// only once.
    /// </summary>
    protected static Wait Frames(int count, Motion? eachFrame = null) => Wait.Until(() => --count <= 0, eachFrame);
}
