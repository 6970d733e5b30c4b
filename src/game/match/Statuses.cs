/*
 * Defines the statuses that fighters can hold and finds them again by name. A fighter's places
 * store the name as text, not the Status itself, so StatusHolder and StatusPass call Named to get
 * back to the definition, and it accepts either language. A status left out of All would therefore
 * not be recognised when it takes effect or ends. Icon numbers run from 0 to 24, the same as the
 * positions in All.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Match;

/// <summary>A bonus or malus that a fighter can hold for some turns.</summary>
/// <param name="Icon">Its place in the lists of icons and cube materials.</param>
public sealed record Status(int Icon, Bilingual Name, string Category)
{
    /// <summary>
    /// The category is copied into the fighter's place and used to find what to purge, so a status
    /// must use one of these two constants.
    /// </summary>
    public const string Bonus = "BONUS";
    public const string Malus = "MALUS";

    /// <summary>Turns that are never counted down.</summary>
    public const int Permanent = 1000;

    /// <summary>It is stored under its Italian name whatever the language.</summary>
    public bool AlwaysItalian { get; init; }
}

/// <summary>
/// Static fields are set in the order in which they are written, so All has to stay below the
/// statuses; above them it would be filled with nulls.
/// </summary>
public static class Statuses
{
    /// <summary>
    /// StatusPass always leaves at least 1 life: strength 10 against 8 life takes 7.
    /// </summary>
    public static readonly Status Bleeding = new(0, new("Emorragia", "Bleeding"), Status.Malus) { AlwaysItalian = true };
    /// <summary>
    /// The loss stops at the energy left: strength 10 against 6 takes 6.
    /// </summary>
    public static readonly Status Poison = new(1, new("Veleno", "Poison"), Status.Malus) { AlwaysItalian = true };
    /// <summary>
    /// While it lasts the model may be hidden; StatusHolder.End makes it active again.
    /// </summary>
    public static readonly Status Invisibility = new(2, new("Invisibilita'", "Invisibility"), Status.Bonus);
    public static readonly Status DefenceBonus = new(3, new("Bonus Difesa", "Defense Bonus"), Status.Bonus);
    public static readonly Status Stun = new(4, new("Stordimento", "Stun"), Status.Malus) { AlwaysItalian = true };
    public static readonly Status NoDefence = new(5, new("Nessuna Difesa", "No Defense"), Status.Malus);
    public static readonly Status DiamondDefence = new(6, new("Difesa Diamante", "Diamond Defense"), Status.Bonus);
    /// <summary>
    /// When it ends, its strength goes back to physical damage and comes off magic damage.
    /// </summary>
    public static readonly Status Permutation = new(7, new("Perm. Magica", "Magical Perm."), Status.Bonus);
    public static readonly Status Penance = new(8, new("Penitenza", "Penance"), Status.Malus);
    /// <summary>
    /// StatusPass sets the same Stunned flag for it as for Stun, with a different message.
    /// </summary>
    public static readonly Status Peace = new(9, new("Pace", "Peace"), Status.Malus);
    public static readonly Status HalfAttack = new(10, new("Attacco 50%", "50% Attack"), Status.Malus);
    public static readonly Status ReducedAttack = new(11, new("Riduci % Attacco", "Reduce Attack %"), Status.Malus);
    public static readonly Status Vampirism = new(12, new("Vampirismo", "Vampirism"), Status.Bonus);
    public static readonly Status SuperSpeed = new(13, new("Super Velocita'", "Super Speed"), Status.Bonus);
    public static readonly Status SuperAgility = new(14, new("Super Agilita'", "Super Agility"), Status.Bonus);
    /// <summary>
    /// The sea potion gives it with Status.Permanent, so ageing does not end it.
    /// </summary>
    public static readonly Status SeaProtection =
        new(15, new("Protezione dal mare", "Defense from the sea"), Status.Bonus) { AlwaysItalian = true };
    public static readonly Status AnubiProtection = new(16, new("Protezione di Anubi", "Anubi Protection"), Status.Bonus);
    public static readonly Status AttackEncouragement =
        new(17, new("Incoraggiamento Attacco", "Attack Encouragement"), Status.Bonus);
    public static readonly Status MovementEncouragement =
        new(18, new("Incoraggiamento Movimento", "Movement Encouragement"), Status.Bonus);
    public static readonly Status DamageAbsorb = new(19, new("Assorbi Danno", "Damage Absorb"), Status.Bonus);
    public static readonly Status Disorientation = new(20, new("Disorientamento", "Disorientation"), Status.Malus);
    /// <summary>
    /// Each pass has one chance in two of aiming at an enemy.
    /// </summary>
    public static readonly Status WeatherBreath = new(21, new("Soffio del Meteo", "Weather Breath"), Status.Bonus);
    public static readonly Status StormAdvantage = new(22, new("Vantaggio da Tempesta", "Storm Advantage"), Status.Bonus);
    /// <summary>
    /// While it is held, a new malus is refused and those already there are purged.
    /// </summary>
    public static readonly Status MalusWard = new(23, new("Annulla Malus", "Remove Malus"), Status.Bonus);
    public static readonly Status Freezing = new(24, new("Congelamento", "Freezing"), Status.Malus);

    /// <summary>In the order of their icons.</summary>
    public static readonly IReadOnlyList<Status> All =
    [
        Bleeding, Poison, Invisibility, DefenceBonus, Stun, NoDefence, DiamondDefence, Permutation, Penance, Peace,
        HalfAttack, ReducedAttack, Vampirism, SuperSpeed, SuperAgility, SeaProtection, AnubiProtection, AttackEncouragement,
        MovementEncouragement, DamageAbsorb, Disorientation, WeatherBreath, StormAdvantage, MalusWard, Freezing,
    ];

    /// <summary>The status with that name in either language, if there is one.</summary>
    public static Status? Named(string name) => All.FirstOrDefault(status => status.Name.Matches(name));
}
