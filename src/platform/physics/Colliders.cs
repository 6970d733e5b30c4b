using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Platform.Physics;

public readonly record struct Hit(Node Node, Vector3 Point, float Distance);

/// <summary>The enabled colliders of the shown nodes, as they stand now.</summary>
public sealed class Colliders
{
    readonly List<BoxCollider> all = [];
    readonly List<BoxCollider> triggers = [];
    readonly HashSet<(BoxCollider Trigger, BoxCollider Other)> touching = [];

    /// <summary>The nearest collider along a ray, ignoring any that contains its start.</summary>
    public Hit? Cast(Ray ray, float length = float.PositiveInfinity)
    {
        Hit? nearest = null;
        foreach (var collider in all)
            if (collider.IsLive && collider.Entry(ray) is { } distance && distance <= length && !(nearest?.Distance <= distance))
                nearest = new(collider.Node, ray.At(distance), distance);
        return nearest;
    }

    /// <summary>The nearest collider on the segment between two points.</summary>
    public Hit? Cast(Vector3 from, Vector3 to) =>
        from == to ? null : Cast(new Ray(from, Vector3.Normalize(to - from)), from.DistanceTo(to));

    internal void Add(BoxCollider collider)
    {
        all.Add(collider);
        if (collider.IsTrigger)
            triggers.Add(collider);
    }

    internal void ForgetDestroyed()
    {
        all.RemoveAll(collider => collider.IsDestroyed);
        triggers.RemoveAll(collider => collider.IsDestroyed);
        touching.RemoveWhere(pair => pair.Trigger.IsDestroyed || pair.Other.IsDestroyed);
    }

    /// <summary>The contacts begun since the last call, each from both sides.</summary>
    internal (Node Node, Node Other)[] NewContacts()
    {
        if (triggers.Count == 0)
            return [];
        List<(Node, Node)> contacts = [];
        foreach (var trigger in triggers)
        {
            foreach (var other in all.Where(collider => !collider.IsTrigger))
            {
                if (!trigger.IsLive || !other.IsLive || !trigger.Overlaps(other))
                    touching.Remove((trigger, other));
                else if (touching.Add((trigger, other)))
                    contacts.AddRange((trigger.Node, other.Node), (other.Node, trigger.Node));
            }
        }
        return [.. contacts];
    }
}
