using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Common;

/// <summary>The components that the game asks its nodes for all the time.</summary>
public static class NodeParts
{
    extension(Node node)
    {
        /// <summary>The first animation player of a model, shown or hidden.</summary>
        public AnimationPlayer Animation =>
            node.FindFirst<AnimationPlayer>(includeHidden: true) ?? throw new InvalidOperationException($"'{node.Name}' has no clips.");

        /// <summary>The first particle system of an effect, shown or hidden.</summary>
        public ParticleSystem Particles =>
            node.FindFirst<ParticleSystem>(includeHidden: true) ?? throw new InvalidOperationException($"'{node.Name}' has no particles.");

        /// <summary>The first renderer of a model, shown or hidden.</summary>
        public MeshRenderer Renderer =>
            node.FindFirst<MeshRenderer>(includeHidden: true) ?? throw new InvalidOperationException($"'{node.Name}' has no mesh.");

        public Camera Camera => node.Get<Camera>();
    }
}
