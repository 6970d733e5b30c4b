using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Cameras;

/// <summary>The moves that shots and menu scenes are made of.</summary>
static class CameraMoves
{
    extension(Node node)
    {
        public void Place(Vector3 position, Vector3 angles) => (node.Position, node.Angles) = (position, angles);

        /// <summary>One frame of a flight in which each axis keeps its own pace. True on arrival, which is exact.</summary>
        public bool StepTowards(Vector3 target, Vector3 steps)
        {
            var next = Vector3.Clamp(target, node.Position - steps, node.Position + steps);
            node.Position = next;
            return next == target;
        }

        public bool StepTowards(Vector3 target, float step) => node.StepTowards(target, new Vector3(step));
    }
}
