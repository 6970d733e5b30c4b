using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Cameras;

/// <summary>The views in which a match is played, and the ways into them at the start of a stage.</summary>
sealed class FighterShots(Sistema hub) : ArenaShots(hub)
{
    public void Approach()
    {
        Hub.CameraNow = Shot.UnderWay;
        if (Hub.CameraTarget.Exists())
        {
            var fighter = Hub.CameraTarget.Position;
            Camera.LookAt(fighter);
            if (!Camera.StepTowards(new(fighter.X + 80, 50, fighter.Z), 1))
                return;
        }

        Hub.CameraNow = Shot.ApproachFighter;
        if (!Hub.CutScene)
            return;
        EndIntro();
        if (Hub.Scena != SceneState.Match)
            return;
        Hub.RestoreCameraInGame(Hub.ActingKind);
        Hub.CameraWhere = Shot.AfterIntro;
    }

    public void CutToPlayView()
    {
        TakePlayView();
        Hub.CameraNow = Hub.CameraWhere;
    }

    public void CutToTopView()
    {
        Camera.Place(new(Hub.PosCameraAlto), new(90, 0, 0));
        Hub.CameraNow = Shot.Resting;
    }

    /// <summary>Cuts any stage's intro short, and leaves things as its end would have.</summary>
    public void SkipIntro()
    {
        EndIntro();
        Hub.CameraNow = Hub.CameraWhere = Shot.AfterIntro;
        Hub.HideQuestTitle();
        Hub.Actions.SwitchPG(true);
        foreach (var figure in Hub.Arena.MoccioMom)
            Hub.World.Destroy(figure);
        TakePlayView();
        Hub.SwitchCamera(true);
        if (Hub.Arena.TerrenoNumero == Terrain.Temple)
            new TempleIntro(Hub).StepInside();
    }
}
