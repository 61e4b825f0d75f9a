/*
 * Turns one widget's drawing calls into quads. Box, Sliced and Pie place their vertices through
 * Corner, which carries a fraction of an area to screen pixels and to the matching point of the
 * image. Quads are appended in call order, so later ones lie in front, and each takes the widget's
 * clip along unapplied.
 */
namespace Tessik.Engine;

/// <summary>Adds one widget's quads, given in its own space, to the draw list.</summary>
internal readonly struct Pen(List<Quad> quads, PlacedWidget placed)
{
    private const int PieSlices = 8;

    /// <summary>The widget's colour under its inherited tint, premultiplied. With no alpha left, it only adds light.</summary>
    public Vector4 Ink(Color color, bool additive = false)
    {
        var tinted = new Vector4(color.R, color.G, color.B, color.A) * placed.Tint;
        // White at alpha 0.5 becomes (0.5, 0.5, 0.5, 0.5), or (0.5, 0.5, 0.5, 0) when additive.
        return new Vector4(tinted.AsVector3() * tinted.W, additive ? 0 : tinted.W);
    }

    public void Box(object image, Rect area, Rect uv, Vector4 bottom, Vector4 top)
    {
        if (area.IsEmpty)
            return;
        quads.Add(new Quad(
            image,
            Corner(area, uv, new(0, 0), bottom), Corner(area, uv, new(1, 0), bottom),
            Corner(area, uv, new(1, 1), top), Corner(area, uv, new(0, 1), top),
            placed.Clip));
    }

    /// <summary>Stretches an image over an area, keeping its borders' thickness, and draws the part within `shown`.</summary>
    public void Sliced(object image, Rect area, Vector2 size, Vector4 border, Rect shown, Vector4 ink)
    {
        Vector2 low = new(border.X, border.Y), high = new(border.Z, border.W);
        // Borders too big for the area shrink to meet: 20 + 20 across a width of 30 gives 0.75, so
        // 15 each. The lower bound of one avoids dividing by zero without borders.
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];
        var shine = new Vector4(ink.AsVector3() * placed.Shine, 0);
        for (var slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            var cell = new Rect(lines[x].X, lines[y].Y, lines[x + 1].X, lines[y + 1].Y);
            var part = cell.Intersect(shown);
            if (part.IsEmpty)
                continue;
            var uv = new Rect(uvs[x].X, uvs[y].Y, uvs[x + 1].X, uvs[y + 1].Y);
            // Crops the image along with the cell, so a partial fill cuts the picture off instead
            // of squashing it.
            uv = new Rect(uv.At((part.Min - cell.Min) / cell.Size), uv.At((part.Max - cell.Min) / cell.Size));
            Box(image, part, uv, ink, ink);
            if (placed.Shine > 0)
                Box(image, part, uv, shine, shine);
        }
    }

    /// <summary>Draws a share of the image, swept anticlockwise from the top.</summary>
    public void Pie(object image, Rect area, float share, Vector4 ink)
    {
        var centre = Corner(area, Rect.Unit, new(0.5f), ink);
        // Each slice spans at most an eighth, so its outer edge stays on one side of the
        // rectangle. A share of 0.3 takes three slices, the last from 0.25 to 0.3.
        for (float from = 0; from < share; from += 1f / PieSlices)
        {
            var start = Corner(area, Rect.Unit, Rim(from), ink);
            var end = Corner(area, Rect.Unit, Rim(Math.Min(share, from + 1f / PieSlices)), ink);
            // The repeated corner folds the quad into a triangle.
            quads.Add(new Quad(image, centre, start, end, end, placed.Clip));
        }
    }

    private static Vector2 Rim(float share)
    {
        var direction = Shape.Direction(90 + share * 360);
        // Dividing by the larger component pushes the circle out to a square: an eighth gives (-1,
        // 1), which becomes (0, 1), the top left.
        return (direction / Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y)) + Vector2.One) / 2;
    }

    private QuadCorner Corner(Rect area, Rect uv, Vector2 fraction, Vector4 ink) =>
        new(Vector2.Transform(area.At(fraction), placed.ToScreen), uv.At(fraction), ink);
}
