/*
 * Turns a glyph's entry in the font data into polygons, in font units that Read later divides by
 * unitsPerEm. ReadOutline finds the entry and hands it to ReadSimple, which decodes the points and
 * has Flatten replace curves by straight pieces, or to ReadComposite, which calls ReadOutline
 * again for each part and places the result. The readers walk a cursor through data, so fields
 * must be read in file order.
 */
namespace Tessik.Engine;

internal sealed partial class TrueTypeFile
{
    private const int CurveSteps = 5, GlyphHeaderSize = 10;

    // Flags of a point. Those for y are those for x shifted left by one.
    private const int OnCurve = 1, ShortX = 2, Repeats = 8, SameOrPositiveX = 16;

    // Flags of one part of a composite glyph.
    private const int WordOffsets = 1, UniformScale = 8, MoreParts = 32, SeparateScales = 64, FullMatrix = 128;

    private List<Vector2[]> ReadOutline(int index)
    {
        var start = Locate(index);
        // Equal neighbouring offsets mean a glyph without an outline, such as a space, which has
        // no header to read.
        if (start == Locate(index + 1))
            return [];
        var contourCount = I16(start);
        return contourCount < 0 ? ReadComposite(start + GlyphHeaderSize) : ReadSimple(start + GlyphHeaderSize, contourCount);
    }

    /// <summary>
    /// A zero format field in "head" means two-byte entries holding half the offset, so 100 stands
    /// for byte 200; otherwise four-byte entries hold it whole.
    /// </summary>
    private int Locate(int index) =>
        tables["glyf"] + (I16(tables["head"] + 50) == 0 ? U16(tables["loca"] + index * 2) * 2 : I32(tables["loca"] + index * 4));

    private List<Vector2[]> ReadSimple(int start, int contourCount)
    {
        // The file stores each contour's last point, so 3 and 7 become the bounds 0, 4, 8 and the
        // slices 0..4 and 4..8.
        int[] ends = [0, .. Enumerable.Range(0, contourCount).Select(i => U16(start + i * 2) + 1)];
        var at = start + contourCount * 2;
        at += 2 + U16(at);
        List<byte> flags = [];
        while (flags.Count < ends[^1])
        {
            // A repeating flag is followed by a count of extra copies: 3 there makes four flags.
            var flag = data[at++];
            flags.AddRange(Enumerable.Repeat(flag, (flag & Repeats) != 0 ? 1 + data[at++] : 1));
        }
        // The x values of all points precede the y values, so the shared cursor must pass through
        // xs first.
        int[] xs = ReadAxis(ref at, flags, 0), ys = ReadAxis(ref at, flags, 1);
        var points = flags.Select((flag, i) => (new Vector2(xs[i], ys[i]), (flag & OnCurve) != 0)).ToArray();
        return [.. ends.Zip(ends.Skip(1), (from, to) => Flatten(points[from..to]).ToArray())];
    }

    private int[] ReadAxis(ref int at, List<byte> flags, int axis)
    {
        var values = new int[flags.Count];
        for (int i = 0, value = 0; i < values.Length; i++)
        {
            // Values are differences from the previous point. For a one-byte difference this bit
            // means plus; without ShortX it means no change and no stored bytes.
            var same = (flags[i] & (SameOrPositiveX << axis)) != 0;
            if ((flags[i] & (ShortX << axis)) != 0)
                value += same ? data[at++] : -data[at++];
            else if (!same)
                value += I16((at += 2) - 2);
            values[i] = value;
        }
        return values;
    }

    private static IEnumerable<Vector2> Flatten((Vector2 At, bool OnCurve)[] points)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var (control, onCurve) = points[i];
            if (onCurve)
            {
                yield return control;
                continue;
            }
            Vector2 from = End(points[(i + points.Length - 1) % points.Length]), to = End(points[(i + 1) % points.Length]);
            // Step 0 would repeat the point before. From (0, 0) by control (10, 0) to (10, 10),
            // step 1 has t = 0.2 and gives (3.6, 0.4).
            for (float step = 1; step <= CurveSteps; step++)
            {
                var t = step / CurveSteps;
                yield return Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
            }

            // Two control points in a row imply a point of the curve halfway between them.
            Vector2 End((Vector2 At, bool OnCurve) next) => next.OnCurve ? next.At : (next.At + control) / 2;
        }
    }

    private List<Vector2[]> ReadComposite(int at)
    {
        List<Vector2[]> contours = [];
        for (var flags = MoreParts; (flags & MoreParts) != 0;)
        {
            flags = U16(at);
            var part = ReadOutline(U16(at + 2));
            var wide = (flags & WordOffsets) != 0;
            Vector2 offset = wide ? new(I16(at + 4), I16(at + 6)) : new((sbyte)data[at + 4], (sbyte)data[at + 5]);
            at += wide ? 8 : 6;
            var matrix = Matrix3x2.Identity;
            if ((flags & UniformScale) != 0)
                matrix = Matrix3x2.CreateScale(Next());
            else if ((flags & SeparateScales) != 0)
                matrix = Matrix3x2.CreateScale(Next(), Next());
            else if ((flags & FullMatrix) != 0)
                matrix = new Matrix3x2(Next(), Next(), Next(), Next(), 0, 0);
            // The matrix applies before the offset, so the offset itself is not scaled.
            contours.AddRange(
                part.Select(contour => Array.ConvertAll(contour, point => Vector2.Transform(point, matrix) + offset)));
        }
        return contours;

        // Reads a signed fixed-point number, 8192 being 0.5, and moves the cursor past it.
        float Next() => I16((at += 2) - 2) / 16384f;
    }
}
