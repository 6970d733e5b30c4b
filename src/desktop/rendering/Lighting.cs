using Kaldrune.Desktop.Gpu;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Desktop.Rendering;

/// <summary>The light that a camera sees by: one key light, sky and ground all round, and a rim. Colours are linear.</summary>
readonly record struct Lighting(Vector3 ToKey, Vector3 Key, Vector3 Sky, Vector3 Ground, Vector3 Rim)
{
    static readonly Lighting Day = new(
        Vector3.UnitY, Key: new(0.95f, 0.86f, 0.68f), Sky: new(0.33f, 0.39f, 0.52f), Ground: new(0.27f, 0.22f, 0.18f),
        Rim: new(0.42f, 0.44f, 0.5f));

    // The moon stands on the players' side of the field, so that faces stay readable.
    static readonly Lighting Night = new(
        Vector3.Normalize(new(0.45f, 0.76f, 0.47f)), Key: new(0.27f, 0.38f, 0.66f), Sky: new(0.11f, 0.16f, 0.36f),
        Ground: new(0.08f, 0.09f, 0.18f), Rim: new(0.3f, 0.48f, 0.9f))
    { Pallor = 0.3f };

    public bool CastsShadows { get; init; } = true;

    /// <summary>How far colours fade, as they do by moonlight, so that even grass takes on its blue.</summary>
    public float Pallor { get; init; }

    /// <summary>How bright, as displayed, something white and shapeless looks.</summary>
    public Vector3 Level => Vector3.SquareRoot(Vector3.Min(Vector3.One, Sky + Key * 0.7f));

    public static Lighting For(View view, IReadOnlyList<Light> lights)
    {
        // A portrait brings its own lamp, so that it looks the same at any hour and whichever way its model faces.
        if (view.Camera.IsPortrait)
            return Day with { ToKey = Vector3.Normalize(view.Up * 0.6f - view.Right * 0.45f - view.Forward * 0.75f) };

        // Under a sky, a light that casts no shadows is no sun but a flash all round.
        var sun = lights.FirstOrDefault(light => light.CastsShadows || view.Sky?.Nebulae != null);
        var lighting = sun == null ? Night : Day.Under(view.Sky).LitBy(sun);
        foreach (var flash in lights.Where(light => light != sun && !light.CastsShadows))
        {
            var light = flash.Colour.Linear() * flash.Intensity;
            lighting = lighting with { Sky = lighting.Sky + light * 0.6f, Ground = lighting.Ground + light * 0.15f };
        }
        return lighting;
    }

    Lighting Under(Sky? sky)
    {
        if (sky?.Nebulae is var (_, outer))
            return this with { Key = new(1.25f, 1.15f, 1), Sky = Sky * 0.12f + outer.Linear() * 0.15f, Ground = Ground * 0.12f };
        float overcast = Math.Clamp((sky?.CloudCover ?? 0) * 2.5f - 1.5f, 0, 1);
        return this with
        {
            Key = Vector3.Lerp(Key, new(0.42f, 0.43f, 0.44f), overcast),
            Sky = Vector3.Lerp(Sky, new(0.4f, 0.44f, 0.52f), overcast),
        };
    }

    // The eye adapts to a strong or coloured sun, but only so far: beyond that it is dazzled.
    Lighting LitBy(Light sun)
    {
        const float DazzledFrom = 4;
        var tint = Vector3.Lerp(sun.Colour.Rgb(), Vector3.One, new Vector3(0.45f, 0.45f, 0.22f));
        float strength = MathF.Min(sun.Intensity, MathF.Cbrt(sun.Intensity));
        float dazzle = MathF.Max(0, sun.Intensity - DazzledFrom);
        return this with
        {
            CastsShadows = sun.CastsShadows,
            ToKey = -sun.Node.Forward,
            Key = Key * tint * strength + new Vector3(dazzle * dazzle * 0.25f),
            Sky = Sky * Vector3.Lerp(Vector3.One, tint, 0.3f) + new Vector3(dazzle * 0.1f),
            Ground = Ground * tint * strength + new Vector3(dazzle * 0.1f),
        };
    }
}
