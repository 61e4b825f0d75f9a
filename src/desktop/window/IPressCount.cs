using Raylib_cs;

namespace Tessik.Desktop;

/// <summary>
/// The presses of the left button as the system hands them out, one by one. The window library keeps only whether the
/// button is down once it has fetched all waiting events, so a tap whose press and release wait together, as touchpads and
/// swift clicks send them, leaves no mark there; these counts let <see cref="InputFeed"/> make up for it.
/// </summary>
internal interface IPressCount : IDisposable
{
    /// <summary>The presses since the last call, of which those that <paramref name="count"/> allows.</summary>
    int Take(Func<bool> count);

    /// <summary>The count of this system for the window that the window library has opened; null where it has none.</summary>
    static IPressCount? Open() =>
        OperatingSystem.IsLinux() ? ServerPresses.Open()
        : OperatingSystem.IsWindows() ? WindowPresses.Open(GetWindowHandle())
        : OperatingSystem.IsMacOS() ? SystemPresses.Open()
        : null;

    private static unsafe nint GetWindowHandle() => (nint)Raylib.GetWindowHandle();
}
