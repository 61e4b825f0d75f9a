using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Tessik.Desktop;

/// <summary>
/// Counts presses of the left button as Windows hands them to the game's window, one message each. The window library
/// keeps only whether the button is down once it has handled all waiting messages, so a tap whose press and release wait
/// together, as a touchpad sends them, leaves no mark there. The window's own handler is wrapped, and is still what answers.
/// </summary>
[SupportedOSPlatform("windows")]
internal sealed unsafe partial class WindowPresses : IPressCount
{
    private const int WindowHandler = -4;
    private const uint LeftButtonDown = 0x0201, LeftButtonDoubleClick = 0x0203;

    // The handler is called by the system, on the thread that fetches the window's events: the game's own.
    private static nint window, wrapped;
    private static int presses;

    private WindowPresses()
    {
    }

    /// <summary>Wraps the handler of the window that the window library opened; null where that cannot be done.</summary>
    public static WindowPresses? Open(nint handle)
    {
        if (handle == 0 || wrapped != 0)
            return null;
        delegate* unmanaged<nint, uint, nint, nint, nint> counting = &Count;
        var previous = SetWindowLongPtr(handle, WindowHandler, (nint)counting);
        if (previous == 0)
            return null;
        (window, wrapped, presses) = (handle, previous, 0);
        return new WindowPresses();
    }

    public int Take(Func<bool> count)
    {
        var taken = presses;
        presses = 0;
        return taken;
    }

    public void Dispose()
    {
        if (wrapped == 0)
            return;
        SetWindowLongPtr(window, WindowHandler, wrapped);
        (window, wrapped) = (0, 0);
    }

    [UnmanagedCallersOnly]
    private static nint Count(nint handle, uint message, nint wParam, nint lParam)
    {
        if (message is LeftButtonDown or LeftButtonDoubleClick)
            presses++;
        return CallWindowProc(wrapped, handle, message, wParam, lParam);
    }

    [LibraryImport("user32.dll", EntryPoint = "SetWindowLongPtrW")]
    private static partial nint SetWindowLongPtr(nint handle, int index, nint value);

    [LibraryImport("user32.dll", EntryPoint = "CallWindowProcW")]
    private static partial nint CallWindowProc(nint previous, nint handle, uint message, nint wParam, nint lParam);
}
