using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Match;

/// <summary>What happens on the field between turns: lightning and wandering tornadoes.</summary>
public sealed class EventiDinamici : HubComponent
{
    /// <summary>The name under which the lightning's damage is resolved.</summary>
    public const string LightningStrike = "FULMINE SU DI UN NEMICO";

    /// <summary>An event is running.</summary>
    public bool EventoInCorso;

    /// <summary>Its name.</summary>
    public string NomeEventoDinamico = "";

    /// <summary>Plays one GUI event's worth of the running event.</summary>
    public void EvDinAction() => throw new NotImplementedException();

    /// <summary>Ends or skips the running event, and starts the next. A skipped tornado still arrives.</summary>
    public void ResetEvDin() => throw new NotImplementedException();

    /// <summary>Drops the running event, for leaving a match or stage. No rule runs.</summary>
    public void Abandon() => EventoInCorso = false;
}
