using System.Runtime.InteropServices;

namespace Tessik.Engine;

/// <summary>
/// A zeroed buffer outside the managed heap. A piece of music, or a map's scenery on its way to the graphics card, is worked
/// on in tens of megabytes that would otherwise lie about until the next full collection; these go back the moment they
/// are disposed.
/// </summary>
public sealed unsafe class NativeBuffer<T> : IDisposable where T : unmanaged
{
    private T* items;

    public NativeBuffer(int length)
    {
        Length = length;
        items = (T*)NativeMemory.AllocZeroed((nuint)Math.Max(length, 1), (nuint)sizeof(T));
    }

    public int Length { get; }

    public Span<T> Span => items != null ? new(items, Length) : throw new ObjectDisposedException(nameof(NativeBuffer<>));

    public void Dispose()
    {
        NativeMemory.Free(items);
        items = null;
    }
}
