using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Workbench.Gallery;

/// <summary>Where a picture is taken from, with the angles and the vertical field of view of a game camera.</summary>
readonly record struct Viewpoint(Vector3 Eye, Vector3 Angles, float FieldOfView = 60)
{
    /// <summary>A long lens, which shows a model without distortion.</summary>
    const float StudyLens = 30;

    /// <summary>The match's usual view of a fighter who stands at a point.</summary>
    public static Viewpoint Play(Vector3 fighter) => new(new(fighter.X + 93, 113, fighter.Z + 1), new(52.6f, -91, -0.5f));

    public static Viewpoint LookingAt(Vector3 target, Vector3 from, float fieldOfView = 60) =>
        new(from, Rotations.ToAngles(Rotations.Looking(target - from)), fieldOfView);

    /// <summary>
    /// Sees so many units from top to bottom at a point. From yaw 0 it stands on the +z side, facing a model's front.
    /// </summary>
    public static Viewpoint Around(Vector3 centre, float height, float yaw = 30, float pitch = 15)
    {
        var away = Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(-pitch, yaw, 0));
        return LookingAt(centre, centre + away * height / 2 / float.TanPi(StudyLens / 360), StudyLens);
    }

    /// <summary>Fits the meshes of a model, as it stands now, into a square picture.</summary>
    public static Viewpoint Framing(Node model, float yaw = 30, float pitch = 15)
    {
        Vector3 min = new(float.MaxValue), max = -min;
        foreach (var node in model.Tree().Where(node => node.IsShown || node.World == null))
        {
            var pose = node.WorldPose;
            foreach (var vertex in node.Find<MeshRenderer>()?.Mesh.Data.Vertices ?? [])
                (min, max) = (Vector3.Min(min, pose.Apply(vertex.Position)), Vector3.Max(max, pose.Apply(vertex.Position)));
        }
        return min.X > max.X
            ? Around(model.Position, 10, yaw, pitch) : Around((min + max) / 2, (max - min).Length() * 1.02f, yaw, pitch);
    }
}
