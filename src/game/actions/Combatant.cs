using Kaldrune.Game.Match;

namespace Kaldrune.Game.Actions;

/// <summary>A status that a fighter holds, and its strength.</summary>
public readonly record struct HeldStatus(Status Status, int Strength = 0);

/// <summary>What the damage rules need to know of a fighter, on either side of a blow.</summary>
public sealed record Combatant
{
    public int PhysicalDamage { get; init; }
    public int MagicDamage { get; init; }
    public int PhysicalDefence { get; init; }
    public int MagicDefence { get; init; }
    public int MaxLife { get; init; }
    public int DamageTaken { get; init; }

    // In per cent.
    public int Evasion { get; init; }
    public int Precision { get; init; }
    public int CriticalChance { get; init; }
    public int PiercingChance { get; init; }

    /// <summary>What its armour adds to the strength of its skills.</summary>
    public int ArmourStrength { get; init; }

    /// <summary>In the order of their places, which is the order in which they work.</summary>
    public IReadOnlyList<HeldStatus> Held { get; init; } = [];

    public bool Has(Status status) => Held.Any(held => held.Status == status);

    public static Combatant Of(AllInTheMatch match, int slot) => new()
    {
        PhysicalDamage = match.DannoFisico[slot],
        MagicDamage = match.DannoMagico[slot],
        PhysicalDefence = match.DifesaFisica[slot],
        MagicDefence = match.DifesaMagica[slot],
        MaxLife = match.PuntiVitaMax[slot],
        DamageTaken = match.DamageTaken[slot],
        Evasion = match.Evasione[slot],
        Precision = match.Precisione[slot],
        CriticalChance = match.ColpoCritico[slot],
        PiercingChance = match.ColpoPerforante[slot],
        ArmourStrength = match.ArmourStrength(slot),
        Held =
        [
            .. from place in match.Places
               let status = Statuses.Named(match.BonMalNome[slot, place])
               where status != null
               select new HeldStatus(status, match.BonMalQuant[slot, place]),
        ],
    };
}
