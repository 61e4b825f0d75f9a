namespace Tessik.Engine;

/// <summary>Directions and small operations on vectors. x is right, y is up, +z is away from the camera.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => new(-1, 0, 0);

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => new(0, -1, 0);

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => new(0, 0, -1);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is var length && length > Tiny ? v / length : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 v) => v.Length() is var length && length > Tiny ? v / length : Vector2.Zero;

    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The part of <paramref name="v"/> that lies along <paramref name="axis"/>.</summary>
    public static Vector3 Along(this Vector3 v, Vector3 axis)
    {
        var unit = axis.Normalized();
        return unit * Vector3.Dot(v, unit);
    }

    /// <summary>The part of <paramref name="v"/> that is perpendicular to <paramref name="axis"/>.</summary>
    public static Vector3 Across(this Vector3 v, Vector3 axis) => v - v.Along(axis);

    public static Vector3 ClampedTo(this Vector3 v, float maxLength) => v.Length() > maxLength ? v.Normalized() * maxLength : v;

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.Rad2Deg;

    /// <summary>Divides part by part; a zero divisor gives zero.</summary>
    public static Vector3 DividedBy(this Vector3 v, Vector3 by) =>
        new(by.X == 0 ? 0 : v.X / by.X, by.Y == 0 ? 0 : v.Y / by.Y, by.Z == 0 ? 0 : v.Z / by.Z);
}
