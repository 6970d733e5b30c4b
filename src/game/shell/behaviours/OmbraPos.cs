using Kaldrune.Game.Common;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>Keeps a shadow under its owner: it hides and returns with the owner, and dies with it.</summary>
public sealed class OmbraPos : Behaviour
{
    /// <summary>The owner.</summary>
    public Node? Legame;

    /// <summary>The owner casts no shadow, as a fish doesn't.</summary>
    public bool Hidden;

    protected override void OnFrame()
    {
        if (!Legame.Exists())
        {
            World.Destroy(Node);
            return;
        }
        Node.Position = Legame.Position with { Y = Cell.Height };

        // Only the drawing is switched: an inactive node would get no frame in which to come back.
        Node.Get<MeshRenderer>().Enabled = Legame.Active && !Hidden;
    }
}
