namespace Kaldrune.Game.Shell.Cameras;

/// <summary>The long flight into the temple.</summary>
sealed class TempleIntro(Sistema hub) : ArenaShots(hub)
{
    const float ShelteredWithin = 300, InsideWithin = 150;

    /// <summary>The part of the building that would stand between the play view and the grid.</summary>
    const string Shell = "DaFarSparire";

    static readonly Vector3 Altar = new(174, 20, 530);

    public void Fly()
    {
        Hub.CameraNow = Shot.UnderWay;
        Camera.LookAt(Altar);
        Camera.Position += new Vector3(0, 0, 1.5f);

        float distance = Vector3.Distance(Camera.Position, Altar with { Y = Camera.Position.Y });
        if (distance <= ShelteredWithin && Hub.CutScene)
            Hub.Arena.StopRain();
        if (distance > InsideWithin)
            return;
        if (Hub.CutScene)
        {
            EndIntro();
            StepInside();
        }
        (Hub.CameraNow, Hub.CameraWhere) = (Shot.Overview, Shot.AfterIntro);
    }

    public void StepInside()
    {
        Hub.Arena.StopRain();
        Hub.Arena.TerrenoNow?.ChildNamed(Shell)?.Active = false;
    }
}
