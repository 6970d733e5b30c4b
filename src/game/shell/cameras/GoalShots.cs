using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Cameras;

/// <summary>After a stage's intro, the close-up of the cell to reach or of the crystal to protect.</summary>
sealed class GoalShots(Sistema hub) : ArenaShots(hub)
{
    const float HoldSeconds = 8;

    static readonly Bilingual ReachIt = new("RAGGIUNGI QUESTA CASELLA PER VINCERE", "GO TO THIS BOX FOR WIN THIS QUEST");
    static readonly Bilingual ProtectIt = new("PROTEGGI IL CRISTALLO", "PROTECT THE CRYSTAL");

    Vector3 Viewpoint => new(Hub.TraguardoPosX + 30, Camera.Position.Y, Hub.TraguardoPosY + 30);

    public void AfterIntro()
    {
        Hub.CameraNow = Shot.AfterIntro;
        if (Hub.Scena != SceneState.Match)
            return;
        bool walk = Hub.Arena.StageIs(StageType.Walk), protection = Hub.Arena.StageIs(StageType.Protection);
        if (!walk && !protection)
            TakePlayView(raised: true);
        if (walk)
            Begin(Shot.Goal, new(Hub.TraguardoX, Hub.TraguardoY), ReachIt);
        if (protection)
            Begin(Shot.Crystal, new(Hub.CristalloPosX, Hub.CristalloPosY), ProtectIt);
        if (!Hub.Arena.Starter)
        {
            // A close-up begun here starts from the play view.
            TakePlayView();
            Hub.SwitchCamera(true);
        }

        // The crystal's close-up counts as part of the intro, and can be skipped like it.
        if (protection)
            Hub.Arena.Starter = true;
    }

    public void ShowCrystal()
    {
        if (!Hub.Arena.Starter)
        {
            TakePlayView();
            Hub.SwitchCamera(true);
            Camera.Position = Viewpoint;
            Hub.MomTimer = 0;
        }
        ShowGoal();
    }

    // Flies over the cell, holds there while the title shows, and gives the play view back with the portraits.
    public void ShowGoal()
    {
        bool arrived = Camera.StepTowards(Viewpoint, 1);
        Camera.LookAt(new(Hub.TraguardoPosX, 5, Hub.TraguardoPosY));
        if (!arrived)
            return;
        if (Hub.MomTimer > 0)
        {
            Hub.MomTimer -= World.FrameTime;
            Camera.Position += new Vector3(0, 0.1f, 0);
        }
        if (Hub.MomTimer > 0)
            return;

        Hub.CameraNow = Hub.CameraWhere = Shot.CloseUpOver;
        if (Hub.CutScene)
            EndIntro();
        TakePlayView();
        Hub.SwitchCamera(true);
    }

    void Begin(string shot, Cell cell, Bilingual line)
    {
        Hub.CameraWhere = shot;
        (Hub.TraguardoPosX, Hub.TraguardoPosY) = (cell.Point.X, cell.Point.Z);
        Hub.CutScene = true;
        Hub.MomTimer = HoldSeconds;
        Hub.SwitchCamera(false);
        Announce(line);
    }
}
