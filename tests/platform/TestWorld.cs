/*
 * Gives the platform tests a small world to run, a behaviour driven by callbacks and a comparison
 * with a tolerance. TestWorld builds a World from ready-made root nodes and advances it tick by
 * tick when told to. Probe passes the world's events on to whatever delegates a test has set.
 */
using Kaldrune.Platform.Scene;

namespace Kaldrune.Tests.Platform;

/// <summary>A world of a few nodes, in a data folder of its own.</summary>
sealed class TestWorld : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kaldrune-");

    public TestWorld(params Node[] roots) => World = new(new() { Scenes = [() => roots], DataFolder = folder.FullName });

    public World World { get; }

    public void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Tick();
    }

    /// <summary>
    /// Removes the data folder with the log and whatever else was written, so files must be read
    /// before this.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);
}

/// <summary>A behaviour that does what a test tells it to.</summary>
sealed class Probe : Behaviour
{
    /// <summary>
    /// An event whose delegate is null is ignored, and a delegate may be replaced while the world
    /// runs.
    /// </summary>
    public Action? Created, Started, Frame, GuiEvent;
    public Action<Node>? Contact;

    protected override void OnCreate() => Created?.Invoke();

    protected override void OnStart() => Started?.Invoke();

    protected override void OnFrame() => Frame?.Invoke();

    protected override void OnGuiEvent() => GuiEvent?.Invoke();

    protected override void OnContact(Node other) => Contact?.Invoke(other);
}

static class Near
{
    /// <summary>
    /// The tolerance bounds the distance between the two points, not the difference in each
    /// coordinate.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}");
}
