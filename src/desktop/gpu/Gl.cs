/*
 * Finds OpenGL functions by name in the system's library and keeps each as a typed function
 * pointer, next to the constants that they take. The pointers are all filled when the class is
 * first used, each through Find, which asks the library's exports and then the driver's own
 * look-up. That look-up needs a current context on Windows, so the first use has to come after a
 * window is open. Calls go straight to native code: argument types are as declared here, and
 * OpenGL reports errors only when asked.
 */
using System.Runtime.InteropServices;

namespace Tessik.Desktop;

/// <summary>The OpenGL calls that the window library does not pass on. Usable only while a window is open.</summary>
internal static unsafe class Gl
{
    public const uint Triangles = 4, One = 1, SourceAlpha = 0x302, OneMinusSourceAlpha = 0x303;
    /// <summary>
    /// The two bits are masks and can be joined for one call: colour and depth together are 0x4100.
    /// </summary>
    public const uint Clockwise = 0x900, CounterClockwise = 0x901, ColorBit = 0x4000, DepthBit = 0x100;
    public const uint UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;
    public const uint VertexBuffer = 0x8892, IndexBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    /// <summary>
    /// Texture units count up from the first, so unit 2 is 0x84C2.
    /// </summary>
    public const uint Texture2D = 0xDE1, FirstTextureUnit = 0x84C0, MagFilter = 0x2800, MinFilter = 0x2801;
    public const uint Nearest = 0x2600, Linear = 0x2601, LinearMipmapLinear = 0x2703;
    public const uint WrapS = 0x2802, WrapT = 0x2803, Repeat = 0x2901, ClampToEdge = 0x812F;
    /// <summary>
    /// With this mode set, sampling a depth texture gives the result of a comparison instead of the
    /// stored depth.
    /// </summary>
    public const uint CompareMode = 0x884C, CompareToTexture = 0x884E;
    public const uint Depth = 0x1902, Rgba = 0x1908, Rgba8 = 0x8058, Red8 = 0x8229, Depth16 = 0x81A5, Depth24 = 0x81A6;
    /// <summary>
    /// Binding to Framebuffer sets both the read and the draw target; the other two set one each,
    /// as a blit between two framebuffers needs.
    /// </summary>
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const uint BoundFramebuffer = 0x8CA6, Viewport = 0xBA2, ScissorTest = 0xC11, RendererName = 0x1F01;

    /// <summary>
    /// Has to stay above the function pointers: static fields are initialized in the order of the
    /// text, and Find reads this one. A library that cannot be loaded throws here, which surfaces
    /// as a type initialization error at the first use of the class.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// The cast is taken on trust by the compiler, so the parameter list must match the C function
    /// exactly, here and below.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> ActiveTexture =
        (delegate* unmanaged<uint, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc =
        (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");
    /// <summary>
    /// Takes the corners of the source box, then those of the target box, then the mask and the
    /// filter. A mask with DepthBit allows only Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes; a null pointer reserves the room without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    /// <summary>
    /// The last argument is a byte offset into the bound index buffer, passed where C has a
    /// pointer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");
    /// <summary>
    /// Waits until the card has done all the work given so far, whereas Flush only sends it on its
    /// way.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<void> ReleaseShaderCompiler =
        (delegate* unmanaged<void>)Find("glReleaseShaderCompiler");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    /// <summary>
    /// OpenGL's booleans are one byte, hence 0 or 1 in a byte and not a bool.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap =
        (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    /// <summary>
    /// Writes as many numbers as the value has, so the target needs room for four with Viewport but
    /// one with BoundFramebuffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv =
        (delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv");
    public static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find("glGetString");
    /// <summary>
    /// Rows come bottom first, and the target must hold them all: 16 by 16 pixels of Rgba in
    /// UnsignedByte take 1024 bytes.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
    /// <summary>
    /// Sets the matrix in the shader program that is in use at the time of the call.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, void*, void>)Find("glUniformMatrix4fv");

    /// <summary>
    /// Serves the generators that share this signature. They write as many names as asked for, so
    /// one local on the stack is room enough and needs no pinning.
    /// </summary>
    public static uint NewName(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    private static nint Find(string name)
    {
        // Both steps are needed on Windows: opengl32.dll exports only the oldest functions, such
        // as glClear, while wglGetProcAddress knows the later ones, such as glGenBuffers, and
        // gives nothing for the old.
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The look-up expects a C string, and GetBytes adds no end mark, so the zero is appended:
        // glClear becomes 8 bytes. The array stays pinned until the call returns.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
