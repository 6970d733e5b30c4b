using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Platform.Rendering;

public enum Clearing
{
    Sky,
    Colour,

    /// <summary>The colours that earlier cameras drew stay.</summary>
    DepthOnly,
}

/// <summary>Looks along its node's +z, whatever the node's scale. It draws while it is enabled and its node is shown.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = -1;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw in rising order.</summary>
    public int Order { get; init; }

    /// <summary>In fractions of the screen, from its top-left corner.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public Clearing Clearing { get; init; }
    public Colour Background { get; set; } = Colour.Black;
    public Sky? Sky { get; set; }

    /// <summary>A camera whose sky this one shows in place of its own.</summary>
    public Camera? SharesSkyOf { get; init; }

    /// <summary>One bit for each layer that it draws.</summary>
    public int Layers { get; init; } = AllLayers;

    /// <summary>A portrait camera draws the model that it hangs on, on any layer, and nothing else.</summary>
    public bool IsPortrait { get; init; }

    /// <summary>Where the picture is taken from: a portrait stands off by its model's <see cref="PortraitFraming"/>.</summary>
    public Vector3 Eye => IsPortrait && Node.Parent is { } model && model.Find<PortraitFraming>() is { } framing
        ? model.Position + Vector3.Transform(Node.LocalPosition * framing.Factor, model.Rotation)
        : Node.Position;

    /// <summary>The ray through a point of the screen.</summary>
    public Ray RayThrough(Vector2 point)
    {
        var (centre, focalLength) = Lens();
        var direction = new Vector3(point.X - centre.X, centre.Y - point.Y, focalLength);
        return new(Eye, Vector3.Transform(Vector3.Normalize(direction), Node.Rotation));
    }

    /// <summary>Where on the screen a world point is seen; nowhere if it lies behind the camera.</summary>
    public Vector2? ToScreen(Vector3 point)
    {
        var (centre, focalLength) = Lens();
        var seen = Vector3.Transform(point - Eye, Quaternion.Conjugate(Node.Rotation));
        return seen.Z > 0 ? centre + new Vector2(seen.X, -seen.Y) * focalLength / seen.Z : null;
    }

    // A copy of a model must not start filming with the portrait cameras that hung on it.
    internal override Component Copy()
    {
        var copy = base.Copy();
        copy.Enabled = false;
        return copy;
    }

    (Vector2 Centre, float FocalLength) Lens()
    {
        var screen = new Vector2(World.Gui.Width, World.Gui.Height);
        return (Viewport.Centre * screen, Viewport.Height * screen.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
    }
}

/// <summary>
/// On a model's root: world units for each unit of a portrait camera's local offset, in place of the root's scale.
/// </summary>
public sealed class PortraitFraming(float factor) : Component
{
    public float Factor => factor;
}
