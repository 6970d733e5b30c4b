using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Match;

/// <summary>Ends a stage whose time has run out, and takes the fighters of a finished match down.</summary>
public sealed class EndMatch : HubComponent
{
    public void TempoScaduto() => throw new NotImplementedException();

    /// <summary>With <paramref name="reset"/> the quest is over: the party is dismissed and the board drawn anew.</summary>
    public void TerminaPartita(bool reset) => throw new NotImplementedException();
}
