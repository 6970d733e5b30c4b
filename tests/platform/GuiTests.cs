/*
 * Checks buttons, text field, pointer input and the modal video of the Gui by simulated clicks and
 * keys. A test describes its screen through Show, which hands the description to the probe's
 * GuiEvent, and then sends input and lets ticks pass. Buttons that fire and videos that end add to
 * the shared list fired, whose content and order are compared.
 */
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;
using Kaldrune.Platform.Services;
using Kaldrune.Platform.Ui;

namespace Kaldrune.Tests.Platform;

public sealed class GuiTests : IDisposable
{
    static readonly Rect Place = new(10, 10, 100, 50);

    readonly Probe screen = new();
    readonly TestWorld test;
    readonly List<string> fired = [];

    public GuiTests() => test = new(new Node("screen").With(screen));

    Gui Gui => test.World.Gui;
    Input Input => test.World.Input;

    public void Dispose() => test.Dispose();

    [Fact]
    public void One_click_fires_only_the_topmost_button_even_if_another_takes_its_place()
    {
        // All buttons lie on the same Place. Once "over" has fired it gives way to "next", so a
        // click handled twice would show up as a second entry.
        Show(() =>
        {
            Button("under");
            if (fired.Count == 0)
                Button("over");
            if (fired.Count == 1)
                Button("next");
        });
        Click(Place.Centre, Place.Centre);
        Assert.Equal(["over"], fired);
    }

    [Fact]
    public void A_button_needs_both_the_press_and_the_release()
    {
        Show(() => Button("button"));
        Click(Place.Centre, new(500, 500));
        Click(new(500, 500), Place.Centre);
        Assert.Empty(fired);
    }

    [Fact]
    public void A_click_shorter_than_a_tick_is_held_for_one_and_frames_know_its_owner()
    {
        List<(bool Held, bool Owned)> frames = [];
        Show(() => Button("button"));
        // Set after Show has ticked, so the list holds just the three frames of Click.
        screen.Frame = () => frames.Add((Input.IsHeld, Gui.OwnsPress));
        Click(Place.Centre, Place.Centre);

        Assert.Equal([(true, true), (false, true), (false, false)], frames);
        Assert.Equal(["button"], fired);
    }

    [Fact]
    public void A_focused_field_edits_its_text_and_takes_the_keys()
    {
        string text = "AB";
        Show(() => text = Gui.TextField(Place, text, new(), maxLength: 4).ToUpperInvariant());
        Click(Place.Centre, Place.Centre);

        Input.SetKey('S', down: true);
        Input.Type('s');
        // AB becomes ABS, then Home and Delete leave BS with the caret in front. À and È go in
        // there and reach the maximum of 4, so the x is dropped.
        Input.Edit(EditKey.Home);
        Input.Edit(EditKey.Delete);
        foreach (char character in "àèx")
            Input.Type(character);
        test.Tick();
        Assert.Equal("ÀÈBS", text);
        // The key is still down, but the focused field keeps it from the rest of the game until a
        // click elsewhere takes the focus away.
        Assert.False(Input.IsKeyHeld('S'));

        Click(new(500, 500), new(500, 500));
        Assert.True(Input.IsKeyHeld('S'));
    }

    [Fact]
    public void The_video_is_modal_and_reports_once()
    {
        Show(() => Button("button"));
        test.World.Video.Show(result => fired.Add($"{result}"));
        test.Tick();
        // The click lands on the button beneath the video and must not reach it. The ten seconds
        // of ticks that follow let the video finish.
        Click(Place.Centre, Place.Centre);
        test.Tick(10 * World.TicksPerSecond);

        test.World.Video.Show(result => fired.Add($"{result}"));
        test.Tick();
        // The last thing drawn is what skips the video when clicked.
        Click(Gui.DrawList[^1].Rect.Centre, Gui.DrawList[^1].Rect.Centre);
        Assert.Equal([nameof(VideoResult.Finished), nameof(VideoResult.Skipped)], fired);
    }

    void Show(Action describe)
    {
        screen.GuiEvent = describe;
        test.Tick();
    }

    void Button(string caption)
    {
        if (Gui.Button(Place, caption))
            fired.Add(caption);
    }

    /// <summary>
    /// Press and release both come before the first tick, so the click is shorter than a tick.
    /// Three ticks let it be held, released and forgotten.
    /// </summary>
    void Click(Vector2 press, Vector2 release)
    {
        Input.MovePointer(press);
        Input.Press();
        Input.MovePointer(release);
        Input.Release();
        test.Tick(3);
    }
}
