/*
 * Checks the arithmetic of a Blow: the damage and notes that Resolve returns for given Rolls, and
 * the figure that Forecast gives without any. The cases start from one attacker and one target,
 * and vary them through copies, so the shared fixtures stay as they are. With NoLuck passed in,
 * the damage depends only on the numbers and statuses of the two fighters. The last test checks
 * the numbering of ActionTable instead.
 */
using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;

namespace Kaldrune.Tests.Game.Actions;

public class BlowTests
{
    /// <summary>
    /// A draw succeeds only below its chance, so 99 fails for any chance up to 99.
    /// </summary>
    static readonly Rolls NoLuck = new(99, 99, 99);
    static readonly Combatant Attacker = new() { PhysicalDamage = 10, MagicDamage = 40, DamageTaken = 17 };
    static readonly Combatant Target = new() { PhysicalDefence = 8, MagicDefence = 2, MagicDamage = 9, MaxLife = 40 };
    static readonly Blow Punch = new(DamageKind.Physical, ActionName.Punch, Attacker, Target);

    static Blow Spell(string name) => new(DamageKind.Magic, name, Attacker, Target);

    /// <summary>
    /// The list of statuses is replaced, not extended, so all that the target holds must be given
    /// in one call. The same goes for While and the attacker.
    /// </summary>
    static Blow Against(Blow blow, params HeldStatus[] held) => blow with { Target = blow.Target with { Held = held } };

    static Blow While(Blow blow, params HeldStatus[] held) => blow with { Attacker = blow.Attacker with { Held = held } };

    static int Damage(Blow blow) => blow.Resolve(NoLuck).Damage;

    /// <summary>
    /// The plain case is magic damage less magic defence, 40 - 2 = 38. Others fit a different
    /// source: PowerReflex the target's own 9 - 2 = 7, ReflectedExplosion the 17 damage taken, less
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(ActionName.BloodSword, 38)]
    [InlineData(ActionName.TragicNote, 18)]
    [InlineData(ActionName.SeekingMissile, 12)]
    [InlineData(ActionName.AngelCurse, 10)]
    [InlineData(ActionName.SwordCircle, 30)]
    [InlineData(ActionName.BurstingPotions, 26)]
    [InlineData(ActionName.SummonerGlobe, 18)]
    [InlineData(ActionName.PowerReflex, 7)]
    [InlineData(ActionName.CursedProphecy, 1)]
    [InlineData(ActionName.ReflectedExplosion, 15)]
    [InlineData(ActionName.Thunderstorm, 19)]
    [InlineData(ActionName.AssassinMirage, 40)]
    [InlineData(ActionName.TimeHypnosis, 76)]
    [InlineData(ActionName.AvengingAngel, 0)]
    [InlineData(EventiDinamici.LightningStrike, 4)]
    public void Each_spell_has_its_own_force(string spell, int damage) => Assert.Equal(damage, Damage(Spell(spell)));

    [Fact]
    public void Spells_feed_on_their_circumstances()
    {
        HeldStatus poison = new(Statuses.Poison), stun = new(Statuses.Stun);
        Assert.Equal(78, Damage(Spell(ActionName.Thunderstorm) with { IsRaining = true }));
        Assert.Equal(38, Damage(Spell(ActionName.SummonerGlobe) with { WithPet = true }));
        // On a spike the hail passes the defence by, so the full 40 arrive.
        Assert.Equal(40, Damage(Spell(ActionName.KillerHail) with { OnIceSpike = true }));
        Assert.Equal(38, Damage(Against(Spell(ActionName.TimeHypnosis), poison)));
        // Two statuses on the target raise the curse from the 1 it does to a target without any.
        Assert.Equal(6, Damage(Against(Spell(ActionName.CursedProphecy), poison, stun)));
        Assert.Equal(79, Damage(While(Spell(ActionName.BrokenMirror), new HeldStatus(Statuses.DamageAbsorb, 3))));
    }

    [Theory]
    [InlineData(29, 99, 99, 12, "(CRITICAL HIT)")]
    [InlineData(30, 19, 99, 10, "(PENETRATION HIT)")]
    [InlineData(30, 20, 10, 2, "")]
    [InlineData(0, 99, 9, 0, "(CRITICAL HIT)DODGED HIT !")]
    public void A_draw_succeeds_below_its_chance(int critical, int piercing, int evasion, int damage, string notes)
    {
        // The chance to dodge is evasion less precision, 25 - 15 = 10, so a roll of 10 is hit and
        // 9 is not. A critical hit doubles the attack before defence, 20 - 8 = 12, and a piercing
        // one ignores defence. A dodge sets the damage to 0 but keeps the earlier note.
        var outcome = (Punch with
        {
            Attacker = Attacker with { CriticalChance = 30, PiercingChance = 20, Precision = 15 },
            Target = Target with { Evasion = 25 },
        }).Resolve(new(critical, piercing, evasion));
        Assert.Equal((damage, notes), (outcome.Damage, string.Concat(outcome.Notes.Select(note => note.English))));
    }

    [Fact]
    public void Statuses_work_in_order()
    {
        HeldStatus shield = new(Statuses.DefenceBonus, 3), broken = new(Statuses.NoDefence), half = new(Statuses.HalfAttack);
        // Defence 8 + 3 exceeds the attack of 10, and the damage stops at 1.
        Assert.Equal(1, Damage(Against(Punch, shield)));
        Assert.Equal(10, Damage(Against(Punch, shield, broken)));
        // Statuses apply in the order they are held: defence falls to 0 and then gains 3, giving
        // 7, while the other way round the bonus is lost and all 10 arrive.
        Assert.Equal(7, Damage(Against(Punch, broken, shield)));
        // Halving comes after the lower limit of 1, so it can still bring the damage to 0.
        Assert.Equal(0, Damage(While(Against(Punch, shield), half)));
        // Penance on the target undoes the attacker's halving, so the 7 stays whole.
        Assert.Equal(7, Damage(While(Against(Punch, broken, shield, new(Statuses.Penance)), half)));
        // The reduction works on the damage left after defence: half of 7 is 3.5, which becomes 4.
        Assert.Equal(4, Damage(While(Against(Punch, broken, shield), new HeldStatus(Statuses.ReducedAttack, 50))));
        Assert.Equal(0, Damage(Against(Punch, new HeldStatus(Statuses.DiamondDefence))));
    }

    [Fact]
    public void A_forecast_leaves_luck_out_and_counts_a_combos_hits()
    {
        Assert.Equal(2, (Punch with { Attacker = Attacker with { CriticalChance = 100 } }).Forecast());
        Assert.Equal(32, (Punch with { Attack = ActionName.MegaCombo }).Forecast());
        Assert.Equal(0, (Punch with { Kind = DamageKind.None }).Forecast());
        Assert.Equal(0, Against(Punch, new HeldStatus(Statuses.Invisibility)).Forecast());
    }

    [Fact]
    public void The_actions_are_numbered_without_gaps()
    {
        int[] Numbers(string kind) => [.. ActionTable.All.Where(row => row.Kind == kind).Select(row => row.Number).Order()];
        Assert.Equal([0, 1, 2, 3], Numbers(ActionKind.Move));
        // Number 0 occurs twice among the attacks and 1 to 64 once, so a lookup of 0 has two rows
        // to choose from and must give Punch.
        Assert.Equal([0, .. Enumerable.Range(0, 65)], Numbers(ActionKind.Attack));
        Assert.Equal(ActionName.Punch, ActionTable.Numbered(ActionKind.Attack, 0).Name);
    }
}
