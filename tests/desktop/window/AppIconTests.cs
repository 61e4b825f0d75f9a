/*
 * Compares AppIcon's drawings with two places that carry them: the icon property of the running
 * game's window, and the shipped icon file. For the first, a child process opens the window on a
 * virtual screen, xdotool finds it, and Xlib calls read the property, which Pictures splits and
 * reorders to RGBA. For the second, the test walks the file's directory and decodes each PNG with
 * Raylib. Both ways end in raw RGBA bytes, the form in which Draw's result is compared.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tessik.Desktop;
using Tessik.Tools;

namespace Tessik.Tests.Desktop;

/// <summary>The program's icon, in the real window and in the Windows program's icon file.</summary>
public sealed partial class AppIconTests : EngineTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [Fact]
    public void TheWindowOffersTheIconAtEverySize()
    {
        using var screen = new VirtualScreen();
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data", Path.Combine(DataFolder, "save")])
            {
                Environment = { ["DISPLAY"] = screen.Name },
            })!;
        try
        {
            var offered = WindowIcons(screen.Name);
            Assert.Equal(AppIcon.Sizes, offered.Keys);
            foreach (var size in AppIcon.Sizes)
                Assert.Equal(AppIcon.Draw(size), offered[size]);
        }
        finally
        {
            // Runs even when a check fails, and before the screen under the game is disposed.
            game.Kill();
            game.WaitForExit();
        }
    }

    [Fact]
    public void TheIconFileHoldsTheIconAsItIsDrawnNow()
    {
        var file = File.ReadAllBytes(IconVerb.ShippedFile);
        // An icon file opens with a 6-byte header whose last two bytes are the number of pictures;
        // 16-byte entries follow, so the third entry starts at 6 + 2 * 16 = 38.
        var count = BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(4));
        var sizes = new List<int>();
        for (var entry = 0; entry < count; entry++)
        {
            var fields = file.AsSpan(6 + entry * 16);
            // The width has one byte, in which 0 stands for 256.
            var size = fields[0] == 0 ? 256 : fields[0];
            // Each entry ends with the picture's length in bytes and its offset from the start of
            // the file.
            var (length, start) =
                (BinaryPrimitives.ReadInt32LittleEndian(fields[8..]), BinaryPrimitives.ReadInt32LittleEndian(fields[12..]));
            Assert.True(Decode(file.AsSpan(start, length)) == Convert.ToHexString(AppIcon.Draw(size)),
                $"The {size}-pixel picture of {IconVerb.ShippedFile} is not the icon as it is drawn now: run scripts/dev icon.");
            sizes.Add(size);
        }

        // Holds the file to the same sizes in the same order, so a missing or extra picture fails
        // too.
        Assert.Equal(AppIcon.Sizes, sizes);
    }

    private static unsafe string Decode(ReadOnlySpan<byte> png)
    {
        var image = Raylib.LoadImageFromMemory(".png", png.ToArray());
        try
        {
            // The length below counts four bytes to a pixel, which is right for this format only.
            Assert.Equal(PixelFormat.UncompressedR8G8B8A8, image.Format);
            // Copies the pixels into a string while Raylib's memory is still valid, as the finally
            // block frees it.
            return Convert.ToHexString(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>The pictures that the game's window offers the desktop, by size, as straight-alpha RGBA.</summary>
    private static Dictionary<int, byte[]> WindowIcons(string displayName)
    {
        var display = XOpenDisplay(displayName);
        try
        {
            var window = FindWindow(displayName);
            var property = XInternAtom(display, "_NET_WM_ICON", false);
            // The window can be visible before its icon is set, so an empty property means another
            // try after 200 ms until Patience runs out.
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(200))
            {
                if (ReadNumbers(display, window, property) is [_, ..] numbers)
                    return Pictures(numbers);
            }
            throw new TimeoutException("The window never offered an icon.");
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    private static nint FindWindow(string displayName)
    {
        // With --sync, xdotool itself waits for a matching window. Its answer must be a single
        // number to parse, so exactly one window may match.
        var start = new ProcessStartInfo("xdotool", "search --sync --onlyvisible --name ^Tessik$")
        {
            Environment = { ["DISPLAY"] = displayName },
            RedirectStandardOutput = true,
        };
        using var xdotool = Process.Start(start)!;
        Assert.True(xdotool.WaitForExit(Patience), "The window never opened.");
        return nint.Parse(xdotool.StandardOutput.ReadToEnd().Trim());
    }

    // Each number of a 32-bit property comes as a C long.
    private static unsafe uint[] ReadNumbers(nint display, nint window, nint property)
    {
        // Asks for the whole property from offset 0, in units of 32 bits, and type 0 accepts any
        // type.
        XGetWindowProperty(display, window, property, 0, int.MaxValue / 4, false, 0, out _, out var format, out var count, out _,
            out var data);
        try
        {
            // A property that is not there yet has format 0 and gives an empty array, which keeps
            // WindowIcons waiting.
            var numbers = format == 32 ? new ReadOnlySpan<nint>((void*)data, (int)count).ToArray() : [];
            return [.. numbers.Select(number => (uint)number)];
        }
        finally
        {
            // Xlib allocated the buffer, so it must be given back through XFree, after the numbers
            // are copied out.
            if (data != 0)
                XFree(data);
        }
    }

    /// <summary>Splits the property, in which each picture is its width, its height and its pixels as ARGB.</summary>
    private static Dictionary<int, byte[]> Pictures(uint[] numbers)
    {
        var pictures = new Dictionary<int, byte[]>();
        // Steps over the two size fields and the pixels: a 2 by 2 picture takes 6 numbers, so the
        // next starts 6 further on.
        for (var at = 0; at < numbers.Length; at += 2 + (int)(numbers[at] * numbers[at + 1]))
        {
            var pixels = numbers.AsSpan(at + 2, (int)(numbers[at] * numbers[at + 1]));
            var rgba = new byte[pixels.Length * 4];
            // Moves alpha from the front to the back: 80FF4020 becomes the bytes FF, 40, 20, 80.
            for (var i = 0; i < pixels.Length; i++)
                (rgba[4 * i], rgba[4 * i + 1], rgba[4 * i + 2], rgba[4 * i + 3]) =
                    ((byte)(pixels[i] >> 16), (byte)(pixels[i] >> 8), (byte)pixels[i], (byte)(pixels[i] >> 24));
            pictures[(int)numbers[at]] = rgba;
        }
        return pictures;
    }

    private const string X11 = "libX11.so.6";

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    /// <summary>
    /// The C longs and window and atom ids are passed as nint, which matches their size on 64-bit
    /// Linux.
    /// </summary>
    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length,
        [MarshalAs(UnmanagedType.Bool)] bool delete, nint type, out nint actualType, out int actualFormat, out nint count,
        out nint bytesAfter, out nint data);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
