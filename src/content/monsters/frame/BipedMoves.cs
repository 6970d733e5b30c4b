/*
 * Builds a biped's repertoire out of its body, its bearing and its blow, which is passed on
 * unchanged. Stances here pull strings for the trunk, the arms and the feet, and leave thighs and
 * shins alone: `Marionette.Solve` goes along to work those out. Breathing and the gaits are
 * functions of a phase, the rest fixed stances. Distances grow with the body's size and angles do
 * not, so one set of numbers fits small and large.
 */
using Kaldrune.Content.Poses;
using static Kaldrune.Content.Poses.Animate;

namespace Kaldrune.Content.Monsters.Frame;

/// <summary>
/// The stance, gaits and reactions that every biped shares, sized to its body. A breed lays its own bearing under them
/// and brings its own blow.
/// </summary>
static class BipedMoves
{
    /// <param name="bearing">How it stands: a hunch, a swagger, where its arms are held.</param>
    /// <param name="swing">How far the arms swing as it goes.</param>
    public static Repertoire For(Biped body, Stance bearing, (Stance WindUp, Stance Contact) blow, float swing = 1)
    {
        float size = body.Size;
        var strings = body.Strings;
        var feet = Stance.Rest.RightFoot(0.35f * size, 0, -0.3f * size).LeftFoot(0.35f * size, 0, 0.3f * size);

        // The head and arms trail the chest by a tenth of a cycle and the forearms by a fifth. The
        // head pitches against the chest.
        Stance Breath(float phase) => Stance.Rest.Hips(0, -0.07f * size * (1 - Wave(phase)), 0).Chest(-1.2f * Wave(phase))
            .Look(1.2f * Wave(phase - 0.1f)).Arms(0, 2 * Wave(phase - 0.1f), 4 * Wave(phase - 0.2f));

        // Turns add up along the spine: at a run, a lean of 16 gives pelvis 8, chest 8 and head
        // -8, so the face pitches only about 8. The constant drop of the hips leaves the nearly
        // straight legs some length for the stride.
        Stance Going(float phase, float lean, float arms, float elbows, float bob) => Stance.Rest
            .Hips(0.12f * size * Wave(phase + 0.25f), bob * size * Wave(2 * phase + 0.25f) - 0.3f * size, 0)
            .Pelvis(lean / 2, -6 * Wave(phase + 0.25f)).Chest(lean / 2, (6 + arms / 5) * Wave(phase + 0.25f)).Look(-lean / 2, -arms / 6 * Wave(phase + 0.25f))
            .RightArm(-arms * swing * Wave(phase + 0.25f), 0, elbows - 8 * Wave(phase + 0.25f))
            .LeftArm(arms * swing * Wave(phase + 0.25f), 0, elbows + 8 * Wave(phase + 0.25f));

        // At size 4 a cycle lasts twice as long, and `Gait` lengthens the stride to match, so
        // planted feet do not slide.
        float walkSeconds = 1.05f * MathF.Sqrt(size), runSeconds = 0.62f * MathF.Sqrt(size);
        var crouch = Stance.Rest.Hips(0, -2.4f * size, -0.8f * size).Pelvis(18).Chest(14).Look(-20).Arms(20, 25, 40);
        var staggered = Stance.Rest.Hips(0, -0.5f * size, -0.9f * size).Pelvis(-6).Chest(-18, 0, 6).Look(-24, 0, 8).Arms(35, 35, 45);
        // The tumble turns about the pelvis, so the drop leaves the pelvis 1.4 * size * girth
        // above the ground.
        var lying = Stance.Rest.Tumble(-88, up: -(body.Pelvis.Y - 1.4f * size * body.Girth), ahead: -1.2f * size).Look(6, 28).Arms(-8, 55, 20)
            .RightFoot(0.6f * size, 0, 0, 30).LeftFoot(0.3f * size, 0.4f * size, 0, 40);

        // A contact of 0.6 overlaps the two feet for a fifth of the walk; 0.38 leaves the runner
        // airborne for 0.24 of the cycle.
        return new(strings.Solve)
        {
            Stand = bearing + feet,
            Idle = new(3.4f, Breath),
            Fidget = [new(0.5f, Stance.Rest.Look(-6, 35).Chest(0, 10)), new(1.1f, Stance.Rest.Look(4, -30).Chest(-2, -8).RightArm(10, 15, 30)),
                new(1.6f, Stance.Rest.Look(-3, -5).Chest(-5).Arms(5, 20, 10))],
            Walk = strings.Gait(Repertoire.WalkSpeed, walkSeconds, 0.6f, 0.9f * size, [0, 0.5f], phase => Going(phase, 4, 20, 20, 0.12f)),
            Run = strings.Gait(Repertoire.RunSpeed, runSeconds, 0.38f, 2.2f * size, [0, 0.5f], phase => Going(phase, 16, 42, 75, -0.2f)),
            Leap = crouch.Hips(0, -0.4f * size, 0).Pelvis(4).Chest(-6).Look(-12).Arms(-30, 40, 30)
                .RightFoot(0, 2.8f * size, 1.6f * size, 20).LeftFoot(0, 1.4f * size, -2 * size, 60),
            Attack = blow,
            HitHigh = staggered,
            HitLow = Stance.Rest.Hips(0, -1.3f * size, -1.5f * size).Pelvis(16).Chest(30).Look(8).Arms(25, 10, 85),
            Dodge = Stance.Rest.Hips(-2.2f * size, -1.6f * size, -0.6f * size).Pelvis(6, 0, -8).Chest(12, -20, -18).Look(-6, 18, 12)
                .Arms(30, 20, 90).LeftFoot(2.2f * size, 0, -0.2f * size),
            Lying = lying,
            Thrown = Stance.Rest.Tumble(-22, up: 0.6f * size).Chest(24).Look(16).Arms(70, 25, 25)
                .RightFoot(0, 1.6f * size, 2.2f * size, 10).LeftFoot(0, 2.6f * size, 1.2f * size, 30),
        };
    }
}
