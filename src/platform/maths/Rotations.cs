namespace Kaldrune.Platform.Maths;

/// <summary>
/// Rotations of a left-handed space (+x right, +y up, +z forward). Angles are degrees, applied about z, then x, then y.
/// </summary>
public static class Rotations
{
    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        axis == Vector3.Zero ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>The angles of a rotation, each from 0 up to 360. Looking straight up or down, the roll reads 0.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        double sinPitch = 2 * (w * x - y * z);
        double forwardX = 2 * (x * z + w * y), forwardZ = w * w - x * x - y * y + z * z;
        double cosPitch = Math.Sqrt(forwardX * forwardX + forwardZ * forwardZ);
        if (cosPitch < 1e-4)
            return new(sinPitch > 0 ? 90 : 270, Wrapped(Math.Atan2(2 * (w * y - x * z), w * w + x * x - y * y - z * z)), 0);

        double roll = Math.Atan2(2 * (x * y + w * z), w * w - x * x + y * y - z * z);
        return new(Wrapped(Math.Atan2(sinPitch, cosPitch)), Wrapped(Math.Atan2(forwardX, forwardZ)), Wrapped(roll));
    }

    /// <summary>The rotation that faces along a direction with the world's up on top; none for a zero direction.</summary>
    public static Quaternion Looking(Vector3 direction)
    {
        float level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        float yaw = level == 0 ? 0 : MathF.Atan2(direction.X, direction.Z);
        return Quaternion.CreateFromYawPitchRoll(yaw, MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>Spherical interpolation that stops at both ends.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Math.Clamp(t, 0, 1));

    /// <summary>The quaternion at unit length; all zeros is no rotation.</summary>
    public static Quaternion Unit(Quaternion rotation) =>
        rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

    // Rounding drops the quaternion's noise, so that a yaw of 0 never reads 359.99999.
    static float Wrapped(double radians) => (float)((Math.Round(double.RadiansToDegrees(radians), 3) + 360) % 360);
}
