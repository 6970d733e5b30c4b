/*
 * Films effects on small stages and lays the pictures out in sheets. For most of them Place or the
 * caller says where the effect hangs, Scene builds a stage with it, Film advances the time and
 * measures what the effect fills, Frame turns that into a view, and Row shoots five tiles. Time
 * runs on in a stage and is not turned back, so Row starts a new one for each kind of view. Paints
 * and weather have scenes of their own. Templates come from the shared hub, and those drawn are
 * also counted with the studio.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Content.Terrains;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Workbench.Gallery;

/// <summary>
/// Every effect as a row of moments, close up over dark and light ground and from the play camera beside a figure; the
/// glows, the clone paints, blood, the spark of a blow, and the weather.
/// </summary>
sealed class EffectsGroup : IGalleryGroup
{
    /// <summary>
    /// In units per second; Film moves a flight by this times the frame time at each tick.
    /// </summary>
    const float FlightSpeed = 30;
    const int Side = 220;

    /// <summary>
    /// Must rise, since Row films only the step from one moment to the next. The second is also
    /// when a flight passes z = 0, on which its views are framed.
    /// </summary>
    static readonly float[] Moments = [0.1f, 0.5f, 1.5f];

    /// <summary>When the other views are taken: a burst is still going, and a loop has begun.</summary>
    const float Glance = 0.3f;

    static readonly Sky LightSky = new(Colour.Hex(0xBFD4E8), Colour.Hex(0xF2EEE4), Colour.Hex(0xE4DCC8));

    /// <summary>Where the game puts an effect that is not above a body, and how it is turned.</summary>
    static readonly Dictionary<Effect, (float Height, Vector3 Angles)> Places = new()
    {
        [Effect.LightColumn] = (250, new(180, 90, 0)),
        [Effect.ShiningRain] = (100, default),
        [Effect.HailCloud] = (50, default),
        [Effect.Lightning] = (25, default),
        [Effect.PaleVortex] = (35, default),
        [Effect.StormMist] = (30, default),
    };

    /// <summary>
    /// These stand at height 5, where Scene lays the floor.
    /// </summary>
    static readonly HashSet<Effect> OnGround =
    [
        Effect.HealingMotes, Effect.HealingSparkle, Effect.PortalRing, Effect.SmokeShroud, Effect.GreenExplosion,
        Effect.CurseSigil, Effect.GlyphRing, Effect.SandTornado, Effect.GatheringEnergy, Effect.Whirlwind, Effect.MagicCircle,
        Effect.FireBlast, Effect.RedRing, Effect.GreenRing, Effect.BodyFlare,
        Effect.Present, Effect.IceSpikes, Effect.Mirror, Effect.Diamond, Effect.PotionBlast, Effect.RocketExplosion, Effect.ConjurerPuff,
    ];

    static readonly HashSet<Effect> Flying =
    [
        Effect.BloodSword, Effect.VenomSword, Effect.FallingLight, Effect.FeatherBlade, Effect.Wisp, Effect.ClockBolt,
        Effect.GreenFireball, Effect.SoulGlow, Effect.GoldenBolt, Effect.MirrorShards, Effect.Comet, Effect.EnergyGlobe,
    ];

    /// <summary>The effect that each clone paint is seen with.</summary>
    static readonly Effect[] SocketOf =
        [Effect.CrimsonAura, Effect.SandMotes, Effect.GoldenSand, Effect.BlackSmoke, Effect.FireGlints, Effect.PaleWisps, Effect.Frost];

    public string Name => "effects";

    public void Draw(Studio studio)
    {
        var hub = studio.Hub;
        // An entry's place in this list is taken as its Effect number, so the list and the enum
        // must keep the same order.
        var skills = hub.Actions.EffParticellari;
        studio.Sheet("skills", columns: Moments.Length + 2, skills.Index()
            .Where(entry => studio.Wants($"{entry.Index} {entry.Item.Name}"))
            .SelectMany(entry => Row(studio, $"{entry.Index} {entry.Item.Name}", Counted(studio, (Effect)entry.Index, entry.Item), Place((Effect)entry.Index))));
        // The place in the list is the Glow number here too. The beam alone is hung high and
        // turned; the rest hang at 10.
        studio.Sheet("glows", columns: Moments.Length + 2, hub.Actions.Luci.Index()
            .Where(entry => studio.Wants($"glow {entry.Index}"))
            .SelectMany(entry => Row(studio, $"glow {entry.Index} {entry.Item.Name}", studio.Count(entry.Item),
                (Glow)entry.Index == Glow.Beam ? (105.1f, new(90, 0, 0), false) : (10, default, false))));
        // The spark of a blow is appended after the blood, so its label carries the number after
        // the last blood's.
        studio.Sheet("blows", columns: Moments.Length + 2, hub.Match.ElencoSangue.Append(hub.Match.HitEffect).Index()
            .Where(entry => studio.Wants($"blow {entry.Item.Name}"))
            .SelectMany(entry => Row(studio, $"blow {entry.Index} {entry.Item.Name}", studio.Count(entry.Item), (22.1f, default, false))));
        if (studio.Wants("paints"))
            studio.Sheet("paints", columns: 4, Enum.GetValues<ClonePaint>().Where(paint => HasPaint(studio, paint))
                .Select(paint => Paint(studio, (int)paint, hub.Actions.Paint(paint))));
        if (studio.Wants("weather"))
        {
            // Counted once here, because the two weather scenes build rain of their own and do not
            // count it.
            foreach (var rain in new[] { Content.Effects.Rain.Streaks(), Content.Effects.Rain.Haze(), Content.Effects.Rain.Splashes() })
                studio.Count(rain);
            studio.Sheet("weather", columns: 2, Weather(studio));
        }
    }

    // The empty effect draws nothing on purpose; every other one must show something.
    static Node Counted(Studio studio, Effect effect, Node template) =>
        effect == Effect.Empty ? template : studio.Count(template);

    // A paint that the game asks for and the list lacks counts as missing.
    static bool HasPaint(Studio studio, ClonePaint paint)
    {
        // The length is tested first, so a paint numbered past the end of the list counts as
        // missing instead of throwing.
        bool has = (int)paint < studio.Hub.Actions.Materiali.Length && studio.Hub.Actions.Materiali[(int)paint] is not null;
        studio.Count(isMissing: !has);
        return has;
    }

    static (float Height, Vector3 Angles, bool Flies) Place(Effect effect)
    {
        // An entry in Places wins and never flies. An effect that is in none of the three lists
        // hangs still at 12.
        if (Places.TryGetValue(effect, out var place))
            return (place.Height, place.Angles, false);
        return (OnGround.Contains(effect) ? 5 : 12, default, Flying.Contains(effect));
    }

    static IEnumerable<Tile> Row(Studio studio, string label, Node template, (float Height, Vector3 Angles, bool Flies) place)
    {
        // Framed on what it fills in the middle moment and the last, so that neither a burst nor a loop that grows is cut;
        // a flight is framed where it is in the middle moment, and followed.
        var dark = Scene(studio, template, place, 0x2A3038, Stage.MatchSun);
        // This stage serves only for measuring: it runs to 0.5 s, then 1 s more to reach 1.5 s.
        // The pictures need a new one, as by then the first moment is past.
        var middle = Film(dark, template, place, Moments[1]).Bounds;
        var last = Film(dark, template, place, Moments[^1] - Moments[1]).Bounds;
        var framing = Frame(place.Flies ? middle : (Vector3.Min(middle.Min, last.Min), Vector3.Max(middle.Max, last.Max)), place);
        var stage = Scene(studio, template, place, 0x2A3038, Stage.MatchSun);
        float time = 0;
        foreach (var moment in Moments)
        {
            // Films only the time since the last picture: 0.1, then 0.4, then 1 s.
            Film(stage, template, place, moment - time);
            time = moment;
            // A flight is followed, as the scripts' cameras do.
            var along = place.Flies ? new Vector3(0, 0, FlightSpeed * (moment - Moments[1])) : Vector3.Zero;
            yield return stage.Shoot(moment == Moments[0] ? label : $"{moment:0.00} s", framing with { Eye = framing.Eye + along }, Side, Side);
        }
        // The light ground keeps the framing of the dark one, so that the two can be compared.
        var light = Scene(studio, template, place, 0xD8CCA8, Stage.MatchSun);
        light.Sky = LightSky;
        Film(light, template, place, Glance);
        yield return light.Shoot("on light ground", framing, Side, Side);

        var play = Scene(studio, template, place, 0x6FA446, Stage.MatchSun);
        play.Sky = Skies.Day;
        play.Add(Mannequin.Of(studio.Hub, female: false), new(0, 5, 8), yaw: 90);
        Film(play, template, place, Glance);
        yield return play.Shoot("from the play camera", Viewpoint.Play(new(0, 5, 8)) with { FieldOfView = 40 }, Side, Side);
    }

    static Stage Scene(Studio studio, Node template, (float Height, Vector3 Angles, bool Flies) place, int ground, Vector3 sun)
    {
        var stage = studio.Stage().WithFloor(y: 5, ground);
        stage.Sun.Node.Angles = sun;
        // A flight starts at z = -30 * 0.5 = -15, so it is at -12 after 0.1 s, at 0 after 0.5 s
        // and at 30 after 1.5 s. Row shifts the eye by the same -12, 0 and 30.
        var effect = stage.Add(template, new(0, place.Height, place.Flies ? -FlightSpeed * Moments[1] : 0));
        effect.Angles = place.Angles;
        // An effect made of meshes alone has no particle system to start.
        effect.FindFirst<ParticleSystem>(includeHidden: true)?.Play();
        return stage;
    }

    // Moves a flying effect along its +z, as the scripts do, and lets the rest play.
    static (Stage Stage, (Vector3 Min, Vector3 Max) Bounds) Film(Stage stage, Node template, (float Height, Vector3 Angles, bool Flies) place, float seconds)
    {
        // Scene hands back only the stage, so the effect is found again by its template's name; it
        // must stay a root and keep that name.
        var effect = stage.World.Roots.Last(root => root.Name == template.Name);
        // Rounded, since a plain cast could lose a tick to a float that falls just short of a
        // whole number.
        for (int tick = 0; tick < (int)MathF.Round(seconds * World.TicksPerSecond); tick++)
        {
            if (place.Flies)
                effect.Position += new Vector3(0, 0, FlightSpeed * World.FrameTime);
            stage.Tick();
        }
        var (min, max) = stage.ParticleBounds();
        // The particles' bounds are widened by the corners of the meshes, each moved into the
        // world by its node's pose, so that turned or shifted parts count where they are seen.
        foreach (var node in effect.Tree())
        {
            var pose = node.WorldPose;
            foreach (var vertex in node.Find<MeshRenderer>()?.Mesh.Data.Vertices ?? [])
                (min, max) = (Vector3.Min(min, pose.Apply(vertex.Position)), Vector3.Max(max, pose.Apply(vertex.Position)));
        }
        return (stage, (min, max));
    }

    static Viewpoint Frame((Vector3 Min, Vector3 Max) bounds, (float Height, Vector3 Angles, bool Flies) place)
    {
        var (min, max) = bounds;
        // A minimum above the maximum means that there was nothing to measure, so the view falls
        // back to the height at which the effect was hung.
        if (min.X > max.X)
            return Viewpoint.Around(new(0, place.Height, 0), 12);
        // Far-flung particles should not shrink the effect to a dot: frame the middle, at least 8 across.
        var size = Vector3.Max(max - min, new(8));
        // The diagonal decides how much the view takes in. The smallest box, 8 each way, has a
        // diagonal of about 13.9 and gives about 11.1; from a diagonal of 500 on, the cap of 400
        // holds.
        return Viewpoint.Around((min + max) / 2, MathF.Min(size.Length() * 0.8f, 400), yaw: 60, pitch: 20);
    }

    static Tile Paint(Studio studio, int index, Material paint)
    {
        var stage = studio.Stage().WithFloor(y: 0, 0x4A5260).LitFrom(yaw: 25);
        var figure = stage.Add(Mannequin.Of(studio.Hub, female: index % 2 == 1), Vector3.Zero);
        // Framed before the socket effects are attached, so that they have no say in the view.
        var view = Viewpoint.Framing(figure, yaw: 25, pitch: 10);
        studio.Hub.DipingiPG(figure, paint, effect: null);
        // SocketOf is indexed by the paint's number, so a new paint needs an entry there.
        var socket = studio.Hub.Actions.Template(SocketOf[index]);
        // Each socket of the body gets its own copy, attached so that it goes with the figure.
        foreach (var segment in new Game.Looks.Rig(figure).Sockets)
            stage.World.Spawn(socket, segment.Position, segment.Rotation).AttachTo(segment);
        return stage.Wait(1).Shoot($"paint {index}, with {SocketOf[index]}", view, 300, 300);
    }

    static IEnumerable<Tile> Weather(Studio studio)
    {
        foreach (var (name, sky, storm) in new[] { ("rain by day", Skies.RainyDay, false), ("storm by night", Skies.RainyNight, true) })
        {
            var hub = studio.Hub;
            var stage = studio.Stage().WithFloor(y: 5, 0x5E7A50);
            stage.Sky = sky;
            // The storm is the night scene, so it goes without the sun.
            stage.Sun.Enabled = !storm;
            // The weather hangs on the camera itself, as it does on the game's.
            var eye = Viewpoint.Play(new(202, 5, 263));
            var camera = stage.Add(new Node("Rig"), eye.Eye);
            camera.Angles = eye.Angles;
            var lens = stage.Lens(camera, eye);
            foreach (var make in new[] { Content.Effects.Rain.Streaks, Content.Effects.Rain.Haze })
            {
                var template = make();
                var rain = stage.World.Spawn(template);
                rain.AttachTo(camera);
                // Set after attaching, so that the template's own offset is counted from the
                // camera.
                rain.At(template.LocalPosition);
            }
            // The splashes stay in the world, as they belong to the ground and not to the camera.
            stage.World.Spawn(Content.Effects.Rain.Splashes());
            // Runs before the figure and the bolts are added, so their particle systems are left
            // alone.
            foreach (var system in stage.World.Roots.SelectMany(root => root.Tree()).Select(node => node.Find<ParticleSystem>()).OfType<ParticleSystem>())
            {
                // A storm rains ten times as hard. The systems are told apart by their nodes'
                // names, so a renamed node would quietly keep the rate it was built with.
                system.Rate = system.Node.Name switch { "Falling rain" => storm ? 200 : 20, "Rain on the ground" => storm ? 2000 : 200, _ => system.Rate };
                // The haze is started only in a storm; by day it stays in the scene unplayed.
                if (system.Node.Name != "Storm haze" || storm)
                    system.Play();
            }
            stage.Add(Mannequin.Of(hub, female: false), new(202, 5, 263), yaw: 90);
            if (storm)
            {
                stage.World.Graphics.Fog = true;
                (stage.World.Graphics.FogColour, stage.World.Graphics.FogDensity) = (Colour.Black, 0.005f);
                var bolt = hub.Actions.Template(Effect.Lightning);
                // The same bolt is placed twice, one 50 above the other.
                stage.Add(bolt, new(150, 25, 300));
                stage.Add(bolt, new(150, 75, 300));
            }
            // The rain needs time to fill the view before the first picture. The second is taken
            // on the same stage a little later, so that the two show how it moves.
            stage.Wait(2);
            yield return stage.Shoot(name, lens, 640, 360);
            yield return stage.Wait(0.1f).Shoot($"{name}, a moment later", lens, 640, 360);
        }
    }
}
