using Kaldrune.Game.Common;
using Kaldrune.Game.Scripts;

namespace Kaldrune.Game.Actions;

// Plays the scene of the running action.
public sealed partial class Action
{
    /// <summary>The speed of the last walk or run, which also sets the pace of every run-back after it.</summary>
    public float FattoreDivisione = 2;

    ActionScript? script;

    /// <summary>Plays one frame of the running action, unless it is the freezing spell.</summary>
    public void ActionInExecution()
    {
        Combat.RemoveOldPre();
        if (Hub.AzioneNome is not ("" or ActionName.MagicFreezing))
            PlayScript();
    }

    /// <summary>Plays one frame of the freezing spell, if that is the running action.</summary>
    public void ActionInExecution2()
    {
        if (Hub.AzioneNome == ActionName.MagicFreezing)
            PlayScript();
    }

    /// <summary>
    /// Drops the running script, if any, for leaving a match or stage: its props are destroyed, the action's name and step
    /// are cleared and the film camera is put away. No rule runs, and the cut-scene flag is left to the caller.
    /// </summary>
    public void AbandonScript()
    {
        if (Hub.AzioneNome == "")
            return;
        InterruptScript();
        (Hub.AzioneNome, Hub.AzioneStep, Timer, SiEMosso) = ("", ScriptStep.Finished, 0, false);
        DestroyProps();
        RestoreCameras();
    }

    void PlayScript()
    {
        try
        {
            if (Hub.AzioneStep == ScriptStep.NotStarted)
            {
                Hub.AzioneStep = ScriptStep.Running;
                script = ScriptCatalogue.For(Hub.AzioneNome);
                script.Begin(Hub);
            }
            if (script!.PlayFrame())
                script = null;
        }
        catch (Exception error)
        {
            // A scene that cannot go on must not hold the match for ever.
            World.Log.Fault(error);
            InterruptScript();
            if (Hub.AzioneNome != "")
                FinisciAzione();
        }
    }

    void InterruptScript()
    {
        var interrupted = script;
        script = null;
        interrupted?.Interrupt();
    }
}
