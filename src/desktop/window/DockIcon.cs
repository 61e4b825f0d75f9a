using System.Runtime.InteropServices;

namespace Tessik.Desktop;

/// <summary>
/// On macOS, shows the icon in the Dock while the game runs. A published folder is no application bundle, so the system has no
/// icon of the program to show by itself; the application object takes one at run time instead.
/// </summary>
internal static unsafe class DockIcon
{
    private const string ObjectiveC = "/usr/lib/libobjc.A.dylib";

    public static void Show(byte[] png)
    {
        var library = NativeLibrary.Load(ObjectiveC);
        var getClass = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, "objc_getClass");
        var selector = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, "sel_registerName");
        var send = NativeLibrary.GetExport(library, "objc_msgSend");
        var sendNone = (delegate* unmanaged<nint, nint, nint>)send;
        var sendOne = (delegate* unmanaged<nint, nint, nint, nint>)send;
        var sendTwo = (delegate* unmanaged<nint, nint, nint, nint, nint>)send;

        fixed (byte* bytes = png)
        {
            var data = sendTwo(Class("NSData"), Selector("dataWithBytes:length:"), (nint)bytes, png.Length);
            var image = sendOne(sendNone(Class("NSImage"), Selector("alloc")), Selector("initWithData:"), data);
            var application = sendNone(Class("NSApplication"), Selector("sharedApplication"));
            if (image != 0)
                sendOne(application, Selector("setApplicationIconImage:"), image);
        }

        nint Class(string name)
        {
            fixed (byte* text = Text(name))
                return getClass(text);
        }

        nint Selector(string name)
        {
            fixed (byte* text = Text(name))
                return selector(text);
        }
    }

    private static byte[] Text(string name) => [.. System.Text.Encoding.ASCII.GetBytes(name), 0];
}
