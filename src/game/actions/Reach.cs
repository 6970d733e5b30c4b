/*
 * Works out, for the acting fighter, the cells that an action may be aimed at. Of tries
 * Destinations, then Victims, then FriendlyCells: null from one of the first two means that the
 * action is of another kind, while an empty sequence means that it has no cell now. HasAPoint is
 * the separate test for actions cast on oneself, and EnableCaselle asks it before it asks Of. The
 * small predicates at the end read the arena's grids, and several of them need an occupied cell.
 * The sequences are lazy, so they read the grids when they are enumerated.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Physics;
using static Kaldrune.Game.Common.ActionName;

namespace Kaldrune.Game.Actions;

/// <summary>Which cells the acting fighter can choose for each action. It marks nothing.</summary>
/// <param name="distance">The reach of a blow at close quarters; for a walk or run, above 1 means a large fighter.</param>
public sealed class Reach(Sistema hub, int distance)
{
    /// <summary>Lines of sight run this far above the cells. Feathers skim the ground.</summary>
    const float EyeLevel = Cell.Height + 5, GroundLevel = 5;

    readonly BuildMatch arena = hub.Arena;
    readonly AllInTheMatch match = hub.Match;
    /// <summary>
    /// The actor and its cell are read once, at construction, so make a new Reach when the turn
    /// passes or the fighter moves.
    /// </summary>
    readonly int actor = hub.Match.Acting;
    readonly Cell home = hub.Match.ActingCell;

    /// <summary>The cells for one of the <see cref="ActionName"/>s, and how they are shown.</summary>
    public (CellMark Look, IEnumerable<Cell> Cells) Of(string action) =>
        Destinations(action) is { } destinations ? (CellMark.Reachable, destinations)
        : Victims(action) is { } victims ? (CellMark.Attack, victims.Except(BlindSpotOf(action)))
        : (CellMark.Friendly, FriendlyCells(action));

    /// <summary>The cells that are too close for an action.</summary>
    public IEnumerable<Cell> BlindSpotOf(string action) => action is TragicNote or SkyComet ? Within(1) : [];

    /// <summary>
    /// Each move has an exact length: a Jump lands 2 steps away and a Flight 3, never nearer. A
    /// Flight needs no line of sight, but it must end on land whatever the fighter's habitat.
    /// </summary>
    IEnumerable<Cell>? Destinations(string action) => action switch
    {
        Walk or Run => Ring(1).Where(cell => CanTread(cell) && (distance > 1 ? HoldsFootprint(cell) : arena.HasRoomOn(cell))),
        Jump => Ring(2).Where(cell => CanTread(cell) && arena.HasRoomOn(cell) && Sees(cell, EyeLevel)),
        Flight => Ring(3).Where(IsLanding),
        _ => null,
    };

    /// <summary>
    /// Of removes the blind spot from these cells: TragicNote sees enemies up to 4 steps away and
    /// loses those within 1, which leaves steps 2 to 4. A FishBite away from the shore gives an
    /// empty list rather than null, or Of would go on to treat it as a friendly action.
    /// </summary>
    IEnumerable<Cell>? Victims(string action) => action switch
    {
        Punch or Kick or KickAndFlee or Combo or MegaCombo or Claws or BearPunch or GreenFire or IceLegs
            or VampiricStrike or AssassinMirage or ReflectedExplosion => Within(distance).Where(HasEnemy),
        RangedAttack => Within(match.ProiettileRange[actor]).Where(cell => IsAiTarget(cell) && HasEnemy(cell)),
        AttackObject => Ring(distance).Where(IsInLine).Where(cell => HasShownObject(cell) && IsBreakable(cell)),

        MagicFreezing => EnemiesInSight(2),
        BrokenMirror => EnemiesInSight(3),
        BoomerangShield or TragicNote or TimeHypnosis or SkyComet => EnemiesInSight(4),
        BloodSword or PoisonSword or PowerReflex => EnemiesInSight(5),
        Thunderstorm => EnemiesInSight(15),
        SummonerGlobe => EnemiesInSight(arena.MaxNumGridX),
        CursedProphecy => EnemiesInSight(3).Where(HasAnyStatus),
        MemoryExorcism => EnemiesInSight(12).Where(HasAnyStatus),

        SharpFeathers => Ring(2).Where(cell => HasEnemy(cell) && !HasSummon(cell) && Sees(cell, GroundLevel)),
        FishBite => IsByTheShore ? arena.Cells.Where(HasEnemy) : [],
        AngelCurse or DestroyDefence or AvengingAngel or KillerHail =>
            arena.Cells.Where(cell => HasEnemy(cell) && !HasSummon(cell)),
        _ => null,
    };

    /// <summary>
    /// An action without a case of its own is cast on the fighter's own cell. A new action aimed at
    /// others therefore needs a case here or in one of the two methods above.
    /// </summary>
    IEnumerable<Cell> FriendlyCells(string action) => action switch
    {
        SummonMinu => Ring(1).Where(IsLanding),
        // Five cells back on each axis, but only four forwards.
        Teleport => Within(5).Where(cell => cell.X < home.X + 5 && cell.Y < home.Y + 5 && IsLanding(cell)),
        PetHealing or PetRecall => arena.Cells.Where(cell => match.PetsOf(actor).Contains(arena.FighterAt(cell))),
        WoundCare or DefenceShield or DiamondDefence or DiamondShield or Purge =>
            arena.Cells.Where(cell => HasFriend(cell) && !HasSummon(cell)),
        TrapGift => Ring(1).Where(cell => !HasFighter(cell) && IsBare(cell)),
        IceSpikes => Ring(1).Where(IsBare),
        SandTornado => arena.Cells.Where(cell => !HasFighter(cell) && !arena.HasObject(cell)),
        _ => HasAPoint(action) ? [home] : [],
    };

    /// <summary>What is cast on one's own cell is refused while there is nothing for it to work on.</summary>
    public bool HasAPoint(string action) => action switch
    {
        SeekingMissile => arena.Cells.Any(cell => HasEnemy(cell) && home.StepsTo(cell) >= 3),
        BurstingPotions or Conjurer => arena.Cells.Any(cell => HasPowerUp(cell) || HasShownObject(cell)),
        AttackEncouragement or MovementEncouragement => arena.Cells.Any(cell => HasFriend(cell) && HasAnother(cell)),
        PushTornado => Ring(1).Any(HasAnother),
        StormAdvantage => arena.CurrentWeather == Weather.Storm,
        _ => true,
    };

    IEnumerable<Cell> Within(int steps) => arena.Cells.Where(cell => home.StepsTo(cell) <= steps);

    IEnumerable<Cell> Ring(int steps) => arena.Cells.Where(cell => home.StepsTo(cell) == steps);

    /// <summary>
    /// HasEnemy has to come first, because SeesFighterOn uses the cell's fighter as an index and an
    /// empty cell gives -1.
    /// </summary>
    IEnumerable<Cell> EnemiesInSight(int steps) => Within(steps).Where(cell => HasEnemy(cell) && SeesFighterOn(cell));

    /// <summary>
    /// True on the same row, column or diagonal. From (4, 4), the cell (6, 2) passes with 2 on both
    /// axes, and (6, 3) fails with 2 against 1.
    /// </summary>
    bool IsInLine(Cell cell) => cell.X == home.X || cell.Y == home.Y || Math.Abs(cell.X - home.X) == Math.Abs(cell.Y - home.Y);

    /// <summary>
    /// Narrows a ranged attack to the one cell that the AI has as its goal.
    /// </summary>
    bool IsAiTarget(Cell cell) => cell == hub.Ai.Goal;

    // The fish looks for land on one side only: the left, or its own column at the grid's edge.
    bool IsByTheShore => Within(1).Any(cell => cell.X == Math.Max(0, home.X - 1) && IsLand(cell));

    bool IsLand(Cell cell) => arena.CasellaStato.At(cell) == CellState.Land;

    bool IsLanding(Cell cell) => IsLand(cell) && arena.HasRoomOn(cell);

    bool CanTread(Cell cell)
    {
        // Only a monster has a habitat of its own; other fighters keep to land.
        string habitat = match.IsMonster(actor) ? match.CasellaMov[actor] : Habitat.Land;
        string state = arena.CasellaStato.At(cell);
        // && binds tighter than ||: the cell matches the habitat exactly, or the habitat is
        // LandAndWater and the cell is anything but Void.
        return state == habitat || habitat == Habitat.LandAndWater && state != CellState.Void;
    }

    /// <summary>
    /// The free land cells within one step, the centre included, must number exactly the square of
    /// the fighter's size: 9 for a Dimensione of 3. Cells under its own body count as free, so it
    /// can shift by one cell and overlap where it stood.
    /// </summary>
    bool HoldsFootprint(Cell centre) =>
        arena.Cells.Count(cell => centre.StepsTo(cell) <= 1 && IsLand(cell) && arena.IsStandable(cell) && !HasAnother(cell))
        == match.Dimensione[actor] * match.Dimensione[actor];

    bool HasFighter(Cell cell) => arena.FighterAt(cell) != -1;

    bool HasAnother(Cell cell) => HasFighter(cell) && arena.FighterAt(cell) != actor;

    bool HasEnemy(Cell cell) => HasFighter(cell) && arena.CasellaTeam.At(cell) != match.Squadra[actor];

    /// <summary>
    /// The acting fighter counts as its own friend, so a rule that needs someone else must add
    /// HasAnother.
    /// </summary>
    bool HasFriend(Cell cell) => HasFighter(cell) && !HasEnemy(cell);

    /// <summary>
    /// Ask only about a cell with a fighter, since -1 is no index into Link. Callers test HasEnemy
    /// or HasFriend first, and HasAnyStatus relies on the same order.
    /// </summary>
    bool HasSummon(Cell cell) => match.Link[arena.FighterAt(cell)] != -1;

    bool HasAnyStatus(Cell cell) => match.Places.Any(place => match.BonMalNome[arena.FighterAt(cell), place] != "");

    bool HasPowerUp(Cell cell) => arena.CasPowerUpNome.At(cell) != "";

    /// <summary>
    /// A fighter doesn't make a cell less bare, so IceSpikes can go under one, while TrapGift rules
    /// fighters out itself.
    /// </summary>
    bool IsBare(Cell cell) => !arena.HasObject(cell) && !HasPowerUp(cell);

    bool IsBreakable(Cell cell) => arena.CasOggDistruttibile.At(cell);

    // The buried treasure must not give itself away.
    bool HasShownObject(Cell cell) => arena.HasObject(cell) && arena.CasOggModello.At(cell) is { IsShown: true };

    // A fighter's own body doesn't hide it.
    bool SeesFighterOn(Cell cell)
    {
        match.Modello[arena.FighterAt(cell)]?.Find<BoxCollider>()?.Enabled = false;
        return Sees(cell, EyeLevel);
    }

    /// <summary>
    /// Both ends are set to the same height, so the line runs level, and a null result means that
    /// no collider stands in the way.
    /// </summary>
    bool Sees(Cell cell, float height) =>
        hub.World.Colliders.Cast(home.Point with { Y = height }, cell.Point with { Y = height }) == null;
}
