namespace Kestrane;

/// <summary>Fixed-point numbers with a given count of fractional bits. Values out of range wrap round.</summary>
public static class Fixed
{
    public static byte ToFixed8(float value, int bits) => unchecked((byte)Scaled(value, bits));

    public static float FromFixed8(byte value, int bits) => value / Scale(bits);

    public static short ToFixed16(float value, int bits) => unchecked((short)Scaled(value, bits));

    public static float FromFixed16(short value, int bits) => value / Scale(bits);

    private static float Scale(int bits) => 1 << bits;

    private static int Scaled(float value, int bits) => (int)(value * Scale(bits));
}
