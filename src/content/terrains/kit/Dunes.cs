using Kaldrune.Content.Shapes;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>Sand that the wind has heaped into ridges: a long gentle windward slope and a short steep lee.</summary>
public static class Dunes
{
    /// <summary>The share of each ridge that is its windward slope.</summary>
    const float Windward = 0.72f;

    /// <summary>Dunes to add to a relief: none on the field, growing away from it, and still low on the cameras' side.</summary>
    public static float Height(Field field, float x, float z, float height = 34, float wavelength = 95)
    {
        float bend = 70 * Noise.Layered(new(x / 260, 0, z / 260), 2, seed: 11);
        float phase = (0.8f * x + 0.6f * z + bend) / wavelength, t = phase - MathF.Floor(phase);
        float ridge = t < Windward ? Curves.Ramp(0, Windward, t) : Curves.Ramp(1, Windward, t);
        float swell = 0.65f + 0.35f * Noise.At(new(x / 140, 0, z / 140), seed: 12);
        return Curves.Ramp(40, 200, field.DistanceTo(x, z)) * height * ridge * swell;
    }
}
