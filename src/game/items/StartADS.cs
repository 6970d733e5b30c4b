using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;
using Kaldrune.Platform.Services;

namespace Kaldrune.Game.Items;

/// <summary>Opens chests, found or earned by watching the rewarded video.</summary>
public sealed class StartADS : HubComponent
{
    /// <summary>The items in a chest, and so the free slots that opening one takes.</summary>
    public const int ItemsInChest = 4;

    /// <summary>Where they lie in the chest.</summary>
    static readonly Vector3[] Places =
        [new(-2.12f, 3.2f, -1.2f), new(2.35f, 3.2f, -1.2f), new(-2.12f, 3.2f, 1.2f), new(2.35f, 3.2f, 1.2f)];

    static readonly Bilingual NoRoom = new(
        "DEVI AVERE ALMENO 4 SPAZI LIBERI NELLO ZAINO PER APRIRE UNO SCRIGNO.",
        "YOU MUST HAVE AT LEAST 4 FREE SPACES IN THE BACKPACK TO OPEN A CHEST.");

    /// <summary>The game's identifiers at a video service. The local placard needs none.</summary>
    public string GameID = "", AndroidID = "", IOSID = "";

    /// <summary>Shows the rewarded video, whose end opens a chest for the open character.</summary>
    public void VediBanner()
    {
        if (World.Video.IsReady)
            World.Video.Show(HandleResult);
    }

    /// <summary>
    /// Opens a chest for the open character and starts its scene. A chest item, in the slot <see cref="Sistema.ScrignoInZaino"/>,
    /// is used up here. Without room for the contents it only shows the warning panel.
    /// </summary>
    /// <param name="origin"><see cref="LootOrigin.Video"/>, or the name of the chest item.</param>
    public void SortAndGenScrigno(string origin)
    {
        int row = Hub.MenuID;
        Items.CountSlotZaino(row);
        if (Items.SlotLiberi < ItemsInChest)
        {
            Hub.Warn(NoRoom);
            return;
        }

        Hub.ScrignoOggettiPos = [.. Places.Select(_ => Items.DropObject(origin, row))];
        Hub.RicompensaMonete = origin == LootOrigin.Video ? Random.Inclusive(50, 100) : Random.Inclusive(10, 50);
        Roster.Monete[row] += Hub.RicompensaMonete;
        // Now, not when the scene ends: quitting during the scene must not leave both the chest and its contents.
        if (origin != LootOrigin.Video)
            Items.UseUp(row, Hub.ScrignoInZaino);

        Hub.ScrignoOggettiModello = [.. Hub.ScrignoOggettiPos.Zip(Places, (slot, place) => Show(Roster.Slot(row, slot), place))];
        Hub.PrepareADSReward();
        Saves.SaveAPlayer(row);
    }

    void HandleResult(VideoResult result)
    {
        if (result == VideoResult.Finished)
        {
            Hub.ScrignoInZaino = -1;
            SortAndGenScrigno(LootOrigin.Video);
        }
        else if (result == VideoResult.Skipped)
        {
            World.Log.Write("Saltato ads");
        }
    }

    // Skills share one model, and so do dyes: each is identified again just before it is copied.
    Node Show(BackpackSlot slot, Vector3 place)
    {
        Items.Identify(slot.Item, row: slot.Row);
        var model = Items.SpawnModel(place, Rotations.FromAngles(new(0, 180, 0)));
        model.Layer = Layers.Clone;
        return model;
    }
}
