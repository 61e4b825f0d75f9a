namespace Tessik.Game.Gameplay;

/// <summary>
/// An upright box of a solid: the solid's own box when it stands square, or, for a solid turned in the plane of play such
/// as a ramp, one of the narrow boxes that follow its slope, which its bounds alone would make a wall as high as its top.
/// </summary>
public readonly record struct SolidBox(Bounds Box, Collider Piece)
{
    /// <summary>The width of the boxes along a slope.</summary>
    private const float Width = 0.25f;

    /// <summary>Corners closer across than this stand square.</summary>
    private const float Square = 1e-3f;

    /// <summary>No slope is cut into more boxes than this; past it the bounds stand for the whole.</summary>
    private const int MostSlices = 4096;

    public static IEnumerable<SolidBox> Of(Collider collider)
    {
        var box = collider.Bounds;
        if (collider is not BoxCollider square || Corners(square) is not { } corners
            || corners.All(corner => MathF.Abs(corner.X - box.Min.X) < Square || MathF.Abs(corner.X - box.Max.X) < Square)
            || box.Size.X / Width > MostSlices)
        {
            return [new SolidBox(box, collider)];
        }
        var count = (int)MathF.Ceiling(box.Size.X / Width);
        return Enumerable.Range(0, count).Select(slice =>
        {
            var (from, to) = (box.Min.X + (slice * box.Size.X / count), box.Min.X + ((slice + 1) * box.Size.X / count));
            var (low, high) = Across(corners, from, to);
            return new SolidBox(new Bounds(new Vector3(from, low, box.Min.Z), new Vector3(to, high, box.Max.Z)), collider);
        });
    }

    /// <summary>The face in the plane of play, corner after corner round it; null unless it is turned about z alone.</summary>
    private static Vector2[]? Corners(BoxCollider box)
    {
        var half = box.Size / 2;
        Vector2 Corner(float x, float y) => box.Owner.ToWorld(box.Center + new Vector3(x * half.X, y * half.Y, 0)).XY();
        var depth = box.Owner.ToWorld(box.Center + new Vector3(0, 0, half.Z)) - box.Owner.ToWorld(box.Center);
        return MathF.Abs(depth.X) + MathF.Abs(depth.Y) > Square
            ? null
            : [Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)];
    }

    /// <summary>The lowest and highest points of the face between two places across.</summary>
    private static (float Low, float High) Across(Vector2[] corners, float from, float to)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var (a, b) in corners.Zip(corners.Skip(1).Append(corners[0])))
        {
            foreach (var x in (ReadOnlySpan<float>)[from, to, a.X, b.X])
            {
                if (x < MathF.Min(a.X, b.X) - Square || x > MathF.Max(a.X, b.X) + Square || x < from - Square || x > to + Square)
                    continue;
                var y = MathF.Abs(b.X - a.X) < Square ? MathF.Max(a.Y, b.Y) : a.Y + ((b.Y - a.Y) * (x - a.X) / (b.X - a.X));
                var y2 = MathF.Abs(b.X - a.X) < Square ? MathF.Min(a.Y, b.Y) : y;
                (low, high) = (MathF.Min(low, y2), MathF.Max(high, y));
            }
        }
        return (low, high);
    }
}
