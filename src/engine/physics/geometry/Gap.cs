namespace Tessik.Engine;

/// <summary>The distance between two shapes, negative when they overlap, and the direction that moves the first clear.</summary>
internal readonly record struct Gap(float Distance, Vector3 Normal)
{
    private const int Bisections = 16;

    public static Gap Between(in Volume a, in Volume b)
    {
        if (!a.IsBox) return FromCapsule(a, b);
        if (b.IsBox) return BetweenBoxes(a, b);
        var reverse = FromCapsule(b, a);
        return reverse with { Normal = -reverse.Normal };
    }

    // The distance to a convex shape is convex along the capsule's core, so the sign of its slope leads to the least.
    private static Gap FromCapsule(in Volume capsule, in Volume other)
    {
        Vector3 low = capsule.Start, high = capsule.End;
        var gap = other.GapTo(low);
        if (capsule.Half.Y > 0 && Vector3.Dot(gap.Normal, capsule.AxisY) < 0)
        {
            gap = other.GapTo(high);
            for (var i = Vector3.Dot(gap.Normal, capsule.AxisY) > 0 ? 0 : Bisections; i < Bisections; i++)
            {
                var middle = (low + high) / 2;
                gap = other.GapTo(middle);
                var slope = Vector3.Dot(gap.Normal, capsule.AxisY);
                if (MathF.Abs(slope) < 1e-4f) break;
                if (slope < 0) low = middle;
                else high = middle;
            }
        }

        return gap with { Distance = gap.Distance - capsule.Radius };
    }

    // Separating axes. Apart, the result may fall short of the true distance; overlapping, it is exact.
    private static Gap BetweenBoxes(in Volume a, in Volume b)
    {
        var widest = new Gap(float.NegativeInfinity, Vector3.UnitY);
        ReadOnlySpan<Vector3> ofA = [a.AxisY, a.AxisX, a.AxisZ], ofB = [b.AxisY, b.AxisX, b.AxisZ];
        foreach (var axis in ofB) Widen(ref widest, a, b, axis);
        foreach (var axis in ofA)
        {
            Widen(ref widest, a, b, axis);
            foreach (var other in ofB)
            {
                var across = Vector3.Cross(axis, other);
                if (across.LengthSquared() > 1e-4f) Widen(ref widest, a, b, Vector3.Normalize(across));
            }
        }

        return widest;
    }

    private static void Widen(ref Gap widest, in Volume a, in Volume b, Vector3 axis)
    {
        var apart = Vector3.Dot(a.Center - b.Center, axis);
        var reach = Vector3.Dot(Vector3.Abs(a.ToLocal(axis)), a.Half) + Vector3.Dot(Vector3.Abs(b.ToLocal(axis)), b.Half);
        var distance = MathF.Abs(apart) - reach;
        if (distance > widest.Distance + 1e-5f) widest = new Gap(distance, apart < 0 ? -axis : axis);
    }
}
