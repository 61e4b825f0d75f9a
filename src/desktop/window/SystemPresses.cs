using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Tessik.Desktop;

/// <summary>
/// Counts presses of the left button from the tally that macOS keeps of every event since it started. The window library
/// keeps only whether the button is down once it has handled all waiting events, so a tap whose press and release wait
/// together leaves no mark there. The tally counts presses anywhere, so only those made while the pointer is over the
/// window count here.
/// </summary>
[SupportedOSPlatform("macos")]
internal sealed unsafe class SystemPresses : IPressCount
{
    private const int CombinedSessionState = 0, LeftMouseDown = 1;
    private const string Graphics = "/System/Library/Frameworks/CoreGraphics.framework/CoreGraphics";

    private readonly delegate* unmanaged<int, int, uint> counter;
    private uint counted;

    private SystemPresses(delegate* unmanaged<int, int, uint> counter)
    {
        this.counter = counter;
        counted = counter(CombinedSessionState, LeftMouseDown);
    }

    public static SystemPresses? Open() =>
        NativeLibrary.TryLoad(Graphics, out var graphics)
        && NativeLibrary.TryGetExport(graphics, "CGEventSourceCounterForEventType", out var counter)
            ? new SystemPresses((delegate* unmanaged<int, int, uint>)counter)
            : null;

    public int Take(Func<bool> count)
    {
        var now = counter(CombinedSessionState, LeftMouseDown);
        var presses = unchecked((int)(now - counted));
        counted = now;
        return presses > 0 && count() ? presses : 0;
    }

    public void Dispose()
    {
    }
}
