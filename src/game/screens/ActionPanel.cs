/*
 * Draws the action panel along the bottom of the screen and handles its clicks in the same pass,
 * since each Button call both shows a button and tells whether it was pressed. Match.AzioneID
 * selects the view: at -1 the tabs and their grid of icons, where a click leads to Pick, otherwise
 * the picked action with Cancel and, at times, Confirm. The panel stores nothing itself; the open
 * tab and the target counts live in the Sistema.
 */
using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;
using Kaldrune.Game.Screens.Widgets;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.Screens;

/// <summary>The icons of the usable actions or, once one is picked, the buttons that confirm or cancel it.</summary>
sealed class ActionPanel(Sistema hub) : Widget(hub)
{
    const int Columns = 5, Rows = 3, Slots = Columns * Rows;

    sealed record Tab(string Kind, bool[] Usable, Picture?[] Icons, Picture? Background, Picture? Highlight, Picture? Button);

    /// <summary>
    /// Made afresh at each access, so it shows the current match. PannelloAperto is an index into
    /// this order.
    /// </summary>
    Tab[] Tabs =>
    [
        new(ActionKind.Move, Hub.Match.AzioniMov, Hub.AzioniMov, Hub.HudAzioniMov, Hub.SfondoHudMov, Hub.ButHudAzioniMov),
        new(ActionKind.Attack, Hub.Match.AzioniAtt, Hub.AzioniAtt, Hub.HudAzioniAtt, Hub.SfondoHudAtt, Hub.ButHudAzioniAtt),
        new(ActionKind.Other, Hub.Match.AzioniAltro, Hub.AzioniAltro, Hub.HudAzioniAltro, Hub.SfondoHudAltro,
            Hub.ButHudAzioniAltro),
    ];

    public void Draw()
    {
        if (Hub.Match.AzioneID != -1)
            DrawChosenAction();
        else if (Hub.Tutorial >= TutorialStep.ActionPanel)
            DrawChoice();
    }

    void DrawChosenAction()
    {
        var icon = new Rect(W / 2 - W / 36 - 1, H - H / 10 - 1, W / 18, H / 10);
        Gui.Picture(icon, Hub.Match.AzioneIcona);
        if (Button(icon with { X = W / 2 + W / 36 + 1 }, Hub.AzioneAnnulla, Sound.Confirm))
            Cancel();
        // With a maximum of 3 targets, the OK button appears at 1 or 2 chosen, but not at 0 or 3.
        bool partlyAimed = Hub.QuanteDestAct > 0 && Hub.QuanteDestAct < Hub.QuanteDestMax;
        if (partlyAimed && Button(icon with { X = W / 2 - 1.5f * (W / 18 + 2) }, Hub.AzioneOk, Sound.Confirm))
            Confirm();
        if (Hub.HudInfoPagina == 0)
            Gui.Label(new(W - W / 3.1f, H - 1 - H / 4.85f, W / 3.2f, H / 6f), Hub.InfoScritta, Hub.StyleScritteNere2);
    }

    void DrawChoice()
    {
        var tabs = Tabs;
        // Taken before the tab buttons are handled, so a click on another tab shows its icons only
        // from the next Draw.
        var open = tabs[Hub.PannelloAperto];
        Gui.Picture(new(W / 2 - W / 36 - 2 * (W / 18) + 2, RowTop(0), Columns * (W / 18) - 2, Rows * (H / 10)), open.Background);
        Gui.Picture(TabRect(Hub.PannelloAperto), open.Highlight);
        for (int tab = 0; tab < tabs.Length; tab++)
            if (Button(TabRect(tab), tabs[tab].Button, Sound.Click))
                Hub.PannelloAperto = tab;
        DrawSlots(open);

        var endTurn = new Rect(W / 2 - 0.5f * (W / 4.5f), H - H / 2.5f, W / 4.5f, H / 11);
        if (Hub.Tutorial >= TutorialStep.EndTurn && Button(endTurn, Hub.PulFineTurno, Hub.StyleFineTurno, Sound.PageTurn))
            Hub.FineTurno();
    }

    void DrawSlots(Tab tab)
    {
        for (int slot = 0; slot < Slots; slot++)
            Gui.Picture(SlotRect(slot), Hub.AzioneNessuna);
        // number identifies the action, while slot advances only for usable ones, so the icons
        // close up without gaps: if only actions 1 and 4 are usable, they take slots 0 and 1. From
        // the fifteenth usable action on, all share the last slot.
        for (int number = 0, slot = 0; number < tab.Usable.Length; number++)
            if (tab.Usable[number] && Button(SlotRect(Math.Min(slot++, Slots - 1)), tab.Icons[number], Sound.Confirm))
                Pick(ActionTable.Numbered(tab.Kind, number), tab.Icons[number]);
    }

    /// <summary>
    /// Rows are counted from the top: with H at 1100 they start at 769, 879 and 989.
    /// </summary>
    int RowTop(int row) => H - (Rows - row) * (H / 10) - 1;

    Rect TabRect(int tab) => new(W / 2 - W / 28 - 2.5f * (W / 18 - 1), RowTop(tab), W / 28, H / 10);

    // Neighbours overlap by a pixel, so that their frames merge.
    Rect SlotRect(int slot) => new(W / 2 - W / 36 + (slot % Columns - 2) * (W / 18 - 1), RowTop(slot / Columns), W / 18, H / 10);

    void Pick(ActionRow action, Picture? icon)
    {
        Hub.Actions.Prepare(action);
        Hub.Targeting.EnCaselle(action.Kind, action.Number, distance: 1);
        Hub.Help.Show(action.Name, Route.ActionPanel);
        Hub.Match.AzioneIcona = icon;
        Hub.Combat.PreCalcoloDamage();
        // The current tile must exist by now, as a null here would throw after the choice has been
        // prepared.
        Hub.Arena.CasellaAttuale!.Active = false;
    }

    void Cancel()
    {
        Hub.Actions.ClearChoice();
        Hub.Combat.RemoveOldPre();
        Hub.Arena.Starter = false;
    }

    void Confirm()
    {
        // Zeroing the count makes partlyAimed false, so the OK button isn't offered again for the
        // same targets.
        Hub.QuanteDestAct = 0;
        Hub.Actions.StartAction();
    }
}
