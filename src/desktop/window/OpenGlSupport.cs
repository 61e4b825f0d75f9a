using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tessik.Desktop;

/// <summary>
/// Asks the display's driver for the OpenGL 3.3 core context that the renderer needs, before the window library does: that
/// one crashes the process when its context is refused. On X11 the question goes through GLX as the window library puts it,
/// from the libraries it loads, in the order it tries them. Elsewhere nothing is asked.
/// </summary>
public static unsafe class OpenGlSupport
{
    private const int NeededMajor = 3, NeededMinor = 3;

    // GLX's names for the attributes of a frame buffer and a context.
    private const int XRenderable = 0x8012, DrawableType = 0x8010, WindowBit = 1, RenderType = 0x8011, RgbaBit = 1;
    private const int DoubleBuffer = 5, ContextMajor = 0x2091, ContextMinor = 0x2092, ProfileMask = 0x9126, CoreProfile = 1;
    private const int Vendor = 1, True = 1;

    // Offset of the error's code in Xlib's XErrorEvent on a 64-bit system; the request's codes follow it.
    private const int ErrorCodeOffset = 32;

    private static readonly string[] GlxLibraries = ["libGLX.so.0", "libGL.so.1", "libGL.so"];

    private static int lastError;

    /// <summary>Why the renderer cannot have its context here, and what was found on the way; null where it can.</summary>
    public static (string Cause, string Details)? FindShortfall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return null;
        var (loaded, refusals) = LoadGlx();
        if (loaded is not { } glx)
            return ("GLX cannot be loaded", $"No library of GLX could be loaded: {refusals}");
        var display = ((delegate* unmanaged<nint, nint>)Export(x11, "XOpenDisplay"))(0);
        if (display == 0)
            return null;
        try
        {
            return AskForContext(x11, glx, display);
        }
        finally
        {
            ((delegate* unmanaged<nint, int>)Export(x11, "XCloseDisplay"))(display);
        }
    }

    private static (string Cause, string Details)? AskForContext(nint x11, nint glx, nint display)
    {
        int errorBase, eventBase, major, minor;
        var queryExtension = (delegate* unmanaged<nint, int*, int*, int>)Export(glx, "glXQueryExtension");
        if (queryExtension(display, &errorBase, &eventBase) == 0)
            return ("the display server has no GLX", "The X server does not offer the GLX extension.");
        ((delegate* unmanaged<nint, int*, int*, int>)Export(glx, "glXQueryVersion"))(display, &major, &minor);
        var screen = ((delegate* unmanaged<nint, int>)Export(x11, "XDefaultScreen"))(display);
        var vendor = Marshal.PtrToStringUTF8(
            ((delegate* unmanaged<nint, int, nint>)Export(glx, "glXGetClientString"))(display, Vendor));
        var found = $"GLX {major}.{minor} from {vendor}";
        if (major < 1 || major == 1 && minor < 3)
            return ("its GLX is older than 1.3", $"{found}: frame buffer configurations need GLX 1.3.");
        var extensions = Marshal.PtrToStringUTF8(
            ((delegate* unmanaged<nint, int, nint>)Export(glx, "glXQueryExtensionsString"))(display, screen)) ?? "";
        if (!extensions.Split(' ').Contains("GLX_ARB_create_context_profile"))
            return ("its driver cannot be asked for a core context", $"{found} lacks GLX_ARB_create_context_profile.");
        return CreateContext(x11, glx, display, screen, found, errorBase);
    }

    private static (string Cause, string Details)? CreateContext(
        nint x11, nint glx, nint display, int screen, string found, int glxErrors)
    {
        int* wanted = stackalloc int[] { XRenderable, True, DrawableType, WindowBit, RenderType, RgbaBit, DoubleBuffer, True, 0 };
        int count;
        var configs = ((delegate* unmanaged<nint, int, int*, int*, nint*>)Export(glx, "glXChooseFBConfig"))(
            display, screen, wanted, &count);
        if (configs == null || count == 0)
            return ("it has no double-buffered colour frame buffer for a window", $"{found} lists no fitting configuration.");

        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)GlxFunction(glx, "glXCreateContextAttribsARB");
        int* asked = stackalloc int[] { ContextMajor, NeededMajor, ContextMinor, NeededMinor, ProfileMask, CoreProfile, 0 };
        var setErrorHandler = (delegate* unmanaged<nint, nint>)Export(x11, "XSetErrorHandler");
        // A refusal comes as an X error, whose usual handler would end the process.
        lastError = 0;
        var usualHandler = setErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, byte*, int>)&KeepError);
        var context = create == null ? 0 : create(display, configs[0], 0, True, asked);
        ((delegate* unmanaged<nint, int, int>)Export(x11, "XSync"))(display, 0);
        setErrorHandler(usualHandler);
        ((delegate* unmanaged<nint*, int>)Export(x11, "XFree"))(configs);
        if (context == 0)
            return ("its driver refused a 3.3 core context",
                $"{found} refused an OpenGL {NeededMajor}.{NeededMinor} core context: {Describe(lastError, glxErrors)}.");
        ((delegate* unmanaged<nint, nint, void>)Export(glx, "glXDestroyContext"))(display, context);
        return null;
    }

    private static string Describe(int error, int glxErrors) => error switch
    {
        0 => "no X error",
        _ when error >= glxErrors => $"GLX error {error - glxErrors}",
        _ => $"X error {error}",
    };

    // The first library that loads and is a GLX, or what kept each from it. It stays loaded: the window library loads it again.
    private static (nint? Library, string Refusals) LoadGlx()
    {
        var refusals = new List<string>();
        foreach (var name in GlxLibraries)
        {
            try
            {
                var library = NativeLibrary.Load(name);
                if (NativeLibrary.TryGetExport(library, "glXChooseFBConfig", out _))
                    return (library, "");
                refusals.Add($"{name} has no glXChooseFBConfig");
            }
            catch (DllNotFoundException refusal)
            {
                // The loader's own words close the runtime's long message.
                var lines = refusal.Message.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
                refusals.Add(lines[^1]);
            }
        }
        return (null, string.Join("; ", refusals));
    }

    private static nint GlxFunction(nint glx, string name)
    {
        var bytes = Marshal.StringToHGlobalAnsi(name);
        try
        {
            return ((delegate* unmanaged<nint, nint>)Export(glx, "glXGetProcAddressARB"))(bytes);
        }
        finally
        {
            Marshal.FreeHGlobal(bytes);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int KeepError(nint display, byte* error)
    {
        lastError = error[ErrorCodeOffset];
        return 0;
    }

    private static nint Export(nint library, string name) => NativeLibrary.GetExport(library, name);
}
