/*
 * Makes moving nodes for butterflies and birds, and particle recipes for sparks and puffs. The
 * creatures of a kind share one mesh, and each pose is worked out from the time in seconds alone,
 * with nothing kept between frames. A haunt's coordinates or a bird's number shift the phases, so
 * that they do not all move as one. A recipe only describes an effect; At turns it into a node.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>What flies and drifts about a terrain.</summary>
public static class Wildlife
{
    // Wings are modelled raised, and beat by scaling their height through zero.
    static readonly Mesh ButterflyWings = Shape.Mesh("Butterfly", () =>
        (Plants.Blade(Vector3.Zero, new(1.3f, 1, 1.5f), new(1.6f, 1.2f, 0), Vector3.UnitY)
        + Plants.Blade(Vector3.Zero, new(1.3f, 1, -0.2f), new(0.7f, 0.5f, -1.2f), Vector3.UnitY)).Graded(0x705848, 0xFFFFFF).Mirrored());

    static readonly Mesh BirdWings = Shape.Mesh("Bird", () =>
    {
        Vector3 wrist = new(3.2f, 1.5f, 1.3f), trailing = new(2.8f, 1.3f, -0.7f);
        // Graded applies to the third blade alone, so only the outer wing darkens towards its tip.
        var wing = Plants.Blade(new(0, 0, 1), wrist, trailing, Vector3.UnitY) + Plants.Blade(new(0, 0, 1), trailing, new(0, 0, -1), Vector3.UnitY)
            + Plants.Blade(wrist, new(7, 1.9f, -1.2f), trailing, Vector3.UnitY).Graded(0xFFFFFF, 0x606068, along: Vector3.UnitX);
        var tail = Plants.Blade(new(0, 0, -1), new(1, 0, -3.8f), new(-1, 0, -3.8f), Vector3.UnitY);
        // The tail already spans both sides, so it joins after the mirroring.
        return wing.Mirrored() + tail + Form.Tube(4, [new(0, 0, -2.5f, 0), new(0, 0, 0.6f, 0.8f), new(0, 0, 2, 0.5f), new(0, 0, 3.2f, 0)]);
    });

    /// <summary>Butterflies that each stay within 14 of a place.</summary>
    public static IEnumerable<Node> Butterflies(params (float X, float Z, int Rgb)[] haunts) => haunts.Select(haunt =>
        Motion.Of(ButterflyWings.Drawn(Finish.Matt(haunt.Rgb)), seconds =>
        {
            // Forty degrees a second make a lap in 9 seconds, while the height swings between 7
            // and 8.6.
            float yaw = 40 * seconds + haunt.Z, height = 7.8f + 0.8f * MathF.Sin(2.3f * seconds);
            // The circle's radius swings between 4 and 12, which keeps the butterfly within the
            // promised 14.
            var place = new Vector3(haunt.X, height, haunt.Z) + Curves.OnCircle(yaw, 8 + 4 * MathF.Sin(1.7f * seconds + haunt.X));
            // The height scale runs from -0.3 to 1.1, and below zero the raised wings point down.
            return new(place, Rotations.FromAngles(0, yaw + 90, 0), new(1, 0.4f + 0.7f * MathF.Sin(22 * seconds + haunt.X), 1));
        }));

    /// <summary>Birds that wheel round a point, gliding and beating by turns.</summary>
    public static IEnumerable<Node> Birds(int count, Vector3 centre, float radius, int rgb = 0xFFFFFF) => Enumerable.Range(0, count).Select(bird =>
        Motion.Of(BirdWings.Drawn(Finish.Matt(rgb)), seconds =>
        {
            // Dividing by the radius keeps bird 0 at the same speed on any circle, about 15.7
            // units a second: a radius of 30 takes 12 seconds a lap. Effort is 0 while its sine is
            // negative, and that is the glide.
            float yaw = 900 / radius * seconds + 97 * bird, effort = Curves.Ramp(0, 0.5f, MathF.Sin(0.7f * seconds + bird));
            // Y is set on the offset before the centre is added, so bird 2 flies 8 above the
            // centre, at 0.74 of the radius.
            var place = centre + Curves.OnCircle(yaw, radius * (1 - 0.13f * bird)) with { Y = 4 * bird };
            // Without effort the wings hold still at 0.6 of their height; at full effort they
            // swing between -0.7 and 1.9.
            return new(place, Rotations.FromAngles(0, yaw + 90, -14), new(1, 0.6f + 1.3f * effort * MathF.Sin(9 * seconds), 1));
        }));

    /// <summary>Sparks that wander in a box: fireflies, pollen, marsh lights.</summary>
    public static ParticleRecipe Motes(int rgb, Vector3 box, float rate, float size = 1.6f) => new()
    {
        Looping = true,
        Rate = rate,
        Life = (3, 6),
        From = EmitterShape.Box(box.X, box.Y, box.Z),
        Speed = (0, 1),
        Wander = 4,
        Size = (0.7f * size, 1.3f * size),
        Palette = [Colour.Hex(rgb)],
        AlphaOverLife = [0, 1, 0.4f, 1, 0],
    };

    /// <summary>Soft puffs that swell as they travel: smoke, mist, spray, dust.</summary>
    public static ParticleRecipe Puffs(Colour colour, float rate, float size, Vector3 velocity) => new()
    {
        Looping = true,
        Rate = rate,
        Life = (4, 6),
        Direction = Vector3.Normalize(velocity),
        Speed = (0.7f * velocity.Length(), velocity.Length()),
        Cone = 10,
        Size = (0.8f * size, 1.2f * size),
        SizeOverLife = [0.4f, 1, 1.4f],
        Palette = [colour],
        AlphaOverLife = [0, 1, 0.6f, 0],
        Additive = 0,
        TakesLight = true,
    };

    /// <summary>
    /// Each call makes a new node and particle system, so one recipe can be placed in several
    /// spots.
    /// </summary>
    public static Node At(this ParticleRecipe recipe, float x, float y, float z) =>
        new Node("Air").With(new ParticleSystem(recipe)).At(new(x, y, z));
}
