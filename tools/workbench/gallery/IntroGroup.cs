using Kaldrune.Content.Scenes;
using Kaldrune.Driver;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Workbench.Gallery;

/// <summary>The intro's two models, and the film itself as a player sees it.</summary>
sealed class IntroGroup : IGalleryGroup
{
    static readonly float[] Moments = [5, 22, 30, 41, 56, 64, 65.8f, 66.8f, 68.2f];

    public string Name => "intro";

    public void Draw(Studio studio)
    {
        studio.Sheet("models", columns: 3, Models(studio));
        if (studio.Wants("film"))
            studio.Sheet("film", columns: 3, Film(studio));
    }

    static IEnumerable<Tile> Models(Studio studio)
    {
        (Node Model, float LitFrom, float[] Yaws)[] models =
        [
            (IntroSet.Meteor(), 0, [0, 90, 200]),
            // The planet is made only on the side that the intro films, which faces about this way.
            (IntroSet.Planet(), 139, [139]),
        ];
        foreach (var (model, litFrom, yaws) in models.Where(entry => studio.Wants(entry.Model.Name)))
        {
            var stage = studio.Stage(studio.Count(model)).LitFrom(litFrom);
            stage.Sky = IntroSet.Stars;
            foreach (float yaw in yaws)
                yield return stage.Shoot($"{model.Name} from {yaw}", Viewpoint.Framing(model, yaw));
        }
    }

    static IEnumerable<Tile> Film(Studio studio)
    {
        using var game = new GameDriver();
        var stage = studio.Watch(game.World);
        foreach (var (before, moment) in Moments.Prepend(0).Zip(Moments))
            yield return stage.Wait(moment - before).ShootScreen($"{moment} s", width: 640);
    }
}
