namespace Kaldrune.Desktop.Gpu;

/// <summary>One triangle over the whole viewport. Its shader finds the corners with <c>screenCorner</c>.</summary>
sealed unsafe class ScreenTriangle
{
    readonly uint noVertices = Gl.Make(Gl.GenVertexArrays);

    public void Draw()
    {
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
