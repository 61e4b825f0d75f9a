namespace Tessik.Engine;

/// <summary>One character's advance and outline, in ems from the start of its baseline.</summary>
public sealed class Glyph
{
    /// <summary>The height above the baseline that reads as the middle of a line.</summary>
    public const float Middle = 0.37f;

    // Every glyph is drawn on a sheet of the same height, so that a whole line lands on the same pixel rows.
    private const float SheetHeight = 1.3f, Overhang = 0.15f;

    private readonly Dictionary<(float Size, float Grow), Drawing> drawings = [];

    public float Advance;
    public List<List<Vector2>> Contours = [];

    /// <summary>
    /// The glyph in white, fattened by a distance, on a sheet centred on the middle of its advance and of the line.
    /// </summary>
    public Drawing Draw(float size, float grow)
    {
        if (drawings.TryGetValue((size, grow), out var known))
            return known;
        return drawings[(size, grow)] = new Drawing
        {
            Size = new Vector2(Advance + Overhang * 2, SheetHeight) * size + new Vector2(grow * 2 + 2),
            Shapes = [new Shape { Contours = [.. Outline(-Advance / 2, size)], Grow = grow }],
        };
    }

    /// <summary>The outline with the pen at the given x, in ems, and the middle of the line at y = 0.</summary>
    internal IEnumerable<Vector2[]> Outline(float pen, float size) =>
        Contours.Select(contour => contour.Select(point => (point + new Vector2(pen, -Middle)) * size).ToArray());
}
