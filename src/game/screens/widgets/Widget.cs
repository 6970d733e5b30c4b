using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Ui;

namespace Kaldrune.Game.Screens.Widgets;

/// <summary>A part of a screen, with the controls that all screens are made of.</summary>
public abstract class Widget(Sistema hub)
{
    protected Sistema Hub => hub;
    protected Gui Gui => hub.Gui;

    /// <summary>The screen's width. Layouts divide it by whole numbers where they want whole pixels.</summary>
    protected int W => Gui.Width;

    /// <summary>The screen's height.</summary>
    protected int H => Gui.Height;

    /// <summary>A button that shows a picture, and plays a sound when it fires.</summary>
    protected bool Button(Rect rect, Picture? picture, Sound sound) => Heard(Gui.Button(rect, picture), sound);

    /// <summary>A button with a caption, that plays a sound when it fires.</summary>
    protected bool Button(Rect rect, string caption, GuiStyle? style, Sound sound) =>
        Heard(Gui.Button(rect, caption, style), sound);

    /// <summary>A pair of arrows: -1 when the left one fires, 1 for the right one, otherwise 0.</summary>
    protected int Arrows(Rect left, Rect right, Sound sound) =>
        (Button(left, hub.CreateFrecciaS, sound) ? -1 : 0) + (Button(right, hub.CreateFrecciaD, sound) ? 1 : 0);

    /// <summary>An icon that explains its topic for as long as it is held.</summary>
    protected void HelpIcon(Rect rect, Picture? icon, string topic, Vector2 popupAt)
    {
        if (Gui.RepeatButton(rect, ""))
            hub.Help.ShowInfo(topic, popupAt.X, popupAt.Y);
        Gui.Picture(rect, icon);
    }

    /// <summary>The tick or the cross of an option.</summary>
    protected Picture? Mark(bool on) => on ? hub.IconaV : hub.IconaX;

    /// <summary>A place in a list after a step forwards or back, going round at its ends.</summary>
    protected static int Cycle(int index, int step, int count) => (index + step + count) % count;

    bool Heard(bool fired, Sound sound)
    {
        if (fired)
            hub.Play(sound);
        return fired;
    }
}
