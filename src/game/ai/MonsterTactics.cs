using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Ai;

/// <summary>A monster strikes what it can, closes in on its target, and strikes again. Its special move comes first.</summary>
sealed class MonsterTactics(Sistema hub) : Tactics(hub)
{
    /// <summary>The attempts down to this one go to the special move.</summary>
    const int LastSpecial = 11;

    public Attempt[] Steps => [AttackCrystal, Attack, CloseIn, AttackCrystal, Attack];

    string Ground => Arena.CasellaStato.At(Here);

    void CloseIn()
    {
        if (MayFly)
            Offer(ActionName.Flight, () => TowardsGoal(stride: 3));
        else
            Offer(ActionName.Walk, () => TowardsGoal());
    }

    void Attack()
    {
        TrackTarget();
        if (Match.CasellaMov[Me] == Habitat.Water && Ground == CellState.Land)
            return;

        if (Number >= LastSpecial && AimOf(SpecialMove) is { } aim)
            Offer(SpecialMove, aim);
        else if (Match.TipoAttaccoMob[Me] == MonsterAttack.Ranged && Here.StepsTo(Ai.Goal) > 1)
            Offer(ActionName.RangedAttack, () => Ai.Goal);
        else
            Offer(ActionName.Punch, AtArmsLength);
    }

    Cell? AtArmsLength()
    {
        int reach = Math.Max(Match.Dimensione[Me] - 1, 1);
        return Bearings.Around(Here, Number, reach) ?? RandomWithin(reach);
    }

    /// <summary>How a special move picks its cell; none if the basic attack is to be tried instead.</summary>
    Func<Cell?>? AimOf(string special) => special switch
    {
        ActionName.Claws or ActionName.BearPunch => () => Bearings.Around(Here, Number - 10) ?? RandomWithin(1),
        ActionName.SharpFeathers or ActionName.GreenFire => () => Bearings.TwoAway(Here, Number) ?? RandomWithin(2),
        ActionName.AttackEncouragement when MayRally(Statuses.AttackEncouragement) => () => Here,
        ActionName.MovementEncouragement when MayRally(Statuses.MovementEncouragement) => () => Here,
        ActionName.Purge => () => FriendInNeed(friend => Match.PlacesOf(friend, Status.Malus).Any()),
        ActionName.DiamondShield => () => FriendInNeed(friend => !Match.Has(friend, Statuses.DiamondDefence)),
        ActionName.IceLegs => () => RandomNextTo(Here),
        ActionName.SkyComet => () => CellOf(AnyOf(Enemies)),
        ActionName.FishBite when Ground == CellState.Water => Prey,
        _ => null,
    };

    bool MayRally(Status status) => Number == First && !Friends.Any(friend => Match.Has(friend, status));

    Cell FriendInNeed(Func<int, bool> needs)
    {
        var cell = Number switch
        {
            First => Nowhere,
            Last => Ai.Candidate,
            _ => CellOf(AnyOf(Friends)),
        };
        return HoldsFriend(cell) && needs(Arena.FighterAt(cell)) ? cell : Nowhere;
    }

    // The first fighter from a random slot on, which favours whoever follows the free slots.
    Cell? Prey()
    {
        int slot = Enumerable.Range(0, Match.MaxNum).From(Hub.Random.Exclusive(0, Match.MaxNum)).First(Match.IsPresent);
        return Enemies.Contains(slot) ? CellOf(slot) : null;
    }
}
