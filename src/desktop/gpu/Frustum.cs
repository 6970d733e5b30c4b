namespace Kaldrune.Desktop.Gpu;

/// <summary>A box along the axes: its centre and half its size.</summary>
readonly record struct Bounds(Vector3 Centre, Vector3 Extent)
{
    /// <summary>The box around this one when it is moved, turned and scaled.</summary>
    public Bounds Under(in Matrix4x4 transform) => new(
        Vector3.Transform(Centre, transform),
        (Vector4.Abs(transform[0]) * Extent.X + Vector4.Abs(transform[1]) * Extent.Y + Vector4.Abs(transform[2]) * Extent.Z)
            .AsVector3());
}

/// <summary>The room that a projection sees.</summary>
readonly struct Frustum
{
    readonly Vector4[] planes;

    public Frustum(Matrix4x4 viewProjection)
    {
        var rows = Matrix4x4.Transpose(viewProjection);
        planes = [rows[3] + rows[0], rows[3] - rows[0], rows[3] + rows[1], rows[3] - rows[1], rows[3] + rows[2],
            rows[3] - rows[2]];
    }

    public bool Touches(in Bounds box)
    {
        foreach (var plane in planes)
            if (Vector4.Dot(plane, new(box.Centre, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extent) < 0)
                return false;
        return true;
    }
}
