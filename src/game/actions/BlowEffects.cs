/*
 * Applies a blow that is already resolved to the match's live numbers: energies, life, rage and
 * statuses. The caller rewards the attacker first and then wounds the target, joining the returned
 * remarks into its floating texts; an empty remark means nothing to add.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Actions;

/// <summary>What a resolved blow changes in the two fighters. Each side's changes return a remark for its combat text.</summary>
sealed class BlowEffects(Sistema hub, Blow blow, int damage)
{
    const int GreenFireFatigue = 3, DrainPercent = 50;

    readonly AllInTheMatch match = hub.Match;

    // These work whether or not the blow hurts.
    public string RewardAttacker(int slot)
    {
        // The strength is a percentage of maximum life: 5 on a maximum of 200 heals up to 10.
        foreach (int place in match.PlacesOf(slot, Statuses.Vampirism))
            Heal(slot, match.PuntiVitaMax[slot] * match.BonMalQuant[slot, place] / 100);
        foreach (int place in match.PlacesOf(slot, Statuses.AnubiProtection))
        {
            // The status's strength and the physical defence rise together, one point per blow.
            match.BonMalQuant[slot, place]++;
            match.DifesaFisica[slot]++;
        }
        if (blow.Kind == DamageKind.Physical)
            match.EnMagicaAct[slot] = Math.Min(match.EnMagicaAct[slot] + 1, match.EnMagicaMax);
        if (blow.Attack != ActionName.VampiricStrike)
            return "";

        // With 30 damage and an armour strength of 10, 30 * 60 / 100 drains 18, less if the
        // attacker lacks fewer life points.
        int drained = Heal(slot, damage * (DrainPercent + blow.Attacker.ArmourStrength) / 100);
        return $" (+ {drained} {hub.Say("PUNTI VITA RECUPERATI", "LIFEPOINTS STEALED")})";
    }

    public string WoundTarget(int slot)
    {
        // Life may fall below zero here; the death check comes later, in the caller's reaction
        // step.
        match.PuntiVitaAct[slot] -= damage;
        match.DamageTaken[slot] += damage;
        if (damage > 0)
            match.RageAct[slot] = Math.Min(match.RageAct[slot] + 1, match.RageMax);
        if (blow.Attack == ActionName.GreenFire)
            match.EnFisicaAct[slot] = Math.Max(0, match.EnFisicaAct[slot] - GreenFireFatigue);

        // Any blow shatters these, even a dodged one.
        match.RemoveStatus(slot, Statuses.DiamondDefence);
        match.RemoveStatus(slot, Statuses.Freezing);
        return Absorb(slot);
    }

    /// <summary>
    /// Each absorbing status grows by the target's resistance, even on a blow without damage, and
    /// that strength is later added to its holder's magic blows.
    /// </summary>
    string Absorb(int slot)
    {
        string remark = "";
        foreach (int place in match.PlacesOf(slot, Statuses.DamageAbsorb))
        {
            int gain = hub.Roster.Resistenza[match.ID[slot]];
            match.BonMalQuant[slot, place] += gain;
            remark += $" (+ {gain} {hub.Say("DANNO MAGICO", "MAGIC DAMAGE")})";
        }
        return remark;
    }

    /// <summary>
    /// Returns the life really restored: at 90 of 100, a heal of 20 gives 10.
    /// </summary>
    int Heal(int slot, int life)
    {
        life = Math.Min(life, match.PuntiVitaMax[slot] - match.PuntiVitaAct[slot]);
        match.PuntiVitaAct[slot] += life;
        return life;
    }
}
