using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Tessik.Desktop;

/// <summary>The system's own message box, for a windowed program that has no console to say why it stops.</summary>
[SupportedOSPlatform("windows")]
internal static partial class SystemDialog
{
    private const uint ErrorIcon = 0x10;

    public static void ShowError(string title, string text) => MessageBox(0, text, title, ErrorIcon);

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);
}
