using Kaldrune.Game.Common;

namespace Kaldrune.Game.Shell;

// The hand-off of the running action, and the end of the match.
public sealed partial class Sistema
{
    /// <summary>The running action, one of <see cref="ActionName"/>; "" for none.</summary>
    public string AzioneNome = "";

    /// <summary>How far its script has come, one of <see cref="Kaldrune.Game.Actions.ScriptStep"/>.</summary>
    public int AzioneStep;

    /// <summary>The destinations still to choose, and how many the chosen action needs.</summary>
    public int QuanteDestAct, QuanteDestMax;

    /// <summary>How the match ended.</summary>
    public EndCode EndMatch;

    /// <summary>Seconds until the result is shown.</summary>
    public float TimerToEnd;

    /// <summary>The growth of the end banner, from 0 to 1.</summary>
    public float EndMatchScaleX, EndMatchScaleY;

    /// <summary>The winner of a duel, and the line that names the item won.</summary>
    public string WinnerName = "", EndMatchWinnerOggetto = "";

    /// <summary>The roster rows of a duel's winner and loser; -1 for none.</summary>
    public int WinnerID, LoserID;

    /// <summary>Decides the match. The result's banner grows from nothing after the delay.</summary>
    public void EndWith(EndCode code, float delay) =>
        (EndMatch, TimerToEnd, EndMatchScaleX, EndMatchScaleY) = (code, delay, 0, 0);
}
