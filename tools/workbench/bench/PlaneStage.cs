/*
 * Builds a small world of its own, with a sun, one matt plane and a camera 100 above it that looks
 * straight down, and hands out its particle field to be drawn; the world's data folder is a
 * temporary one, deleted on disposal.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Workbench.Bench;

/// <summary>The yardstick of the renderer's speed: one plane under the sun that fills the screen, without shadows.</summary>
sealed class PlaneStage : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("kaldrune-bench-");

    public PlaneStage()
    {
        var world = new World(new()
        {
            Scenes = [() => [new Node("Sun").With(new Light()).At(Vector3.Zero, Gallery.Stage.MatchSun)]],
            DataFolder = scratch.FullName,
        });
        world.Graphics.Quality = Graphics.LowQuality;
        world.Spawn(Shape.Mesh("Plane", () => Form.Tile(4000, 4000)).Drawn(Finish.Matt()));
        // Reaches well past the plane, which lies 100 away.
        var lens = new Camera { Far = 2000 };
        world.Spawn(new Node("Camera").With(lens).At(new(0, 100, 0), new(90, 0, 0))).Get<Camera>().Enabled = true;
        Particles = new(world);
    }

    public ParticleField Particles { get; }

    public void Dispose() => scratch.Delete(recursive: true);
}
