/*
 * Names the bonuses in Italian and English and gathers them in one list for random draws.
 * Loot.DrawBonuses picks from that list and writes the chosen name, in the current language, and
 * an amount into a backpack slot. The slot keeps only that text, so a name changed here doesn't
 * reach pieces already stored.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Items;

/// <summary>The bonuses that an armour piece, and the armour forged from it, can carry.</summary>
public static class ItemBonus
{
    public static readonly Bilingual PhysicalDamage = new("DANNO FISICO", "PHYSICAL DAMAGE");
    public static readonly Bilingual MagicDamage = new("DANNO MAGICO", "MAGIC DAMAGE");
    public static readonly Bilingual Evasion = new("EVASIONE", "DODGE CHANCE");
    public static readonly Bilingual Critical = new("COLPO CRITICO", "CRITICAL CHANCE");
    public static readonly Bilingual Piercing = new("COLPO PERFORANTE", "PIERCE HIT");
    public static readonly Bilingual Life = new("PUNTI VITA", "LIFE POINTS");
    /// <summary>
    /// A piece that draws just one bonus gets this one, without a pick from All.
    /// </summary>
    public static readonly Bilingual PhysicalDefence = new("DIFESA FISICA", "PHYSICAL DEFENSE");
    public static readonly Bilingual MagicDefence = new("DIFESA MAGICA", "MAGIC DEFENSE");
    public static readonly Bilingual PhysicalRecovery = new("REC. EN. FISICA", "REC. PHYSICAL EN.");
    public static readonly Bilingual MagicRecovery = new("REC. EN. MAGICA", "REC. MAGIC EN.");
    public static readonly Bilingual RageRecovery = new("REC. RABBIA", "REC. RAGE");
    public static readonly Bilingual Initiative = new("INIZIATIVA", "INITIATIVE");
    public static readonly Bilingual Precision = new("PRECISIONE", "PRECISION CHANCE");
    public static readonly Bilingual LifeRecovery = new("REC. PUNTI VITA", "REC. LIFE POINTS");
    /// <summary>
    /// DrawBonuses fixes its amount at 1, where the other kinds get 1 or 2.
    /// </summary>
    public static readonly Bilingual EffectDuration = new("PERC. DURATA EFFETTI", "% EFFECT DURATION");
    public static readonly Bilingual EffectStrength = new("EFFICACIA EFFETTI", "EFFECTIVENESS EFFECTS");

    /// <summary>
    /// A bonus has to be listed here for the random pick to reach it.
    /// </summary>
    public static readonly IReadOnlyList<Bilingual> All =
    [
        PhysicalDamage, MagicDamage, Evasion, Critical, Piercing, Life, PhysicalDefence, MagicDefence,
        PhysicalRecovery, MagicRecovery, RageRecovery, Initiative, Precision, LifeRecovery, EffectDuration, EffectStrength,
    ];
}
