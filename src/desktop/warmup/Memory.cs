using System.Runtime.InteropServices;

namespace Tessik.Desktop;

/// <summary>Gives back to the system the memory that is no longer in use.</summary>
public static unsafe class Memory
{
    private const int MapThresholdOption = -3;
    private const int ArenaCountOption = -8;

    /// <summary>
    /// The C heap gives threads that allocate at the same time arenas of their own, up to eight for each processor, and every
    /// arena keeps what is freed in it. The software driver draws on a thread for each processor; with two arenas shared among
    /// all threads, a battle on fifteen processors holds some 30 MB less, and draws as fast.
    /// </summary>
    private const int Arenas = 2;

    /// <summary>
    /// The C heap maps a block this large by itself, and unmaps it the moment it is freed. Left to itself it raises that
    /// threshold to the largest block freed so far, up to 32 MB, and then keeps the freed working buffers of a piece of music
    /// until it is trimmed.
    /// </summary>
    private const int LargeBlock = 4 << 20;

    /// <summary>A software driver's meshes and textures lie on the C heap, which on Linux keeps what is freed until asked.</summary>
    private static readonly delegate* unmanaged<nuint, int> TrimNativeHeap = (delegate* unmanaged<nuint, int>)(
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address) ? address : 0);

    private static readonly delegate* unmanaged<int, int, int> SetHeapOption = (delegate* unmanaged<int, int, int>)(
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address) ? address : 0);

    /// <summary>Has the C heap keep few arenas; see <see cref="Arenas"/>. Only threads started after this call share them.</summary>
    public static void ShareFewArenas()
    {
        if (SetHeapOption != null)
            SetHeapOption(ArenaCountOption, Arenas);
    }

    /// <summary>Has large blocks go back to the system as soon as they are freed; see <see cref="LargeBlock"/>.</summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (SetHeapOption != null)
            SetHeapOption(MapThresholdOption, LargeBlock);
    }

    /// <summary>Stops everything for some tens of milliseconds.</summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (TrimNativeHeap != null)
            TrimNativeHeap(0);
    }
}
