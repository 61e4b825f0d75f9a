using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tessik.Desktop;

/// <summary>
/// Keeps Linux's sound library from writing to the console. When it finds no card it prints some thirty lines while the
/// device is looked for, and the game says what matters in one.
/// </summary>
internal static unsafe partial class SoundLibraryNoise
{
    private const string Library = "libasound.so.2";

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out _))
            return;
        SetErrorHandler(&Ignore);
    }

    [LibraryImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    // The library's handler also takes the format's arguments, which are left unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
