namespace Tessik.Engine;

/// <summary>Finds the fixtures near a box. Levels are long and shallow, so it files them by upright strips of x.</summary>
internal sealed class ColumnIndex
{
    private const float ColumnWidth = 4;
    private const int ColumnCount = 256; // Strips wrap round; the bounds test sorts out those that share a column.
    private const float WorldEdge = 1e6f;

    private readonly List<Fixture>[] columns = [.. Enumerable.Range(0, ColumnCount).Select(_ => new List<Fixture>(16))];

    public void Update(Fixture fixture)
    {
        var span = fixture.IsLive ? Span(fixture.Min.X, fixture.Max.X) : default;
        if (span == fixture.Columns) return;
        for (var i = 0; i < fixture.Columns.Count; i++) Column(fixture.Columns.First + i).Remove(fixture);
        for (var i = 0; i < span.Count; i++) Column(span.First + i).Add(fixture);
        fixture.Columns = span;
    }

    /// <summary>Fills <paramref name="found"/> with the fixtures whose bounds meet the box, oldest first.</summary>
    public void Query(Vector3 min, Vector3 max, List<Fixture> found)
    {
        found.Clear();
        var span = Span(min.X, max.X);
        for (var i = 0; i < span.Count; i++)
        {
            foreach (var fixture in Column(span.First + i))
            {
                if (!Vector3.LessThanOrEqualAll(fixture.Min, max) || !Vector3.LessThanOrEqualAll(min, fixture.Max)) continue;
                var place = found.Count;
                while (place > 0 && found[place - 1].Id > fixture.Id) place--;
                if (place == 0 || found[place - 1] != fixture) found.Insert(place, fixture);
            }
        }
    }

    private List<Fixture> Column(int number) => columns[number & (ColumnCount - 1)];

    private static (int First, int Count) Span(float from, float to) =>
        (Number(from), Math.Min(ColumnCount, Number(to) - Number(from) + 1));

    private static int Number(float x) => (int)MathF.Floor(Math.Clamp(x, -WorldEdge, WorldEdge) / ColumnWidth);
}
