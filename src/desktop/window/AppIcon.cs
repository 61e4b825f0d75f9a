using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tessik.Desktop;

/// <summary>
/// The program's icon, drawn from its shapes at each size that desktops show, so that the small ones are as sharp as the large.
/// The window gets it at start; the Windows program carries the same pictures in a file made from them.
/// </summary>
public static class AppIcon
{
    public const string Path = "UI/AppIcon";

    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The Dock shows icons this large on a fine screen.</summary>
    private const int DockSize = 512;

    /// <summary>Straight-alpha RGBA, top row first.</summary>
    public static byte[] Draw(int size) => Picture(size).Pixels!;

    private static Texture Picture(int size)
    {
        var picture = Assets.Require<Texture>(Path);
        return new Drawing { Size = picture.Size, Shapes = picture.Shapes }.Draw(size / picture.Size.X);
    }

    /// <summary>
    /// Gives the window every size, for the title bar, the task switcher and the task bar to choose from. A window on macOS
    /// has no icon of its own, so there the Dock gets it.
    /// </summary>
    public static void ShowOnWindow()
    {
        if (OperatingSystem.IsMacOS())
            DockIcon.Show(Picture(DockSize).EncodePng());
        else
            GiveWindowEverySize();
    }

    private static unsafe void GiveWindowEverySize()
    {
        var pictures = Sizes.Select(Draw).ToArray();
        var handles = pictures.Select(picture => GCHandle.Alloc(picture, GCHandleType.Pinned)).ToArray();
        try
        {
            var images = Sizes.Select((size, i) => new Image
            {
                Data = (void*)handles[i].AddrOfPinnedObject(),
                Width = size,
                Height = size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }).ToArray();
            fixed (Image* first = images)
                Raylib.SetWindowIcons(first, images.Length);
        }
        finally
        {
            foreach (var handle in handles)
                handle.Free();
        }
    }
}
