using System.Runtime.InteropServices;

namespace Tessik.Desktop;

/// <summary>Gives back to the system the memory that is no longer in use.</summary>
internal static unsafe class Memory
{
    /// <summary>A software driver's meshes and textures lie on the C heap, which on Linux keeps what is freed until asked.</summary>
    private static readonly delegate* unmanaged<nuint, int> TrimNativeHeap = (delegate* unmanaged<nuint, int>)(
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address) ? address : 0);

    /// <summary>Stops everything for some tens of milliseconds.</summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (TrimNativeHeap != null)
            TrimNativeHeap(0);
    }
}
