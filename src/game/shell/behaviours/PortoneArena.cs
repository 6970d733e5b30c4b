using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>A gate of the arena, whose two children are its leaves. It opens when the intro's camera arrives before it.</summary>
public sealed class PortoneArena : HubWatcher
{
    public const string Left = "S", Right = "D";

    const float DegreesPerFrame = 0.2f;

    /// <summary>Which of the two gates this is.</summary>
    public string QualePorta = "";

    /// <summary>The last swing was an opening one.</summary>
    public bool Stato;

    /// <summary>The degrees of swing still to go.</summary>
    public float Timer;

    bool IsAwaited => (Hub.CameraWhere, QualePorta) is (Shot.LeftGateOpens, Left) or (Shot.RightGateOpens, Right);

    protected override void OnFrame()
    {
        if (Timer > 0)
            Swing();
        if (!Hub.CutScene)
            HoldShut();
        else if (Timer == 0 && (IsAwaited || Hub.CameraNow == Shot.GatesClosing))
            ApriChiudiPortone();
    }

    /// <summary>Starts to open if shut, and to shut if open.</summary>
    void ApriChiudiPortone()
    {
        Timer = 90;
        Stato = !Stato;
        Hub.Play(Sound.Gate);
    }

    void Swing()
    {
        Timer -= DegreesPerFrame;
        float degrees = Stato ? DegreesPerFrame : -DegreesPerFrame;
        Turn(Node.Child(1), hingeX: 1.5f, -degrees);
        Turn(Node.Child(0), hingeX: -1.5f, degrees);
        if (Timer > 0)
            return;

        Timer = 0;
        if (Hub.CameraWhere is Shot.LeftGateOpens or Shot.RightGateOpens)
        {
            Hub.CameraWhere = Hub.CameraWhere == Shot.LeftGateOpens ? Shot.LeftDuellistWaits : Shot.RightDuellistWaits;
            Hub.MomTimer = 2;
        }
    }

    static void Turn(Node leaf, float hingeX, float degrees) =>
        leaf.TurnAround(leaf.Position + new Vector3(hingeX, -0.14f, -0.291f), Vector3.UnitY, degrees);

    void HoldShut()
    {
        Timer = 0;
        foreach (var leaf in Node.Children.Take(2))
            leaf.LocalAngles = leaf.LocalAngles with { Y = 0 };
    }
}
