using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Items;

/// <summary>Opens chests, found or earned by watching the rewarded video.</summary>
public sealed class StartADS : HubComponent
{
    /// <summary>The items in a chest, and so the free slots that opening one takes.</summary>
    public const int ItemsInChest = 4;

    /// <summary>The game's identifiers at a video service. The local placard needs none.</summary>
    public string GameID = "", AndroidID = "", IOSID = "";

    /// <summary>Shows the rewarded video, whose end opens a chest for the open character.</summary>
    public void VediBanner() => throw new NotImplementedException();

    /// <summary>
    /// Opens a chest for the open character and starts its scene. A chest item, in the slot <see cref="Sistema.ScrignoInZaino"/>,
    /// is used up here. Without room for the contents it only shows the warning panel.
    /// </summary>
    /// <param name="origin"><see cref="LootOrigin.Video"/>, or the name of the chest item.</param>
    public void SortAndGenScrigno(string origin) => throw new NotImplementedException();
}
