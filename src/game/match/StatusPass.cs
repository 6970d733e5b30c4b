using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Match;

/// <summary>Lets a fighter's statuses take effect as its turn starts, and tells what is still to come of them.</summary>
sealed class StatusPass(Sistema hub, int slot)
{
    readonly AllInTheMatch match = hub.Match;

    /// <summary>It recovers no physical energy.</summary>
    public bool Poisoned { get; private set; }

    /// <summary>It gets no action points.</summary>
    public bool Stunned { get; private set; }

    public int ExtraMovement { get; private set; }
    public int ExtraActions { get; private set; }

    /// <summary>The cell of the enemy that its weather breath will strike.</summary>
    public Cell? LightningTarget { get; private set; }

    public void Run()
    {
        foreach (int place in match.Places)
            Apply(Statuses.Named(match.BonMalNome[slot, place]), match.BonMalQuant[slot, place]);
        match.DistruggiPowerUp(slot);
    }

    void Apply(Status? status, int strength)
    {
        if (status == Statuses.Bleeding)
        {
            int lost = Math.Min(strength, match.PuntiVitaAct[slot] - 1);
            match.PuntiVitaAct[slot] -= lost;
            Tell($"{lost} DANNO (EMORRAGIA)", $"{lost} DAMAGE (BLEEDING)");
        }
        else if (status == Statuses.Poison)
        {
            int lost = Math.Min(strength, match.EnFisicaAct[slot]);
            match.EnFisicaAct[slot] -= lost;
            Poisoned = true;
            Tell($"-{lost}% EN.FISICA (VELENO)", $"-{lost}% PHYS.EN (POISON)");
        }
        else if (status == Statuses.Stun)
        {
            Stunned = true;
            Tell("0 PA (STORDITO)", "0 AP (STUNNED)");
        }
        else if (status == Statuses.Peace)
        {
            Stunned = true;
            Tell("(PACE, NON PUOI ATTACCARE)", "(PEACE, YOU CAN'T ATTACK)");
        }
        else if (status == Statuses.SuperSpeed)
        {
            ExtraMovement = 1;
            Tell($"({strength} PM)", $"({strength} MP)");
        }
        else if (status == Statuses.SuperAgility)
        {
            ExtraActions = 1;
            Tell($"({strength} PA)", $"({strength} AP)");
        }
        else if (status == Statuses.WeatherBreath && hub.Random.Inclusive(1, 100) <= 50)
        {
            AimLightning();
        }
    }

    // The first enemy met when the rows are read on from a random cell.
    void AimLightning()
    {
        var arena = hub.Arena;
        LightningTarget = arena.Cells.From(hub.Random.Exclusive(0, arena.MaxNumGridX * arena.MaxNumGridY))
            .Where(cell => arena.IsAnchor(cell) && arena.CasellaTeam.At(cell) != match.Squadra[slot])
            .FirstOrNone();
    }

    void Tell(string italian, string english) => match.ShowStatusText(slot, hub.Say(italian, english));
}
