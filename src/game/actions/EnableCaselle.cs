using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Actions;

/// <summary>Marks the cells that an action can reach.</summary>
public sealed class EnableCaselle : HubComponent
{
    /// <summary>What a cell is to the action in hand, in <c>AzioneCaselleOk</c>.</summary>
    public const int Unmarked = 0, Reachable = 1, Chosen = 2;

    /// <summary>
    /// Marks and paints the cells that the acting fighter reaches with an action. Earlier marks stay, unless the action is cast
    /// on oneself with nothing to work on: then every mark goes, and every cell shows its resting colour.
    /// </summary>
    /// <param name="distance">The reach of a blow at close quarters; for a walk or run, above 1 means a large fighter.</param>
    public void EnCaselle(string kind, int number, int distance)
    {
        if (!Arena.Contains(Match.ActingCell))
            return;

        var action = Actions.Prepared is { } prepared && prepared.Kind == kind && prepared.Number == number
            ? prepared
            : ActionTable.Numbered(kind, number);
        var reach = new Reach(Hub, distance);
        if (!reach.HasAPoint(action.Name))
        {
            ResetEnCaselle();
            Match.ResetCaselleAttive();
            return;
        }
        var (look, cells) = reach.Of(action.Name);
        foreach (var cell in cells)
            Mark(cell, Reachable, look);
        foreach (var cell in reach.BlindSpotOf(action.Name))
            Mark(cell, Unmarked, CellMark.Free);
    }

    /// <summary>Takes every mark away. The cells keep their paint.</summary>
    public void ResetEnCaselle() => Array.Clear(Match.AzioneCaselleOk);

    void Mark(Cell cell, int mark, CellMark look)
    {
        Match.AzioneCaselleOk.At(cell) = mark;
        Arena.Mark(cell, look);
    }
}
