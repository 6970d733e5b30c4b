using Kaldrune.Platform.Maths;

namespace Kaldrune.Platform.Scene;

// Only the local pose is stored, so the position of a node without a parent reads back bit for bit.
public sealed partial class Node
{
    Pose local = Pose.Identity;

    public Pose LocalPose
    {
        get => local;
        set => local = value with { Rotation = Rotations.Unit(value.Rotation) };
    }

    public Pose WorldPose => Parent?.WorldPose.Apply(local) ?? local;

    public Vector3 LocalPosition
    {
        get => local.Position;
        set => local = local with { Position = value };
    }

    public Quaternion LocalRotation
    {
        get => local.Rotation;
        set => local = local with { Rotation = Rotations.Unit(value) };
    }

    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(LocalRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 LocalScale
    {
        get => local.Scale;
        set => local = local with { Scale = value };
    }

    public Vector3 Position
    {
        get => WorldPose.Position;
        set => LocalPosition = Parent?.WorldPose.Undo(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? local.Rotation : Parent.Rotation * local.Rotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * Rotations.Unit(value);
    }

    /// <summary>The world rotation in degrees, applied about z, then x, then y; read back from 0 up to 360.</summary>
    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Moves along the node's own axes, in world units whatever its scale.</summary>
    public void MoveBy(Vector3 ownAxes) => Position += Vector3.Transform(ownAxes, Rotation);

    /// <summary>Turns by angles about the node's own axes.</summary>
    public void TurnBy(Vector3 angles) => LocalRotation *= Rotations.FromAngles(angles);

    /// <summary>Swings, turning as it goes, about a world axis through a world point.</summary>
    public void TurnAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        Position = pivot + Vector3.Transform(Position - pivot, turn);
        Rotation = turn * Rotation;
    }

    /// <summary>Faces a world point, upright. A point at the node's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = point - Position;
        if (direction.LengthSquared() > 1e-10f)
            Rotation = Rotations.Looking(direction);
    }
}
