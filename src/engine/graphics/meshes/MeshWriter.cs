namespace Tessik.Engine;

/// <summary>
/// Collects vertices and triangles for a <see cref="MeshData"/>. They are kept in small blocks until the mesh is finished:
/// a list that doubled as it grew would leave each of its old arrays to the collector, tens of megabytes a map, in sizes
/// that only a full collection takes back.
/// </summary>
internal sealed class MeshWriter
{
    public Blocks<Vertex> Vertices { get; } = new();
    public Blocks<int> Indices { get; } = new();

    public void AddTriangle(int a, int b, int c, bool reversed)
    {
        Indices.Add(a);
        Indices.Add(reversed ? c : b);
        Indices.Add(reversed ? b : c);
    }

    public MeshData Finish() => new(Vertices.ToArray(), Indices.ToArray());

    /// <summary>A list in blocks that each stay small enough for the young generation.</summary>
    public sealed class Blocks<T>
    {
        private const int Shift = 10, BlockSize = 1 << Shift;
        private readonly List<T[]> blocks = [];

        public int Count { get; private set; }

        public ref T this[int index] => ref blocks[index >> Shift][index & (BlockSize - 1)];

        public void Add(T item)
        {
            if (Count >> Shift == blocks.Count)
                blocks.Add(new T[BlockSize]);
            blocks[Count >> Shift][Count & (BlockSize - 1)] = item;
            Count++;
        }

        public T[] ToArray()
        {
            var all = new T[Count];
            for (var block = 0; block < blocks.Count; block++)
            {
                var start = block << Shift;
                blocks[block].AsSpan(0, Math.Min(BlockSize, Count - start)).CopyTo(all.AsSpan(start));
            }
            return all;
        }
    }
}
