using Kaldrune.Game.Shell.Intro;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Scenes;

public static class SceneList
{
    /// <summary>The scenes by index: start-up, intro, game.</summary>
    public static IReadOnlyList<Func<IEnumerable<Node>>> All { get; } =
        [() => [new Node("Start-up").With(new RunningStart())], IntroScene.Build, GameScene.Build];
}
