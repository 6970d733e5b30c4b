/*
 * Lets the player pick the two duellists, a coin stake and one item stake for each of them. The
 * choices live in shared state, not here: rows in DuelPlayerID, coins in the special quest's
 * reward, and backpack slots in DuelloOggettoPos. Both entries of DuelPlayerID must be valid
 * roster rows before Draw is called, since they index the roster directly; DuelPage checks this
 * first.
 */
using System.Globalization;
using Kaldrune.Game.Arena;
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Common;
using Kaldrune.Game.Screens.Widgets;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.Screens;

/// <summary>The first step of the duel's set-up: who fights, and for which coins and items.</summary>
sealed class DuelStakes(Sistema hub) : Widget(hub)
{
    int[] Duellists => Hub.Arena.DuelPlayerID;
    ref int Coins => ref Hub.Arena.QuestRewardDenaro[BuildMatch.SpecialQuest];

    public void Draw()
    {
        DrawDuellist(0, H / 1.47f);
        DrawDuellist(1, H / 1.35f);
        Gui.Picture(new(W / 8.1f, H / 1.25f, W / 3.7f, H / 7f), Hub.HudMenuOrizzontale);
        DrawCoins();
        DrawItem(0, H / 1.25f, H / 1.2f);
        DrawItem(1, H / 1.15f, H / 1.11f);
    }

    void DrawDuellist(int duellist, float y)
    {
        var left = new Rect(W / 8f, y, W / 20f, H / 20f);
        Gui.Label(left with { X = W / 5.7f, Width = W / 6f }, Hub.Roster.Nome[Duellists[duellist]], Hub.StylePulsanti);
        int step = Arrows(left, left with { X = W / 2.9f }, Sound.Click);
        if (step == 0)
            return;
        // A new duellist voids the coin stake, which was capped by the old pair's purses, and this
        // side's item, whose slot number referred to the old character's backpack. The other
        // side's item stays.
        Hub.Arena.SearchAndInsertPG(duellist, Duellists[duellist], step);
        Coins = 0;
        Hub.DuelloOggettoPos[duellist] = -1;
    }

    void DrawCoins()
    {
        var column = new Rect(W / 8f, H / 1.24f, W / 14f, H / 7.4f);
        Gui.Picture(column, Hub.HudMenuVerticale);
        Gui.Picture(column with { Height = H / 10f }, Hub.Denaro);
        string typed = Gui.TextField(column with { Y = H / 1.11f, Height = H / 25f }, $"{Coins}", Hub.StylePulsanti);
        // Empty text counts as 0, and text that is no whole number, such as 12a, leaves the stake
        // alone. The stake is held between 0 and the poorer duellist's coins: with purses of 50
        // and 30, typing 45 gives 30.
        if (int.TryParse(typed == "" ? "0" : typed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int stake))
            Coins = Math.Max(0, Math.Min(stake, Duellists.Min(row => Hub.Roster.Monete[row])));
    }

    void DrawItem(int duellist, float headingY, float y)
    {
        int row = Duellists[duellist];
        ref int slot = ref Hub.DuelloOggettoPos[duellist];
        var item = new Rect(W / 4.48f, y, W / 7f, H / 27f);
        Gui.Label(item with { Y = headingY }, Hub.Roster.Nome[row] + Hub.Say(" SCOMMETTE:", " BET:"), Hub.StyleScritte);
        if (slot == -1)
            Gui.Label(item, Hub.Say("Nessun oggetto", "No object"), Hub.StyleScritte2);
        else if (Button(item, Hub.Roster.ZainoNome[row, slot], Hub.StyleScritte2, Sound.Click))
            Hub.OpenItemView(row, slot, returnTo: MenuPage.Duel);

        var left = item with { X = W / 5f, Width = W / 50f };
        int step = Arrows(left, left with { X = W / 2.72f }, Sound.Click);
        if (step != 0)
            slot = NextStake(row, slot, step);
    }

    // Goes round the occupied slots and -1, which stakes nothing.
    int NextStake(int row, int slot, int step)
    {
        // Adding 1 maps -1 to 0, so Cycle can work on a range without negatives. With 5 slots and
        // only 0 and 3 filled, stepping forward from 0 passes 1 and 2 and stops at 3; the next
        // step passes 4 and wraps to -1. Since -1 ends the loop too, an empty backpack doesn't
        // trap it.
        do slot = Cycle(slot + 1, step, Hub.Roster.MaxNumZaino + 1) - 1;
        while (slot != -1 && Hub.Roster.ZainoID[row, slot] == -1);
        return slot;
    }
}
