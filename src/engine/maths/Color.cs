/*
 * Turns content nodes into colours and does arithmetic on them through Vector4. Read tries the
 * list forms, then three fixed names, then hex digits, and last the palette file, whose entry goes
 * through Read again. Nothing clamps the parts, so products may leave the 0 to 1 range.
 */
using System.Globalization;

namespace Tessik.Engine;

/// <summary>
/// A colour with parts from 0 to 1. In content: RRGGBB, RRGGBBAA, white, black, clear, a palette name, or a list of parts.
/// </summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    private const string PaletteFile = "palette.yaml";

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        hex = hex.TrimStart('#');
        // The length test rejects short forms such as fff, which do parse as numbers.
        var isValid = uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)
            && hex.Length is 6 or 8;
        // Six digits gain an opaque alpha: ff8000 becomes ff8000ff, so both lengths unpack by the
        // same shifts.
        bits = hex.Length == 6 ? bits << 8 | 0xff : bits;
        color = isValid ? FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits) : default;
        return isValid;
    }

    /// <summary>
    /// The two-item case recurses on its first item, so [white, 0.5] and [[1, 0, 0], 0.5] both
    /// work. Hex wins over the palette: an entry named facade is never looked up.
    /// </summary>
    public static Color Read(ContentNode node) => node switch
    {
        ListNode { Items: [var r, var g, var b] } => new(r.Number, g.Number, b.Number),
        ListNode { Items: [var color, var alpha] } => Read(color).WithAlpha(alpha.Number),
        ListNode => FromVector(node.As<Vector4>()),
        { Text: "white" } => White,
        { Text: "black" } => Black,
        { Text: "clear" } => Clear,
        _ => TryParse(node.Text, out var color) ? color : Read(FromPalette(node)),
    };

    /// <summary>
    /// A null file or entry becomes a fault on the node that used the name.
    /// </summary>
    private static ContentNode FromPalette(ContentNode name) =>
        Assets.Reading.Source.Parse(PaletteFile)?.AsMap()[name.Text] ?? throw name.Fault($"\"{name.Text}\" is not a colour");

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector() => new(R, G, B, A);
}
