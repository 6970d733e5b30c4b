using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>Makes a water surface flow.</summary>
public sealed class Acqua : Behaviour
{
    /// <summary>In picture heights a second.</summary>
    public float Speed;

    public float OffSet;

    protected override void OnFrame()
    {
        OffSet += Speed * World.FrameTime;
        Node.Get<MeshRenderer>().PictureOffset = new(0, OffSet);
    }
}
