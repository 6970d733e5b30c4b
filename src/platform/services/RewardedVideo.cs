using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using Kaldrune.Platform.Ui;

namespace Kaldrune.Platform.Services;

public enum VideoResult { Finished, Skipped, Failed }

/// <summary>What the stand-in for a video shows: a picture over the whole screen, a countdown and a close button.</summary>
public sealed record Placard(Picture? Picture, GuiStyle Countdown, Picture? Close);

/// <summary>The rewarded video, without network: a modal five-second placard that reports between ticks.</summary>
public sealed class RewardedVideo(Gui gui)
{
    const int Ticks = 5 * World.TicksPerSecond;

    Action<VideoResult>? report;
    int ticksLeft;
    bool closed;

    public Placard Placard { get; set; } = new(null, new(), null);
    public bool IsShowing => report != null;
    public bool IsReady => !IsShowing;

    public void Show(Action<VideoResult> onResult)
    {
        report = onResult;
        ticksLeft = Ticks;
        closed = false;
    }

    internal void Advance()
    {
        if (report is not { } deliver || !closed && --ticksLeft > 0)
            return;
        report = null;
        deliver(closed ? VideoResult.Skipped : VideoResult.Finished);
    }

    internal void OnGuiEvent()
    {
        if (!IsShowing)
            return;
        float unit = gui.Height / 12f;
        var screen = new Rect(0, 0, gui.Width, gui.Height);

        // A bare button over everything keeps presses from the screen beneath.
        gui.Button(screen, "", new GuiStyle());
        gui.Picture(screen, Placard.Picture);
        gui.Label(new(0, gui.Height - 2 * unit, gui.Width, unit), $"{(ticksLeft - 1) / World.TicksPerSecond + 1}", Placard.Countdown);
        closed |= gui.Button(new(gui.Width - 1.25f * unit, unit / 4, unit, unit), Placard.Close);
    }
}
