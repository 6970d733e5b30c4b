/*
 * Hashes the eight whole-number corners of the unit cell round a point, then blends them along x,
 * y and z, so equal points and seeds give equal noise.
 */
namespace Kaldrune.Content.Shapes;

/// <summary>Smooth, repeatable noise from -1 to 1, with features about one unit across.</summary>
public static class Noise
{
    public static float At(Vector3 point, int seed = 0)
    {
        // Floor rather than a bare cast keeps cells even below zero: -0.3 falls in cell -1, not 0.
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y), z = (int)MathF.Floor(point.Z);
        float u = Curves.Ramp(x, x + 1, point.X), v = Curves.Ramp(y, y + 1, point.Y), w = Curves.Ramp(z, z + 1, point.Z);
        return float.Lerp(Plane(z), Plane(z + 1), w);

        float Plane(int atZ) => float.Lerp(Line(y, atZ), Line(y + 1, atZ), v);
        float Line(int atY, int atZ) => float.Lerp(Lattice(x, atY, atZ, seed), Lattice(x + 1, atY, atZ, seed), u);
    }

    /// <summary>Noise with finer noise on top, each layer half the size and half as strong.</summary>
    public static float Layered(Vector3 point, int layers, int seed = 0)
    {
        float sum = 0;
        for (int layer = 0; layer < layers; layer++)
            sum += At(point * (1 << layer), seed + layer) / (1 << layer);
        // Two layers reach at most 1 + 0.5, so this keeps them within 1; three can reach 1.75 /
        // 1.5, about 1.17.
        return sum / 1.5f;
    }

    public static Vector3 Vector(Vector3 point, int seed = 0) => new(At(point, seed), At(point, seed + 101), At(point, seed + 202));

    static float Lattice(int x, int y, int z, int seed)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + z * 1440662683 + seed * 1274126177);
        bits = (bits ^ bits >> 13) * 1274126177;
        // The low 16 bits, 0 to 65535, map onto -1 to 1.
        return ((bits ^ bits >> 16) & 0xFFFF) / 32767.5f - 1;
    }
}
