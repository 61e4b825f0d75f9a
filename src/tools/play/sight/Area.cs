/*
 * Turns 3D bounds into flat rectangles, dropping depth, so that places can be compared, shifted
 * and merged.
 */
namespace Tessik.Tools;

/// <summary>A rectangle in the plane of play.</summary>
internal readonly record struct Area(float Left, float Bottom, float Right, float Top)
{
    public Vector2 Center => new((Left + Right) / 2, (Bottom + Top) / 2);

    public static Area Of(Bounds bounds) => new(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y);

    /// <summary>
    /// The comparisons are strict: areas that share only an edge do not overlap, but a point, as an
    /// area of no size, overlaps one that it lies inside.
    /// </summary>
    public bool Overlaps(Area other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Area Moved(Vector2 by) => new(Left + by.X, Bottom + by.Y, Right + by.X, Top + by.Y);

    public Area Grown(float by) => new(Left - by, Bottom - by, Right + by, Top + by);

    public Area Including(Area other) => new(
        MathF.Min(Left, other.Left), MathF.Min(Bottom, other.Bottom), MathF.Max(Right, other.Right), MathF.Max(Top, other.Top));
}
