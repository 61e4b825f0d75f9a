/*
 * Pictures are only gathered by Add; Save does the work and picks the form by their count. Several
 * are scaled into cells and filled row by row in the order they were added. The first picture sets
 * the size of every cell, so Save needs at least one.
 */
using Raylib_cs;

namespace Tessik.Tools;

/// <summary>Lays pictures of one size out in a grid, each with a caption. A lone picture is saved as it is.</summary>
public sealed class ContactSheet
{
    private const int FullWidth = 1920, Gap = 4, CaptionSize = 20;

    private readonly List<(string Caption, Texture Picture)> pictures = [];

    /// <summary>
    /// The smallest square that holds the count: 5 pictures get 3 columns, and so 2 rows.
    /// </summary>
    public static int ColumnsFor(int count) => (int)Math.Ceiling(Math.Sqrt(count));

    public void Add(string caption, Texture picture) => pictures.Add((caption, picture));

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (pictures is [var only])
        {
            File.WriteAllBytes(path, only.Picture.EncodePng());
            return;
        }

        var columns = ColumnsFor(pictures.Count);
        var first = pictures[0].Picture;
        // Two pictures of 1280 by 720 get cells of 960 by 540. Small pictures are not enlarged, as
        // a cell is at most as wide as the first.
        var width = Math.Min(first.Width, FullWidth / columns);
        var height = width * first.Height / first.Width;
        var sheet =
            Raylib.GenImageColor(columns * width, (pictures.Count + columns - 1) / columns * height, Raylib_cs.Color.Black);
        foreach (var (index, (caption, picture)) in pictures.Index())
        {
            var cell = new Rectangle(index % columns * width, index / columns * height, width - Gap, height - Gap);
            var image = Raylib.LoadImageFromMemory(".png", picture.EncodePng());
            Raylib.ImageDraw(ref sheet, image, new Rectangle(0, 0, image.Width, image.Height), cell, Raylib_cs.Color.White);
            Raylib.UnloadImage(image);
            // The black copy, one pixel off, keeps the white caption readable on a bright picture.
            Raylib.ImageDrawText(ref sheet, caption, (int)cell.X + 7, (int)cell.Y + 5, CaptionSize, Raylib_cs.Color.Black);
            Raylib.ImageDrawText(ref sheet, caption, (int)cell.X + 6, (int)cell.Y + 4, CaptionSize, Raylib_cs.Color.White);
        }

        // The result is kept so that the sheet's memory is freed before a failure is thrown.
        bool saved = Raylib.ExportImage(sheet, path);
        Raylib.UnloadImage(sheet);
        if (!saved)
            throw new IOException($"Could not write {path}.");
    }
}
