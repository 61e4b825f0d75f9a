using System.Reflection;

namespace Tessik.Tools;

/// <summary>The rows of one table, with a way to state what must hold for them. Faults name the row's file and line.</summary>
public sealed class TableCheck<T>(ContentReport report, Func<T, int> idOf) where T : class
{
    private static readonly TableAttribute Table = typeof(T).GetCustomAttribute<TableAttribute>()!;

    public T[] Rows { get; } = LocalDataDAO.GetAllObjects<T>();

    public bool Has(int id) => Rows.Any(row => idOf(row) == id);

    public TableCheck<T> Each(string rule, Func<T, bool> holds)
    {
        foreach (var id in Rows.Where(row => !holds(row)).Select(idOf))
            report.Fault(PlaceOf(id), $"{Table.tableName} {id}: {rule}");
        return this;
    }

    /// <summary>A rule whose words depend on the row: <paramref name="fault"/> gives them, or null where the row is sound.</summary>
    public TableCheck<T> Each(Func<T, string?> fault)
    {
        foreach (var row in Rows)
        {
            if (fault(row) is { } words)
                report.Fault(PlaceOf(idOf(row)), $"{Table.tableName} {idOf(row)}: {words}");
        }
        return this;
    }

    public TableCheck<T> Whole(string rule, bool holds)
    {
        if (!holds)
            report.Fault(PlaceOf(null), $"{Table.tableName}: {rule}");
        return this;
    }

    public TableCheck<T> Numbered(int count) =>
        Whole($"the ids must be exactly 1 to {count}", Rows.Select(idOf).SequenceEqual(Enumerable.Range(1, count)));

    /// <summary>
    /// Ids from 1 without a gap, with the first gap named at the row after it: the missing row goes before that one, or
    /// that one takes the missing number.
    /// </summary>
    public TableCheck<T> Gapless(string what)
    {
        var ids = Rows.Select(idOf).Order().ToList();
        if (ids.Index().FirstOrDefault(pair => pair.Item != pair.Index + 1) is var (index, id) && id != 0)
        {
            report.Fault(PlaceOf(id), $"{Table.tableName} {id}: the {what}s are numbered from 1 without gaps, and there is no " +
                $"{what} {index + 1}: its row goes before this one, or this one is {what} {index + 1}");
        }
        return this;
    }

    public TableCheck<T> Including(params IEnumerable<int> ids) =>
        Whole($"the game reads rows {string.Join(", ", ids.Where(id => !Has(id)))}", ids.All(Has));

    private static SourcePlace PlaceOf(int? id) => TablePlaces.Of(Table.database, Table.tableName, id);
}
