using Kaldrune.Game.Actions;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Ai;

/// <summary>One try at starting an action.</summary>
delegate void Attempt();

/// <summary>What all the computer's fighters share: looking at the field, and offering a cell for an action.</summary>
abstract class Tactics(Sistema hub)
{
    /// <summary>The numbers of a step's first attempt and of its last, which wraps round.</summary>
    protected const int First = IA.FreshAttempts - 1, Last = IA.FreshAttempts;

    /// <summary>Attempts from this one down go round the neighbours in order.</summary>
    protected const int Methodical = 7;

    protected static readonly Cell Nowhere = new(-1, -1);

    protected Sistema Hub => hub;
    protected IA Ai => hub.Ai;
    protected BuildMatch Arena => hub.Arena;
    protected AllInTheMatch Match => hub.Match;

    protected int Me => Match.Acting;
    protected Cell Here => Match.ActingCell;
    protected int Number => Ai.Tentativi;
    protected bool MayFly => Ai.UsaAbilita && SpecialMove == ActionName.Flight;
    protected bool IsRaider => Match.Squadra[Me] != Team.Player;
    protected Cell Crystal => new(hub.CristalloPosX, hub.CristalloPosY);

    /// <summary>The <see cref="ActionName"/> of its special move; "" for none.</summary>
    protected string SpecialMove => ActionTable.All.FirstOrDefault(row => row.Names.Matches(Match.MossaMob[Me]))?.Name ?? "";

    /// <summary>The fighters of its team, itself included.</summary>
    protected IEnumerable<int> Friends => Match.Fighters.Except(Enemies);

    protected IEnumerable<int> Enemies => Match.EnemiesOf(Me);

    /// <summary>
    /// If the fighter can pay for an action, marks its reach and offers it a cell. An aim that gives none repeats the last.
    /// </summary>
    protected void Offer(string action, Func<Cell?> aim, Func<Cell, bool>? onlyIf = null)
    {
        var row = ActionTable.Named(action);
        if (!hub.UsableActions.Resources(Me).Covers(row.Cost))
            return;

        // An action with several destinations gathers them over the attempts of a step.
        if (hub.Actions.Prepared != row || Number == First)
        {
            hub.Actions.ResetDest();
            hub.Actions.Prepare(row);
        }
        hub.Targeting.ResetEnCaselle();
        hub.Targeting.EnCaselle(row.Kind, row.Number, Match.Dimensione[Me]);

        Ai.Candidate = aim() ?? Ai.Candidate;
        if (Ai.Candidate == IA.TargetsChosen)
            StartOnChosen();
        else if (onlyIf?.Invoke(Ai.Candidate) != false)
            hub.Actions.StartAction(Ai.Candidate);
        foreach (var cell in hub.Actions.CasellaDest)
            Match.AzioneCaselleOk.At(cell) = EnableCaselle.Chosen;
    }

    // Targets picked out directly need no reach, so of the cells only theirs stay marked.
    void StartOnChosen()
    {
        Match.ResetCaselleAttive();
        foreach (var cell in hub.Actions.CasellaDest)
            Arena.Mark(cell, CellMark.Chosen);
        hub.Actions.StartAction();
    }

    /// <summary>Keeps its target for as long as that lives, and aims at it.</summary>
    protected void TrackTarget()
    {
        if (!Match.IsPresent(Match.TargetID[Me]))
            Match.TargetID[Me] = AnyOf(Enemies);
        Ai.Goal = CellOf(Match.TargetID[Me]);
    }

    /// <summary>Raiders strike the crystal if they happen to stand next to it.</summary>
    protected void AttackCrystal()
    {
        Ai.Goal = CellOf(Match.TargetID[Me]);
        if (IsRaider && Arena.StageIs(StageType.Protection))
            Offer(ActionName.AttackObject, () => Neighbour(), onlyIf: cell => cell == Crystal);
    }

    protected Cell? TowardsGoal(int stride = 1) => Bearings.Towards(Here, Ai.Goal, Number, stride);

    /// <summary>The goal first, then random neighbours, then all of them in order.</summary>
    /// <param name="sooner">Brings the orderly attempts forward.</param>
    protected Cell? Neighbour(int sooner = 0) =>
        Number == First && Ai.Goal != Nowhere ? Ai.Goal
        : Number - sooner > Methodical ? RandomWithin(1)
        : Bearings.Around(Here, Number - sooner);

    protected Cell RandomWithin(int steps) =>
        Here.Offset(hub.Random.Inclusive(-steps, steps), hub.Random.Inclusive(-steps, steps));

    protected Cell RandomNextTo(Cell cell) => cell == Nowhere ? Nowhere : hub.Random.Pick(cell.Ring());

    /// <summary>-1 if there is nobody to draw.</summary>
    protected int AnyOf(IEnumerable<int> slots) => slots.ToArray() is [_, ..] some ? hub.Random.Pick(some) : -1;

    /// <summary>Of a large fighter, a corner.</summary>
    protected Cell CellOf(int slot) => Arena.Cells.FirstOrDefault(cell => slot != -1 && Arena.FighterAt(cell) == slot, Nowhere);

    protected bool HoldsFighterWith(Cell cell, Status status) =>
        Arena.FighterAt(cell) is >= 0 and var slot && Match.Has(slot, status);

    protected bool HoldsFriend(Cell cell) => Friends.Contains(Arena.FighterAt(cell));
}
