namespace Tessik.Engine;

/// <summary>The convex faces of one shape, in the shape's own space, before they are placed and painted.</summary>
internal sealed class Surface
{
    private const float Tiny = 1e-12f;

    public List<Vector3[]> Faces { get; } = [];

    /// <summary>Where a point lies between the shape's two colours; by height when absent.</summary>
    public Func<Vector3, float>? Blend { get; set; }

    /// <summary>Light comes through, so the underside is lit like the top.</summary>
    public bool IsThin { get; set; }

    /// <summary>Points outward, and is as long as twice the face's area.</summary>
    public static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    /// <summary>Adds a face whose corners run clockwise seen from outside. Repeated corners are dropped.</summary>
    public void Add(params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> distinct = stackalloc Vector3[corners.Length];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            if (Vector3.DistanceSquared(corners[i], corners[(i + 1) % corners.Length]) > Tiny)
                distinct[count++] = corners[i];
        }

        if (count >= 3)
            Faces.Add(distinct[..count].ToArray());
    }

    /// <summary>Adds a face in whichever order makes it look toward <paramref name="outward"/>.</summary>
    public void AddFacing(Vector3 outward, params Span<Vector3> corners)
    {
        if (Vector3.Dot(AreaNormal(corners), outward) < 0)
            corners.Reverse();
        Add(corners);
    }

    /// <summary>Joins each row of points to the next. Seen from outside, rows run left to right and are stacked upward.</summary>
    public void Stitch(IReadOnlyList<Vector3[]> rows)
    {
        for (var row = 1; row < rows.Count; row++)
        {
            Vector3[] low = rows[row - 1], high = rows[row];
            for (var i = 1; i < low.Length; i++)
                Add(low[i - 1], high[i - 1], high[i], low[i]);
        }
    }

    public void Move(Func<Vector3, Vector3> move)
    {
        foreach (var face in Faces)
        {
            for (var i = 0; i < face.Length; i++)
                face[i] = move(face[i]);
        }
    }

    /// <summary>Splits four-cornered faces along the shorter diagonal, so that bent ones are lit as two facets.</summary>
    public void Facet()
    {
        for (var i = Faces.Count - 1; i >= 0; i--)
        {
            if (Faces[i] is not [var a, var b, var c, var d])
                continue;
            if (Vector3.DistanceSquared(b, d) < Vector3.DistanceSquared(a, c))
                (a, b, c, d) = (b, c, d, a);
            Faces[i] = [a, b, c];
            Faces.Add([a, c, d]);
        }
    }

    public (Vector3 Min, Vector3 Max) Extent()
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var face in Faces)
        {
            foreach (var corner in face)
                (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
        }

        return (min, max);
    }
}
