using System.CommandLine;
using Tessik.Desktop;

namespace Tessik.Tools;

/// <summary>Makes the Windows program's icon file from the game's icon, and a sheet of its sizes to look at.</summary>
public static class IconVerb
{
    /// <summary>The file that the Windows program is built with.</summary>
    public static string ShippedFile =>
        Path.GetFullPath(Path.Combine(FolderSource.Shipped.Folder, "..", "src", "desktop", "Tessik.ico"));

    public static Command Create()
    {
        var output = new Option<FileInfo>("--out")
        {
            Description = "The icon file to write; the one that the program is built with when absent.",
        };
        var sheet = new Option<FileInfo?>("--sheet") { Description = "A PNG file showing every size, each one enlarged." };
        var command = new Command("icon", "Draw the program's icon into a Windows icon file.") { output, sheet };
        command.SetAction(line => Run(line.GetValue(output)?.FullName ?? ShippedFile, line.GetValue(sheet)?.FullName));
        return command;
    }

    /// <summary>The icon file as the game's icon gives it now. The game must have started, for its content.</summary>
    public static byte[] Make() => IcoFile.Make([.. AppIcon.Sizes.Select(size => (size, Picture(size).EncodePng()))]);

    private static int Run(string file, string? sheetFile)
    {
        using var save = new ScratchFolder();
        Runtime.Start(GameRun.Options(save.Path) with { FirstScene = null });
        File.WriteAllBytes(file, Make());
        Console.WriteLine($"{file}: {string.Join(", ", AppIcon.Sizes)}");
        if (sheetFile != null)
            File.WriteAllBytes(sheetFile, Sheet().EncodePng());
        return 0;
    }

    private static Texture Picture(int size)
    {
        var picture = new Texture(size, size);
        picture.SetPixels(AppIcon.Draw(size));
        return picture;
    }

    /// <summary>Each size enlarged to 256, on a light and on a dark ground.</summary>
    private static Texture Sheet()
    {
        const int Cell = 256, Gap = 8;
        var sizes = AppIcon.Sizes;
        var sheet = new Texture((Cell + Gap) * sizes.Length + Gap, 2 * (Cell + Gap) + Gap);
        for (var row = 0; row < 2; row++)
        {
            for (var i = 0; i < sizes.Length; i++)
            {
                var small = Picture(sizes[i]);
                int left = Gap + i * (Cell + Gap), bottom = Gap + row * (Cell + Gap);
                var ground = row == 0 ? new Color(0.93f, 0.93f, 0.93f) : new Color(0.12f, 0.12f, 0.14f);
                for (var y = 0; y < Cell; y++)
                {
                    for (var x = 0; x < Cell; x++)
                    {
                        var pixel = small.GetPixel(x * sizes[i] / Cell, y * sizes[i] / Cell);
                        sheet.SetPixel(left + x, bottom + y, Color.Lerp(ground, pixel with { A = 1 }, pixel.A));
                    }
                }
            }
        }
        return sheet;
    }
}
