namespace Tessik.Engine;

/// <summary>A ray, or a sphere pushed along one.</summary>
internal readonly record struct Sweep(Vector3 Origin, Vector3 Direction, float Length, float Radius)
{
    private const float Tolerance = 1e-4f;
    private const float GrazeDepth = 0.01f;
    private const int MaxAdvances = 24;

    /// <summary>Where the sweep first meets the shape; false when it misses, starts inside or only grazes a face.</summary>
    public bool Hits(in Volume shape, out float distance, out Vector3 normal)
    {
        // A convex shape lies wholly behind its nearest tangent plane, so advancing to that plane never overshoots.
        distance = 0;
        var gap = shape.GapTo(Origin);
        normal = gap.Normal;
        if (gap.Distance < Radius) return false;

        for (var i = 0; i < MaxAdvances; i++)
        {
            var approach = -Vector3.Dot(Direction, gap.Normal);
            if (approach < 1e-5f) return false;
            distance += (gap.Distance - Radius) / approach;
            if (distance > Length) return false;
            normal = gap.Normal;
            gap = shape.GapTo(Origin + Direction * distance);
            if (gap.Distance > Tolerance || !shape.IsBox) normal = gap.Normal;
            if (gap.Distance - Radius < Tolerance) break;
        }

        return !shape.IsBox || !Grazes(shape);
    }

    // Running along a face that points up is a graze. Running down along a side is not, or rays would slip through seams.
    private bool Grazes(in Volume box)
    {
        Vector3 origin = box.ToLocal(Origin - box.Center), direction = box.ToLocal(Direction);
        var up = box.ToLocal(Vector3.UnitY);
        for (var axis = 0; axis < 3; axis++)
        {
            var alongFloor = MathF.Abs(direction[axis]) < 1e-4f && MathF.Abs(up[axis]) > 0.7f;
            if (alongFloor && origin[axis] * MathF.Sign(up[axis]) > box.Half[axis] + Radius - GrazeDepth) return true;
        }

        return false;
    }
}
