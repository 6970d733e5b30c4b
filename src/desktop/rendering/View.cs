using Kaldrune.Desktop.Gpu;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Desktop.Rendering;

/// <summary>What one camera sees in this frame.</summary>
sealed class View
{
    public View(Camera camera, PixelRect area)
    {
        Camera = camera;
        Area = area;
        Eye = camera.Eye;
        (Right, Up, Forward) = (camera.Node.Right, camera.Node.Up, camera.Node.Forward);
        Sky = camera.Clearing == Clearing.Sky ? (camera.SharesSkyOf ?? camera).Sky
            : camera.IsPortrait ? Backcloth(camera.Background)
            : null;
        float halfHeight = float.TanPi(camera.FieldOfView / 360);
        HalfSize = new(halfHeight * area.Width / area.Height, halfHeight);

        // Left-handed, with depth from -1 to 1.
        float near = camera.Near, far = camera.Far;
        var projection = new Matrix4x4(
            1 / HalfSize.X, 0, 0, 0,
            0, 1 / HalfSize.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
        Transform = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * projection;
        Frustum = new(Transform);
    }

    public Camera Camera { get; }
    public PixelRect Area { get; }
    public Sky? Sky { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Half the picture's width and height, one unit ahead.</summary>
    public Vector2 HalfSize { get; }

    /// <summary>From the world to the viewport.</summary>
    public Matrix4x4 Transform { get; }
    public Frustum Frustum { get; }

    /// <summary>Whether the camera draws a node at all, wherever it stands.</summary>
    public bool Films(Node node) =>
        Camera.IsPortrait ? Camera.Node.Parent is { } model && node.IsWithin(model) : (Camera.Layers >> node.Layer & 1) != 0;

    // A team's pure colour would glare behind a face, so it is muted and shaded like a painter's cloth.
    static Sky Backcloth(Colour colour)
    {
        var cloth = Colour.Lerp(colour, Colour.Hex(0x56607A), 0.42f);
        return new(Zenith: cloth * 0.5f, Horizon: cloth * 1.05f, Ground: cloth * 0.6f);
    }
}
