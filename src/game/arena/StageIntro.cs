using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.Arena;

/// <summary>Sets the cameras and the extras for a stage's opening shots, which the director then plays.</summary>
sealed class StageIntro(Sistema hub)
{
    /// <summary>Where the duellists wait behind the arena's gates.</summary>
    static readonly (Vector3 Position, float Yaw)[] BehindGates = [(new(213, 5, 91), 0), (new(210, 5, 435), 180)];

    readonly BuildMatch arena = hub.Arena;

    /// <summary>Puts the menus' models, light and cameras away, and looks over the field from afar.</summary>
    public void LeaveMenus()
    {
        foreach (var model in hub.ModelliPGMenu)
            hub.World.Destroy(model);
        Array.Clear(hub.ModelliPGMenu);
        hub.Mondo.Active = false;
        hub.LuceMenu.Get<Light>().Enabled = false;

        foreach (var camera in hub.CameraMenuPG.Append(hub.CameraCreate))
            camera.Camera.Enabled = false;
        hub.FilmCamera.Enabled = false;
        hub.CameraGame.Camera.Enabled = true;
        (hub.PosCameraAlto, hub.PosCameraFull, hub.RotCameraFull) = ([205, 185, 262.5f], [363, 148, 406], [38, -127, -6]);
        (hub.CameraGame.Position, hub.CameraGame.Angles) = (new(hub.PosCameraFull), new(hub.RotCameraFull));
    }

    public void Begin(int terrain)
    {
        hub.CutScene = arena.Starter = true;
        (hub.TimerTitoloPresent, hub.TimerTitoloAfter) = (3, 5);
        (hub.CameraNow, hub.CameraWhere) = (Shot.Overview, Shot.ApproachFighter);
        hub.CameraTarget = hub.Match.Modello[hub.Match.Acting];
        hub.SwitchCamera(false);

        // The gates are the duellists' entrance; other stages there open as on any ground.
        if (terrain == Terrain.Arena && arena.StageIs(StageType.Duel))
            WaitAtTheGates();
        if (arena.StageIs(StageType.Escort))
            AwaitThePrincess();
        if (terrain == Terrain.Temple)
            ApproachTheTemple();
        if (terrain == Terrain.Sea && arena.StageAct == 0 && arena.QuestIs(QuestTitle.DragonClimb))
            arena.TerrenoNow!.Child(1).Animation.Play(Clip.UnderWay);
    }

    // Doubles walk in, while the fighters themselves stand hidden on their cells.
    void WaitAtTheGates()
    {
        hub.CameraWhere = Shot.ToLeftGate;
        foreach (var (side, (position, yaw)) in BehindGates.Index())
        {
            var figure = new FighterEntry(hub).BuildFigure(arena.MoccioMomID[side], arena.QuestConArmatura[hub.MainQuestID]);
            (figure.Position, figure.Angles) = (position, new(0, yaw, 0));
            arena.MoccioMom[side] = figure;
        }
        hub.Actions.SwitchPG(false);
    }

    void AwaitThePrincess()
    {
        (hub.CameraWhere, hub.MomTimer) = (Shot.Convoy, 5);
        var princess = arena.MoccioMom[0] = hub.World.Spawn(arena.Principessa, new(292, Cell.Height, 179));
        (princess.Active, princess.Angles) = (true, new(0, -90, 0));
        hub.CameraGame.Position = new(322, 24, 118);
    }

    void ApproachTheTemple()
    {
        new TerrainBuilder(hub).RaiseStatues();
        hub.CameraWhere = Shot.Temple;
        (hub.CameraGame.Position, hub.CameraGame.Angles) = (new(150, 20, -670), new(22, 0, 0));
    }
}
