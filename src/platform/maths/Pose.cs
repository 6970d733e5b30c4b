namespace Kaldrune.Platform.Maths;

/// <summary>A position, a rotation and a scale.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Pose Lerp(in Pose from, in Pose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Lerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));

    /// <summary>Where a point given in this pose's frame lies outside it.</summary>
    public Vector3 Apply(Vector3 point) => Position + Vector3.Transform(point * Scale, Rotation);

    public Pose Apply(in Pose inner) => new(Apply(inner.Position), Rotation * inner.Rotation, Scale * inner.Scale);

    /// <summary>Where an outside point lies in this pose's frame.</summary>
    public Vector3 Undo(Vector3 point) => Unscaled(Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation)));

    public Pose Undo(in Pose outer) =>
        new(Undo(outer.Position), Rotations.Unit(Quaternion.Conjugate(Rotation) * outer.Rotation), Unscaled(outer.Scale));

    // A scale may pass through zero, and nothing may become infinite when it does.
    Vector3 Unscaled(Vector3 value) => new(
        Scale.X == 0 ? 0 : value.X / Scale.X,
        Scale.Y == 0 ? 0 : value.Y / Scale.Y,
        Scale.Z == 0 ? 0 : value.Z / Scale.Z);
}
