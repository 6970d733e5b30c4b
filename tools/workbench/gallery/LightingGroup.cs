/*
 * Shoots one test scene under several conditions, a row of three views for each. Tiles builds a
 * new Chart for every wanted condition, lets that condition's SetUp change the sky, the sun or the
 * graphics settings, runs the stage and then shoots. The meshes, finishes and fire recipe are
 * static and shared by the stages, while the nodes that carry them are made anew by each call of
 * Chart.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Content.Terrains;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Workbench.Gallery;

/// <summary>A test chart for the renderer: every finish, water, particles and text, in each kind of light.</summary>
sealed class LightingGroup : IGalleryGroup
{
    /// <summary>
    /// The ball reaches down to 14.5 - 3.2 = 11.3, below the top of the lathed body at 12, so head
    /// and neck overlap without a gap.
    /// </summary>
    static readonly Mesh Pawn = Shape.Mesh("Pawn", () =>
        Form.Lathe(20, Curves.Line(3, (5, 0), (4.4f, 1.5f), (2.2f, 4), (1.6f, 10), (3.4f, 11.5f), (0, 12)))
            + Form.Ball(20, 3.2f).Moved(0, 14.5f, 0));

    /// <summary>
    /// Sinks a channel 14 deep along x = -70, flat for 15 units to either side and back at ground
    /// level 45 units out. Chart lays the river on the same -70, so the two numbers must change
    /// together.
    /// </summary>
    static readonly Mesh Banks = Shape.Mesh("Banks", () => Form.Tile(1600, 1600, 160, 40)
        .Warped(point => point with { Y = -14 * (1 - Curves.Ramp(15, 45, MathF.Abs(point.X + 70))) })
        .Tinted((point, _) => Colour.Hex(point.Y < -1 ? 0xC8B484 : 0x6FA446)).Mottled(0.2f, 50));

    /// <summary>
    /// Half the width is 36, so the ratio runs from 0 in midstream to 1 at both edges; it sets the
    /// mapping and also fades the colour from deep to pale.
    /// </summary>
    static readonly Mesh River = Shape.Mesh("River", () => Form.Tile(72, 1600, 12)
        .Mapped(point => new(MathF.Abs(point.X) / 36, 0))
        .Tinted((point, _) => Colour.Lerp(Colour.Hex(0x1C6FA8, 0.85f), Colour.Hex(0x4FC4C8, 0.5f), MathF.Abs(point.X) / 36)));

    static readonly Material[] Finishes =
    [
        Finish.Matt(0xE8E4DA), Finish.Satin(0xE0A880), Finish.Glossy(0xC0302A), Finish.Metal(0xB8C0CC), Finish.Metal(0xE0B040),
        Finish.Gem(0x2A7AE8),
        Finish.Glossy(0x9FE0FF) with { Colour = Colour.Hex(0x9FE0FF, 0.5f), Blending = Blending.Transparent },
    ];

    static readonly ParticleRecipe Fire = new()
    {
        Looping = true,
        Rate = 60,
        From = EmitterShape.Disc(2.5f),
        Speed = (8, 14),
        Wander = 2,
        Size = (4, 7),
        SizeOverLife = [0.6f, 1, 0.2f],
        ColourOverLife = [Colour.Hex(0xFFE080), Colour.Hex(0xFF7020), Colour.Hex(0x901808)],
        Additive = 0.6f,
    };

    /// <summary>
    /// Low quality keeps the day sky, so its row differs from the day row only in the quality
    /// setting.
    /// </summary>
    static readonly (string Name, Action<Stage> SetUp)[] Conditions =
    [
        ("day", stage => stage.Sky = Skies.Day),
        ("desert", stage => (stage.Sky, stage.Sun.Colour, stage.Sun.Intensity) = (Skies.Day, new(1, 0.435f, 0.3f), 3)),
        ("storm", stage =>
            (stage.Sky, stage.World.Graphics.Fog, stage.World.Graphics.FogDensity) = (Skies.RainyDay, true, 0.0025f)),
        ("night", stage => (stage.Sky, stage.Sun.Enabled) = (Skies.Night, false)),
        ("low quality", stage => (stage.Sky, stage.World.Graphics.Quality) = (Skies.Day, Graphics.LowQuality)),
    ];

    public string Name => "lighting";

    public void Draw(Studio studio) => studio.Sheet("chart", columns: 3, Tiles(studio));

    static IEnumerable<Tile> Tiles(Studio studio)
    {
        foreach (var (name, setUp) in Conditions.Where(condition => studio.Wants(condition.Name)))
        {
            var stage = studio.Stage(Chart());
            setUp(stage);
            // The wait comes after the set-up, so that the fire has been burning for two seconds
            // when the first view is shot.
            stage.Wait(2);
            yield return stage.Shoot($"{name}, play view", Viewpoint.Play(Vector3.Zero), 640, 350);
            yield return stage.Shoot($"{name}, close", Viewpoint.LookingAt(new(0, 12, 0), from: new(42, 17, 8)), 640, 350);
            yield return stage.Shoot($"{name}, sky", Viewpoint.LookingAt(new(30, 40, -40), from: new(-75, 14, 30)), 640, 350);
        }
    }

    /// <summary>
    /// The pawns stand 11 apart along z, from -36 for the first finish to 30 for the seventh.
    /// </summary>
    static IEnumerable<Node> Chart() =>
    [
        Banks.Drawn(Finish.Matt()),
        River.Drawn(Finish.Matt() with { Water = true, Blending = Blending.Transparent }).With(new Acqua { Speed = 0.05f })
            .At(new(-70, -3, 0)),
        .. Finishes.Select((finish, i) => Pawn.Drawn(finish).At(new(0, 0, 11 * i - 36))),
        new Node("Fire").With(new ParticleSystem(Fire)).At(new(12, 0, 24)),
        new Node("Text").With(new Text3D { Text = "-12 LIFE", Colour = Colour.Red, Weight = Platform.Ui.FontWeight.Bold })
            .At(new(0, 23, 0), new(20, -90, 0)),
    ];
}
