namespace Kaldrune.Desktop.Gpu;

/// <summary>A square of depths to draw into, which shaders can then compare against.</summary>
sealed unsafe class DepthMap
{
    readonly uint framebuffer = Gl.Make(Gl.GenFramebuffers), texture = Gl.Make(Gl.GenTextures);
    int size;

    /// <summary>Drawing goes here from now on.</summary>
    public void StartEmpty(int newSize)
    {
        Use(newSize);
        Surface.Clear(colour: null);
    }

    /// <summary>Drawing goes here from now on, over a copy of another map.</summary>
    public void StartFrom(DepthMap other)
    {
        Use(other.size);
        Gl.DepthMask(1);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, other.framebuffer);
        Gl.BlitFramebuffer(0, 0, size, size, 0, 0, size, size, Gl.DepthBit, Gl.Nearest);
    }

    public void Bind()
    {
        Gl.ActiveTexture(Gl.Texture0 + ShaderProgram.ShadowUnit);
        Gl.BindTexture(Gl.Texture2D, texture);
    }

    void Use(int newSize)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        if (size == newSize)
            return;
        size = newSize;
        Bind();
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, size, size, 0, Gl.Depth, Gl.Float, null);
        Texture.SetSampling(Gl.Linear, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
    }
}
