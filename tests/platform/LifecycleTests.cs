/*
 * Checks when the world calls its behaviours, destroys nodes, handles exceptions and copies nodes.
 * The tests hang Probe callbacks on nodes, let a TestWorld tick, and compare the recorded calls or
 * the nodes that remain.
 */
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Tests.Platform;

public class LifecycleTests
{
    [Fact]
    public void All_are_created_before_any_starts_and_a_late_comer_starts_before_its_first_frame()
    {
        List<string> calls = [];
        Node first = new Node("a").With(Reporter("a")), second = new Node("b").With(Reporter("b"));
        using var test = new TestWorld(first, second);
        first.Get<Probe>().GuiEvent = () =>
        {
            // Removes itself first, so that a further GUI event does not add another c.
            first.Get<Probe>().GuiEvent = null;
            first.Add(Reporter("c"));
        };
        test.Tick(2);

        // The first tick runs the frames of a and b, and c is created in the GUI event after them.
        // The second starts c before any frame, then runs all three.
        Assert.Equal("+a +b >a >b a b +c >c a b c", string.Join(' ', calls));

        // In the record + marks creation, > the start, and a bare name a frame.
        Probe Reporter(string name) =>
            new() { Created = () => calls.Add("+" + name), Started = () => calls.Add(">" + name), Frame = () => calls.Add(name) };
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_tick_and_spares_detached_children()
    {
        Node parent = new("parent"), kept = parent.AddChild(new("kept")), lost = parent.AddChild(new("lost"));
        using var test = new TestWorld(parent);

        test.World.Destroy(parent);
        // Destroying a node twice, or null, must do no harm.
        test.World.Destroy(parent);
        test.World.Destroy((Node?)null);
        Assert.True(parent.Exists());
        // Detached after the call to Destroy but before the tick ends, kept escapes and becomes a
        // root, while lost goes with its parent.
        kept.Detach();
        test.Tick();

        Assert.False(parent.Exists() || lost.Exists());
        Assert.Equal([kept], test.World.Roots);
    }

    [Fact]
    public void An_exception_ends_only_its_callback_and_is_logged_once()
    {
        int frames = 0;
        using var test = new TestWorld(
            new Node("faulty").With(new Probe { Frame = () => throw new InvalidOperationException("boom") }),
            new Node("sound").With(new Probe { Frame = () => frames++ }));
        test.Tick(3);

        Assert.Equal(3, frames);
        // The three exceptions share one fault, whose value counts them, and the log file gets one
        // line instead of three.
        Assert.Equal(3, Assert.Single(test.World.Log.Faults).Value);
        Assert.Single(File.ReadLines(test.World.Storage.LogPath), line => line.Contains("boom", StringComparison.Ordinal));
    }

    [Fact]
    public void A_copy_has_its_own_materials_and_no_live_camera()
    {
        Material red = new(new(1, 0, 0)), blue = new(new(0, 0, 1));
        var model = new Node("model").With(new MeshRenderer(new("mesh", () => new([], [])), red));
        model.AddChild(new("portrait")).Add(new Camera());
        using var test = new TestWorld(model);

        var copy = test.World.Spawn(model);
        // A material shared between the copy and its model would turn the model blue as well.
        copy.Get<MeshRenderer>().Material = blue;

        Assert.Same(red, model.Get<MeshRenderer>().Material);
        Assert.False(copy.Child(0).Get<Camera>().IsLive);
    }
}
