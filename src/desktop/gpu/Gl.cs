/*
 * Binds OpenGL's functions to static function pointers, which are filled in together when the
 * class is initialised. Each field gets its address from Find, which builds the function's name
 * from the field's own and asks the system's library first, then the driver. The constants are the
 * numbers that OpenGL defines for the arguments. The helpers below the pointers cover making,
 * freeing, filling and describing objects; like OpenGL itself they act on what is bound, so the
 * order of calls matters.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Kaldrune.Desktop.Gpu;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes. The window library's own wrappers lack 32-bit indexes, multisampled
/// targets and depth comparison. Use it only once a window is open, and only on that window's thread.
/// </summary>
static unsafe class Gl
{
    public const int Triangles = 4, UnsignedByte = 0x1401, Int = 0x1404, UnsignedInt = 0x1405, Float = 0x1406;
    /// <summary>
    /// Capabilities for Enable and Disable, or for Switch, which picks between them.
    /// </summary>
    public const int CullFace = 0xB44, DepthTest = 0xB71, Blend = 0xBE2, ScissorTest = 0xC11, PolygonOffsetFill = 0x8037;
    public const int Clockwise = 0x900, Anticlockwise = 0x901, Less = 0x201, Equal = 0x202, LessOrEqual = 0x203;
    /// <summary>
    /// One with OneMinusSourceAlpha blends colours already multiplied by their alpha, as
    /// ColourVectors.Premultiplied gives them.
    /// </summary>
    public const int None = 0, One = 1, OneMinusSourceAlpha = 0x303;
    /// <summary>
    /// Bits that can be combined for Clear and BlitFramebuffer.
    /// </summary>
    public const int DepthBit = 0x100, ColourBit = 0x4000;
    public const int ArrayBuffer = 0x8892, ElementBuffer = 0x8893, UniformBuffer = 0x8A11;
    public const int StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    /// <summary>
    /// Texture units are counted up from Texture0, so unit 3 is Texture0 + 3.
    /// </summary>
    public const int Texture2D = 0xDE1, Texture0 = 0x84C0, Rgba = 0x1908, Rgba8 = 0x8058;
    /// <summary>
    /// Depth names the format of the data, the other two how many bits are stored; TexImage2D wants
    /// one of each.
    /// </summary>
    public const int Depth = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6;
    /// <summary>
    /// LinearNearestMipmap filters linearly within the nearest mipmap level, and suits only
    /// MinFilter.
    /// </summary>
    public const int MagFilter = 0x2800, MinFilter = 0x2801, Nearest = 0x2600, Linear = 0x2601, LinearNearestMipmap = 0x2701;
    public const int WrapS = 0x2802, WrapT = 0x2803, Repeat = 0x2901, ClampToEdge = 0x812F;
    /// <summary>
    /// With this comparison on, a shader's lookup yields the result of a depth test, not the depth
    /// itself.
    /// </summary>
    public const int CompareMode = 0x884C, CompareToTexture = 0x884E;
    /// <summary>
    /// Framebuffer binds for drawing and reading at once. DepthMap.StartFrom relies on this: it
    /// binds its own map to both, then replaces only the one that is read.
    /// </summary>
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, Renderbuffer = 0x8D41;
    public const int ColourAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const int FragmentShader = 0x8B30, VertexShader = 0x8B31, LinkStatus = 0x8B82, RendererName = 0x1F01;

    /// <summary>
    /// Must stay above the function pointers: static fields are initialised in the order they are
    /// written, and Find needs this handle.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// The field's name is the key for the lookup, so renaming a field here breaks it. The compiler
    /// cannot check the signature either; it must match OpenGL's own.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture =
        (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer =
        (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, uint, void> BindBufferBase =
        (delegate* unmanaged<int, int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, void> BlendFunc =
        (delegate* unmanaged<int, int, void>)Find();
    /// <summary>
    /// Takes the corners of the source, then those of the target, not widths and heights. Depths
    /// can be copied only with Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find();
    /// <summary>
    /// The size is in bytes. Null data reserves the room without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find();
    public static readonly delegate* unmanaged<int, void> Clear =
        (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<double, void> ClearDepth =
        (delegate* unmanaged<double, void>)Find();
    /// <summary>
    /// Spelled the American way, unlike the constants, because the name is looked up.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find();
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask =
        (delegate* unmanaged<byte, byte, byte, byte, void>)Find();
    public static readonly delegate* unmanaged<uint, void> CompileShader =
        (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void> CopyTexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<uint> CreateProgram =
        (delegate* unmanaged<uint>)Find();
    public static readonly delegate* unmanaged<int, uint> CreateShader =
        (delegate* unmanaged<int, uint>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DeleteShader =
        (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, void> DepthFunc =
        (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// While this is 0, Clear leaves the depths alone too.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask =
        (delegate* unmanaged<byte, void>)Find();
    public static readonly delegate* unmanaged<int, void> Disable =
        (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, void> DrawBuffer =
        (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// The count is of indexes, not triangles. The last argument is a byte offset into the bound
    /// element buffer.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find();
    public static readonly delegate* unmanaged<int, void> Enable =
        (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// Waits until the graphics card has done everything asked so far, whereas Flush only sends the
    /// work off.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish =
        (delegate* unmanaged<void>)Find();
    public static readonly delegate* unmanaged<void> Flush =
        (delegate* unmanaged<void>)Find();
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find();
    public static readonly delegate* unmanaged<int, void> FrontFace =
        (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// The Gen calls for buffers, framebuffers, renderbuffers, textures and vertex arrays share
    /// this signature, which lets Make take any of them; Free does the same with their Delete
    /// calls.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, void> GenerateMipmap =
        (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, int, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    /// <summary>
    /// The text belongs to the driver and ends in a zero byte; copy it, and do not free it.
    /// </summary>
    public static readonly delegate* unmanaged<int, sbyte*> GetString =
        (delegate* unmanaged<int, sbyte*>)Find();
    /// <summary>
    /// OpenGL returns an unsigned number whose highest value means that no such block exists; read
    /// as an int, that is -1.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformBlockIndex =
        (delegate* unmanaged<uint, byte*, int>)Find();
    /// <summary>
    /// Gives -1 for a uniform that the linked program does not use, and setting location -1 does
    /// nothing.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find();
    public static readonly delegate* unmanaged<uint, void> LinkProgram =
        (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find();
    public static readonly delegate* unmanaged<int, void> ReadBuffer =
        (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    /// <summary>
    /// Takes an array of strings and an array of their lengths. Null lengths mean that each string
    /// ends in a zero byte, as Text makes them.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find();
    /// <summary>
    /// Null pixels reserve the texture without filling it, as DepthMap.Use does.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Find();
    /// <summary>
    /// The count is of four-float vectors, not of floats. Like Uniform1i, it sets the program in
    /// use.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, void> UniformBlockBinding =
        (delegate* unmanaged<uint, int, int, void>)Find();
    public static readonly delegate* unmanaged<uint, void> UseProgram =
        (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Remembers the buffer bound to ArrayBuffer at the time of the call, so that must be bound
    /// first. The last argument is a byte offset into it.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find();

    /// <summary>There is no graphics card: the processor draws.</summary>
    public static bool IsSoftware => new string(GetString(RendererName)) is var name
        && (name.Contains("llvmpipe", StringComparison.Ordinal) || name.Contains("soft", StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Works because Enable and Disable have the same signature: the condition picks the pointer,
    /// which is then called.
    /// </summary>
    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>Makes one object with a call such as <see cref="GenBuffers"/>.</summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        // Asks for one name, so a single local on the stack is room enough.
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// A parameter lives on the stack, so its address can be taken without pinning. OpenGL ignores
    /// the name 0.
    /// </summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>
    /// Replaces the buffer's whole contents and leaves it bound to the target. An empty span pins
    /// as null with a size of 0, which empties the buffer.
    /// </summary>
    public static void Fill<T>(int target, uint buffer, ReadOnlySpan<T> data, int usage) where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>Describes the bound vertex buffer: its attributes in turn, each of four-byte numbers.</summary>
    public static void Describe<TVertex>(params ReadOnlySpan<(int Count, int Type)> attributes) where TVertex : unmanaged
    {
        // The step adds the size of the attribute just described and moves on to the next in one
        // go. Counts of 3 and 2 give the offsets 0 and 12.
        for (int i = 0, offset = 0; i < attributes.Length; offset += 4 * attributes[i++].Count)
        {
            EnableVertexAttribArray(i);
            // The 0 turns normalising off. The stride is the size of the whole vertex, so the
            // attributes must follow the order of its fields without gaps. Integer types reach the
            // shader converted to floats.
            VertexAttribPointer(i, attributes[i].Count, attributes[i].Type, 0, sizeof(TVertex), offset);
        }
    }

    /// <summary>
    /// OpenGL reads text up to a zero byte, which GetBytes does not add by itself.
    /// </summary>
    public static byte[] Text(string text) => Encoding.UTF8.GetBytes(text + '\0');

    // Windows exports only the oldest calls; the rest come from the driver.
    static nint Find([CallerMemberName] string call = "")
    {
        // In a field's initialiser CallerMemberName gives the field's name, so ActiveTexture asks
        // for glActiveTexture.
        if (NativeLibrary.TryGetExport(Library, "gl" + call, out nint address))
            return address;
        // On Windows this lookup answers only while a window's context is current, so the class
        // must not be touched before then.
        string lookup = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        fixed (byte* name = Text("gl" + call))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, lookup))(name);
    }
}
