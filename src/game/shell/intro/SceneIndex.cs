namespace Kaldrune.Game.Shell.Intro;

/// <summary>The scenes, in the order in which a launch passes through them.</summary>
public static class SceneIndex
{
    public const int StartUp = 0, Intro = 1, Game = 2;
}
