/*
 * Builds a GL program from embedded shader text and sets its uniforms. The constructor compiles
 * both stages from the same source, links them, then fixes the texture units and block binding
 * once. Later, Use makes the program current and can fill values.
 */
using System.Text;

namespace Kaldrune.Desktop.Gpu;

/// <summary>
/// One variant of a shader file. The file holds both stages, told apart by VERTEX and FRAGMENT, and follows
/// <c>common.glsl</c>. Its own uniforms are one array of vectors, <c>values</c>.
/// </summary>
sealed unsafe class ShaderProgram
{
    /// <summary>The texture units of the samplers.</summary>
    public const int PictureUnit = 0, NoiseUnit = 1, ShadowUnit = 2;

    /// <summary>The binding of the uniform block that describes the camera and its light.</summary>
    public const int ViewBlock = 0;

    readonly uint program = Gl.CreateProgram();
    readonly int values;

    public ShaderProgram(string file, params string[] defines)
    {
        // The defines come first so that both the common text and the file can test them.
        string source = string.Concat(defines.Select(name => $"#define {name}\n")) + Read("common") + Read(file);
        string messages = Attach(Gl.VertexShader, "VERTEX", source) + Attach(Gl.FragmentShader, "FRAGMENT", source);
        Gl.LinkProgram(program);
        int linked;
        Gl.GetProgramiv(program, Gl.LinkStatus, &linked);
        // Compile errors are not checked by themselves: a stage that failed makes the link fail,
        // and both logs are reported here.
        if (linked == 0)
            throw new InvalidOperationException($"The shader '{file}' does not compile: {messages}");

        // Uniform1i acts on the program in use, so this comes first. A sampler the shader lacks
        // has location -1, which GL ignores.
        Use();
        values = Locate("values");
        Gl.Uniform1i(Locate("picture"), PictureUnit);
        Gl.Uniform1i(Locate("noise"), NoiseUnit);
        Gl.Uniform1i(Locate("shadowMap"), ShadowUnit);
        fixed (byte* name = Gl.Text("View"))
            if (Gl.GetUniformBlockIndex(program, name) is >= 0 and var block)
                Gl.UniformBlockBinding(program, block, ViewBlock);
    }

    public void Use() => Gl.UseProgram(program);

    public void Use(params ReadOnlySpan<Vector4> uniforms)
    {
        // This picks the overload without parameters, so it does not call itself.
        Use();
        fixed (Vector4* first = uniforms)
            Gl.Uniform4fv(values, uniforms.Length, first);
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"shaders/{file}.glsl")!);
        return reader.ReadToEnd();
    }

    int Locate(string uniform)
    {
        fixed (byte* name = Gl.Text(uniform))
            return Gl.GetUniformLocation(program, name);
    }

    string Attach(int stage, string stageName, string source)
    {
        const int MaxMessageBytes = 4096;
        uint shader = Gl.CreateShader(stage);
        // The version must precede all else but comments and blank space, so it goes before the
        // defines. With null lengths, GL reads up to a zero byte.
        fixed (byte* text = Gl.Text($"#version 330 core\n#define {stageName}\n{source}"))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(program, shader);

        byte* message = stackalloc byte[MaxMessageBytes];
        int length;
        Gl.GetShaderInfoLog(shader, MaxMessageBytes, &length, message);
        // An attached shader is only marked for deletion and lives on until it is detached, so
        // linking still works.
        Gl.DeleteShader(shader);
        return Encoding.UTF8.GetString(message, length);
    }
}
