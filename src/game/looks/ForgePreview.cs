/*
 * Rebuilds the preview model from the backpack indices in the hub's ForgiaOggetto. Build first
 * settles whether the shield may stay, then writes the look, pieces and colours into the hub's
 * current state, from which the model is dressed.
 */
using Kaldrune.Game.Items;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Looks;

/// <summary>Shows the open character wearing only the pieces in the forge's slots.</summary>
sealed class ForgePreview(Sistema hub)
{
    static readonly Vector3 Place = new(-5000, 1000, 1000);

    public void Build()
    {
        hub.DestroyPreview();
        // This goes by the flag as it stands before the pieces are identified. A shield dropped
        // here stays out, since the later check only removes.
        DropUnsupportedShield();

        // The catalogue knows which chests cover a shoulder, and which bracelets carry a shield.
        Identify(ForgeSlot.Chest, ItemDestination.Shoulders);
        Identify(ForgeSlot.RightBracelet, ItemDestination.Shield);
        DropUnsupportedShield();

        hub.CopyLookFromRoster(hub.MenuID);
        // Pieces and colours are written after the roster's look is copied, so the forge's choices
        // win. An empty slot gives -1, which means no piece.
        hub.Pieces = [.. Enumerable.Range(0, ForgeSlot.Count).Select(slot => ItemIn(slot)?.Id ?? -1)];
        // The first slot speaks for a pair, as one item fills both. The shield is not among these
        // parts.
        foreach (var part in ArmourPart.Coloured)
            if (ItemIn(part.Slots[0]) is { } item)
                TakeColours(part, item);

        hub.OggettoModello = hub.DressCurrentModel(Place);
        hub.ArmVisInv(true);
    }

    BackpackSlot? ItemIn(int slot) => hub.ForgiaOggetto[slot] < 0 ? null : hub.Roster.Slot(hub.MenuID, hub.ForgiaOggetto[slot]);

    void Identify(int slot, string destination)
    {
        if (ItemIn(slot) is { } piece)
            hub.Items.Identify(piece.Item, destination, piece.Row, piece.Index);
    }

    void DropUnsupportedShield()
    {
        if (!hub.ScudoSiNo)
            hub.ForgiaOggetto[ForgeSlot.Shield] = -1;
    }

    void TakeColours(ArmourPart part, BackpackSlot item)
    {
        var (kinds, numbers) = hub.PieceColours[part.Colours];
        for (int entry = 0; entry < ColourKind.Slots; entry++)
            (kinds[entry], numbers[entry]) = (item.KindOfColour(entry), item.Colour(entry));
    }
}
