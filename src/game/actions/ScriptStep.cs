namespace Kaldrune.Game.Actions;

/// <summary>How far the running action's script has come, as the hub's action step holds it.</summary>
public static class ScriptStep
{
    public const int NotStarted = 0, Running = 1, Finished = -1;
}
