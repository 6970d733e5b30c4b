using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Intro;

/// <summary>The first scene's only job: on to the intro.</summary>
public sealed class RunningStart : Behaviour
{
    protected override void OnStart() => World.LoadScene(SceneIndex.Intro);
}
