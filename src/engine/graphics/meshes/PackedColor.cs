/*
 * Converts colours between floats and bytes; both From overloads end in the Vector4 one.
 */
namespace Tessik.Engine;

/// <summary>A colour in four bytes, red first.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static readonly PackedColor White = new(255, 255, 255, 255);

    public static PackedColor From(Color color) => From(new Vector4(color.R, color.G, color.B, color.A));

    public static PackedColor From(Vector4 color)
    {
        // The cast drops fractions, so adding a half rounds: 0.5 becomes 127.5 + 0.5 = 128.
        // Clamping first keeps the result within a byte.
        var scaled = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }

    public Vector4 ToVector() => new Vector4(R, G, B, A) * (1f / 255);
}
