/*
 * Clicks a helmet in the open menus and checks which materials its preview model gets: one for
 * each colour entry, then a filler for the slots after them.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using Kaldrune.Tests.Game.CharacterMenus;

namespace Kaldrune.Tests.Game.Looks;

public sealed class ItemPreviewTests : MenuSession
{
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void A_piece_wears_its_first_colour_on_further_slots_only_if_its_model_has_them(int slots)
    {
        Hub.ElmiM[ArmourSet.Shield] = new Node("Helmet").With(new MeshRenderer(new("Helmet", () => new([], [])),
            [.. Enumerable.Repeat<Material?>(null, slots)]));
        var helmet = Give(Piece(ItemSubType.Helmet));
        ArmourColour[] colours = [new(ColourKind.Gem, 2), new("", 7), new(ColourKind.Base, 9)];
        foreach (var (entry, (kind, number)) in colours.Index())
            (helmet.KindOfColour(entry), helmet.Colour(entry)) = (kind, number);

        OpenMenus();
        Game.Click(helmet.Name);

        // With three slots the filler is black, with five it repeats the first entry, gem colour
        // 2. The list holds ten materials in both cases, more than the model has slots.
        var further = slots > ColourKind.Slots ? Hub.ArmColoriB[2] : Hub.ArmColoriA[Dyes.Black];
        Material[] expected = [Hub.ArmColoriB[2], Hub.ArmColoriA[7], Hub.ArmColoriA[9], .. Enumerable.Repeat(further, 7)];
        Assert.Equal(expected, Hub.OggettoModello!.Renderer.GetMaterials());
    }
}
