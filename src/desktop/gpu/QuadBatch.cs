using System.Runtime.InteropServices;

namespace Kaldrune.Desktop.Gpu;

/// <summary>Draws textured rectangles in order, with one call for each run that shares a texture.</summary>
sealed unsafe class QuadBatch
{
    // A round picture drawn large is drawn as the octagon about its visible part: a big soft particle then shades about
    // a third fewer pixels, and every one that it leaves out was empty.
    static readonly Vector2[] Octagon = [.. Enumerable.Range(0, 8)
        .Select(corner => float.SinCosPi((2 * corner + 1) / 8f))
        .Select(turn => new Vector2(turn.CosPi, turn.SinPi) / MathF.Cos(MathF.PI / 8))];

    readonly ShaderProgram shader = new("quad");
    readonly uint array = Gl.Make(Gl.GenVertexArrays), buffer = Gl.Make(Gl.GenBuffers);
    readonly List<Corner> corners = [];
    Texture? texture;

    public QuadBatch()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.Describe<Corner>((3, Gl.Float), (2, Gl.Float), (4, Gl.Float));
    }

    /// <summary>From the rectangles' space to the viewport's.</summary>
    public Matrix4x4 Transform { get; set; }

    /// <param name="right">From the centre to the middle of the right edge.</param>
    /// <param name="up">From the centre to the middle of the top edge.</param>
    /// <param name="tint">With premultiplied alpha, so that an alpha of 0 only adds light.</param>
    /// <param name="atFullSize">
    /// The picture covers at least as many pixels as it has, so that none of its smaller copies, which spread a little
    /// further, is read, and what lies beyond its <see cref="Texture.Reach"/> can be left out.
    /// </param>
    public void Add(Texture picture, Vector3 centre, Vector3 right, Vector3 up, Vector4 tint, bool atFullSize = false)
    {
        if (picture != texture)
            Flush();
        texture = picture;
        if (atFullSize && picture.Reach < 1)
        {
            AddOctagon(centre, right * picture.Reach, up * picture.Reach, tint, picture.Reach);
            return;
        }
        Corner topRight = new(centre + right + up, new(1, 0), tint), bottomLeft = new(centre - right - up, new(0, 1), tint);
        corners.AddRange(new(centre - right + up, new(0, 0), tint), topRight, bottomLeft);
        corners.AddRange(topRight, new(centre + right - up, new(1, 1), tint), bottomLeft);
    }

    public void Add(Texture picture, PixelRect rect, Vector4 tint)
    {
        float x = rect.Width / 2f, y = rect.Height / 2f;
        Add(picture, new(rect.X + x, rect.Y + y, 0), new(x, 0, 0), new(0, -y, 0), tint);
    }

    void AddOctagon(Vector3 centre, Vector3 right, Vector3 up, Vector4 tint, float reach)
    {
        Corner At(Vector2 corner) => new(
            centre + right * corner.X + up * corner.Y, new Vector2(0.5f) + new Vector2(0.5f, -0.5f) * corner * reach, tint);

        var first = At(Octagon[0]);
        for (int corner = 1; corner < Octagon.Length - 1; corner++)
            corners.AddRange(first, At(Octagon[corner]), At(Octagon[corner + 1]));
    }

    public void Flush()
    {
        if (corners.Count == 0)
            return;
        shader.Use(Transform[0], Transform[1], Transform[2], Transform[3]);
        texture!.Bind(ShaderProgram.PictureUnit);
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(array);
        Gl.Fill<Corner>(Gl.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(corners), Gl.StreamDraw);
        Gl.DrawArrays(Gl.Triangles, 0, corners.Count);
        corners.Clear();
    }

    readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Tint);
}
