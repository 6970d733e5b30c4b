using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Platform.Physics;

/// <summary>A box in its node's frame that rays meet and triggers enter.</summary>
public sealed class BoxCollider(Vector3 centre, Vector3 size) : Component
{
    public Vector3 Centre => centre;
    public Vector3 Size => size;

    /// <summary>A trigger reports the colliders that it enters.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>How far along a ray the box begins; nothing if the ray misses it or starts inside.</summary>
    internal float? Entry(Ray ray)
    {
        var box = InWorld();
        var intoBox = Quaternion.Conjugate(box.Rotation);
        var origin = Vector3.Transform(ray.Origin - box.Centre, intoBox);
        var direction = Vector3.Transform(ray.Direction, intoBox);
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > box.Half[axis])
                    return null;
                continue;
            }
            float a = (-box.Half[axis] - origin[axis]) / direction[axis], b = (box.Half[axis] - origin[axis]) / direction[axis];
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }
        return enter > 0 && enter <= leave ? enter : null;
    }

    /// <summary>Two boxes overlap unless one of their axes, or a cross product of two, separates them.</summary>
    internal bool Overlaps(BoxCollider other)
    {
        Box a = InWorld(), b = other.InWorld();
        var gap = b.Centre - a.Centre;
        if (gap.Length() > a.Half.Length() + b.Half.Length())
            return false;
        for (int i = 0; i < 3; i++)
        {
            if (Separates(a.Axis(i)) || Separates(b.Axis(i)))
                return false;
            for (int j = 0; j < 3; j++)
                if (Separates(Vector3.Cross(a.Axis(i), b.Axis(j))))
                    return false;
        }
        return true;

        bool Separates(Vector3 axis) =>
            axis.LengthSquared() > 1e-6f && MathF.Abs(Vector3.Dot(gap, axis)) > a.Reach(axis) + b.Reach(axis);
    }

    Box InWorld()
    {
        var pose = Node.WorldPose;
        return new(pose.Apply(centre), pose.Rotation, Vector3.Abs(size * pose.Scale) / 2);
    }

    readonly record struct Box(Vector3 Centre, Quaternion Rotation, Vector3 Half)
    {
        public Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), Rotation);

        public float Reach(Vector3 along) => Vector3.Dot(Half, Vector3.Abs(Vector3.Transform(along, Quaternion.Conjugate(Rotation))));
    }
}
