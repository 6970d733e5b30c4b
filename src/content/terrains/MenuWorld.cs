using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Terrains;

/// <summary>The set behind the wizard and the menus.</summary>
public static class MenuWorld
{
    public static Sky Sky => Skies.Night;

    public static Node Build() => Parts.Group("Mondo", StandIn.Model().At(new(0, -11, 25)));
}
