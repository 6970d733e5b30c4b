using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Looks;

/// <summary>Puts the current armour on the current model, paints it, and shows or hides it.</summary>
sealed class Armourer(Sistema hub)
{
    /// <summary>By set of colours. Without the first piece of a pair, the second keeps its template's colours.</summary>
    static readonly WornPiece[][] Wearers =
    [
        [WornPiece.Helmet], [WornPiece.Chest], [WornPiece.RightShoulder, WornPiece.LeftShoulder],
        [WornPiece.RightBracelet, WornPiece.LeftBracelet], [WornPiece.Belt], [WornPiece.RightLeg, WornPiece.LeftLeg],
    ];

    public void PutOn()
    {
        int[] sets = hub.Pieces;

        // The shield is strapped to the left bracelet.
        if (sets[ForgeSlot.LeftBracelet] < 0)
            sets[ForgeSlot.Shield] = -1;
        foreach (var piece in WornPiece.All)
        {
            hub.World.Destroy(piece.Field(hub));
            piece.Field(hub) = sets[piece.Slot] < 0 ? null : Make(piece, sets[piece.Slot]);
        }
    }

    /// <summary>One list serves all the parts in turn, so a slot without a colour keeps that of the part before.</summary>
    public void Paint()
    {
        var paints = hub.DefaultPaints();
        foreach (var part in ArmourPart.Coloured)
        {
            var (kinds, numbers) = hub.PieceColours[part.Colours];
            for (int slot = 0; slot < ColourKind.Slots; slot++)
            {
                if (numbers[slot] >= hub.ArmColoriA.Length)
                    numbers[slot] = 0;
                paints[slot] = hub.Paint(kinds[slot], numbers[slot]) ?? paints[slot];
            }

            // Further slots take the third colour, but from the palette of the first.
            Paint(Wearers[part.Colours], paints, further: hub.Paint(kinds[0], numbers[2]));
            if (part == ArmourPart.Bracelets && hub.Scudo.Exists())
                hub.Scudo.Renderer.SetMaterials(paints);
        }
    }

    public void Show(bool shown)
    {
        foreach (var piece in WornPiece.All)
            if (piece.Field(hub) is { } model && model.Exists())
                model.Active = shown && !(hub.HalfShoulders && piece == WornPiece.RightShoulder);
    }

    Node Make(WornPiece piece, int set)
    {
        var socket = piece.Socket(new(hub.ModelNow!));
        var model = hub.World.Spawn(piece.Templates(hub)[set], socket.Position, Rotations.FromAngles(piece.Angles));
        model.AttachTo(socket);
        model.LocalPosition = hub.IsFemale ? piece.FemaleOffset : piece.Offset;
        if (hub.IsFemale && piece.FemaleLift > 0)
            model.Position += Vector3.UnitY * piece.FemaleLift;
        return model;
    }

    void Paint(WornPiece[] wearers, Material[] paints, Material? further)
    {
        var renderers = wearers.Select(piece => piece.Field(hub)).TakeWhile(model => model.Exists())
            .Select(model => model!.Renderer).ToList();
        if (further != null && renderers is [{ Slots.Length: > ColourKind.Slots }, ..])
            paints.AsSpan(ColourKind.Slots).Fill(further);
        renderers.ForEach(renderer => renderer.SetMaterials(paints));
    }
}
