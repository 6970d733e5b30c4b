/*
 * Simulates the particles of one system in steps of a tick and works out how each looks in the
 * world. Advance takes the emitter's pose anew, moves the living and drops the dead, then adds the
 * births that the system's clock and rate make due; the indexer only reads the outcome. Positions
 * and velocities are kept in the emitter's frame if the recipe is local, otherwise in the world's.
 * Ageing counts calls of Advance but births go by World.Ticks, so the two agree only with one call
 * a tick.
 */
using System.Runtime.InteropServices;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Platform.Rendering;

/// <summary>A particle as it is to be drawn, in the world.</summary>
public readonly record struct ParticleLook(Vector3 Position, Vector3 Velocity, float Size, float Angle, Colour Colour);

/// <summary>The living particles of one system.</summary>
public sealed class ParticleSwarm
{
    /// <summary>
    /// Births beyond this are dropped, not put off: Births has already counted them as done.
    /// </summary>
    const int MaxParticles = 4000;
    const float Step = World.FrameTime;

    // Radians a second, out of step with each other so that no path repeats.
    static readonly Vector3 WanderRates = new(3.1f, 2.3f, 2.7f);

    readonly List<Particle> particles = [];
    readonly RandomSource random;
    long? emissionStart;
    int burstsDone;
    /// <summary>
    /// The part of a particle left over from earlier ticks, so that low rates add up.
    /// </summary>
    float owed;

    internal ParticleSwarm(ParticleSystem system, RandomSource random)
    {
        System = system;
        this.random = random;
        Emitter = EmitterNow();
    }

    public ParticleSystem System { get; }
    public int Count => particles.Count;

    /// <summary>The node's world pose, as far as the recipe follows it. Its scale is the same on all axes.</summary>
    public Pose Emitter { get; private set; }

    ParticleRecipe Recipe => System.Recipe;

    public ParticleLook this[int index]
    {
        get
        {
            var particle = particles[index];
            // Runs from 0 to just below 1, since Move drops a particle once its age reaches its
            // life.
            float life = particle.Age / particle.Life, scale = Emitter.Scale.X;
            var colour = particle.Colour * Along(Recipe.ColourOverLife, life, Colour.Lerp);
            var velocity = particle.Velocity;
            // The swirl carries it round as surely as its speed does, so that a streak lies the way that it whirls.
            if (Recipe.Swirl != 0)
            {
                var (centre, axis) = Recipe.Local ? (Vector3.Zero, Vector3.UnitY) : (Emitter.Position, Vector3.Transform(Vector3.UnitY, Emitter.Rotation));
                velocity += Vector3.Cross(axis, particle.Position - centre) * float.DegreesToRadians(Recipe.Swirl);
            }
            return new(
                InWorld(particle.Position),
                Recipe.Local ? Vector3.Transform(velocity * scale, Emitter.Rotation) : velocity,
                particle.Size * scale * Along(Recipe.SizeOverLife, life, float.Lerp),
                particle.Angle + particle.Spin * particle.Age,
                colour with { A = colour.A * Along(Recipe.AlphaOverLife, life, float.Lerp) });
        }
    }

    /// <summary>
    /// Moving comes before the births, so a newborn is first seen at age 0, where it was born.
    /// </summary>
    internal void Advance()
    {
        var before = Emitter.Position;
        Emitter = EmitterNow();
        Move();

        // Births are strung along the way that the node has come, so that a fast trail has no gaps.
        int born = Math.Min(Births(), MaxParticles - Count);
        for (int i = 1; i <= born; i++)
            particles.Add(Born(Recipe.Burst > 0 ? Emitter.Position : Vector3.Lerp(before, Emitter.Position, (float)i / born)));
    }

    /// <summary>
    /// Blends between evenly spaced keys, of which there must be at least one. With keys 1, 1, 0
    /// and life 0.75, place is 1.5, so the result is halfway from the second key to the third: 0.5.
    /// </summary>
    static T Along<T>(IReadOnlyList<T> keys, float life, Func<T, T, float, T> blend)
    {
        float place = life * (keys.Count - 1);
        int key = (int)place;
        return key >= keys.Count - 1 ? keys[^1] : blend(keys[key], keys[key + 1], place - key);
    }

