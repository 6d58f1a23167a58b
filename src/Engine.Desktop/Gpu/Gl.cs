/*
 * Loads the system's OpenGL library and keeps each call as a raw function pointer in a static
 * field, filled by Find from the field's own name. The fields are filled together on first use, in
 * the order they are written, so the library handle must stay above them and a context must be
 * current by then. Renderer code such as DepthGeometry calls the pointers directly, or goes
 * through Create, Delete, Switch and Upload for the common patterns. The calls act on the context
 * current on the calling thread and on whatever is bound there.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Desktop.Gpu;

/// <summary>The OpenGL 3.3 calls that the renderer makes. First touch it once the window's context exists.</summary>
static unsafe class Gl
{
    /// <summary>
    /// These values are fixed by the OpenGL headers and go to the driver as they are. Being
    /// constants, they are copied into the code that uses them, so reading one does not start the
    /// lookup of the calls.
    /// </summary>
    public const int Triangles = 0x0004;
    public const int Zero = 0;
    public const int One = 1;
    public const int OneMinusSourceAlpha = 0x0303;
    public const int DestinationColor = 0x0306;
    public const int LessOrEqual = 0x0203;
    public const int Always = 0x0207;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    public const int CullFace = 0x0B44;
    public const int DepthTest = 0x0B71;
    public const int Dither = 0x0BD0;
    public const int Blend = 0x0BE2;
    public const int ScissorTest = 0x0C11;
    public const int PolygonOffsetFill = 0x8037;
    /// <summary>
    /// The two buffer bits can be joined for one Clear or blit: depth and colour together make
    /// 0x4100.
    /// </summary>
    public const int DepthBufferBit = 0x0100;
    public const int ColorBufferBit = 0x4000;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedShort = 0x1403;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int Renderer = 0x1F01;
    public const int Texture2D = 0x0DE1;
    /// <summary>
    /// Texture units are numbered upwards from here, so unit 3 is Texture0 + 3. A sampler uniform,
    /// by contrast, takes the plain 3.
    /// </summary>
    public const int Texture0 = 0x84C0;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int DepthComponent = 0x1902;
    public const int DepthComponent16 = 0x81A5;
    public const int DepthComponent24 = 0x81A6;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    /// <summary>
    /// Valid for MinFilter only, and it needs a full set of mipmaps; MagFilter accepts just Nearest
    /// or Linear.
    /// </summary>
    public const int LinearMipmapLinear = 0x2703;
    public const int LodBias = 0x8501;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    /// <summary>
    /// With CompareMode set to CompareToTexture, sampling a depth texture returns the outcome of a
    /// depth comparison instead of the stored depth, as shadow samplers require.
    /// </summary>
    public const int CompareMode = 0x884C;
    public const int CompareToTexture = 0x884E;
    public const int ArrayBuffer = 0x8892;
    public const int ElementArrayBuffer = 0x8893;
    public const int StreamDraw = 0x88E0;
    public const int StaticDraw = 0x88E4;
    public const int FragmentShader = 0x8B30;
    public const int VertexShader = 0x8B31;
    public const int CompileStatus = 0x8B81;
    public const int LinkStatus = 0x8B82;
    /// <summary>
    /// A blit copies from the framebuffer bound for reading to the one bound for drawing. Binding
    /// to plain Framebuffer sets both at once.
    /// </summary>
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int Framebuffer = 0x8D40;
    public const int Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;

    /// <summary>
    /// Load throws when the library is missing, which surfaces as a type initialization error at
    /// the first use of the class.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    // An explicit static constructor keeps the runtime from looking the calls up before there is a context.
    static Gl() { }

    // csharpier-ignore-start
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// Find gets no argument, so the compiler passes the field's name and this one looks up
    /// glAttachShader. Renaming a field therefore changes which call is found. The signature must
    /// match the C prototype by hand, since nothing checks it and a wrong one corrupts the call.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer =
        (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// The source and destination factors for colour come first, then the pair for alpha.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    /// <summary>
    /// Each rectangle is given by two corners, not by a corner and a size as in Viewport: source,
    /// then destination, then the buffer bits and the filter. When depth is copied, the filter must
    /// be Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find();
    /// <summary>
    /// The size is in bytes. A null pointer reserves storage without filling it, which Upload
    /// relies on.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find();
    public static readonly delegate* unmanaged<int, nint, nint, void*, void> BufferSubData =
        (delegate* unmanaged<int, nint, nint, void*, void>)Find();
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find();
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find();
    public static readonly delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Find();
    /// <summary>
    /// The Gen and Delete calls share one shape, a count and a pointer to ids, which lets Create
    /// and Delete below serve every kind of object.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find();
    /// <summary>
    /// The flags are passed as int, 1 to write a channel and 0 to leave it alone.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> ColorMask =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, void> DepthMask = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// The fourth argument is a byte offset into the bound index buffer, not an address; the last
    /// is the number of copies.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find();
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// Blocks until the driver has completed all earlier calls, whereas Flush only sends them on
    /// their way and returns.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find();
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find();
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find();
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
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
    public static readonly delegate* unmanaged<uint, int, int*, sbyte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, sbyte*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, void> GetShaderiv =
        (delegate* unmanaged<uint, int, int*, void>)Find();
    /// <summary>
    /// The text ends in a zero byte and belongs to the driver, so it is copied out and never freed.
    /// </summary>
    public static readonly delegate* unmanaged<int, sbyte*> GetString = (delegate* unmanaged<int, sbyte*>)Find();
    /// <summary>
    /// Expects a name ending in a zero byte. It returns -1 for a uniform that the linked program
    /// does not use, and setting a uniform at -1 is ignored.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find();
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Has an effect on filled triangles only while PolygonOffsetFill is switched on.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find();
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// Rows arrive from the bottom of the picture upwards. The driver writes straight through the
    /// pointer, so the caller must provide room for the whole rectangle.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    /// <summary>
    /// With a null array of lengths, each source string must end in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find();
    /// <summary>
    /// A null pointer for the data reserves the texture's storage and leaves its contents
    /// undefined; TexSubImage2D can fill it later.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<int, float, float, float, float, void> Uniform4f =
        (delegate* unmanaged<int, float, float, float, float, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, int, Matrix4x4*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// A divisor of 0 steps the attribute for each corner, 1 for each copy. DepthGeometry sets 1
    /// for its instance attributes.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> VertexAttribDivisor =
        (delegate* unmanaged<int, int, void>)Find();
    /// <summary>
    /// The attribute remembers the ArrayBuffer bound at this moment, so the right buffer must be
    /// bound before the call. The last argument is a byte offset into it.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, int, int, nint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    // csharpier-ignore-end

    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        // A local lives on the stack and cannot move, so its address needs no pinning.
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// The parameter is this call's own copy, so its address is valid without pinning. OpenGL
    /// ignores an id of 0 here.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    /// <summary>
    /// Picks one of two pointers with the same signature: Switch(Blend, false) calls glDisable with
    /// 0x0BE2. No state is remembered, so each use reaches the driver.
    /// </summary>
    public static void Switch(int feature, bool on) => (on ? Enable : Disable)(feature);

    /// <summary>
    /// A driver that works through the calls on a thread of its own queues a call's data with the call only up to a
    /// few kilobytes, and a larger call waits there until the thread has done everything queued before it: all of the
    /// frame's drawing so far. Data that goes past a buffer's start it copies aside at once instead. Bytes.
    /// </summary>
    const int QueuedPiece = 4096;

    /// <summary>
    /// Gives the bound buffer new storage filled with the data: its start with the call, the rest copied aside, so that
    /// a mesh sent between draws on a threaded driver does not wait for them.
    /// </summary>
    public static void Upload<T>(int target, ReadOnlySpan<T> data, int usage)
        where T : unmanaged
    {
        // Widened before the multiplication, so that on a 64-bit system a large mesh does not
        // overflow an int.
        nint size = (nint)data.Length * sizeof(T);
        // An empty span pins as null, with size 0, and takes the short path below.
        fixed (T* start = data)
        {
            // The limit itself still goes in one call. Of 12-byte corners, 341 make 4092 bytes and
            // fit, while 342 make 4104 and are split.
            if (size <= QueuedPiece)
            {
                BufferData(target, size, start, usage);
                return;
            }
            // Reserves the full size first, because the two partial writes below may only fill
            // storage that exists. The buffer's former contents are given up here.
            BufferData(target, size, null, usage);
            BufferSubData(target, 0, QueuedPiece, start);
            // Offsets count bytes, hence the cast. Of 10000 bytes, 4096 go above and 5904 here.
            // The cut may fall inside an element, which does no harm, as the two pieces meet
            // exactly.
            BufferSubData(target, QueuedPiece, size - QueuedPiece, (byte*)start + QueuedPiece);
        }
    }

    static nint Find([CallerMemberName] string name = "")
    {
        // Exports are tried first because on Windows opengl32.dll exports only the oldest calls,
        // and wglGetProcAddress does not answer for those. Newer ones, such as glCreateShader,
        // take the other way below.
        if (NativeLibrary.TryGetExport(Library, "gl" + name, out nint address))
            return address;
        // GetExport throws if the library lacks the lookup function itself. On Windows that
        // function answers for the current context, which is why the context must exist before
        // this class is touched.
        var lookUp = NativeLibrary.GetExport(
            Library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
        );
        // The lookup reads a C string, so the zero byte is added by hand, and the array is pinned
        // so that the collector cannot move it during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes($"gl{name}\0"))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
