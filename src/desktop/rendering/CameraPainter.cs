using Kaldrune.Desktop.Gpu;
using Kaldrune.Desktop.Ui;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Desktop.Rendering;

/// <summary>Draws what one camera sees: shadows, opaque things, the sky, see-through things and particles, then texts.</summary>
sealed unsafe class CameraPainter(QuadBatch quads, PictureTextures pictures, TextTextures texts) : IDisposable
{
    const int HardShadowSize = 1024, SoftShadowSize = 1536;

    // A software rasteriser shades what it has been handed on threads of its own, but only once it is handed over. The
    // scenery, which covers most of the view in a few large draws, is drawn first and goes over in about so many parts,
    // by its triangles, so that each is shaded while the next, and then the many small things, are set up.
    static readonly bool HandsOverScenery = Gl.IsSoftware;
    const int SceneryParts = 4;

    // See-through things are drawn in these ranks, since distance says little about a lake or a mark on the ground.
    enum Rank { Water, Flat, Other }

    readonly MeshPainter meshes = new(pictures);
    readonly ParticlePainter particles = new(quads, pictures);
    readonly VeilLayer veils = new(quads);
    readonly SkyPainter sky = new();
    readonly ShadowMap shadowMap = new();
    readonly ViewBlock viewBlock = new();
    readonly Texture noise = MadeTextures.Noise();
    readonly List<MeshPiece> filmed = [];
    readonly List<(bool AfterScenery, float Distance, int Piece)> opaque = [];
    readonly List<(Rank Rank, float Order, int Index)> seeThrough = [];
    readonly List<ParticleSwarm> swarms = [];

    /// <param name="covered">Parts of the target that the interface will hide, and so are not drawn.</param>
    public void Draw(View view, SceneSurvey scene, ParticleField field, Surface target, List<PixelRect> covered)
    {
        var lighting = Lighting.For(view, scene.Lights);
        Sort(view, scene, field);
        var veil = swarms.Find(swarm => VeilLayer.Veils(swarm, view));
        if (veil != null)
            veils.Paint(view, () => particles.Draw(veil, view, lighting));
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Disable(Gl.Blend);

        var shadows = lighting.CastsShadows ? ShadowsFor(view) : Shading.Matt;
        int shadowSize = shadows.HasFlag(Shading.Soft) ? SoftShadowSize : HardShadowSize;
        var shadowFit = shadows == Shading.Matt ? default : shadowMap.Draw(view, lighting.ToKey, filmed, shadowSize);
        viewBlock.Set(view, lighting, shadowFit);
        noise.Bind(ShaderProgram.NoiseUnit);
        target.Use(view.Area);
        // The sky, drawn after the opaque things, paints every pixel that they leave.
        Surface.Clear(view.Camera.Clearing == Clearing.DepthOnly || view.Sky != null ? null : view.Camera.Background);
        target.ShutOff(covered, view.Area);

        DrawOpaque(view, shadows);
        Gl.DepthMask(0);
        if (view.Sky != null)
            sky.Draw(view, view.Sky);

        Gl.Enable(Gl.Blend);
        quads.Transform = view.Transform;
        DrawSeeThrough(view, lighting, shadows, veil);
        Gl.Disable(Gl.DepthTest);
        foreach (var text in scene.Texts.Where(text => view.Films(text.Node)))
            DrawText(text, view);
        quads.Flush();
    }

    public void Dispose() => veils.Dispose();

    // Previews and portraits are too small to be worth a shadow map each.
    static Shading ShadowsFor(View view) => view.Camera.World.Graphics.Quality switch
    {
        _ when view.Camera.IsPortrait || view.Camera.Viewport.Width < 0.5f => Shading.Matt,
        >= Graphics.HighQuality => Shading.Shadows | Shading.Soft,
        >= Graphics.MediumQuality => Shading.Shadows,
        _ => Shading.Matt,
    };

    // Opaque things go from near to far, so that few pixels are shaded twice, but scenery that is handed over first goes
    // before the rest; see-through things from far to near.
    void Sort(View view, SceneSurvey scene, ParticleField field)
    {
        filmed.Clear();
        opaque.Clear();
        seeThrough.Clear();
        swarms.Clear();
        filmed.AddRange(scene.Pieces.Where(piece => view.Films(piece.Renderer.Node)));
        for (int i = 0; i < filmed.Count; i++)
        {
            var bounds = filmed[i].Bounds;
            if (!view.Frustum.Touches(bounds))
                continue;
            float distance = Vector3.Distance(bounds.Centre, view.Eye);
            filmed[i] = scene.ThinCopies.For(filmed[i], view);
            if (filmed[i].IsOpaque)
                opaque.Add((!(HandsOverScenery && filmed[i].IsLarge), distance + bounds.Extent.Length(), i));
            else if (filmed[i].Material.Water)
                seeThrough.Add((Rank.Water, bounds.Centre.Y, i));
            else
                seeThrough.Add(bounds.Extent.Y < 0.25f ? (Rank.Flat, bounds.Centre.Y, i) : (Rank.Other, -distance, i));
        }

        // Swarms are numbered on from the pieces.
        swarms.AddRange(field.Swarms.Where(swarm => swarm.Count > 0 && view.Films(swarm.System.Node)));
        for (int i = 0; i < swarms.Count; i++)
            seeThrough.Add((Rank.Other, -Vector3.Distance(swarms[i].Emitter.Position, view.Eye), filmed.Count + i));
        opaque.Sort();
        seeThrough.Sort();
    }

    void DrawOpaque(View view, Shading shadows)
    {
        long scenery = 0, drawn = 0;
        foreach (var (afterScenery, _, index) in opaque)
            scenery += afterScenery ? 0 : filmed[index].Mesh.TriangleCount;
        foreach (var (afterScenery, _, index) in opaque)
        {
            meshes.Draw(filmed[index], view, shadows);
            if (afterScenery)
                continue;
            long before = drawn;
            drawn += filmed[index].Mesh.TriangleCount;
            if (drawn * SceneryParts / scenery > before * SceneryParts / scenery)
                Surface.Flush();
        }
    }

    void DrawSeeThrough(View view, in Lighting lighting, Shading shadows, ParticleSwarm? veil)
    {
        foreach (var (_, _, index) in seeThrough)
        {
            if (index >= filmed.Count)
            {
                var swarm = swarms[index - filmed.Count];
                if (swarm == veil)
                    veils.Lay();
                else
                    particles.Draw(swarm, view, lighting);
                continue;
            }
            quads.Flush();
            meshes.Draw(filmed[index], view, shadows);
        }
        quads.Flush();
    }

    void DrawText(Text3D text, View view)
    {
        var pose = text.Node.WorldPose;
        float line = text.FontSize * Text3D.UnitsPerPoint, depth = Vector3.Dot(pose.Position - view.Eye, view.Forward);
        if (depth <= view.Camera.Near)
            return;
        float linePixels = line * MathF.Abs(pose.Scale.Y) * view.Area.Height / (2 * view.HalfSize.Y * depth);
        if (texts.Floating(text, linePixels) is not var (texture, lines))
            return;
        var half = lines * line / 2;
        quads.Add(texture, pose.Position, text.Node.Right * half.X * pose.Scale.X, text.Node.Up * half.Y * pose.Scale.Y,
            text.Colour.Premultiplied());
    }
}
