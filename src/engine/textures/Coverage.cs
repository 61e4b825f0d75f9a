/*
 * Rasterises contours into a box of per-pixel coverage, which Painter then tints and blends. The
 * constructor sizes the box around the contours, clipped to the picture, and Edges hands Fill and
 * Trace segments measured from the box's corner. Fill adds to the cells while Trace keeps the
 * larger value, so Fill must come before Trace, and Blur last, as it softens what is already
 * there.
 */
namespace Tessik.Engine;

/// <summary>How much of each pixel in a box an outline covers, from 0 to 1.</summary>
internal sealed class Coverage
{
    private const int SubRows = 5, BlurPasses = 3;

    private readonly List<Vector2[]> contours;
    private readonly float[] cells;

    /// <summary>An empty box around the contours, given in pixels, that reaches at most a margin beyond the picture.</summary>
    public Coverage(List<Vector2[]> contours, float margin, int pictureWidth, int pictureHeight)
    {
        this.contours = contours;
        var points = contours.SelectMany(contour => contour);
        // Trace reaches half a pixel past its distance, and the extra pixel leaves room for that.
        var reach = new Vector2(margin + 1);
        var min = Vector2.Max(points.Aggregate(Vector2.Min), Vector2.Zero) - reach;
        // Aggregate throws when there are no points. An outline far outside the picture gives a
        // negative extent, which becomes an empty box.
        var max = Vector2.Min(points.Aggregate(Vector2.Max), new Vector2(pictureWidth, pictureHeight)) + reach;
        (Left, Top) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
        (Width, Height) = (Math.Max(0, (int)max.X + 1 - Left), Math.Max(0, (int)max.Y + 1 - Top));
        cells = new float[Width * Height];
    }

    public int Left { get; }
    public int Top { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Takes picture coordinates, which must lie inside the box. The cap is needed because Fill's
    /// sums of fifths can round to just over 1.
    /// </summary>
    public float this[int x, int y] => Math.Min(cells[(y - Top) * Width + x - Left], 1);

    /// <summary>Covers the inside by the non-zero rule: exactly along each row, supersampled across rows.</summary>
    public void Fill()
    {
        var crossings = new List<(float X, int Winding)>?[Height * SubRows];
        foreach (var (from, to) in Edges(closed: true))
        {
            var first = Math.Max(0, (int)MathF.Ceiling(Math.Min(from.Y, to.Y) * SubRows - 0.5f));
            var end = Math.Min(crossings.Length, (int)MathF.Ceiling(Math.Max(from.Y, to.Y) * SubRows - 0.5f));
            for (var line = first; line < end; line++)
            {
                // Crossings beside the box move to its sides instead of being dropped, because
                // their winding still decides what is inside.
                var x = float.Lerp(from.X, to.X, ((line + 0.5f) / SubRows - from.Y) / (to.Y - from.Y));
                (crossings[line] ??= []).Add((Math.Clamp(x, 0, Width), to.Y > from.Y ? 1 : -1));
            }
        }
        for (var line = 0; line < crossings.Length; line++)
        {
            if (crossings[line] is { } found)
                FillLine(cells.AsSpan(line / SubRows * Width, Width), found);
        }
    }

    /// <summary>Covers everything within a distance of the outline.</summary>
    public void Trace(float distance, bool closed)
    {
        // Coverage fades to 0 over the last pixel of reach. A line thinner than a pixel is dimmed
        // instead: distance 0.25 peaks at 0.5.
        float reach = distance + 0.5f, strength = Math.Min(1, distance * 2);
        foreach (var (from, to) in Edges(closed))
        {
            var along = to - from;
            // The floor keeps a segment between two equal points from dividing by zero; it then
            // counts as a dot.
            var lengthSquared = Math.Max(along.LengthSquared(), 1e-6f);
            Vector2 min = Vector2.Min(from, to) - new Vector2(reach), max = Vector2.Max(from, to) + new Vector2(reach);
            for (var y = Math.Max(0, (int)min.Y); y < Math.Min(Height, max.Y); y++)
            {
                for (var x = Math.Max(0, (int)min.X); x < Math.Min(Width, max.X); x++)
                {
                    var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                    var gap = (offset - along * Math.Clamp(Vector2.Dot(offset, along) / lengthSquared, 0, 1)).Length();
                    ref var cell = ref cells[y * Width + x];
                    // Taking the maximum keeps joints between segments from adding up, and leaves
                    // a filled inside as it was.
                    cell = Math.Max(cell, Math.Min(reach - gap, strength));
                }
            }
        }
    }

    public void Blur(float distance)
    {
        // Repeated box averages approach a smooth bell shape. A distance of 8 gives radius 3, a
        // window of 7 cells.
        var radius = Math.Max(1, (int)MathF.Round(distance / BlurPasses));
        var sums = new float[Math.Max(Width, Height) + 1];
        for (var pass = 0; pass < BlurPasses; pass++)
        {
            for (var y = 0; y < Height; y++)
                Average(y * Width, 1, Width, radius, sums);
            for (var x = 0; x < Width; x++)
                Average(x, Width, Height, radius, sums);
        }
    }

    private void Average(int start, int stride, int count, int radius, float[] sums)
    {
        // Running totals are taken before any cell is overwritten, so averaging in place is sound
        // and costs the same for any radius. The first total stays 0.
        for (var i = 0; i < count; i++)
            sums[i + 1] = sums[i] + cells[start + i * stride];
        // The divisor stays whole where the window is cut off at an end, so cells beyond the box
        // count as empty.
        for (var i = 0; i < count; i++)
            cells[start + i * stride] =
                (sums[Math.Min(count, i + radius + 1)] - sums[Math.Max(0, i - radius)]) / (radius * 2 + 1);
    }

    private static void FillLine(Span<float> row, List<(float X, int Winding)> crossings)
    {
        crossings.Sort();
        var winding = 0;
        for (var i = 0; i + 1 < crossings.Count; i++)
        {
            winding += crossings[i].Winding;
            if (winding == 0)
                continue;
            float from = crossings[i].X, to = crossings[i + 1].X;
            // Each pixel gains its overlap with the span: from 2.25 to 4 adds 0.15 to pixel 2 and
            // 0.2 to pixel 3.
            for (var x = (int)from; x < to; x++)
                row[x] += (Math.Min(to, x + 1) - Math.Max(from, x)) / SubRows;
        }
    }

    private IEnumerable<(Vector2 From, Vector2 To)> Edges(bool closed)
    {
        var corner = new Vector2(Left, Top);
        foreach (var contour in contours)
        {
            for (var i = 0; i < contour.Length - (closed ? 0 : 1); i++)
                yield return (contour[i] - corner, contour[(i + 1) % contour.Length] - corner);
        }
    }
}
