/*
 * Chooses the skill that a master tries in one attempt of its Attack step, and the cell to try it
 * on. ManageSkills goes down the ordered Rules, which are built and judged anew at each attempt,
 * and hands the first fitting one to Offer. Offer checks the cost and marks the skill's reach
 * before it asks for the cell. The aims depend on Number, which runs from 17 down to 1 and is 18
 * in the last attempt, and on Ai.Goal, which TrackTarget must have set beforehand.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Match;
using static Kaldrune.Game.Common.ActionName;

namespace Kaldrune.Game.Ai;

// When a master uses each skill, and on what.
sealed partial class MasterTactics
{
    /// <summary>A skill is considered only in the turns that drew its slot, or in every turn.</summary>
    enum Turns { Drawn, Every }

    /// <param name="Aim">Gives no cell to repeat the last one.</param>
    /// <param name="Unless">The skill is passed over if the fighter aimed at has this status already.</param>
    sealed record Rule(string Skill, Turns Turns, Func<Cell?> Aim, Func<bool>? When = null, Status? Unless = null);

    /// <summary>The first rule that applies is the attempt, even if its skill can't be paid for.</summary>
    Rule[] Rules =>
    [
        new(BoomerangShield, Turns.Drawn, AtEnemy),
        new(MagicFreezing, Turns.Drawn, AtEnemy, Unless: Statuses.Freezing),
        new(KillerHail, Turns.Drawn, AtEnemy),
        new(WeatherBreath, Turns.Drawn, AtSelf, () => NobodyHas(Statuses.WeatherBreath)),
        new(StormAdvantage, Turns.Drawn, AtSelf, () => NobodyHas(Statuses.StormAdvantage)),
        new(Thunderstorm, Turns.Drawn, AtEnemy),
        new(BrokenMirror, Turns.Drawn, AtEnemy),
        new(Conjurer, Turns.Drawn, AtSelf),
        new(CursedProphecy, Turns.Drawn, AtEnemy),
        new(MemoryExorcism, Turns.Drawn, AtEnemy),
        new(SandTornado, Turns.Drawn, Fresh(() => RandomNextTo(CellOf(AnyOf(Enemies))))),
        new(TrapGift, Turns.Drawn, Fresh(() => RandomNextTo(Here))),
        new(IceSpikes, Turns.Drawn, Fresh(() => RandomNextTo(Here))),
        new(Flight, Turns.Drawn, () => TowardsGoal(stride: FlightRange), () => Here.StepsTo(Ai.Goal) > FlightRange),
        new(SummonMinu, Turns.Every, () => TowardsGoal(), () => !HasPet),
        new(ZeroDegrees, Turns.Every, AtSelf, () => !HasPet && Match.PlacesOf(Me, Status.Malus).Any()),
        new(BurstingPotions, Turns.Every, AtSelf, SomeoneIsByAPowerUp),
        new(SummonerGlobe, Turns.Drawn, AtEnemy),
        new(PetRecall, Turns.Every, Fresh(AtFriend), () => HasPet && LifeBelow(Me, 10)),
        Tend(PetHealing, Match.PetsOf(Me).Reverse(), belowPercent: 20),
        Tend(DefenceShield, Friends.Where(friend => !Match.Has(friend, Statuses.DefenceBonus)), belowPercent: 50),
        new(DestroyDefence, Turns.Drawn, AtEnemy, Unless: Statuses.NoDefence),
        Tend(DiamondDefence, Friends.Where(friend => !Match.Has(friend, Statuses.DiamondDefence)), belowPercent: 10),
        new(BloodSword, Turns.Drawn, AtEnemy),
        new(PoisonSword, Turns.Drawn, AtEnemy),
        new(MagicPermutation, Turns.Every, Fresh(AtFriend), () =>
            Match.EnFisicaAct[Me] >= 5 && (Match.EnMagicaAct[Me] >= 1 || Match.RageAct[Me] >= 1) && Lacks(Statuses.Permutation)),
        new(SwordCircle, Turns.Drawn, AtSelf, () => EnemyWithin(2)),
        new(PushTornado, Turns.Drawn, AtSelf, () => EnemyWithin(2)),
        new(SpongeMirror, Turns.Every, AtSelf, () => EnemyWithin(1) && Lacks(Statuses.DamageAbsorb) && Match.EnFisicaAct[Me] > 5),
        new(TearsOfHeaven, Turns.Drawn, AtSelf, () => EnemyWithin(1)),
        new(AngelCurse, Turns.Drawn, AtEnemy),
        Tend(WoundCare, Friends, belowPercent: 20),
        new(AvengingAngel, Turns.Drawn, AtEnemy, Unless: Statuses.Penance),
        new(SeekingMissile, Turns.Every, AtSelf),
        new(Dematerialisation, Turns.Every, Fresh(AtSelf), () => LifeBelow(Me, 10)),
        new(VampiricStrike, Turns.Every, Fresh(AtNeighbour), () => LifeBelow(Me, 50)),
        new(AssassinMirage, Turns.Drawn, Fresh(AtNeighbour)),
        new(ReflectedExplosion, Turns.Drawn, Fresh(AtNeighbour)),
        new(PeaceMelody, Turns.Drawn, AtSelf, () => Lacks(Statuses.HalfAttack)),
        new(LifeMelody, Turns.Every, AtSelf, () => LifeBelow(Me, 10)),
        new(SirensSong, Turns.Drawn, AtSelf, () => Lacks(Statuses.HalfAttack)),
        new(TragicNote, Turns.Drawn, Fresh(AtSeveralEnemies)),
        new(SuperSpeed, Turns.Drawn, AtSelf, () => Lacks(Statuses.SuperSpeed)),
        new(SuperAgility, Turns.Drawn, AtSelf, () => Lacks(Statuses.SuperAgility)),
        new(AnubiProtection, Turns.Drawn, AtSelf, () => Lacks(Statuses.AnubiProtection)),
        new(TimeHypnosis, Turns.Drawn, AtEnemy),
        new(SpaceFold, Turns.Drawn, AtSelf, () => Arena.TurnoDiGioco > 9),
        new(PowerReflex, Turns.Drawn, AtEnemy),
        Leap(Teleport, TeleportRange),
        Leap(Flight, FlightRange),
    ];

    bool HasPet => Match.EvoPetNumber > 0;

    void ManageSkills()
    {
        // The filter is lazy, so a rule's condition is asked only once the rules above it have
        // failed or been passed over. If none is left, the attempt goes by without an offer.
        foreach (var rule in Rules.Where(rule => Holds(rule) && rule.When?.Invoke() != false))
        {
            if (rule.Unless is not { } status)
            {
                Offer(rule.Skill, rule.Aim);
                return;
            }
            // The aim may draw at random, so it runs just once here: the cell that is checked for
            // the status must be the one offered.
            var cell = rule.Aim() ?? Ai.Candidate;
            if (!HoldsFighterWith(cell, status))
            {
                Offer(rule.Skill, () => cell);
                return;
            }
            // Forgets the rejected cell, or a later rule whose aim gives none would offer it
            // again.
            Ai.Candidate = Nowhere;
        }
    }

    bool Holds(Rule rule)
    {
        var name = Skills.Named(rule.Skill)!.Name;
        int row = Match.ID[Me];
        return rule.Turns == Turns.Every
            ? Hub.Roster.HasSkill(row, name)
            : name.Matches(Hub.Roster.SuperMossaNome[row, Hub.SetUsedSkill]);
    }

    /// <summary>
    /// Takes the first hurt patient in the order given, not the weakest. The query runs once for
    /// the condition and again for the aim, where First relies on Any having just found somebody.
    /// With a maximum of 45 and 20 percent, a life of 8 counts as hurt and 9 does not.
    /// </summary>
    Rule Tend(string skill, IEnumerable<int> patients, int belowPercent)
    {
        var hurt = patients.Where(patient => LifeBelow(patient, belowPercent));
        return new(skill, Turns.Every, Fresh(() => CellOf(hurt.First())), hurt.Any);
    }

    /// <summary>
    /// The plan is made once to see if there is one, and again when Offer has marked the skill's
    /// reach, which Refuge reads. The second call would fail on null, so life and positions must
    /// not change in between.
    /// </summary>
    Rule Leap(string skill, int range) => new(skill, Turns.Every, Fresh(() => PlanLeap(range)!()), () => PlanLeap(range) != null);

    /// <summary>A step's last attempt only repeats the cell before it.</summary>
    Func<Cell?> Fresh(Func<Cell?> aim) => () => Number < Last ? aim() : null;

    Cell? AtSelf() => Here;

    Cell? AtFriend() => CellOf(AnyOf(Friends));

    /// <summary>
    /// ManageSkills runs only in attempts 17 to 8 and in the last, too early for the orderly round
    /// of Neighbour. Brought forward by 10, attempts 16 to 10 count as 6 to 0 and try one neighbour
    /// each; 9 and 8 give no cell.
    /// </summary>
    Cell? AtNeighbour() => Neighbour(sooner: 10);

    Cell? AtEnemy() => Number switch
    {
        First => Ai.Goal,
        < First => CellOf(AnyOf(Enemies)),
        _ => null,
    };

    // After a fair try at its target, a master takes the first enemies there are, in reach or not.
    Cell? AtSeveralEnemies()
    {
        if (Number == First)
            return Ai.Goal;
        var chosen = Hub.Actions.CasellaDest;
        // Adds enemies' cells that are not chosen yet, QuanteDestAct of them at most. Those from
        // earlier attempts are still in the list, because Offer empties it only for a different
        // action or at attempt 17.
        chosen.AddRange([.. Enemies.Select(CellOf).Except(chosen).Take(Hub.QuanteDestAct)]);
        if (chosen.Count > 0)
            Hub.QuanteDestAct = 0;
        return IA.TargetsChosen;
    }

    bool Lacks(Status status) => !Match.Has(Me, status);

    bool NobodyHas(Status status) => !Match.Fighters.Any(slot => Match.Has(slot, status));

    bool EnemyWithin(int steps) => Here.Within(steps).Any(HoldsEnemy);

    /// <summary>
    /// Any fighter but itself will do, friends too, and a dropped item counts as well, since only
    /// the name is looked at.
    /// </summary>
    bool SomeoneIsByAPowerUp() => Arena.Cells.Where(cell => Arena.CasPowerUpNome.At(cell) != "")
        .SelectMany(cell => cell.Ring()).Select(Arena.FighterAt).Any(slot => slot != -1 && slot != Me);
}