    Pose EmitterNow()
    {
        var pose = System.Node.WorldPose;
        float scale = Recipe.FollowsScale ? MathF.Abs(pose.Scale.X) : 1;
        return new(pose.Position, Recipe.WorldAxes ? Quaternion.Identity : pose.Rotation, new(scale));
    }

    Vector3 InWorld(Vector3 position) => Recipe.Local ? Emitter.Apply(position) : position;

    int Births()
    {
        // A new start tick resets the count. Owing 1 brings the first particle at once, even at a
        // low rate.
        if (System.StartTick != emissionStart)
            (emissionStart, burstsDone, owed) = (System.StartTick, 0, 1);
        // A stopped system has no start tick, which makes the whole difference null and so gives
        // -1.
        float seconds = (System.World.Ticks - emissionStart) * Step - Recipe.Delay ?? -1;
        if (seconds < 0)
            return 0;

        int burstsDue = System.Looping && Recipe.Seconds > 0 ? 1 + (int)(seconds / Recipe.Seconds) : 1;
        // Counted before the check on IsEmitting, so a recipe with 0 seconds still bursts when its
        // delay ends between two ticks.
        int births = burstsDue > burstsDone ? Recipe.Burst : 0;
        burstsDone = burstsDue;
        if (!System.IsEmitting || System.Rate <= 0)
            return births;

        owed += System.Rate * Step;
        births += (int)owed;
        owed %= 1;
        return births;
    }

    Particle Born(Vector3 origin)
    {
        var place = Recipe.From.Draw(random);
        // A place at the very centre has no direction to normalize, so one is drawn from all
        // round.
        var away = place == Vector3.Zero ? EmitterShape.InCone(random, 180) : Vector3.Normalize(place);
        var heading = Vector3.Transform(EmitterShape.InCone(random, Recipe.Cone), Rotations.Looking(Recipe.Direction));
        var velocity = heading * Recipe.Speed.Draw(random) + away * Recipe.Outward.Draw(random);
        // A local particle meets the emitter's pose only when drawn; any other takes its turn and
        // scale at birth.
        var frame = Recipe.Local ? Pose.Identity : Emitter with { Position = origin };
        return new()
        {
            Position = frame.Apply(place),
            Velocity = Vector3.Transform(velocity * frame.Scale, frame.Rotation),
            Life = MathF.Max(Step, Recipe.Life.Draw(random)),
            Size = Recipe.Size.Draw(random),
            Angle = Recipe.Angle.Draw(random),
            Spin = Recipe.Spin.Draw(random),
            Phase = random.InUnitSphere() * 20,
            Colour = random.Pick(Recipe.Palette) * System.StartColour,
        };
    }

    void Move()
    {
        var fall = new Vector3(0, -Recipe.Gravity * Step, 0);
        var (centre, axis) = (Emitter.Position, Vector3.Transform(Vector3.UnitY, Emitter.Rotation));
        if (Recipe.Local)
            (centre, axis, fall) = (Vector3.Zero, Vector3.UnitY, Vector3.Transform(fall, Quaternion.Conjugate(Emitter.Rotation)));
        var swirl = Rotations.About(axis, Recipe.Swirl * Step);
        // Exponential decay: a drag of 1 leaves about 0.37 of the speed after 60 steps.
        float keptSpeed = MathF.Exp(-Recipe.Drag * Step);

        var all = CollectionsMarshal.AsSpan(particles);
        int alive = 0;
        foreach (ref var particle in all)
        {
            particle.Age += Step;
            particle.Velocity = (particle.Velocity + fall) * keptSpeed;
            particle.Position += particle.Velocity * Step;
            if (Recipe.Wander != 0)
                particle.Position += Vector3.Sin(particle.Phase + WanderRates * particle.Age) * Recipe.Wander * Step;
            if (Recipe.Swirl != 0)
            {
                particle.Position = centre + Vector3.Transform(particle.Position - centre, swirl);
                particle.Velocity = Vector3.Transform(particle.Velocity, swirl);
            }
            // Survivors close up towards the front in order. The write index never passes the read
            // index, so no unread particle is overwritten.
            if (particle.Age < particle.Life && InWorld(particle.Position).Y >= Recipe.Floor)
                all[alive++] = particle;
        }
        CollectionsMarshal.SetCount(particles, alive);
    }

    struct Particle
    {
        public Vector3 Position, Velocity, Phase;
        public float Age, Life, Size, Angle, Spin;
        public Colour Colour;
    }
}
