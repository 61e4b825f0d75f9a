using System.Runtime.InteropServices;

namespace Tessik.Desktop;

/// <summary>
/// Counts presses of the left button as the X server hands them out, one by one. The window library keeps only whether the
/// button is down when it fetches its events, so a click whose press and release arrive together leaves no mark there.
/// The server's raw button events go to every client that asks for them, beside the window's own events.
/// </summary>
internal sealed unsafe class ServerPresses : IPressCount
{
    private const int GenericEvent = 35, MappingNotify = 34, RawButtonPress = 15, AllMasterDevices = 1;
    private const int LeftButton = 1, MostButtons = 256;

    // Offsets into Xlib's event structures on a 64-bit system.
    private const int CookieExtension = 32, CookieData = 48, RawEventType = 36, RawDetail = 56;

    private readonly nint display;
    private readonly int extension;
    private readonly byte[] logicalButtons = new byte[MostButtons];
    private readonly delegate* unmanaged<nint, int> pending;
    private readonly delegate* unmanaged<nint, byte*, int> nextEvent, getEventData;
    private readonly delegate* unmanaged<nint, byte*, void> freeEventData;
    private readonly delegate* unmanaged<nint, byte*, int, int> getPointerMapping;
    private readonly delegate* unmanaged<nint, int> closeDisplay;
    private int physicalButtons;

    private ServerPresses(nint x11, nint display, int extension)
    {
        (this.display, this.extension) = (display, extension);
        pending = (delegate* unmanaged<nint, int>)Export(x11, "XPending");
        nextEvent = (delegate* unmanaged<nint, byte*, int>)Export(x11, "XNextEvent");
        getEventData = (delegate* unmanaged<nint, byte*, int>)Export(x11, "XGetEventData");
        freeEventData = (delegate* unmanaged<nint, byte*, void>)Export(x11, "XFreeEventData");
        getPointerMapping = (delegate* unmanaged<nint, byte*, int, int>)Export(x11, "XGetPointerMapping");
        closeDisplay = (delegate* unmanaged<nint, int>)Export(x11, "XCloseDisplay");
        ReadButtonMapping();
    }

    /// <summary>A connection of its own to the window's X server; null elsewhere, or where the server cannot tell.</summary>
    public static ServerPresses? Open()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return null;
        if (!NativeLibrary.TryLoad("libXi.so.6", out var xi))
            return null;
        var display = ((delegate* unmanaged<nint, nint>)Export(x11, "XOpenDisplay"))(0);
        if (display == 0)
            return null;
        if (AskForRawPresses(x11, xi, display) is { } extension)
            return new ServerPresses(x11, display, extension);
        ((delegate* unmanaged<nint, int>)Export(x11, "XCloseDisplay"))(display);
        return null;
    }

    /// <summary>The presses of the left button since the last call that <paramref name="count"/> allows.</summary>
    public int Take(Func<bool> count)
    {
        var presses = 0;
        var xEvent = stackalloc byte[192];
        while (pending(display) > 0)
        {
            nextEvent(display, xEvent);
            var type = *(int*)xEvent;
            if (type == MappingNotify)
                ReadButtonMapping();
            else if (type == GenericEvent && *(int*)(xEvent + CookieExtension) == extension && getEventData(display, xEvent) != 0)
            {
                var raw = *(byte**)(xEvent + CookieData);
                if (*(int*)(raw + RawEventType) == RawButtonPress && IsLeft(*(int*)(raw + RawDetail)) && count())
                    presses++;
                freeEventData(display, xEvent);
            }
        }
        return presses;
    }

    public void Dispose() => closeDisplay(display);

    private static int? AskForRawPresses(nint x11, nint xi, nint display)
    {
        var queryExtension = (delegate* unmanaged<nint, byte*, int*, int*, int*, int>)Export(x11, "XQueryExtension");
        var queryVersion = (delegate* unmanaged<nint, int*, int*, int>)Export(xi, "XIQueryVersion");
        int opcode, firstEvent, firstError, major = 2, minor = 2;
        fixed (byte* name = "XInputExtension\0"u8)
            if (queryExtension(display, name, &opcode, &firstEvent, &firstError) == 0)
                return null;
        if (queryVersion(display, &major, &minor) != 0)
            return null;

        // The mask has a bit for each event type; the raw press is enough.
        var bits = stackalloc byte[4];
        bits[RawButtonPress / 8] = 1 << (RawButtonPress % 8);
        var mask = new EventMask(AllMasterDevices, 4, bits);
        var root = ((delegate* unmanaged<nint, nint>)Export(x11, "XDefaultRootWindow"))(display);
        ((delegate* unmanaged<nint, nint, EventMask*, int, int>)Export(xi, "XISelectEvents"))(display, root, &mask, 1);
        ((delegate* unmanaged<nint, int>)Export(x11, "XFlush"))(display);
        return opcode;
    }

    private static nint Export(nint library, string name) => NativeLibrary.GetExport(library, name);

    // A raw event names the button on the device; a left-handed player's mapping makes another one the left.
    private bool IsLeft(int physical) =>
        physical > 0 && physical <= physicalButtons && logicalButtons[physical - 1] == LeftButton;

    private void ReadButtonMapping()
    {
        fixed (byte* map = logicalButtons)
            physicalButtons = getPointerMapping(display, map, MostButtons);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct EventMask(int deviceId, int length, byte* bits)
    {
        public readonly int DeviceId = deviceId, Length = length;
        public readonly byte* Bits = bits;
    }
}
