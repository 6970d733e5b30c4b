using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>The arena camera's own skies. It starts with the first.</summary>
public sealed class CameraManager : Component
{
    public Sky[] Skybox = [];
}
