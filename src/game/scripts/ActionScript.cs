using Kaldrune.Game.Actions;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts;

/// <summary>
/// The scene in which one action is played: who is in it, how it is run and how it ends. A script is made for one
/// performance and reads from top to bottom; when it runs out, the action is finished.
/// </summary>
abstract partial class ActionScript
{
    Routine routine = null!;
    Cell? targetCell;
    bool finished;

    protected Sistema Hub { get; private set; } = null!;
    protected AllInTheMatch Match => Hub.Match;
    protected BuildMatch Arena => Hub.Arena;
    protected Action Actions => Hub.Actions;
    protected World World => Hub.World;

    /// <summary>The name under which the action's blows are resolved.</summary>
    protected string Name { get; private set; } = "";

    protected int ActorSlot { get; private set; }
    protected Node Actor { get; private set; } = null!;
    protected Rig Body => new(Actor);
    protected Cell HomeCell { get; private set; }

    /// <summary>The point on which the actor stood when the action started.</summary>
    protected Vector3 Home => HomeCell.Point;

    /// <summary>The chosen cells, row by row.</summary>
    protected IEnumerable<Cell> ChosenCells => Arena.Cells.Where(cell => Match.AzioneCaselleOk.At(cell) == EnableCaselle.Chosen);

    /// <summary>The chosen cell; of several, the first one of the last row.</summary>
    protected Cell TargetCell
    {
        get => targetCell ??= ChosenCells.Any()
            ? ChosenCells.MaxBy(cell => cell.Y)
            : throw new InvalidOperationException($"{Name} was started without a chosen cell.");
        set => targetCell = value;
    }

    protected Vector3 TargetPoint => TargetCell.Point;

    protected int TargetSlot => FighterOn(TargetCell) ?? throw new InvalidOperationException($"{Name} has no fighter to aim at.");

    protected Node Target => Model(TargetSlot);

    /// <summary>Whether the action costs the actor its invisibility.</summary>
    protected virtual bool Reveals => true;

    /// <summary>Whether the action counts as a move, after which a treasure is hinted at.</summary>
    protected virtual bool Moves => false;

    public void Begin(Sistema hub)
    {
        Hub = hub;
        Name = hub.AzioneNome;
        ActorSlot = Actions.MomGiocatoreAttuale;
        Actor = Model(ActorSlot);
        HomeCell = Match.ActingCell;
        routine = new(Play());

        // Standing up would replace a clip that the script waits for.
        Actor.Get<Rialzarsi>().Disarm();
        if (Reveals)
            Actions.HaAttaccato();
        Actions.SiEMosso = Moves;
    }

    /// <summary>True once the scene is over.</summary>
    public bool PlayFrame()
    {
        if (routine.Advance())
            Finish();
        return finished;
    }

    /// <summary>Stands the actor back on its cell, for a scene that is cut short.</summary>
    public void Interrupt()
    {
        if (!Actor.Exists() || Match.CellOf(ActorSlot) is not { } cell)
            return;
        Actor.Put(cell.Point).Play(Clip.Idle);
        Settle(cell);
    }

    protected abstract IEnumerable<Wait> Play();

    /// <summary>Hands the match back and clears the props away. Only a script that has more to do afterwards calls it.</summary>
    protected void Finish()
    {
        if (finished)
            return;
        finished = true;
        Actions.FinisciAzione();
    }

    protected Node Model(int slot) => Match.Modello[slot]!;

    /// <summary>The living fighter on a cell, which may lie off the grid.</summary>
    protected int? FighterOn(Cell cell) => Arena.FighterAt(cell) is var slot && Match.IsPresent(slot) ? slot : null;

    /// <summary>Looks at each cell only when its turn comes, so that whoever has died meanwhile is passed over.</summary>
    protected IEnumerable<(Cell Cell, int Slot)> FightersOn(IEnumerable<Cell> cells)
    {
        foreach (var cell in cells)
            if (FighterOn(cell) is { } slot)
                yield return (cell, slot);
    }

    /// <summary>The model of a large target stands on another cell than the chosen one, so reaching either will do.</summary>
    protected bool HasReachedTarget(Node mover, float reach) =>
        mover.FlatDistanceTo(Target.Position) <= reach || mover.FlatDistanceTo(TargetPoint) <= reach;

    protected bool IsEnemy(int slot) => Match.Squadra[slot] != Match.Squadra[ActorSlot];
}
