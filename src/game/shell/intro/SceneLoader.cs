using System.Collections;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Intro;

/// <summary>A screen that shows how far the next scene has loaded, until that scene replaces it.</summary>
public abstract class SceneLoader : Behaviour
{
    /// <summary>The percentage loaded, a whole number.</summary>
    public float PercCaricamento;

    protected string Percentage => $"{(int)PercCaricamento}%";

    protected IEnumerable LoadingAsyncOperation(int scene, Action<float>? showProgress = null)
    {
        var load = World.LoadSceneInBackground(scene);
        while (load.Progress < 1)
        {
            showProgress?.Invoke(load.Progress);
            PercCaricamento = MathF.Round(load.Progress * 100);
            yield return null;
        }
    }
}
