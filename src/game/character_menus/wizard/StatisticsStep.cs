/*
 * Draws the page on which points are shared out among the six statistics, and applies each press
 * at once. Draw shows the points left, then hands each statistic with its row of layout figures to
 * DrawRow. DrawRow works through a reference to the wizard's own number, so there is nothing to
 * confirm or copy when the step is left.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.CharacterMenus.Wizard;

/// <summary>The second step: points are moved between the six statistics. Those left over can be spent later.</summary>
sealed class StatisticsStep(Sistema hub) : WizardStep(hub)
{
    /// <summary>The top of each row and of its popup in ninths of the screen, and of its number in eighths.</summary>
    static readonly (float Top, float Popup, float Number)[] Rows =
        [(1, 3.2f, 1), (2.1f, 4.2f, 2), (3.2f, 4.8f, 2.95f), (4.3f, 6, 3.9f), (5.4f, 6, 4.92f), (6.5f, 6, 5.9f)];

    public override void Draw()
    {
        Heading(Hub.MenuCreateStep2);
        Gui.Picture(new(W / 2 - W / 8, H / 8, W / 4, H / 6), Hub.PannelloPuntiResidui);
        Gui.Label(new(W / 2.11f, H / 4.85f, W / 20, H / 20), $"{Hub.StatPuntiResidui}", Hub.StyleScritteGrandi);
        Gui.Label(new(W * 0.5f - W / 8, H / 7.5f, W / 4, H / 22), Hub.StatScrittaPuntiRes, Hub.StyleTitolo);
        // Zip pairs by position and stops at the shorter list, so Rows must follow the order of
        // Statistic.All. On a screen 720 high the first row starts at 80 with its number at 90,
        // the last at 520 with its number at 531.
        foreach (var (statistic, (top, popup, number)) in Statistic.All.Zip(Rows))
            DrawRow(statistic, H / 9 * top, H / 9 * popup, H * 0.125f * number);
        NextButton();
        PreviousButton();
    }

    void DrawRow(Statistic statistic, float y, float popupY, float numberY)
    {
        // A reference, not a copy: MovePoint gets it by ref below, and a plain int would lose the
        // change when the row ends.
        ref int value = ref statistic.InWizard(Hub);
        Gui.Picture(new(1, y, W / 13, H / 8), statistic.Icon(Hub));
        Gui.Picture(new(W / 13 + 1, y, W / 8, H / 8), Hub.StatSpazioValore);
        Gui.Label(new(W / 11, numberY, W / 10, H / 10), $"{value}", Hub.StyleScritte);

        // The minus button also gives the other two their height and size. At a width of 1300
        // minus starts at 101, plus at about 214 and info at about 271, each 52 wide, which leaves
        // the middle of the box for the number.
        var minus = new Rect(W / 13 + 1, y, W / 25, H * 0.125f);
        if (Button(minus, Hub.StatMeno, Sound.Tick))
            Statistic.MovePoint(-1, ref value, statistic.Least, ref Hub.StatPuntiResidui);
        if (Button(minus with { X = W / 6.1f + 1 }, Hub.StatPiu, Sound.Tick))
            Statistic.MovePoint(1, ref value, statistic.Least, ref Hub.StatPuntiResidui);
        if (Gui.RepeatButton(minus with { X = W / 4.8f }, Hub.Info))
            Hub.Help.ShowInfo(statistic.Help, W / 4.8f * 1.8f, popupY);
    }
}
