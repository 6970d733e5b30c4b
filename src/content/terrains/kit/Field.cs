using Kaldrune.Game.Common;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>The cells of a terrain as a rectangle of the world, and the room that the cameras need around it.</summary>
/// <param name="CellsX">Cells along the world's z.</param>
/// <param name="CellsY">Cells along the world's x.</param>
public readonly record struct Field(int CellsX, int CellsY)
{
    /// <summary>The height of the ground under every land cell.</summary>
    public const float Floor = 5;

    public const float MinX = 102, MinZ = 163;

    /// <summary>This near to the cells, scenery stays low.</summary>
    public const float Verge = 40;

    const float VergeHeight = 10, CameraSideHeight = 30, CameraSideEnd = 430;

    public static Field Usual => new(10, 10);

    public float MaxX => MinX + CellsY * Cell.Size;
    public float MaxZ => MinZ + CellsX * Cell.Size;
    public Vector3 Centre => new((MinX + MaxX) / 2, Floor, (MinZ + MaxZ) / 2);

    /// <summary>The level distance from the nearest cell; 0 on the field.</summary>
    public float DistanceTo(float x, float z) => float.Hypot(x - Math.Clamp(x, MinX, MaxX), z - Math.Clamp(z, MinZ, MaxZ));

    public float DistanceTo(Vector3 point) => DistanceTo(point.X, point.Z);

    /// <summary>The height that scenery may reach within a radius of a point without getting in a camera's way.</summary>
    public float Headroom(Vector3 point, float radius = 0)
    {
        float distance = DistanceTo(point) - radius, side = Verge + radius;
        bool onCameraSide = point.X + radius > MaxX && point.X - radius < CameraSideEnd && point.Z > MinZ - side && point.Z < MaxZ + side;
        return distance <= 0 ? Cell.Height : distance < Verge ? VergeHeight : onCameraSide ? CameraSideHeight : float.PositiveInfinity;
    }
}
