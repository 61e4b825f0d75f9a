namespace Tessik.Engine;

/// <summary>Sorting for draw orders, where equals must stay as they are.</summary>
internal static class StableSort
{
    /// <summary>Sorts a short, mostly sorted list in place, keeping the order of equals and allocating nothing.</summary>
    public static void SortStably<T>(this List<T> items, Func<T, float> key)
    {
        for (var next = 1; next < items.Count; next++)
        {
            for (var i = next; i > 0 && key(items[i - 1]) > key(items[i]); i--)
                (items[i - 1], items[i]) = (items[i], items[i - 1]);
        }
    }
}
