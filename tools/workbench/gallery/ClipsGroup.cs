/*
 * Poses a figure on one stage, clip after clip, and shoots each clip at four moments, taking each
 * picture before the next pose is set.
 */
using Kaldrune.Content.Figures;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Workbench.Gallery;

/// <summary>Every clip of the figures, as a strip of four moments.</summary>
sealed class ClipsGroup : IGalleryGroup
{
    public const int Moments = 4;

    public string Name => "clips";

    public void Draw(Studio studio)
    {
        studio.Sheet("character", 3 * Moments, Strips(studio, Mannequin.Of(studio.Hub, female: false)));
        studio.Sheet("extras", 3 * Moments, Strips(studio, Princess.Build()).Concat(Strips(studio, Spectator.Build(1))));
    }

    static IEnumerable<Tile> Strips(Studio studio, Node template)
    {
        var stage = studio.Stage().WithFloor().LitFrom(yaw: 50);
        var animation = stage.Add(template).Animation;
        foreach (var clip in animation.Clips.Where(clip => studio.Wants(clip.Name)))
        {
            // A clip without tracks moves nothing and counts as missing, save for the rest pose.
            studio.Count(isMissing: clip.Tracks.Count == 0 && clip.Name != Clip.Rest);
            foreach (var tile in Strip(stage, animation, clip, Viewpoint.Around(new(0, 10.5f, 0), 26, yaw: 55, pitch: 8), height: 185))
                yield return tile;
        }
    }

    public static IEnumerable<Tile> Strip(Stage stage, AnimationPlayer animation, AnimationClip clip, Viewpoint view, int height)
    {
        for (int moment = 1; moment <= Moments; moment++)
        {
            // A loop ends where it starts, so it is sampled from 0 and its end is left out: 2 s
            // give 0, 0.5, 1 and 1.5. Other clips give 0.5, 1, 1.5 and 2, to show the last pose.
            animation.Sample(clip.Name, clip.Seconds * (clip.Mode == ClipMode.Loop ? moment - 1 : moment) / Moments);
            yield return stage.Shoot(moment == 1 ? clip.Name : "", view, 150, height);
        }
    }
}
