namespace Tessik.Engine;

/// <summary>The names that a misspelt one was probably meant to be.</summary>
public static class NearNames
{
    private const int MostShown = 3;

    /// <summary>"; did you mean A or B?", or "; it is one of ..." when the choice is small, or nothing.</summary>
    public static string Hint(string name, IEnumerable<string> choices)
    {
        var all = choices.Distinct().ToList();
        var near = all
            .Select(choice => (choice, distance: Distance(name.ToLowerInvariant(), choice.ToLowerInvariant())))
            .Where(pair => pair.distance <= Math.Max(2, name.Length / 3))
            .OrderBy(pair => pair.distance).ThenBy(pair => pair.choice, StringComparer.Ordinal)
            .Take(MostShown).Select(pair => pair.choice).ToList();
        return near.Count > 0 ? $"; did you mean {string.Join(" or ", near)}?"
            : all.Count is > 0 and <= 12 ? $"; it is one of {string.Join(", ", all.Order(StringComparer.Ordinal))}"
            : "";
    }

    /// <summary>The edits (insert, delete, change, swap of neighbours) that turn one text into the other.</summary>
    private static int Distance(string a, string b)
    {
        var rows = new int[a.Length + 1, b.Length + 1];
        for (var i = 0; i <= a.Length; i++)
            rows[i, 0] = i;
        for (var j = 0; j <= b.Length; j++)
            rows[0, j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            for (var j = 1; j <= b.Length; j++)
            {
                var change = a[i - 1] == b[j - 1] ? 0 : 1;
                rows[i, j] = Math.Min(Math.Min(rows[i - 1, j] + 1, rows[i, j - 1] + 1), rows[i - 1, j - 1] + change);
                if (i > 1 && j > 1 && a[i - 1] == b[j - 2] && a[i - 2] == b[j - 1])
                    rows[i, j] = Math.Min(rows[i, j], rows[i - 2, j - 2] + 1);
            }
        }
        return rows[a.Length, b.Length];
    }
}
