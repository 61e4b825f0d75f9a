using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Tessik.Desktop;

/// <summary>Vertices and their triangles on the graphics card.</summary>
internal sealed unsafe class GeometryBuffer : IDisposable
{
    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer = Gl.NewName(Gl.GenBuffers), indexBuffer = Gl.NewName(Gl.GenBuffers);

    public GeometryBuffer()
    {
        Bind();
        Describe(0, nameof(Vertex.Position), 3, Gl.Float);
        Describe(1, nameof(Vertex.Normal), 3, Gl.Float);
        Describe(2, nameof(Vertex.Uv), 2, Gl.Float);
        Describe(3, nameof(Vertex.Color), 4, Gl.UnsignedByte);
        Describe(4, nameof(Vertex.Emission), 4, Gl.UnsignedByte);
        Describe(5, nameof(Vertex.Sway), 1, Gl.Float);
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, uint usage)
    {
        Bind();
        fixed (Vertex* data = vertices)
            Gl.BufferData(Gl.VertexBuffer, vertices.Length * sizeof(Vertex), data, usage);
        fixed (int* data = indices)
            Gl.BufferData(Gl.IndexBuffer, indices.Length * sizeof(int), data, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        if (indexCount == 0)
            return;
        Rlgl.EnableVertexArray(layout);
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

    private void Bind()
    {
        Rlgl.EnableVertexArray(layout);
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.IndexBuffer, indexBuffer);
    }

    private static void Describe(uint slot, string field, int count, uint type)
    {
        Rlgl.SetVertexAttribute(slot, count, (int)type, type != Gl.Float, sizeof(Vertex), (int)Marshal.OffsetOf<Vertex>(field));
        Rlgl.EnableVertexAttribute(slot);
    }
}
