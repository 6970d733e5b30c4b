using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>Bobs its node, turning round after a time or at a distance from where it started.</summary>
public sealed class Ondulazione : Behaviour
{
    public const string Up = "SU", Down = "GIU";

    /// <summary>Switches off the timers, or the limit.</summary>
    public const float Unused = -1;

    public string DirOnd = "";

    /// <summary>The distance moved in a frame.</summary>
    public float SpeedOnd;

    /// <summary>The seconds of half a swing, and what is left of them.</summary>
    public float TimerOnd, TimerActOnd;

    /// <summary>How far it swings, and the height that it swings about.</summary>
    public float LimitUp, LimitAct;

    protected override void OnStart() => LimitAct = Node.Position.Y;

    protected override void OnFrame()
    {
        if (LimitUp == Unused)
        {
            TimerActOnd -= World.FrameTime;
            Swing(Up, SpeedOnd, Down, TimeIsUp);
            Swing(Down, -SpeedOnd, Up, TimeIsUp);
        }
        if (TimerOnd == Unused && TimerActOnd == Unused)
        {
            Swing(Up, SpeedOnd, Down, () => Node.Position.Y > LimitAct + LimitUp);
            Swing(Down, -SpeedOnd, Up, () => Node.Position.Y < LimitAct - LimitUp);
        }
    }

    void Swing(string direction, float step, string back, Func<bool> turnsRound)
    {
        if (DirOnd != direction)
            return;
        Node.Position += new Vector3(0, step, 0);
        if (turnsRound())
            DirOnd = back;
    }

    bool TimeIsUp()
    {
        if (TimerActOnd > 0)
            return false;
        TimerActOnd = TimerOnd;
        return true;
    }
}
