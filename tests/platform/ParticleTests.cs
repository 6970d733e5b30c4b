/*
 * Checks how particle systems emit, age, move and are ordered for drawing. Most tests use Rig,
 * which puts one system on a node in a TestWorld and reads its particles through a ParticleField.
 * The layer test builds its own world, since it needs several systems. Expected numbers follow
 * from 60 ticks to a second.
 */
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Tests.Platform;

public sealed class ParticleTests
{
    [Fact]
    public void A_shot_waits_bursts_once_and_dies_out_until_it_is_played_again()
    {
        using var rig = new Rig(new() { Delay = 0.5f, Burst = 7, Life = 1 });
        // Counts after 25, 50, 75, 100 and 125 ticks. The burst comes after the delay of 30 ticks
        // and lives for 60, so it shows at 50 and 75 and is gone by 100.
        Assert.Equal([0, 7, 7, 0, 0], Enumerable.Range(0, 5).Select(_ => rig.After(ticks: 25).Count));
        rig.System.Play();
        // Playing again repeats the delay: 40 ticks are enough to pass it, but not to outlive the
        // burst.
        Assert.Equal(7, rig.After(ticks: 40).Count);
    }

    [Fact]
    public void Stopping_ends_only_the_emission_and_hiding_takes_the_particles_away()
    {
        using var rig = new Rig(new() { Looping = true, Rate = 30, Life = 2 });
        Assert.InRange(rig.After(ticks: 60).Count, 30, 31);
        rig.System.Stop();
        // At 1.5 s none has reached its life of 2 s, so the count stays as it was when emission
        // stopped.
        Assert.InRange(rig.After(ticks: 30).Count, 30, 31);
        rig.System.Node.Active = false;
        rig.Tick();
        // Hidden, the system has no swarm at all, so After, which demands one, cannot be used
        // here.
        Assert.Empty(rig.Field.Swarms);
    }

    [Fact]
    public void Layers_are_drawn_from_the_root_down_even_once_hidden_and_shown_again()
    {
        static Node Layer(string name) => new Node(name).With(new ParticleSystem(new() { Looping = true, Rate = 30 }));
        var glow = Layer("Shade");
        glow.AddChild(Layer("Halo"));
        glow.AddChild(Layer("Heart"));
        using var world = new TestWorld(glow, Layer("Beside"));
        var field = new ParticleField(world.World);
        string[] Order() => [.. field.Swarms.Select(swarm => swarm.System.Node.Name)];

        world.Tick(5);
        Assert.Equal(["Shade", "Halo", "Heart", "Beside"], Order());
        glow.Active = false;
        world.Tick();
        glow.Active = true;
        world.Tick();
        // Shown again, the Shade group goes behind Beside, but the parent still comes before its
        // children.
        Assert.Equal(["Beside", "Shade", "Halo", "Heart"], Order());
    }

    /// <summary>
    /// After a second at speed 6 the particle is 6 up, whatever the node's rotation, because of
    /// WorldAxes. Local makes it follow the node to x 50, and FollowsScale multiplies its path and
    /// its size of 2 by 100.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 6, 0, 2)]
    [InlineData(true, false, 50, 6, 0, 2)]
    [InlineData(true, true, 50, 600, 0, 200)]
    public void Particles_follow_their_node_only_as_far_as_the_recipe_says(
        bool local, bool followsScale, float x, float y, float z, float size)
    {
        using var rig = new Rig(
            new() { Burst = 1, Life = 5, Speed = 6, Size = 2, WorldAxes = true, Local = local, FollowsScale = followsScale });
        rig.System.Node.LocalScale = new(100);
        rig.System.Node.Angles = new(90, 0, 0);
        // Emits the particle before the node moves. Without this tick it would start at x 50 even
        // when it is not local.
        rig.Tick();
        rig.System.Node.Position = new(50, 0, 0);

        var particle = rig.After(ticks: 60)[0];
        Near.Equal(new(x, y, z), particle.Position, tolerance: 0.01f);
        Assert.Equal(size, particle.Size);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_swirling_particle_is_seen_to_fly_the_way_that_it_turns(bool local)
    {
        using var rig = new Rig(new() { Burst = 1, Life = 5, From = EmitterShape.Ring(4), Swirl = 90, Local = local });

        var particle = rig.After(ticks: 30)[0];
        var fromAxis = particle.Position with { Y = 0 };
        // Ninety degrees a second is π/2 radians, so the speed must be the distance from the axis
        // times π/2, about 6.28 at a distance of 4. The zero dot product shows that it flies
        // across the radius, neither in nor out.
        Assert.Equal(fromAxis.Length() * MathF.PI / 2, particle.Velocity.Length(), 0.01f);
        Assert.Equal(0, Vector3.Dot(particle.Velocity, fromAxis), 0.01f);
    }

    sealed class Rig : IDisposable
    {
        readonly TestWorld world;

        public Rig(ParticleRecipe recipe)
        {
            System = new(recipe);
            world = new(new Node("Emitter").With(System));
            Field = new(world.World);
        }

        public ParticleSystem System { get; }
        public ParticleField Field { get; }

        public void Tick() => world.Tick();

        /// <summary>
        /// Lets time pass and returns the one swarm, which is there even while it has no particles.
        /// Ticks add up over repeated calls.
        /// </summary>
        public ParticleSwarm After(int ticks)
        {
            world.Tick(ticks);
            return Field.Swarms.Single();
        }

        public void Dispose() => world.Dispose();
    }
}
