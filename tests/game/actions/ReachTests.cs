/*
 * Checks which cells an action may be aimed at, and which actions a fighter is offered at all.
 * Most tests lay out obstacles and fighters round the hero on Home, ask Reach for the cells of a
 * named action, and compare the whole list. The others go through Targeting, Actions and
 * UsableActions, which keep marks and flags in Match or work out where a pushed fighter lands.
 * Since the answers depend on the state of the board, tests change it between two questions to
 * show what made the difference.
 */
using Kaldrune.Game.Actions;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;

namespace Kaldrune.Tests.Game.Actions;

public class ReachTests : Skirmish
{
    /// <summary>
    /// A new Reach is made for each question. The cells come row by row, by Y and then X, and the
    /// expected lists must be written in that order.
    /// </summary>
    Cell[] CellsOf(string action, int distance = 1) => [.. new Reach(Hub, distance).Of(action).Cells];

    [Fact]
    public void Moves_need_land_and_room_and_a_jump_a_clear_way()
    {
        Arena.CasellaStato[3, 3] = CellState.Water;
        Hub.GroundObjects.NewObject(GroundObject.Rock, new(5, 4));
        Hub.GroundObjects.NewObject(GroundObject.Treasure, new(4, 5));
        Put(Dummy, new(3, 4));

        // Of the eight neighbours of (4, 4), water, rock and the dummy take one each. The treasure
        // at (4, 5) does not block, as it can be walked onto.
        Assert.Equal([new(4, 3), new(5, 3), new(3, 5), new(4, 5), new(5, 5)], CellsOf(ActionName.Walk));
        Assert.Contains(new Cell(2, 2), CellsOf(ActionName.Jump));
        // The rock at (5, 4) bars the jump to (6, 4), whereas the water at (3, 3) can be crossed
        // to reach (2, 2).
        Assert.DoesNotContain(new Cell(6, 4), CellsOf(ActionName.Jump));
        Assert.Equal(24, CellsOf(ActionName.Flight).Length);
        Assert.Equal([new Cell(5, 4)], CellsOf(ActionName.AttackObject));
    }

    [Fact]
    public void A_large_fighter_needs_all_nine_cells()
    {
        Match.Dimensione[Hero] = 3;
        Put(Hero, new(1, 1));
        Arena.CasellaStato[3, 3] = CellState.Water;
        // A position is the centre of the nine cells. From (1, 1), a move to (2, 2) would cover 1
        // to 3 both ways and touch the water at (3, 3), and a centre in row or column 0 would
        // stick out of the board.
        Assert.Equal([new(2, 1), new(1, 2)], CellsOf(ActionName.Walk, distance: 3));
    }

    [Fact]
    public void Attacks_reach_enemies_within_their_range_and_sight()
    {
        Cell near = new(4, 3), hidden = new(7, 4), far = new(4, 9), open = new(1, 4);
        Put(Dummy, near);
        foreach (var cell in new[] { hidden, far, open })
            Add(MonsterKind.Mouse, cell);
        AddPet(new(3, 3));
        // The rock stands between Home and the enemy at (7, 4), so only an action that needs no
        // sight, such as AngelCurse, reaches it.
        Hub.GroundObjects.NewObject(GroundObject.Rock, new(6, 4));
        // Roster row 9 is a row like any other.
        Match.ID[Dummy] = 9;

        Assert.Equal([near], CellsOf(ActionName.Punch));
        Assert.Equal([near, open], CellsOf(ActionName.BoomerangShield));
        Assert.Equal([near, open, far], CellsOf(ActionName.BloodSword));
        // TragicNote also has a least distance: the enemy three cells off can be hit, the adjacent
        // one cannot.
        Assert.Equal([open], CellsOf(ActionName.TragicNote));
        Assert.Equal([near, open, hidden, far], CellsOf(ActionName.AngelCurse));
        Assert.Equal([Home], CellsOf(ActionName.WoundCare));
        Assert.Equal([new Cell(3, 3)], CellsOf(ActionName.PetHealing));

        // The prophecy feeds on statuses, so an enemy without one is no target, however near.
        Assert.Empty(CellsOf(ActionName.CursedProphecy));
        Match.NewBonusMalus(Dummy, Statuses.Poison, turns: 2, strength: 1);
        Assert.Equal([near], CellsOf(ActionName.CursedProphecy));
    }

