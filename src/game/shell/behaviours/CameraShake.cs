using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>Shakes its node for a time. On the terrain it makes the whole arena quake.</summary>
public sealed class CameraShake : Behaviour
{
    /// <summary>The seconds of shaking left.</summary>
    public float shakeDuration;

    /// <summary>How far the node strays, and how fast the time runs down.</summary>
    public float shakeAmount = 0.7f, decreaseFactor = 1;

    /// <summary>Where the node rests: where it was when this was last enabled.</summary>
    public Vector3 originalPos;

    long? lastTick;

    protected override void OnFrame()
    {
        if (lastTick != World.Ticks - 1)
            originalPos = Node.LocalPosition;
        lastTick = World.Ticks;

        if (shakeDuration > 0)
        {
            Node.LocalPosition = originalPos + World.Random.InUnitSphere() * shakeAmount;
            shakeDuration -= World.FrameTime * decreaseFactor;
        }
        else
        {
            shakeDuration = 0;
            Node.LocalPosition = originalPos;
        }
    }
}
