using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Looks;

/// <summary>Puts one item, slowly turning, in front of the item camera.</summary>
sealed class ItemPreview(Sistema hub)
{
    static readonly Vector3 Place = new(-5000, 1009, 990), ChestPlace = new(-5001, 1004.82f, 1001.71f);
    static readonly Vector3 SkillPlace = Place + new Vector3(0, -1.3f, -3);

    public Node Show(BackpackSlot item)
    {
        var template = hub.Roster.ZainoModello[item.Row, item.Index]!;
        var model = Show(template, item.Type, entry => new(item.KindOfColour(entry), item.Colour(entry)));

        // All skills share one cube, which wears the look of whichever was identified last.
        if (ItemType.Skill.Matches(item.Type))
            hub.Items.Identify(item.Item, ItemDestination.SkillPreview, item.Row, item.Index);
        return model;
    }

    /// <summary>The reward must be the item last identified.</summary>
    public void ShowReward(int quest) => Show(
        hub.Items.Modello!, hub.Items.Tipo,
        entry => new(hub.Arena.QuestRewOggColTipo[quest, entry], hub.Arena.QuestRewOggCol[quest, entry]));

    /// <summary>Shows a piece as a dye would leave one of its colours; with the slot -1, as it is.</summary>
    public void ShowDyed(BackpackSlot piece, BackpackSlot dye, int colourSlot)
    {
        var renderer = Show(piece).Renderer;
        if (colourSlot < 0)
            return;
        var paints = renderer.GetMaterials();
        paints[colourSlot] = hub.Paint(ColourKind.Base, dye.Colour(0)) ?? paints[colourSlot];
        renderer.SetMaterials(paints);
    }

    Node Show(Node template, string type, Func<int, ArmourColour> colour)
    {
        hub.DestroyPreview();
        var place = ItemType.Chest.Matches(type) ? ChestPlace : ItemType.Skill.Matches(type) ? SkillPlace : Place;
        var model = hub.OggettoModello = hub.World.Spawn(template, place);
        model.Add(new Rotazione());
        if (ItemType.Armour.Matches(type))
            hub.PaintLoosePiece(model, colour);
        else if (ItemType.Dye.Matches(type))
            model.Renderer.Material = hub.Paint(ColourKind.Base, colour(0).Number) ?? model.Renderer.Material;
        return model;
    }
}
