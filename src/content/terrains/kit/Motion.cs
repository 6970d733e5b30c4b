using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>Moves a piece of scenery by a rule that gives its local pose for each second since the stage was built.</summary>
public sealed class Motion(Func<float, Pose> rule) : Behaviour
{
    int ticks;

    /// <summary>Turning steadily about its own z, as a wheel does.</summary>
    public static Node Turning(Node model, Vector3 position, float yaw, float degreesPerSecond) =>
        Of(model, seconds => new(position, Rotations.FromAngles(0, yaw, seconds * degreesPerSecond), Vector3.One));

    /// <summary>Rocking to and fro by some degrees, as on a swell or in the wind.</summary>
    public static Node Rocking(Node model, Vector3 position, float yaw, float degrees) => Of(model, seconds => new(position,
        Rotations.FromAngles(degrees * MathF.Sin(1.1f * seconds + yaw), yaw, degrees * MathF.Sin(0.8f * seconds + position.X)), Vector3.One));

    public static Node Of(Node model, Func<float, Pose> rule)
    {
        model.LocalPose = rule(0);
        return model.With(new Motion(rule));
    }

    protected override void OnFrame() => Node.LocalPose = rule(++ticks * World.FrameTime);
}
