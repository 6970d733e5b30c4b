using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Actions;

/// <summary>Marks the cells that an action can reach.</summary>
public sealed partial class EnableCaselle : HubComponent
{
    /// <summary>What a cell is to the action in hand, in <c>AzioneCaselleOk</c>.</summary>
    public const int Unmarked = 0, Reachable = 1, Chosen = 2;

    /// <summary>Marks and paints the cells that the acting fighter reaches with an action. Earlier marks stay.</summary>
    /// <param name="distance">The reach of a blow at close quarters; for a walk or run, above 1 means a large fighter.</param>
    public void EnCaselle(string kind, int number, int distance) => throw new NotImplementedException();

    /// <summary>Takes every mark away. The cells keep their paint.</summary>
    public void ResetEnCaselle() => throw new NotImplementedException();
}
