using Kaldrune.Driver;
using Kaldrune.Game.Actions;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Workbench.Gallery;

/// <summary>Every action as a strip of evenly spaced moments, as a player sees it.</summary>
sealed class ActionsGroup : IGalleryGroup
{
    const int Moments = 8;

    public string Name => "actions";

    public void Draw(Studio studio) => studio.Sheet("strips", columns: Moments, ActionTable.All
        .Where(action => studio.Wants(action.Name) || studio.Wants(action.Names.English))
        .SelectMany(action => Strip(studio, action)));

    static IEnumerable<Tile> Strip(Studio studio, ActionRow action)
    {
        int ticks = Length(action);
        using var scene = new ActionRehearsal(action.Name);
        var stage = studio.Watch(scene.Game.World);
        scene.Begin();
        for (int moment = 1, played = 0; moment <= Moments; moment++)
        {
            // The last one is the tick before the finish takes the camera away.
            int tick = moment * ticks / Moments - 1;
            stage.Tick(tick - played);
            played = tick;
            yield return stage.ShootScreen(moment == 1 ? action.Names.English : $"{tick * World.FrameTime:0.0} s", width: 400);
        }
    }

    static int Length(ActionRow action)
    {
        using var dryRun = new ActionRehearsal(action.Name);
        return dryRun.Play();
    }
}
