using Rlgl = Raylib_cs.Rlgl;

namespace Tessik.Desktop;

/// <summary>
/// Keeps sprites and glyphs on a few large textures. Each is drawn when first shown, at exactly the size it has in the picture.
/// </summary>
internal sealed class DrawingPages
{
    private const int PageSize = 2048, MostPages = 8;

    private readonly Dictionary<Drawing, (uint Texture, Rect Uv)> places = [];
    private readonly List<GpuTexture> pages = [];
    private ShelfPacker shelves = new(PageSize);
    private float scale;
    private Task<Painted[]>? painting;

    /// <summary>Some drawings are being painted on other threads, and are not held yet.</summary>
    public bool IsPainting => painting != null;

    /// <summary>Starts over when the scale has changed or too much has piled up, and takes what has been painted since.</summary>
    public void BeginFrame(float newScale)
    {
        if (newScale != scale || pages.Count > MostPages)
        {
            scale = newScale;
            places.Clear();
            pages.ForEach(page => page.Dispose());
            pages.Clear();
        }
        if (painting is { IsCompleted: true })
        {
            foreach (var painted in painting.Result)
            {
                if (painted.Scale == scale && !Holds(painted.Drawing))
                    places[painted.Drawing] = Add(painted.Drawing, (painted.Picture, painted.Texels));
            }
            painting = null;
        }
    }

    public (uint Texture, Rect Uv) Find(Drawing drawing) =>
        places.TryGetValue(drawing, out var place) ? place : places[drawing] = Add(drawing, Paint(drawing, scale));

    public bool Holds(Drawing drawing) => places.ContainsKey(drawing);

    /// <summary>Paints the drawings side by side, since a panel that opens may bring dozens at once.</summary>
    public void AddAll(IReadOnlyList<Drawing> drawings)
    {
        foreach (var painted in PaintAll(Fresh(drawings), scale))
            places[painted.Drawing] = Add(painted.Drawing, (painted.Picture, painted.Texels));
    }

    /// <summary>
    /// Paints the drawings on other threads, to be held from the first picture after they are done. Those that a batch
    /// still at work does not cover wait for the next batch.
    /// </summary>
    public void PaintBehind(IReadOnlyList<Drawing> drawings)
    {
        if (painting != null)
            return;
        var (fresh, at) = (Fresh(drawings), scale);
        painting = Task.Run(() => PaintAll(fresh, at));
    }

    private Drawing[] Fresh(IReadOnlyList<Drawing> drawings)
    {
        var fresh = drawings.Where(drawing => !Holds(drawing)).Distinct().ToArray();
        // The typeface is loaded here, since only the game's thread may read content.
        if (Array.Exists(fresh, drawing => HasWords(drawing.Shapes)))
            _ = Font.Main;
        return fresh;
    }

    private static Painted[] PaintAll(Drawing[] drawings, float scale)
    {
        var painted = new Painted[drawings.Length];
        Parallel.For(0, drawings.Length, i =>
        {
            var (picture, texels) = Paint(drawings[i], scale);
            painted[i] = new Painted(drawings[i], scale, picture, texels);
        });
        return painted;
    }

    private static bool HasWords(List<Shape> shapes) => shapes.Exists(shape => shape.Text != "" || HasWords(shape.Shapes));

    private static (Texture Picture, PackedColor[] Texels) Paint(Drawing drawing, float scale)
    {
        var picture = drawing.Draw(Math.Min(scale, (PageSize - 2) / Math.Max(drawing.Size.X, drawing.Size.Y)));
        return (picture, WithRim(picture));
    }

    private unsafe (uint, Rect) Add(Drawing drawing, (Texture Picture, PackedColor[] Texels) painted)
    {
        FirstUse.Note($"drawing {drawing.Size.X:0}x{drawing.Size.Y:0}");
        var (width, height) = (painted.Picture.Width + 2, painted.Picture.Height + 2);
        var (x, y) = shelves.Place(width, height);
        if (pages.Count == 0 || y + height > PageSize)
        {
            pages.Add(new GpuTexture(PageSize, PageSize));
            shelves = new ShelfPacker(PageSize);
            (x, y) = shelves.Place(width, height);
        }
        fixed (PackedColor* pixels = painted.Texels)
            Rlgl.UpdateTexture(pages[^1].Id, x, y, width, height, Raylib_cs.PixelFormat.UncompressedR8G8B8A8, pixels);
        return (pages[^1].Id,
            new Rect(new Vector2(x + 1, y + 1) / PageSize, new Vector2(x + width - 1, y + height - 1) / PageSize));
    }

    private sealed record Painted(Drawing Drawing, float Scale, Texture Picture, PackedColor[] Texels);

    // Premultiplied, bottom row first, and with the edge pixels repeated once so that filtering never reaches a neighbour.
    private static PackedColor[] WithRim(Texture picture)
    {
        var texels = new PackedColor[(picture.Width + 2) * (picture.Height + 2)];
        var next = 0;
        for (var y = -1; y <= picture.Height; y++)
        {
            for (var x = -1; x <= picture.Width; x++, next++)
            {
                var color = picture.GetPixel(x, y);
                texels[next] = PackedColor.From((color * color.A).WithAlpha(color.A));
            }
        }
        return texels;
    }
}
