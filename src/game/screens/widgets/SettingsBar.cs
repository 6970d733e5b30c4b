/*
 * Draws the quality, language and help buttons and applies a click at once to the graphics
 * settings or the hub. The caller gives the left edges of the quality and help buttons, so that
 * two screens can share the bar; the language button is placed from the quality button. Each
 * setting is read anew on every pass, so a changed icon needs no further notice.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.Screens.Widgets;

/// <summary>The quality, language and help buttons at the top of the main menu and of the match screen.</summary>
sealed class SettingsBar(Sistema hub) : Widget(hub)
{
    public void Draw(float qualityX, float helpX)
    {
        var quality = new Rect(qualityX, 1, W / 15, H / 14);
        DrawQuality(quality);
        // At a width of 1500 the buttons are 100 wide, so this one starts 180 to the left and
        // leaves a gap of 80.
        DrawLanguage(quality with { X = qualityX - 1.8f * (W / 15) });
        // A repeat button keeps firing while it is held, so the help is asked for again on each
        // pass.
        if (Gui.RepeatButton(new(helpX, 1, W / 20, H / 20), Hub.Info))
            Hub.Help.Show(Topic.Quality);
    }

    void DrawQuality(Rect rect)
    {
        var graphics = Hub.World.Graphics;
        // Picks the icon and the level a click leads to: low, medium, high, then low again. A
        // level outside these three has no icon, and a click leaves it as it is.
        var (icon, next) = graphics.Quality switch
        {
            Graphics.LowQuality => (Hub.HudDettagliBassi, Graphics.MediumQuality),
            Graphics.MediumQuality => (Hub.HudDettagliMedi, Graphics.HighQuality),
            Graphics.HighQuality => (Hub.HudDettagliAlti, Graphics.LowQuality),
            var other => (null, other),
        };
        Gui.Picture(rect, icon);
        if (Gui.Button(rect, ""))
            graphics.Quality = next;
    }

    void DrawLanguage(Rect rect)
    {
        // Whatever isn't Italian is shown as English, and a click then switches to Italian.
        bool italian = Hub.Lingua == Language.Italian;
        Gui.Picture(rect, italian ? Hub.GUI_LinguaITA : Hub.GUI_LinguaENG);
        if (!Gui.Button(rect, ""))
            return;
        // The help keeps its own copy of the language, so both are set together, before
        // UpdateLanguage runs.
        Hub.Help.Lingua = Hub.Lingua = italian ? Language.English : Language.Italian;
        Hub.UpdateLanguage(Hub.Lingua);
    }
}
