using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content;

/// <summary>What takes the place of an asset that is not made yet. The gallery counts each as missing.</summary>
public static class StandIn
{
    static readonly Mesh Lump = Shape.Mesh("stand-in", () => Form.Block(2, 2, 2, 0.3f));

    public static Material Material { get; } = Finish.Matt(0xFF00FF);

    public static Node Model() => Lump.Drawn(Material, Material, Material);

    public static Node Effect() => new Node("stand-in").With(new ParticleSystem(new()));

    public static T[] Many<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];

    /// <summary>Motionless clips from a list such as "Fermo loop, Salto hold, Dodge 0.6".</summary>
    public static AnimationClip[] Clips(string list) =>
    [
        .. list.Split(',', StringSplitOptions.TrimEntries).Select(entry => entry.Split(' ')).Select(words => words[1] switch
        {
            "loop" => new AnimationClip(words[0], ClipMode.Loop, 1, () => []),
            "hold" => new AnimationClip(words[0], ClipMode.Hold, 1, () => []),
            _ => new AnimationClip(words[0], ClipMode.Once, float.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture), () => []),
        }),
    ];

    public static bool Is(Node template) => template.Tree().Any(node => node.Name == "stand-in" || node.Find<MeshRenderer>()?.Mesh == Lump);

    public static bool Is(AnimationClip clip) => clip.Tracks.Count == 0;
}
