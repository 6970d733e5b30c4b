using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Ai;

/// <summary>Plays the turns of the fighters that the computer controls, one attempt at a time.</summary>
public sealed class IA : HubComponent
{
    /// <summary>The attempts that a step gets when a turn starts, and again after every action.</summary>
    public const int FreshAttempts = 18;

    /// <summary>The step of the acting fighter's plan, and the attempts left in it.</summary>
    public int Step, Tentativi;

    /// <summary>The calls left before the turn is ended for the fighter.</summary>
    public int StoPensando;

    /// <summary>A monster that can fly may do so in this turn.</summary>
    public bool UsaAbilita;

    /// <summary>The cell that the fighter is making for or aiming at; -1 for none.</summary>
    public int DestPosX, DestPosY;

    /// <summary>
    /// One GUI event's worth of a computer-controlled turn: makes an attempt, counts <see cref="StoPensando"/> down and ends
    /// the turn when that is spent. It does nothing during a cut-scene or a dynamic event, or once the match is decided.
    /// </summary>
    public void Think() => throw new NotImplementedException();
}
