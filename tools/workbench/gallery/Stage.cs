using Kaldrune.Content.Shapes;
using Kaldrune.Desktop.Gpu;
using Kaldrune.Desktop.Rendering;
using Kaldrune.Desktop.Ui;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Workbench.Gallery;

/// <summary>A world in front of the studio's camera.</summary>
sealed class Stage(World world, Renderer renderer)
{
    /// <summary>The angles of the sun in a match. It falls on faces turned to +x and a little to -z.</summary>
    public static readonly Vector3 MatchSun = new(48, -42, 0);

    static readonly Sky Backdrop = new(Colour.Hex(0x39445A), Colour.Hex(0x7E8AA0), Colour.Hex(0x414B5E));
    static readonly Mesh Floor = Shape.Mesh("Studio floor", () => Form.Tile(4000, 4000, 8, 8));

    readonly ParticleField particles = new(world);

    public World World => world;

    /// <summary>Behind the pictures taken with <see cref="Shoot"/>.</summary>
    public Sky Sky { get; set; } = Backdrop;

    /// <summary>The sun of a stage that the studio made. Disabled, it leaves moonlight.</summary>
    public Light Sun => world.Roots[0].Get<Light>();

    /// <summary>The corners of a box round every living particle; inside out when there are none.</summary>
    public (Vector3 Min, Vector3 Max) ParticleBounds()
    {
        Vector3 min = new(float.MaxValue), max = -min;
        foreach (var swarm in particles.Swarms)
            for (int i = 0; i < swarm.Count; i++)
            {
                var particle = swarm[i];
                var reach = new Vector3(particle.Size / 2);
                (min, max) = (Vector3.Min(min, particle.Position - reach), Vector3.Max(max, particle.Position + reach));
            }
        return (min, max);
    }

    /// <summary>Puts a copy of a template on the stage and returns it.</summary>
    public Node Add(Node template) => WithoutHub(world.Spawn(template));

    public Node Add(Node template, Vector3 position, float yaw = 0) =>
        WithoutHub(world.Spawn(template, position, Rotations.FromAngles(0, yaw, 0)));

    /// <summary>Lays plain ground at a height, to catch shadows.</summary>
    public Stage WithFloor(float y = 0, int rgb = 0x6E7A68)
    {
        Add(Floor.Drawn(Finish.Matt(rgb)), new(0, y, 0));
        return this;
    }

    /// <summary>Turns the sun so that it falls, from above and the left, on what is seen from this yaw.</summary>
    public Stage LitFrom(float yaw)
    {
        Sun.Node.Angles = new(40, yaw + 215, 0);
        return this;
    }

    public Stage Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
            world.Tick();
        return world.Log.Faults.Count == 0 ? this : throw new InvalidOperationException(world.Log.Faults.Keys.First());
    }

    public Stage Wait(float seconds) => Tick((int)MathF.Round(seconds * World.TicksPerSecond));

    /// <summary>The scene alone, on all its layers.</summary>
    public Tile Shoot(string label, Viewpoint view, int width = 400, int height = 400)
    {
        var camera = world.Spawn(new Node("Studio camera").At(view.Eye, view.Angles));
        var tile = Shoot(label, Lens(camera, view), width, height);
        world.DestroyNow(camera);
        return tile;
    }

    /// <summary>The scene alone, through a camera that the stage keeps, so that things can hang on it.</summary>
    public Tile Shoot(string label, Camera lens, int width, int height)
    {
        lens.Enabled = true;
        var tile = Take(label, width, height, withGui: false);
        lens.Enabled = false;
        return tile;
    }

    /// <summary>Makes a node the studio's camera, seeing as a viewpoint does.</summary>
    public Camera Lens(Node node, Viewpoint view) =>
        node.With(new Camera { FieldOfView = view.FieldOfView, Far = 2000, Order = int.MaxValue, Sky = Sky }).Get<Camera>();

    /// <summary>A model through a portrait camera that hangs on it, as the match hangs its own.</summary>
    public Tile ShootPortrait(string label, Node model, Vector3 localPosition, Vector3 localAngles, int side)
    {
        var lens = new Camera { IsPortrait = true, Near = 0.1f, Far = 200, Clearing = Clearing.Colour, Background = Colour.Hex(0x2E3748) };
        var camera = world.Spawn(new Node("Studio portrait").With(lens));
        camera.AttachTo(model);
        camera.At(localPosition, localAngles).Get<Camera>().Enabled = true;
        var tile = Take(label, side, side, withGui: false);
        world.DestroyNow(camera);
        return tile;
    }

    /// <summary>
    /// What a player sees: the world's own cameras and its interface. Reports texts that had to shrink too far.
    /// </summary>
    public Tile ShootScreen(string label, int width = 1600)
    {
        const float SmallestReadable = 0.7f;
        foreach (var item in world.Gui.DrawList.Where(item => item is { Picture: null, Text: not "" }))
            if (TextLayout.Of(item, world.Gui).Shrink is < SmallestReadable and var shrink)
                Console.WriteLine($"{label}: text shrunk to {shrink * 100:0} %: {item.Text.ReplaceLineEndings(" / ")}");
        return Take(label, width, width * world.Gui.Height / world.Gui.Width, withGui: true);
    }

    // A stage has no game behind it for these behaviours to watch.
    static Node WithoutHub(Node model)
    {
        foreach (var watcher in model.Tree().SelectMany(node => node.Components).OfType<HubWatcher>())
            watcher.Enabled = false;
        return model;
    }

    Tile Take(string label, int width, int height, bool withGui)
    {
        using var surface = new Surface(width, height);
        renderer.Draw(particles, surface, surface.Bounds, withGui);
        return new(label, surface.Read(surface.Bounds));
    }
}
