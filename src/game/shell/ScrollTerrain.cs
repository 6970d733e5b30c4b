using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell;

/// <summary>Lets the player drag the arena camera: the spot that was grabbed follows the pointer.</summary>
public sealed class ScrollTerrain : HubComponent
{
    const float MinX = 162, MaxX = 380, MinZ = 177, MaxZ = 355;

    /// <summary>The grabbed spot closes one part in this many of its distance to the pointer each frame.</summary>
    const float Lag = 10;

    /// <summary>The arena camera.</summary>
    public Node Camera = null!;

    /// <summary>The spot that the present press has grabbed, if any.</summary>
    public Vector3? MouseDownPosition;

    bool IsDragging => Hub.IsArenaPressed && !Hub.CutScene && Hub.EndMatch == EndCode.Running && Hub.IsPlayerTurn;

    protected override void OnFrame()
    {
        var underPointer = IsDragging ? World.Colliders.Cast(Camera.Camera.RayThrough(World.Input.Pointer))?.Point : null;
        if (World.Input.WasPressed)
            MouseDownPosition = underPointer;
        if (underPointer - MouseDownPosition is not { } slip)
            return;

        var moved = Camera.Position - slip / Lag;
        Camera.Position = Camera.Position with { X = Math.Clamp(moved.X, MinX, MaxX), Z = Math.Clamp(moved.Z, MinZ, MaxZ) };
    }
}
