namespace Kaldrune.Desktop.Rendering;

/// <summary>A box along the world's axes: its centre and half its size.</summary>
readonly record struct Bounds(Vector3 Centre, Vector3 Extent);

/// <summary>The room that a projection sees.</summary>
readonly struct Frustum
{
    readonly Vector4[] planes;

    public Frustum(Matrix4x4 viewProjection)
    {
        var rows = Matrix4x4.Transpose(viewProjection);
        planes = [rows[3] + rows[0], rows[3] - rows[0], rows[3] + rows[1], rows[3] - rows[1], rows[3] + rows[2], rows[3] - rows[2]];
    }

    public bool Touches(in Bounds box)
    {
        foreach (var plane in planes)
            if (Vector4.Dot(plane, new(box.Centre, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extent) < 0)
                return false;
        return true;
    }
}
