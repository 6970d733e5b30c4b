using Kaldrune.Desktop.Gpu;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Desktop.Rendering;

/// <summary>Where a shadow map lies in the world.</summary>
/// <param name="Texel">The width of one texel in world units.</param>
/// <param name="Step">The same as a share of the map.</param>
readonly record struct ShadowFit(Matrix4x4 Transform, float Texel, float Step);

/// <summary>
/// The depth of the scene as the key light sees it, over the ground in front of a camera. Scenery that stands still is
/// kept in a layer of its own, and drawn again only when it or the fit changes. The small things go over it in one draw,
/// coarsened where the map is coarse.
/// </summary>
sealed unsafe class ShadowMap
{
    const float HalfDepth = 700;

    // No detail of a thing smaller than scenery that is finer than so many texels is drawn.
    const float DetailTexels = 2;

    readonly ShaderProgram shader = new("shadow");
    readonly Cache<(Mesh Mesh, float CellSize), CasterShape> coarseShapes = new(megabytes: 8);
    readonly ShadowCasters casters = new();
    readonly DepthMap sceneryLayer = new(), map = new();
    readonly List<MeshPiece> scenery = [], sceneryDrawn = [], others = [];
    readonly HashSet<(MeshRenderer, Matrix4x4)> largeBefore = [];
    ShadowFit fitDrawn;

    public ShadowFit Draw(View view, Vector3 toLight, List<MeshPiece> filmed, int size)
    {
        var fit = Fit(view, toLight, filmed, size);
        FindCasters(filmed, new(fit.Transform));
        Gl.Viewport(0, 0, size, size);
        Gl.Disable(Gl.ScissorTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 2);

        if (fit != fitDrawn || !scenery.SequenceEqual(sceneryDrawn))
            DrawScenery(fit, size);
        map.StartFrom(sceneryLayer);
        foreach (var piece in others)
        {
            if (piece.IsLarge)
                Draw(piece, fit);
            else
                casters.Add(Coarsened(piece, fit.Texel), piece.FirstSlot, piece.LastSlot, piece.Transform * fit.Transform);
        }
        shader.Use(Matrix4x4.Identity[0], Matrix4x4.Identity[1], Matrix4x4.Identity[2], Matrix4x4.Identity[3]);
        casters.Draw();

        Gl.Disable(Gl.PolygonOffsetFill);
        map.Bind();
        coarseShapes.EndFrame();
        return fit;
    }

    // The higher the camera, the more ground it sees. The map grows in steps and moves by whole blocks of texels, so
    // that the edges of shadows keep still while the camera moves, and the scenery's layer lasts for a while.
    static ShadowFit Fit(View view, Vector3 toLight, List<MeshPiece> filmed, int size)
    {
        const float Smallest = 64, Largest = 300, Growth = 1.25f, Blocks = 32;
        float floor = filmed.Where(piece => view.Frustum.Touches(piece.Bounds))
            .Select(piece => piece.Bounds.Centre.Y - piece.Bounds.Extent.Y).DefaultIfEmpty().Min();
        float wanted = Math.Clamp(70 + 1.5f * (view.Eye.Y - MathF.Max(0, floor)), Smallest, Largest);
        float radius = Smallest * MathF.Pow(Growth, MathF.Round(MathF.Log(wanted / Smallest, Growth)));
        float block = 2 * radius / Blocks;

        var toLightSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Looking(-toLight)));
        var centre = Vector3.Round(Vector3.Transform(view.Eye + view.Forward * radius * 0.72f, toLightSpace) / block) * block;
        var toMap = Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / HalfDepth);
        return new(toLightSpace * toMap, 2 * radius / size, 1f / size);
    }

    void FindCasters(List<MeshPiece> filmed, Frustum frustum)
    {
        scenery.Clear();
        others.Clear();
        foreach (var piece in filmed)
            if (piece.CastsShadow && frustum.Touches(piece.Bounds))
                (piece.IsLarge && largeBefore.Contains((piece.Renderer, piece.Transform)) ? scenery : others).Add(piece);
        largeBefore.Clear();
        largeBefore.UnionWith(filmed.Where(piece => piece.IsLarge).Select(piece => (piece.Renderer, piece.Transform)));
    }

    void DrawScenery(in ShadowFit fit, int size)
    {
        sceneryLayer.StartEmpty(size);
        foreach (var piece in scenery)
            Draw(piece, fit);
        fitDrawn = fit;
        sceneryDrawn.Clear();
        sceneryDrawn.AddRange(scenery);
    }

    CasterShape Coarsened(in MeshPiece piece, float texel)
    {
        // Cells double from one size to the next, so that a mesh has few versions. Finer ones would keep nearly all.
        const float FinestCell = 0.36f;
        float scale = piece.Transform[0].Length();
        var key = (piece.Renderer.Mesh, CellSize: texel * DetailTexels < FinestCell
            ? 0 : float.Exp2(MathF.Round(MathF.Log2(texel * DetailTexels / scale))));
        return coarseShapes.TryGet(key, out var shape) ? shape : coarseShapes.Add(key,
            new(key.CellSize == 0 ? key.Mesh.Data : Coarsening.Of(key.Mesh.Data, key.CellSize)));
    }

    void Draw(in MeshPiece piece, in ShadowFit fit)
    {
        var transform = piece.Transform * fit.Transform;
        shader.Use(transform[0], transform[1], transform[2], transform[3]);
        piece.Draw(fit.Transform);
    }
}
