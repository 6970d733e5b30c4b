namespace Kaldrune.Game.Shell;

public sealed partial class Sistema
{
    /// <summary>A fighter of the player's is acting.</summary>
    public bool IsPlayerTurn => throw new NotImplementedException(Scena);

    /// <summary>A master or a monster is acting.</summary>
    public bool IsComputerTurn => throw new NotImplementedException(Scena);

    /// <summary>The quest being played is the training.</summary>
    public bool IsTraining => throw new NotImplementedException(Scena);

    /// <summary>Resets the menus' cameras and pages; in the wizard also the new character.</summary>
    public void DefaultSettings() => throw new NotImplementedException(Scena);

    /// <summary>Sets the roster's previews for the open page (none while a character menu is open) and turns the forge's off.</summary>
    public void DisableCamera() => throw new NotImplementedException(Scena);

    /// <summary>Leaves the match, for one of the <see cref="ExitReason"/>s.</summary>
    public void Exit(string reason) => throw new NotImplementedException(Scena);

    /// <summary>Starts the scene of a skill entering the armour of row MenuID.</summary>
    public void PrepareInsSkill() => throw new NotImplementedException(Scena);

    /// <summary>Starts the scene of a chest opening. The caller has drawn its contents and used the chest up.</summary>
    public void PrepareADSReward() => throw new NotImplementedException(Scena);

    /// <summary>Starts the scene in which row MenuID is dressed in the forged armour.</summary>
    public void PrepareNewArmorForge() => throw new NotImplementedException(Scena);

    /// <summary>Fills every offer of the quest board afresh for the protagonist.</summary>
    public void RenewQuestOffers() => throw new NotImplementedException(Scena);

    /// <summary>Names the climbs that the roster's best level opens, in the current language.</summary>
    public void RefreshClimbNames() => throw new NotImplementedException(Scena);
}
