namespace Tessik.Engine;

/// <summary>Repeatable randomness for shapes. It never draws on the game's own random numbers.</summary>
internal static class Noise
{
    /// <summary>A number in [-1, 1] that depends on nothing but the arguments.</summary>
    public static float Hash(int x, int y, int seed)
    {
        var bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)seed * 0xC2B2AE3D;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return ((bits ^ bits >> 15) & 0xFFFF) / 32767.5f - 1;
    }

    /// <summary>The same offset for the same point, so that faces which share a corner stay joined.</summary>
    public static Vector3 Offset(Vector3 point, int seed)
    {
        var key = Key(point);
        return new Vector3(Hash(key, 1, seed), Hash(key, 2, seed), Hash(key, 3, seed));
    }

    public static int Key(Vector3 point)
    {
        var cell = Vector3.Round(point * 499);
        return (int)cell.X * 73856093 + (int)cell.Y * 19349663 + (int)cell.Z * 83492791;
    }

    /// <summary>Rolling values in [-1, 1], about one hill a unit.</summary>
    public static float Hills(float x, float y, int seed)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float across = Ease(x - column), along = Ease(y - row);
        return float.Lerp(
            float.Lerp(Hash(column, row, seed), Hash(column + 1, row, seed), across),
            float.Lerp(Hash(column, row + 1, seed), Hash(column + 1, row + 1, seed), across),
            along);
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