    [Fact]
    public void A_skill_cast_on_oneself_needs_something_to_work_on()
    {
        Put(Dummy, new(6, 4));
        Hub.GroundObjects.NewObject(GroundObject.Treasure, new(0, 0));
        string[] skills = [ActionName.SeekingMissile, ActionName.Conjurer, ActionName.PushTornado, ActionName.StormAdvantage];
        Assert.All(skills, skill => Assert.Empty(CellsOf(skill)));

        // The changes supply what was lacking: an enemy three cells away instead of two, a pet, a
        // rock and a storm. The treasure present before was no substitute. The skills then offer
        // only the caster's own cell.
        Put(Dummy, new(7, 4));
        AddPet(new(3, 3));
        Hub.GroundObjects.NewObject(GroundObject.Rock, new(0, 1));
        Arena.CurrentWeather = Weather.Storm;
        Assert.All(skills, skill => Assert.Equal([Home], CellsOf(skill)));
    }

    [Fact]
    public void A_skill_refused_for_want_of_a_target_clears_the_marks_of_the_action_before()
    {
        Put(Dummy, new(4, 5));
        // The first call must leave a mark, or the check that the refused skill clears the board
        // would prove nothing.
        Hub.Targeting.EnCaselle(ActionKind.Attack, ActionTable.Named(ActionName.Punch).Number, distance: 1);
        Assert.Equal(EnableCaselle.Reachable, Match.AzioneCaselleOk[4, 5]);

        Arena.CurrentWeather = Weather.Clear;
        Hub.Targeting.EnCaselle(ActionKind.Attack, ActionTable.Named(ActionName.StormAdvantage).Number, distance: 1);
        Assert.All(Arena.Cells, cell => Assert.Equal(EnableCaselle.Unmarked, Match.AzioneCaselleOk.At(cell)));
    }

    [Fact]
    public void A_push_goes_one_cell_on_if_there_is_room()
    {
        Arena.CasellaStato[6, 4] = CellState.Void;
        Arena.CasellaStato[2, 4] = CellState.Water;
        // The push follows only the sign of each difference: from (4, 4) to (6, 5) that is (1, 1),
        // so the target lands on (7, 6).
        Assert.Equal(new(7, 6), Hub.Actions.SpingiIndietro(Home, new(6, 5), intoVoid: false));
        Assert.Equal(new(6, 4), Hub.Actions.SpingiIndietro(Home, new(5, 4), intoVoid: true));
        Assert.Null(Hub.Actions.SpingiIndietro(Home, new(5, 4), intoVoid: false));
        // The four refusals are water at (2, 4), the edge of the board above (4, 0), the dummy on
        // (9, 9), and a push from a fighter's own cell, which has no direction.
        Assert.All<Cell>([new(3, 4), new(4, 0), new(8, 8), Home],
            pushed => Assert.Null(Hub.Actions.SpingiIndietro(Home, pushed, intoVoid: true)));
    }

    [Fact]
    public void A_fighter_is_offered_what_it_has_and_can_pay_for()
    {
        int row = Match.ID[Hero];
        (Hub.Roster.Agilita[row], Hub.Roster.Velocita[row]) = (5, 4);
        string[] skills = ["TELEPORT", ActionName.PetHealing, ActionName.ReflectedExplosion, ActionName.BloodSword];
        for (int slot = 0; slot < skills.Length; slot++)
            Hub.Roster.SuperMossaNome[row, slot] = skills[slot];
        (Match.PAAct, Match.EnFisicaAct[Hero], Match.EnMagicaAct[Hero], Match.RageAct[Hero]) = (2, 2, 2, 4);
        // The skill flags fit 45 plus the slot: 46, the pet's healing, joins once there is a pet,
        // and 47, the reflected explosion, once damage was taken. BloodSword, in slot 3, stays out
        // of both lists.
        Assert.Equal([0, 2, 9, 45], Offered());

        (Match.PAAct, Match.DamageTaken[Hero], Hub.Roster.Velocita[row]) = (3, 1, 5);
        AddPet(new(0, 0));
        Assert.Equal([0, 2, 4, 6, 9, 45, 46, 47, 51], Offered());

        int[] Offered()
        {
            // The flags are worked out anew here, so a change to points or fighters shows only
            // after this call.
            Hub.UsableActions.ElencoAzioni(Hero);
            return [.. Match.AzioniAtt.Index().Where(flag => flag.Item).Select(flag => flag.Index)];
        }
    }
}
