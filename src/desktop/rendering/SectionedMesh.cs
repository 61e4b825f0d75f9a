namespace Tessik.Desktop;

/// <summary>A mesh on the graphics card, sliced along its length so that only the slices in view are drawn.</summary>
sealed class SectionedMesh : IDisposable
{
    const float SliceLength = 2.5f;

    /// <summary>Faces that look this far toward +z cannot be seen by a narrow view along +z.</summary>
    const float AwayFacing = 0.55f;

    readonly GeometryBuffer buffer = new();
    readonly List<Section> sections = [];

    public SectionedMesh(MeshData mesh)
    {
        var indices = new List<int>(mesh.Indices.Length);
        var size = mesh.Max - mesh.Min;
        var axis = size.Y > size.X ? 1 : 0;
        var slices = Enumerable.Range(0, mesh.TriangleCount).GroupBy(triangle => SliceOf(mesh, triangle, axis));
        foreach (var slice in slices.OrderBy(slice => slice.Key))
        {
            var section = new Section(indices.Count, 0, new(float.MaxValue), new(float.MinValue), slice.Key.Away);
            foreach (var triangle in slice)
            {
                foreach (var index in mesh.Indices.AsSpan(triangle * 3, 3))
                {
                    indices.Add(index);
                    section = section.Including(mesh.Vertices[index].Position);
                }
            }

            sections.Add(section);
        }

        buffer.Upload(mesh.Vertices, [.. indices], Gl.StaticDraw);
    }

    /// <summary>Draws each unbroken run of sections in view with one call. A single gap is cheaper drawn than skipped.</summary>
    public void Draw(in Frustum view, bool skipAwayFacing)
    {
        const int gapWorthSkipping = 450;
        int first = 0, end = 0;
        foreach (var section in sections)
        {
            if ((skipAwayFacing && section.Away) || !view.Touches(section.Min, section.Max))
                continue;
            if (end == 0 || section.First - end > gapWorthSkipping)
            {
                buffer.Draw(first, end - first);
                first = section.First;
            }

            end = section.First + section.Count;
        }

        buffer.Draw(first, end - first);
    }

    public void Dispose() => buffer.Dispose();

    static (bool Away, int Slice) SliceOf(MeshData mesh, int triangle, int axis)
    {
        Vector3 a = Corner(0), b = Corner(1), c = Corner(2);
        var normal = Vector3.Cross(b - a, c - a);
        return (normal.Z > AwayFacing * normal.Length(), (int)MathF.Floor((a + b + c)[axis] / 3 / SliceLength));

        Vector3 Corner(int offset) => mesh.Vertices[mesh.Indices[triangle * 3 + offset]].Position;
    }

    readonly record struct Section(int First, int Count, Vector3 Min, Vector3 Max, bool Away)
    {
        public Section Including(Vector3 point) =>
            this with { Count = Count + 1, Min = Vector3.Min(Min, point), Max = Vector3.Max(Max, point) };
    }
}
