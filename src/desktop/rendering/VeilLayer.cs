using Kaldrune.Desktop.Gpu;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Desktop.Rendering;

/// <summary>
/// A veil that hangs before a camera, drawn on a picture a quarter as wide and high as the view and laid over it. A veil
/// holds no detail that the smaller picture would lose, and it lies in front of what the camera films, so it needs no
/// depth: of the many pixels that its large, faint particles cover, one in sixteen is shaded.
/// </summary>
sealed unsafe class VeilLayer(QuadBatch quads) : IDisposable
{
    const int Coarseness = 4;

    // A software rasteriser that is asked to read a picture which it has not yet drawn waits for all that was asked of
    // it; a veil handed over at once, before the view, is drawn while the view is set up, and spares that wait.
    static readonly bool HandsOverAtOnce = Gl.IsSoftware;

    readonly uint framebuffer = Gl.Make(Gl.GenFramebuffers);
    Texture? picture;

    /// <summary>Whether a swarm is such a veil for this view.</summary>
    public static bool Veils(ParticleSwarm swarm, View view) =>
        swarm.System.Recipe.Veil && swarm.System.Node.IsWithin(view.Camera.Node);

    /// <summary>Draws the veil's picture; drawing must then go back to the view. It leaves blending on, depth off.</summary>
    /// <param name="draw">Adds the veil to the quads, in the view's space.</param>
    public void Paint(View view, Action draw)
    {
        int width = (view.Area.Width + Coarseness - 1) / Coarseness, height = (view.Area.Height + Coarseness - 1) / Coarseness;
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        if (picture?.Width != width || picture.Height != height)
        {
            picture?.Dispose();
            picture = new(width, height, [], Sampling.Screen);
            picture.BecomeColour();
        }
        Gl.Viewport(0, 0, width, height);
        Gl.Disable(Gl.ScissorTest);
        Surface.ClearToNothing();
        Gl.Disable(Gl.DepthTest);
        Gl.Enable(Gl.Blend);
        quads.Transform = view.Transform;
        draw();
        quads.Flush();
        if (HandsOverAtOnce)
            Surface.Flush();
    }

    /// <summary>
    /// Lays the veil's picture over the view, on the surface in use, but not where the interface will cover it: there the
    /// depth is nearest of all, and the veil lies just behind that.
    /// </summary>
    public void Lay()
    {
        const float JustBehindNearest = -0.999f;
        quads.Flush();
        var transform = quads.Transform;
        quads.Transform = Matrix4x4.Identity;

        // The picture's first row is the view's bottom.
        quads.Add(picture!, new(0, 0, JustBehindNearest), Vector3.UnitX, -Vector3.UnitY, Vector4.One);
        Gl.DepthFunc(Gl.Less);
        quads.Flush();
        Gl.DepthFunc(Gl.LessOrEqual);
        quads.Transform = transform;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, framebuffer);
        picture?.Dispose();
    }
}
