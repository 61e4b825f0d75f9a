/*
 * Pairs a vertex buffer with an index buffer under one vertex array, which remembers how the bytes
 * of a corner map to shader inputs. The constructor fixes that layout, an upload replaces the
 * contents of both buffers, and Draw sends a range of indices as triangles. The upload's corner
 * type has to match the layout chosen at construction, because the stride is set only there.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Tessik.Desktop;

/// <summary>Vertices and their triangles on the graphics card.</summary>
internal sealed unsafe class GeometryBuffer : IDisposable
{
    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer = Gl.NewName(Gl.GenBuffers), indexBuffer = Gl.NewName(Gl.GenBuffers);

    /// <param name="positionsOnly">
    /// Each corner is only a <see cref="Vector3"/>, which is all that a depth pass reads: a quarter of the room of a whole
    /// <see cref="Vertex"/>.
    /// </param>
    public GeometryBuffer(bool positionsOnly = false)
    {
        // An attribute records the vertex buffer that is bound when it is described, so binding
        // comes first.
        Bind();
        if (positionsOnly)
        {
            Describe(0, 3, Gl.Float, sizeof(Vector3), 0);
            return;
        }

        Describe(0, nameof(Vertex.Position), 3, Gl.Float);
        Describe(1, nameof(Vertex.Normal), 3, Gl.Float);
        Describe(2, nameof(Vertex.Uv), 2, Gl.Float);
        // Four bytes that the shader reads as fractions: 255 arrives as 1.0.
        Describe(3, nameof(Vertex.Color), 4, Gl.UnsignedByte);
        Describe(4, nameof(Vertex.Emission), 4, Gl.UnsignedByte);
        Describe(5, nameof(Vertex.Sway), 1, Gl.Float);
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, uint usage) =>
        Upload<Vertex>(vertices, indices, usage);

    /// <summary>For a buffer of positions only.</summary>
    public void Upload(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices, uint usage) =>
        Upload<Vector3>(positions, indices, usage);

    public void Draw(int firstIndex, int indexCount)
    {
        // Leaves the counters alone when there is nothing to draw.
        if (indexCount == 0)
            return;
        Rlgl.EnableVertexArray(layout);
        // The offset is in bytes, so a first index of 6 becomes 24.
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
        Gpu.DrawCalls++;
        Gpu.Triangles += indexCount / 3;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private void Upload<T>(ReadOnlySpan<T> corners, ReadOnlySpan<int> indices, uint usage) where T : unmanaged
    {
        Bind();
        fixed (T* data = corners)
            Gl.BufferData(Gl.VertexBuffer, corners.Length * sizeof(T), data, usage);
        fixed (int* data = indices)
            Gl.BufferData(Gl.IndexBuffer, indices.Length * sizeof(int), data, usage);
    }

    private void Bind()
    {
        // The vertex array goes first, because it stores the index buffer's binding; the other way
        // round, that binding would land in whichever array was bound before.
        Rlgl.EnableVertexArray(layout);
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.IndexBuffer, indexBuffer);
    }

    private static void Describe(uint slot, string field, int count, uint type) =>
        Describe(slot, count, type, sizeof(Vertex), (int)Marshal.OffsetOf<Vertex>(field));

    private static void Describe(uint slot, int count, uint type, int stride, int offset)
    {
        // Types other than Float are normalized, which maps a byte's 0 to 255 onto 0 to 1.
        Rlgl.SetVertexAttribute(slot, count, (int)type, type != Gl.Float, stride, offset);
        Rlgl.EnableVertexAttribute(slot);
    }
}
