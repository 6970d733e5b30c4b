using Kaldrune.Desktop.Gpu;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Desktop.Rendering;

/// <summary>Where a shadow map lies in the world.</summary>
/// <param name="Texel">The width of one texel in world units.</param>
/// <param name="Step">The same as a share of the map.</param>
readonly record struct ShadowFit(Matrix4x4 Transform, float Texel, float Step);

/// <summary>The depth of the scene as the key light sees it, over the ground in front of a camera.</summary>
sealed unsafe class ShadowMap
{
    const float HalfDepth = 700;

    readonly ShaderProgram shader = new("shadow");
    readonly uint framebuffer = Gl.Make(Gl.GenFramebuffers), depth = Gl.Make(Gl.GenTextures);
    int size;

    public ShadowFit Draw(View view, Vector3 toLight, List<MeshPiece> filmed, int wantedSize)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        if (size != wantedSize)
            Allocate(wantedSize);
        var fit = Fit(view, toLight, filmed);
        var frustum = new Frustum(fit.Transform);

        Gl.Viewport(0, 0, size, size);
        Gl.Disable(Gl.ScissorTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 2);
        Surface.Clear(colour: null);
        foreach (var piece in filmed)
        {
            if (!piece.CastsShadow || !frustum.Touches(piece.Bounds))
                continue;
            var transform = piece.Transform * fit.Transform;
            shader.Use(transform[0], transform[1], transform[2], transform[3]);
            piece.Draw();
        }
        Gl.Disable(Gl.PolygonOffsetFill);
        return fit;
    }

    // The higher the camera, the more ground it sees. The map grows in steps and moves by whole texels, so that the
    // edges of shadows keep still while the camera moves.
    ShadowFit Fit(View view, Vector3 toLight, List<MeshPiece> filmed)
    {
        const float Smallest = 64, Largest = 300, Growth = 1.25f;
        float floor = filmed.Where(piece => view.Frustum.Touches(piece.Bounds))
            .Select(piece => piece.Bounds.Centre.Y - piece.Bounds.Extent.Y).DefaultIfEmpty().Min();
        float wanted = Math.Clamp(60 + 1.4f * (view.Eye.Y - MathF.Max(0, floor)), Smallest, Largest);
        float radius = Smallest * MathF.Pow(Growth, MathF.Round(MathF.Log(wanted / Smallest, Growth)));
        float texel = 2 * radius / size;

        var toLightSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Looking(-toLight)));
        var centre = Vector3.Round(Vector3.Transform(view.Eye + view.Forward * radius * 0.72f, toLightSpace) / texel) * texel;
        var transform = toLightSpace * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / HalfDepth);
        return new(transform, texel, 1f / size);
    }

    void Allocate(int newSize)
    {
        size = newSize;
        Gl.ActiveTexture(Gl.Texture0 + ShaderProgram.ShadowUnit);
        Gl.BindTexture(Gl.Texture2D, depth);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth24, size, size, 0, Gl.Depth, Gl.Float, null);
        Texture.SetSampling(Gl.Linear, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, depth, 0);
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
    }
}
