namespace Tessik.Engine;

/// <summary>Finds room for rectangles on a sheet of fixed width, in rows of similar height that grow upward.</summary>
public sealed class ShelfPacker(int width)
{
    private const float MostWaste = 1.5f;

    private readonly List<(int Bottom, int Height, int Used)> shelves = [];

    public int Width => width;

    /// <summary>The height in use so far.</summary>
    public int Height { get; private set; }

    public (int X, int Y) Place(int itemWidth, int itemHeight)
    {
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= itemHeight && shelf.Height <= itemHeight * MostWaste && shelf.Used + itemWidth <= width);
        if (index < 0)
        {
            index = shelves.Count;
            shelves.Add((Height, itemHeight, 0));
            Height += itemHeight;
        }
        var (bottom, height, used) = shelves[index];
        shelves[index] = (bottom, height, used + itemWidth);
        return (used, bottom);
    }
}
