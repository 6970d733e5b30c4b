using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Scenes;

/// <summary>The models and the backdrop of the intro.</summary>
public static class IntroSet
{
    const float PlanetRadius = 19;

    static readonly Mesh Rock = Shape.Mesh("Meteor", () =>
    {
        var craters = Enumerable.Range(0, 11).Select(i => Curves.OnSphere(i, 11));
        var crust = craters.Aggregate(Form.Ball(30, 2.7f), (rock, at) => rock.Bulged(at * 2.7f, 1.1f, at * -0.45f))
            .Roughened(0.55f, 2.2f).Roughened(0.16f, 0.6f, seed: 3).Scaled(1, 0.88f, 1.2f).Faceted()
            .Tinted(0x8A7F86).Mottled(0.45f, 1.3f).Creased(0.9f);
        var crystals = Shape.Each(26, i =>
        {
            var outwards = Curves.OnSphere(i / 2, 13) + Noise.Vector(new(i * 3.3f, 1, 2)) * 0.35f;
            float length = 1.3f + Noise.At(new(i * 1.7f, 5, 5)) * 0.8f;
            return Form.Lathe(5, (0.2f, 0), (0.3f, length), (0, length + 0.5f)).Faceted().Graded(0x1560C8, 0xB8FAFF)
                .Moved(0, 1.7f, 0).Pointed(outwards);
        });
        return crust + crystals.InSlot(1);
    });

    static readonly Mesh Globe = Shape.Mesh("Planet", () =>
    {
        var world = Form.Ball(150, PlanetRadius)
            .Tinted((point, _) => GroundColour(point))
            .Warped(point => point * (1 + 0.045f * MathF.Max(0, Altitude(point))));
        var clouds = Form.Ball(90, PlanetRadius + 0.8f).Tinted((point, _) =>
            Colour.White with { A = 0.9f * Curves.Ramp(0.14f, 0.42f, Noise.Layered(point * new Vector3(0.13f, 0.3f, 0.13f), 4, seed: 9)) });
        return world + clouds.InSlot(1);
    });

    // Shells seen from inside show only round the planet's edge, where they add up to a halo.
    static readonly Mesh Air = Shape.Mesh("Atmosphere", () =>
        Shape.Each(9, shell => Form.Ball(40, PlanetRadius + 0.4f + 0.28f * shell).InsideOut().Tinted(Colour.White with { A = 0.13f - 0.013f * shell })));

    public static Sky Stars { get; } = new(Colour.Hex(0x05071A), Colour.Hex(0x080A20), Colour.Hex(0x05071A))
    {
        Stars = 1,
        Nebulae = (Colour.Hex(0xC8508C), Colour.Hex(0x2C56C8)),
    };

    public static Node Meteor() => Rock.Drawn(Finish.Satin(), Finish.Gem());

    public static Node Planet() => Parts.Group("Planet",
        Globe.Drawn(Finish.Satin(), Finish.Matt() with { Blending = Blending.Transparent }),
        Air.Drawn(Finish.Radiant(0x58A8FF) with { TwoSided = false }));

    static float Altitude(Vector3 point) => Noise.Layered(point / 6.5f + Noise.Vector(point / 9) * 0.6f, 5, seed: 4) - 0.16f;

    static Colour GroundColour(Vector3 point)
    {
        float altitude = Altitude(point), dryness = Noise.Layered(point / 7, 2, seed: 20);
        var sea = Colour.Lerp(Colour.Hex(0x123F94), Colour.Hex(0x33B4CF), Curves.Ramp(-0.22f, 0.02f, altitude));
        var land = Colour.Lerp(Colour.Hex(0x4FA23C), Colour.Hex(0xDDB468), Curves.Ramp(0.1f, 0.4f, dryness));
        land = Colour.Lerp(land, Colour.Hex(0x7C6A5A), Curves.Ramp(0.25f, 0.5f, altitude));
        var ground = Colour.Lerp(sea, land, Curves.Ramp(0.01f, 0.05f, altitude));
        return Colour.Lerp(ground, Colour.Hex(0xF2F8FF), Curves.Ramp(16, 16.8f, MathF.Abs(point.Y) + 3 * altitude));
    }
}
