/*
 * Draws the resources panel in the lower right corner of the match screen. Each pass reads the
 * acting fighter's holdings and the prepared action's cost afresh and pairs them by position, so
 * it shows a changed choice without being told.
 */
using Kaldrune.Game.Screens.Widgets;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.Screens;

/// <summary>The acting fighter's six resources, with what the chosen action will take from each.</summary>
sealed class ResourcePanel(Sistema hub) : Widget(hub)
{
    public void Draw()
    {
        // Whole-number division keeps the frame on whole pixels. At a height of 900 the panel is
        // 336 high and starts at 563, one pixel above the bottom edge.
        int top = H - 3 * (H / 8) - 1;
        Gui.Picture(new(W - W / 3, top, W / 3, 3 * (H / 8)), Hub.HudInfoERisorse);
        Gui.Label(new(W - W / 3.5f, H - H / 2.8f, W / 4.3f, H / 20), Hub.Say("RISORSE E INFO", "RESOURCES AND INFO"),
            Hub.StyleScritte);

        int[] held = Hub.UsableActions.Resources(Hub.Match.Acting).InOrder();
        // With no action prepared the cost falls back to its default value. Both arrays must
        // follow the same order, because the loop matches them by index.
        int[] due = (Hub.Actions.Prepared?.Cost ?? default).InOrder();
        for (int i = 0; i < held.Length; i++)
        {
            // The held amount is shown before the cost is taken off: 5 held with 2 due reads
            // "5(-2)" in red.
            var cell = new Rect(W - W / 3.42f + (W / 24f + 1) * i, top + H / 8.5f, W / 24f, H / 22);
            if (due[i] > 0)
                Gui.Label(cell, $"{held[i]}(-{due[i]})", Hub.StyleScritteRosseMid);
            else
                Gui.Label(cell, $"{held[i]}", Hub.StyleScritteNereMid);
        }
    }
}
