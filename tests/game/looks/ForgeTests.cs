/*
 * Puts armour together in the forge and checks its price, its bonuses and what is taken from the
 * backpack. FillForge picks one piece per row with the arrows, and Forge goes on to confirm and
 * sit through the scene. Pieces, coins and materials must stay untouched until a complete,
 * affordable armour is confirmed. The armour worn before is kept, together with its bonuses, and
 * can be restored once.
 */
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Looks;
using Kaldrune.Tests.Game.CharacterMenus;

namespace Kaldrune.Tests.Game.Looks;

public sealed class ForgeTests : MenuSession
{
    [Fact]
    public void Pairs_count_twice_and_the_shield_not_at_all()
    {
        var pieces = GiveWholeSet(ArmourSet.Shield);
        Give(Piece(ItemSubType.Shield));
        SetBonus(pieces[0], ItemBonus.Life, 4);
        SetBonus(pieces[2], ItemBonus.Life, 3);
        // Six rows hold the pieces of the set and the seventh the shield.
        FillForge(rows: 7);
        Assert.Equal("SHIELD", Hub.ForgiaArmNome);
        Assert.Same(Hub.BraccialeS!.Renderer.Material, Hub.Scudo!.Renderer.Material);

        // Life is 4 from a single piece plus 3 twice from a pair, so 10. Two of the six pieces are
        // pairs, which makes 8 parts, 8 units of rock and 8 x 5 = 40 coins; the shield adds
        // nothing.
        string[] pages =
            ["LIFE POINTS: 10\n", "SHIELD:8. TANK:8. PRIMAL:8. THE ARMOR HAS A SHIELD. ", "40 GOLD COINS.\n\nSTONE ROCK:8. "];
        foreach (string page in pages)
        {
            Game.Click(Hub.CreateFrecciaD, nth: 7);
            Assert.EndsWith(page, Hub.DescrBonusForgia, StringComparison.Ordinal);
        }

        // One bracelet of another set breaks the full set: the shield slot is emptied to -1 and
        // the armour gets a different name.
        Give(Piece(ItemSubType.RightBracelet, ArmourSet.Clown));
        Game.Click(Hub.CreateFrecciaD, nth: 3);
        Assert.Equal(-1, Hub.ForgiaOggetto[ForgeSlot.Shield]);
        Assert.DoesNotContain(Hub.ForgiaArmNome, (string[])["SHIELD", "CLOWN", "INCOMPLETE ARMOR"]);
    }

    [Fact]
    public void Missing_pieces_coins_and_materials_are_named_and_nothing_is_taken()
    {
        // The set's material lies in slot 6, behind the six pieces. With 39 coins of 40 and 5
        // units of 8, one coin and three units are missing.
        GiveWholeSet(ArmourSet.Sword);
        (Roster.Monete[Ada], Roster.Slot(Ada, 6).Quantity) = (39, 5);
        // The sixth row is left empty on purpose, so the missing piece is reported first; coins
        // and materials come up once it is filled.
        FillForge(rows: 5);
        Game.Click("FORGE");
        Assert.True(Game.Shows("YOU MUST WEAR ALL THE PIECES"));
        Game.Click("OK");
        Assert.True(Game.Shows("REQUESTS FOR THE ARMOR FORGE"));

        Game.Click(Hub.CreateFrecciaD, nth: 5);
        Game.Click("FORGE");
        Game.Click("YES");
        Assert.True(Game.Shows("- YOU NEED 40 GOLD COINS.\n- YOU NEED 3 RAW METAL UNITS.\n"));
        Assert.Equal((MenuPage.Forge, 39, 6), (Hub.Menu, Roster.Monete[Ada], Count(ItemType.Armour)));
    }

    [Fact]
    public void A_forged_armour_is_paid_for_and_has_only_its_own_bonuses()
    {
        Give(RawMaterial.Leaf.In(Language.English), quantity: 3);
        SetBonus(GiveWholeSet(ArmourSet.Clown)[1], ItemBonus.PhysicalDefence, 6);
        Forge();

        Assert.Equal(("CLOWN", true, 1234 - 8 * 15), (Roster.Armatura[Ada], Roster.HalfShoulders[Ada], Roster.Monete[Ada]));
        // Eight parts belong to the new set, and the ninth entry, the shield, is -1.
        Assert.Equal([.. Enumerable.Repeat(ArmourSet.Clown, 8), -1], Roster.Pieces.Select(sets => sets[Ada]));
        // The old armour's bonuses must be gone, so the remaining four names are empty.
        Assert.Equal(["PHYSICAL DEFENSE", "", "", "", ""], Bonuses);
        Assert.Equal((0, 5), (Count(ItemType.Armour), Count(ItemType.Material)));
        RestartUnchanged();
    }

    [Fact]
    public void Only_four_bonuses_are_drawn_and_the_old_armour_comes_back_with_its_own()
    {
        string before = DescribeArmour(Ada);
        // Each piece gets a different bonus, so there are more than the four that can be drawn.
        foreach (var (piece, bonus) in GiveWholeSet(ArmourSet.Frost).Zip(ItemBonus.All))
            SetBonus(piece, bonus, 1);
        Forge();
        Assert.Equal("", Bonuses[0]);
        // Five slots with five different texts: the empty first one and four distinct bonuses, so
        // none is drawn twice.
        Assert.Equal(5, Bonuses.Distinct().Count());

        Game.Click(Hub.IconaPersMenu);
        Game.Click("DETAILS");
        Game.Click("OLD ARMOR RESTORE");
        Game.Click("YES");
        Assert.Equal(before, DescribeArmour(Ada));
        // Once restored, there is no older armour left to return to, so the button disappears.
        Assert.True(Game.Shows("NAME: SWORD") && !Game.HasButton("OLD ARMOR RESTORE"));
        RestartUnchanged();
    }

    /// <summary>
    /// Reads the roster on each use, so it shows the armour Ada wears at that moment.
    /// </summary>
    string[] Bonuses => [.. Enumerable.Range(0, Hub.MaxNumBonusOgg).Select(slot => Roster.ArmaturaBonusNome[Ada, slot])];

    /// <summary>
    /// Writes straight into the piece's first bonus slot, in place of a random draw, so the
    /// expected totals are known.
    /// </summary>
    static void SetBonus(BackpackSlot piece, Bilingual bonus, int amount) =>
        (piece.BonusName(0), piece.BonusAmount(0)) = (bonus.English, amount);

    void FillForge(int rows)
    {
        OpenMenus();
        Game.Click(Hub.IconaForgiaMenu);
        // One click to the right puts a first piece into each row; the rows must be filled in
        // order from the top.
        for (int row = 0; row < rows; row++)
            Game.Click(Hub.CreateFrecciaD, nth: row);
    }

    void Forge()
    {
        // Six rows make a complete armour without a shield.
        FillForge(rows: 6);
        Game.Click("FORGE");
        Game.Click("YES");
        WatchScene();
    }
}
