using System.Runtime.InteropServices;

namespace Tessik.Desktop;

/// <summary>Asks whether a window can be opened, since the window library does not survive trying in vain.</summary>
public static unsafe class DisplayServer
{
    public static bool IsReachable
    {
        get
        {
            if (!OperatingSystem.IsLinux())
                return true;
            if (!NativeLibrary.TryLoad("libX11.so.6", out var library))
                return false;
            var display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(library, "XOpenDisplay"))(0);

            // The connection is left open: a server may reset when its last client leaves.
            return display != 0;
        }
    }
}
