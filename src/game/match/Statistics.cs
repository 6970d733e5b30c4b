/*
 * Works out one fighter's combat values and writes them into the match's arrays at its slot.
 * Compute takes the six primary statistics from the monster kind or from the roster row, and
 * Derive turns them into base values. For a character in armour, the recovery rolls and the
 * bonuses follow, and Cap closes the sequence. The order matters, since each step builds on the
 * values that the one before has left. A slot that is neither monster nor character is left as it
 * was.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Match;

/// <summary>Turns a fighter's six primary statistics, and its armour's bonuses, into those that it fights with.</summary>
sealed class Statistics(Sistema hub, int slot)
{
    readonly AllInTheMatch match = hub.Match;

    /// <summary>The life that a recovery bonus gives back in a turn.</summary>
    public static int LifeRecovery(int maxLife) => maxLife * 5 / 100;

    /// <summary>A monster's values are those of the kind last looked up.</summary>
    public void Compute(bool withArmour)
    {
        if (match.IsMonster(slot))
        {
            var kind = hub.Monsters;
            Derive(kind.Forza, kind.Magia, kind.Agilita, kind.Velocita, kind.Resistenza, kind.Costituzione);
            AddAnubiProtection();
        }
        else if (match.IsCharacter(slot))
        {
            var (roster, row) = (hub.Roster, match.ID[slot]);
            Derive(roster.Forza[row], roster.Magia[row], roster.Agilita[row], roster.Velocita[row], roster.Resistenza[row],
                roster.Costituzione[row]);
            if (withArmour)
            {
                // Comes before the armour's life bonus, so life recovery is a share of the base
                // life: constitution 40 gives 120 life and a recovery of 6, whatever the armour
                // adds.
                RollRecoveries();
                AddArmourBonuses();
                AddAnubiProtection();
            }
            // Runs after the bonuses so that armour cannot lift a character past the limits.
            // Monsters do not pass through here and keep their full values.
            Cap();
        }
    }

    /// <summary>
    /// Assigns and does not add, so a new call starts afresh and also refills life. Divisions drop
    /// the remainder: resistance 23 gives magic defence 7, physical recovery 5 and magic recovery
    /// 2, which Cap then lowers to 2 and 1 for a character.
    /// </summary>
    void Derive(int strength, int magic, int agility, int speed, int resistance, int constitution)
    {
        match.PuntiVitaAct[slot] = match.PuntiVitaMax[slot] = constitution * 3;
        match.DannoFisico[slot] = strength * 3;
        match.DannoMagico[slot] = magic * 4;
        match.Evasione[slot] = agility;
        match.Precisione[slot] = speed;
        match.DifesaFisica[slot] = resistance;
        match.DifesaMagica[slot] = resistance / 3;
        match.RecENFisica[slot] = resistance / 5 + 1;
        match.RecENMagica[slot] = resistance / 10;
        match.PM[slot] = speed / 10 + 3;
        match.PA[slot] = agility / 10 + 3;
        match.Iniziativa[slot] = agility + speed;
        match.RecRage[slot] = match.RecPuntiVita[slot] = match.ColpoCritico[slot] = match.ColpoPerforante[slot] = 0;
    }

    // A recovery bonus is a chance, in per cent, of recovering more for the whole stage.
    void RollRecoveries()
    {
        Roll(ItemBonus.PhysicalRecovery, match.RecENFisica, gain: 1);
        Roll(ItemBonus.MagicRecovery, match.RecENMagica, gain: 1);
        Roll(ItemBonus.RageRecovery, match.RecRage, gain: 1);
        Roll(ItemBonus.LifeRecovery, match.RecPuntiVita, gain: LifeRecovery(match.PuntiVitaMax[slot]));

        void Roll(Bilingual bonus, int[] recovery, int gain)
        {
            // Pieces with 10 and 15 make 25, so draws of 0 to 24 succeed. A sum of 0 can never
            // succeed.
            if (hub.Random.Exclusive(0, 100) < match.ArmourBonuses(slot, bonus).Sum())
                recovery[slot] += gain;
        }
    }

    void AddArmourBonuses()
    {
        (Bilingual Bonus, int[] Statistic)[] raised =
        [
            (ItemBonus.PhysicalDamage, match.DannoFisico), (ItemBonus.MagicDamage, match.DannoMagico),
            (ItemBonus.PhysicalDefence, match.DifesaFisica), (ItemBonus.MagicDefence, match.DifesaMagica),
            (ItemBonus.Evasion, match.Evasione), (ItemBonus.Precision, match.Precisione),
            (ItemBonus.Critical, match.ColpoCritico), (ItemBonus.Piercing, match.ColpoPerforante),
            (ItemBonus.Life, match.PuntiVitaMax), (ItemBonus.Life, match.PuntiVitaAct),
            (ItemBonus.Initiative, match.Iniziativa),
        ];
        // Life is listed for both the maximum and the current value, so the fighter still starts
        // with full life.
        foreach (var (bonus, statistic) in raised)
            statistic[slot] += match.ArmourBonuses(slot, bonus).Sum();
    }

    void AddAnubiProtection() =>
        match.DifesaFisica[slot] += match.PlacesOf(slot, Statuses.AnubiProtection).Sum(place => match.BonMalQuant[slot, place]);

    void Cap()
    {
        match.Evasione[slot] = Math.Min(match.Evasione[slot], 50);
        match.RecENFisica[slot] = Math.Min(match.RecENFisica[slot], 2);
        match.RecENMagica[slot] = Math.Min(match.RecENMagica[slot], 1);
        match.RecRage[slot] = Math.Min(match.RecRage[slot], 1);
    }
}
