namespace Tessik.Engine;

/// <summary>Reusable lists for work that may nest, so that a tick allocates nothing.</summary>
internal static class Scratch<T>
{
    private static readonly Stack<List<T>> Free = new();

    public static List<T> Rent() => Free.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        Free.Push(list);
    }
}
