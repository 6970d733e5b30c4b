using Kaldrune.Content.Pictures;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Scenes;

/// <summary>Dresses what the world draws by itself: the default button and the rewarded video's placard.</summary>
sealed class ServiceArt : Behaviour
{
    protected override void OnCreate() => InterfaceArt.Install(World.Gui, World.Video);
}
