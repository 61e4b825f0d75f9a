using System.Runtime.InteropServices;

namespace Tessik.Desktop;

/// <summary>
/// The C library's heap, where the driver keeps a scene's buffers and textures. It holds on to what is freed, and gives it
/// back only when asked.
/// </summary>
internal static partial class NativeHeap
{
    private const string Library = "libc.so.6";

    private static readonly bool CanTrim =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out var library) &&
        NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    /// <summary>Gives the free pages back to the system, which takes a millisecond or two.</summary>
    public static void Trim()
    {
        if (CanTrim)
            _ = MallocTrim(0);
    }

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
