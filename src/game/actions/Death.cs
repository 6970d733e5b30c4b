using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Actions;

/// <summary>Takes the fallen off the field, and counts who still stands on each side.</summary>
public sealed partial class Death : HubComponent
{
    /// <summary>The living fighters of each team at the last count. Summons don't count.</summary>
    public int[] Squadra = new int[4];

    /// <summary>The player's team: in a duel, the protagonist's.</summary>
    public int SquadraProtagonista;

    /// <summary>Exactly one team had fighters at the last count.</summary>
    public bool OneTeamLeft;

    /// <summary>That team; -1 if there is no such one.</summary>
    public int OneTeamLeftID;

    public void CountPlayers() => throw new NotImplementedException();

    /// <summary>Judges the stage, drops the loot and removes a fighter whose life is gone. The caller has made it fall.</summary>
    /// <param name="cell">A cell on which it stands.</param>
    public void Die(int slot, Cell cell, int killer) => throw new NotImplementedException();
}
