using Kaldrune.Game.Common;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell;

// The cameras and the shots they move between.
public sealed partial class Sistema
{
    /// <summary>The shot that has been reached, and the shot to move to.</summary>
    public string CameraNow = "", CameraWhere = "";

    /// <summary>The shot that was current when the running action took the camera.</summary>
    public string RemCameraNow = "";

    /// <summary>The cameras of the wizard and menus, and of the arena.</summary>
    public Node CameraCreate = null!, CameraGame = null!;

    /// <summary>What the arena camera follows.</summary>
    public Node? CameraTarget;

    /// <summary>The holder that skills move; the camera is its first child.</summary>
    public Node CameraFilm = null!;

    /// <summary>The camera of the menu scenes.</summary>
    public Node CameraCutScene = null!;

    /// <summary>The portrait of the acting fighter.</summary>
    public Node CameraPG = null!;

    /// <summary>The portraits of the turn queue: the acting fighter, the next two and the previous two.</summary>
    public Node CameraCodaNow = null!, CameraCodaA01 = null!, CameraCodaA02 = null!, CameraCodaI01 = null!;
    public Node CameraCodaI02 = null!;

    /// <summary>The roster's window on each player row.</summary>
    public Node[] CameraMenuPG = [];

    /// <summary>The previews of the character sheet, the forge and an item.</summary>
    public Node CameraViewPG = null!, CameraForgia = null!, CameraOggetto = null!;

    /// <summary>The position of the top view; the position and angles of the overview.</summary>
    public float[] PosCameraAlto = [], PosCameraFull = [], RotCameraFull = [];

    /// <summary>The world x and z of the goal or crystal that the goal shot looks at.</summary>
    public float TraguardoPosX, TraguardoPosY;

    /// <summary>The seconds left of the running shot.</summary>
    public float MomTimer;

    /// <summary>The line shown during the goal and escort shots.</summary>
    public string SpecificaQuest = "";

    public Node[] PortraitCameras => [CameraPG, CameraCodaNow, CameraCodaA01, CameraCodaA02, CameraCodaI01, CameraCodaI02];

    /// <summary>The camera that <see cref="CameraFilm"/> holds.</summary>
    public Camera FilmCamera => CameraFilm.Child(0).Camera;

    public static void SwitchOn(Node camera) => camera.Camera.Enabled = true;

    public static void SwitchOff(params ReadOnlySpan<Node> cameras)
    {
        foreach (var camera in cameras)
            camera.Camera.Enabled = false;
    }

    /// <summary>Shows the previews of the roster's page, or none under a character menu, and turns the forge's off.</summary>
    public void DisableCamera()
    {
        const int RowsOnPage = 5;
        for (int row = 0; row < Roster.MaxNumGiocatori; row++)
        {
            CameraMenuPG[row].Camera.Enabled = Menu == "" && row / RowsOnPage == PaginaPGMenu;
            if (ModelliPGMenu[row] is { IsDestroyed: false } model)
                model.Angles = new(0, -180, 0);
        }
        SwitchOff(CameraForgia);
    }

    /// <summary>Asks for one of the <see cref="Shot"/>s, even if it is the one last reached.</summary>
    public void RequestShot(string shot) => (CameraWhere, CameraNow) = (shot, Shot.UnderWay);

    /// <summary>Shows or hides the six portraits.</summary>
    public void SwitchCamera(bool on)
    {
        foreach (var portrait in PortraitCameras)
            portrait.Active = portrait.Camera.Enabled = on;
    }

    /// <summary>Shows the portraits for the turn of a player's fighter, and hides them for the computer's.</summary>
    public void RestoreCameraInGame(string actingKind)
    {
        if (actingKind is FighterKind.Player or FighterKind.Master or FighterKind.Monster)
            SwitchCamera(actingKind == FighterKind.Player);
    }
}
