namespace Tessik.Engine;

/// <summary>
/// A collider's volume in world space: an oriented box, or else every point within <see cref="Radius"/> of a segment
/// along <see cref="AxisY"/> (a capsule; a sphere when the segment has no length).
/// </summary>
internal readonly record struct Volume(
    bool IsBox, Vector3 Center, Vector3 AxisX, Vector3 AxisY, Vector3 AxisZ, Vector3 Half, float Radius)
{
    public static Volume Box(Vector3 center, Quaternion rotation, Vector3 half) => new(
        true, center, Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation),
        Vector3.Transform(Vector3.UnitZ, rotation), half, 0);

    public static Volume Capsule(Vector3 center, Vector3 axis, float halfSegment, float radius) =>
        new(false, center, default, axis, default, new Vector3(0, halfSegment, 0), radius);

    public static Volume Sphere(Vector3 center, float radius) => Capsule(center, Vector3.UnitY, 0, radius);

    public Vector3 Start => Center - AxisY * Half.Y;

    public Vector3 End => Center + AxisY * Half.Y;

    /// <summary>Half the size of the axis-aligned box around the shape.</summary>
    public Vector3 Extents =>
        Vector3.Abs(AxisX) * Half.X + Vector3.Abs(AxisY) * Half.Y + Vector3.Abs(AxisZ) * Half.Z + new Vector3(Radius);

    /// <summary>Half the shape's width where it is thinnest.</summary>
    public float Thickness => IsBox ? MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)) : Radius;

    public Volume Moved(Vector3 offset) => this with { Center = Center + offset };

    public Vector3 ToLocal(Vector3 direction) =>
        new(Vector3.Dot(direction, AxisX), Vector3.Dot(direction, AxisY), Vector3.Dot(direction, AxisZ));

    public Vector3 ToWorld(Vector3 direction) => AxisX * direction.X + AxisY * direction.Y + AxisZ * direction.Z;

    /// <summary>How far a point lies outside the surface (negative inside), and the way out.</summary>
    public Gap GapTo(Vector3 point)
    {
        var offset = point - Center;
        if (IsBox)
        {
            var gap = BoxGap(ToLocal(offset), Half);
            return gap with { Normal = ToWorld(gap.Normal) };
        }

        offset -= AxisY * Math.Clamp(Vector3.Dot(offset, AxisY), -Half.Y, Half.Y);
        var length = offset.Length();
        return new Gap(length - Radius, length > 1e-6f ? offset / length : Vector3.UnitX);
    }

    private static Gap BoxGap(Vector3 point, Vector3 half)
    {
        var outside = point - Vector3.Clamp(point, -half, half);
        var length = outside.Length();
        if (length > 1e-6f) return new Gap(length, outside / length);

        var inside = Vector3.Abs(point) - half;
        var face = inside.Y >= inside.X && inside.Y >= inside.Z ? 1 : inside.X >= inside.Z ? 0 : 2;
        var normal = Vector3.Zero;
        normal[face] = point[face] < 0 ? -1 : 1;
        return new Gap(inside[face], normal);
    }
}
