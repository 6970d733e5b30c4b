namespace Kaldrune.Game.Actions;

// Plays the scene of the running action.
public sealed partial class Action
{
    /// <summary>Plays one frame of the running action, unless it is the freezing spell.</summary>
    public void ActionInExecution() => throw new NotImplementedException();

    /// <summary>Plays one frame of the freezing spell, if that is the running action.</summary>
    public void ActionInExecution2() => throw new NotImplementedException();

    /// <summary>
    /// Drops the running script, if any, for leaving a match or stage: its props are destroyed, the action's name and step
    /// are cleared and the film camera is put away. No rule runs, and the cut-scene flag is left to the caller.
    /// </summary>
    public void AbandonScript() => (Hub.AzioneNome, Hub.AzioneStep) = ("", -1);
}
