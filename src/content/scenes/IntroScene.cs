/*
 * Builds the intro's three root nodes: a camera under a starry sky, a light without shadows, and a
 * node whose AllVideos component is handed the models, music, captions and both other nodes.
 */
using Kaldrune.Content.Audio;
using Kaldrune.Content.Pictures;
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Shell.Intro;
using Kaldrune.Platform.Audio;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Scenes;

/// <summary>A rune-struck meteor drifts towards the world.</summary>
public static class IntroScene
{
    public static IEnumerable<Node> Build()
    {
        var camera = new Node("Camera").With(new Camera { Sky = IntroSet.Stars });
        var light = new Node("Sun").With(new Light { CastsShadows = false }).At(Vector3.Zero, new(22, -75, 0));
        var intro = new AllVideos
        {
            ElencoOggetti = [IntroSet.Meteor(), IntroSet.Planet()],
            ElencoCanzoni = [Soundtrack.Intro],
            VideoCamera = camera,
            Luce = light,
            SfondoNero = InterfaceArt.Black,
            StyleTitolo = InterfaceArt.IntroCaption(),
            StyleScritte = InterfaceArt.IntroLoading(),
        };
        // Returns the very nodes given to AllVideos, so the camera and light it refers to are
        // those in the scene.
        return [new Node("Intro").With(new ServiceArt(), new AudioSource(), intro), camera, light];
    }
}
