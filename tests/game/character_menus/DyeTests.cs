/*
 * Checks the painting of armour, which can be started from a dye or from the piece itself. The
 * tests fill the backpack, open the menu by either way, pick a colour slot on screen and confirm,
 * then look at the colours, the help topic and what is left.
 */
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Texts;

namespace Kaldrune.Tests.Game.CharacterMenus;

public sealed class DyeTests : MenuSession
{
    [Theory]
    [InlineData(Language.English, "PAINT")]
    [InlineData(Language.Italian, "PAINT")]
    [InlineData(Language.Italian, "USE")]
    public void Dyes_are_used_one_after_the_other_in_whichever_language_they_were_stored(string storedIn, string action)
    {
        Give(RawMaterial.Pearl.In(storedIn));
        var helmet = Give(Piece(ItemSubType.Helmet, language: storedIn));
        var dye = Give(Dyes.Of(7, storedIn));
        Give(Dyes.Of(2, storedIn));
        OpenMenus();
        Use(action == "USE" ? dye : helmet, action);

        ChooseColour(2);
        Assert.Same(Hub.ArmColoriA[7], Hub.OggettoModello!.Renderer.Slots[2]);
        Game.Click("OK & NOT EXIT");
        ChooseColour(0);
        Game.Click("OK & NOT EXIT");

        // Dye 7 went to the last slot and dye 2 to the first, while the middle slot keeps its 15.
        Assert.Equal([2, 15, 7], helmet.Item.Colours);
        Assert.Equal((MenuPage.Backpack, Topic.DyesUsedUp), (Hub.Menu, Hub.Help.NowRequest));
        // Both dyes are spent, and the pearl, which is no dye, is left alone.
        Assert.Equal((0, 1), (Count(ItemType.Dye), Count(ItemType.Material)));
        RestartUnchanged();
    }

    [Theory]
    [InlineData("USE", Topic.NothingToDye)]
    [InlineData("PAINT", Topic.NoDyes)]
    public void The_menu_opens_only_with_both_a_dye_and_a_piece(string action, string refusal)
    {
        OpenMenus();
        // Each case gives one half of what is needed: a dye without a piece, or a piece without a
        // dye.
        Use(Give(action == "USE" ? Dyes.Of(0, Language.English) : Piece(ItemSubType.Belt)), action);
        Assert.Equal((MenuPage.ItemView, refusal), (Hub.Menu, Hub.Help.NowRequest));
    }

    /// <summary>
    /// The slot counts, in the order of the screen, just those pictures that show an inactive dye
    /// at this moment.
    /// </summary>
    void ChooseColour(int slot) =>
        Game.ClickAt(Game.Screen.Where(item => item.Picture == Hub.HudColoranteDisattivo).ElementAt(slot).Rect.Centre);
}
