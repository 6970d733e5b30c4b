using Kaldrune.Game.Common;
using Kaldrune.Game.Match;

namespace Kaldrune.Game.Actions;

/// <summary>The three draws of a blow, each from 0 to 99. A draw below its chance succeeds.</summary>
public readonly record struct Rolls(int Critical, int Piercing, int Evasion);

/// <summary>The damage that a blow does, and the remarks that explain it.</summary>
public sealed record BlowOutcome(int Damage, IReadOnlyList<Bilingual> Notes);

/// <summary>The rules of damage: one fighter's attack on another, worked out without changing either.</summary>
/// <param name="Kind">One of <see cref="DamageKind"/>.</param>
/// <param name="Attack">The action's name, which selects its special rules.</param>
public sealed record Blow(string Kind, string Attack, Combatant Attacker, Combatant Target)
{
    static readonly Bilingual CriticalNote = new("(COLPO CRITICO)", "(CRITICAL HIT)");
    static readonly Bilingual PiercingNote = new("(COLPO PERFORANTE)", "(PENETRATION HIT)");
    static readonly Bilingual DiamondNote = new("(PROTETTO DA DIFESA DIAMANTE)", "(PROTECTED BY DIAMOND DEFENSE)");
    static readonly Bilingual DoubleNote = new("(PENITENZA)", "(PENANCE)");
    static readonly Bilingual HalfNote = new("(META' DANNO SUBITO)", "(HALF DAMAGE TAKEN)");
    static readonly Bilingual HypnosisNote = new("(DANNO DOPPIO X IPNOSI)", "(DOUBLE DAMAGE FOR HYPNOSIS)");
    static readonly Bilingual DodgeNote = new("COLPO EVITATO !", "DODGED HIT !");

    public bool IsRaining { get; init; }

    /// <summary>The attacker's pet is on the field.</summary>
    public bool WithPet { get; init; }

    /// <summary>The target stands on an ice spike.</summary>
    public bool OnIceSpike { get; init; }

    /// <summary>The damage to expect with no luck either way, counting all the hits of a combo as one.</summary>
    public int Forecast()
    {
        int hits = Attack switch { ActionName.Combo => 2, ActionName.MegaCombo => 4, _ => 1 };
        return Kind == DamageKind.None ? 0 : Resolve(Force * hits, critical: false, piercing: false, dodged: false).Damage;
    }

    public BlowOutcome Resolve(Rolls rolls) => Resolve(Force,
        critical: rolls.Critical < Attacker.CriticalChance,
        piercing: rolls.Piercing < Attacker.PiercingChance,
        dodged: rolls.Evasion < Target.Evasion - Attacker.Precision);

    BlowOutcome Resolve(int damage, bool critical, bool piercing, bool dodged)
    {
        List<Bilingual> notes = [];
        bool diamond = Target.Has(Statuses.DiamondDefence);

        if (Noted(critical, CriticalNote))
            damage *= 2;
        if (!Noted(piercing || AlwaysPierces, PiercingNote))
            damage = Math.Max(1, damage - Defence);
        Noted(diamond, DiamondNote);
        if (Noted(IsDoubled, DoubleNote))
            damage *= 2;
        if (Noted(IsHalved, HalfNote))
            damage /= 2;
        if (Noted(Attack == ActionName.TimeHypnosis && Target.Held.Count == 0, HypnosisNote))
            damage *= 2;
        damage = Attacker.Held.Aggregate(damage, WithAttackerStatus);
        if (Noted(dodged || Target.Has(Statuses.Invisibility), DodgeNote) || diamond || Attack == ActionName.AvengingAngel)
            damage = 0;
        return new(damage, notes);

        bool Noted(bool applies, Bilingual note)
        {
            if (applies)
                notes.Add(note);
            return applies;
        }
    }

    int BaseDamage => ByKind(Attacker.PhysicalDamage, Attacker.MagicDamage);

    /// <summary>The damage before luck, defence and statuses.</summary>
    int Force => Attack switch
    {
        ActionName.TearsOfHeaven or ActionName.TragicNote => BaseDamage / 2,
        ActionName.SeekingMissile => BaseDamage * 35 / 100,
        ActionName.AngelCurse => BaseDamage * 30 / 100,
        ActionName.SwordCircle => BaseDamage * 80 / 100,
        ActionName.BurstingPotions => BaseDamage * 70 / 100,
        ActionName.SummonerGlobe when !WithPet => BaseDamage / 2,
        ActionName.Thunderstorm when IsRaining => BaseDamage * 2,
        ActionName.PowerReflex => Math.Max(1, Target.MagicDamage),
        ActionName.CursedProphecy => Math.Max(1, ShareOfTargetsLife(10) * Target.Held.Count),
        ActionName.ReflectedExplosion => Attacker.DamageTaken,
        EventiDinamici.LightningStrike => Math.Max(1, ShareOfTargetsLife(15)),
        _ => BaseDamage,
    };

    // Order matters: a bonus that is held after the loss of all defence still counts.
    int Defence => Target.Held.Aggregate(ByKind(Target.PhysicalDefence, Target.MagicDefence), (defence, held) =>
        held.Status == Statuses.NoDefence ? 0 : held.Status == Statuses.DefenceBonus ? defence + held.Strength : defence);

    bool AlwaysPierces => Attack == ActionName.AssassinMirage || Attack == ActionName.KillerHail && OnIceSpike;

    bool IsDoubled => Target.Has(Statuses.Penance) || Attack == ActionName.BrokenMirror && Attacker.Has(Statuses.DamageAbsorb);

    bool IsHalved => Attacker.Has(Statuses.HalfAttack) || Attack == ActionName.Thunderstorm && !IsRaining;

    int WithAttackerStatus(int damage, HeldStatus held) =>
        held.Status == Statuses.ReducedAttack ? Math.Max(0, damage - damage * held.Strength / 100)
        : held.Status == Statuses.DamageAbsorb && Kind == DamageKind.Magic ? damage + held.Strength
        : damage;

    int ShareOfTargetsLife(int percent) => Target.MaxLife * (percent + Attacker.ArmourStrength) / 100;

    int ByKind(int physical, int magic) => Kind switch { DamageKind.Physical => physical, DamageKind.Magic => magic, _ => 0 };
}
