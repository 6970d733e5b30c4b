/*
 * Checks the effect templates that the hub holds once a driven game has reached the splash screen.
 * The tests walk the node trees of those templates, looking at their structure, their colliders
 * and how their particle systems start. The last one also draws each particle sprite by itself
 * into a small bitmap. Nothing here spawns an effect or plays it.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Physics;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using SkiaSharp;
using Svg.Skia;

namespace Kaldrune.Tests.Content;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets its own game, and
    /// Dispose ends it.
    /// </summary>
    readonly GameDriver game = new GameDriver().ToSplash();

    Sistema Hub => game.Hub;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_children_that_scripts_reach_for_are_where_they_look()
    {
        var effects = Hub.Actions.EffParticellari;
        // Effects are looked up by casting the enum to an index, so a change in the array's length
        // may mean that later effects have shifted.
        Assert.Equal(85, effects.Length);
        (Effect Effect, int[] Path, Func<Node, bool> Holds)[] reached =
        [
            (Effect.CrackedShield, [0], child => child.LocalScale == Vector3.One && child.FindFirst<MeshRenderer>(includeHidden: true) != null),
            (Effect.RedFlame, [0, 2], child => child.Find<ParticleSystem>() is { } flame && flame.StartColour.R > 2 * flame.StartColour.B),
            (Effect.CrimsonAura, [1], child => child.Find<ParticleSystem>() != null),
            (Effect.BlackNote, [0], child => child.Find<MeshRenderer>() != null),
            (Effect.SandTornado, [0], child => child.Find<ParticleSystem>() != null),
            (Effect.Rocket, [1], child => child.Find<ParticleSystem>() != null),
        ];
        // Each path leads from the template's root to the child that must pass the check; the
        // effect's name tells which entry failed.
        Assert.All(reached, entry => Assert.True(entry.Holds(effects[(int)entry.Effect].Child(entry.Path)), entry.Effect.ToString()));
    }

    [Fact]
    public void Every_template_stands_at_scale_one_starts_whole_and_blocks_nothing_but_the_swords()
    {
        Node[] all = [.. Hub.Actions.EffParticellari.Where((_, index) => index != 10), .. Hub.Actions.Luci, .. Hub.Match.ElencoSangue, Hub.Match.HitEffect];
        Assert.All(all, template =>
        {
            Assert.Equal(Vector3.One, template.LocalScale);
            // Scripts start the first system they find, and that must start the whole effect.
            var first = template.FindFirst<ParticleSystem>(includeHidden: true);
            Assert.NotNull(first);
            // A system on a sibling branch would fail here, since it lies outside the node of the
            // first system found.
            Assert.All(template.Tree().Where(node => node.Find<ParticleSystem>() != null), node => Assert.True(node.IsWithin(first.Node), node.Name));
            bool blocks = template.Tree().SelectMany(node => node.Components).Any(component => component is BoxCollider);
            // Comparing two truths checks both ways: the circling sword must have a box collider,
            // and no other template in the list may.
            Assert.Equal(template == Hub.Actions.Template(Effect.CirclingSword), blocks);
        });
    }

    [Fact]
    public void Only_the_column_of_light_waits_to_be_played()
    {
        // Any picks a template with even one waiting system, so a single system that fails to
        // start by itself shows up here. The check on LightColumn below is stricter and wants all
        // of its systems waiting.
        var waiting = Hub.Actions.EffParticellari.Index()
            .Where(entry => entry.Item.Tree().SelectMany(node => node.Components).OfType<ParticleSystem>().Any(system => !system.StartsByItself))
            .Select(entry => (Effect)entry.Index);
        Assert.Equal([Effect.LightColumn], waiting);
        Assert.All(Hub.Actions.Template(Effect.LightColumn).Tree().SelectMany(node => node.Components).OfType<ParticleSystem>(),
            system => Assert.False(system.StartsByItself));
    }

    [Fact]
    public void The_summoning_beam_fades_once_stopped()
    {
        var beam = Hub.Actions.Template(Glow.Beam).Tree().SelectMany(node => node.Components).OfType<ParticleSystem>().ToArray();
        Assert.NotEmpty(beam);
        // Particles already out live on after the emission stops, so the longest life bounds how
        // long the beam lingers.
        Assert.All(beam, system => Assert.True(system.Recipe.Life.Max <= 2, system.Node.Name));
    }

    [Fact]
    public void Every_sprite_of_every_effect_draws_something()
    {
        Node[] all = [.. Hub.Actions.EffParticellari, .. Hub.Actions.Luci, .. Hub.Match.ElencoSangue, Hub.Match.HitEffect];
        // OfType drops systems without a sprite, and Distinct draws a shared one only once.
        var sprites = all.SelectMany(template => template.Tree()).SelectMany(node => node.Components).OfType<ParticleSystem>()
            .Select(system => system.Recipe.Sprite).OfType<Picture>().Distinct();
        Assert.All(sprites, sprite =>
        {
            using var svg = new SKSvg();
            var drawing = svg.FromSvg(sprite.ReadSvg());
            Assert.NotNull(drawing);
            using var bitmap = new SKBitmap(32, 32);
            using var canvas = new SKCanvas(bitmap);
            // Starts from full transparency, so that any alpha found below comes from the sprite.
            canvas.Clear();
            // Fits the drawing to the bitmap on each axis: one 64 wide and 128 high is scaled by
            // 0.5 and 0.25.
            canvas.Scale(32 / drawing.CullRect.Width, 32 / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }
}
