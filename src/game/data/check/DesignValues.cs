using System.Reflection;

namespace Tessik.Game.Data;

/// <summary>
/// The texts of the design tables that name a member of an enumeration must each name one. The build cannot tell, since
/// it knows no enumeration, and a property that reads one would otherwise throw wherever it is first read.
/// </summary>
public static class DesignValues
{
    /// <summary>A row's value that its property cannot read, and why.</summary>
    public sealed record Fault(TableName Table, int Id, string Column, string Words)
    {
        /// <summary>The refusal of the game, which reads the built tables and so knows rows by their ids.</summary>
        public override string ToString() => $"design table {Table}, row {Id}, column {Column}: {Words}";
    }

    /// <summary>The game's record classes of the design tables, with the enumerations that they read from text.</summary>
    private static readonly (Type Record, PropertyInfo Id, (string Column, Type Members)[] Reads)[] Records =
        [.. typeof(DesignValues).Assembly.GetTypes().Select(ReadsOf).OfType<(Type, PropertyInfo, (string, Type)[])>()];

    /// <summary>Part of <see cref="WholeContent.Require"/>, before the scenes are held against their rows.</summary>
    /// <exception cref="ContentException">Names each value that cannot be read.</exception>
    public static void Require()
    {
        if (Faults() is [_, ..] faults)
            throw new ContentException([.. faults.Select(fault => fault.ToString())]);
    }

    public static List<Fault> Faults() => [.. Records.SelectMany(record => FaultsOf(record.Record, record.Id, record.Reads))];

    private static (Type, PropertyInfo, (string, Type)[])? ReadsOf(Type type)
    {
        if (type.GetCustomAttribute<TableAttribute>() is not { database: DataBaseName.staticdb })
            return null;
        var properties = type.GetProperties();
        (string, Type)[] reads = [.. properties
            .Where(property => property.PropertyType.IsEnum && property.GetCustomAttribute<ReadFromAttribute>() != null)
            .Select(property => (property.GetCustomAttribute<ReadFromAttribute>()!.Column, property.PropertyType))];
        var id = properties.FirstOrDefault(property => property.GetCustomAttribute<ColumnAttribute>() is { PrimaryKey: true });
        return reads.Length == 0 || id == null ? null : (type, id, reads);
    }

    private static IEnumerable<Fault> FaultsOf(Type record, PropertyInfo id, (string Column, Type Members)[] reads)
    {
        var table = record.GetCustomAttribute<TableAttribute>()!.tableName;
        var rows = (object[])typeof(LocalDataDAO).GetMethod(nameof(LocalDataDAO.GetAllObjects))!
            .MakeGenericMethod(record).Invoke(null, null)!;
        foreach (var row in rows)
        {
            foreach (var (column, members) in reads)
            {
                var text = record.GetProperty(column)!.GetValue(row) as string;
                if (text == null || !Enum.IsDefined(members, text))
                {
                    yield return new Fault(table, (int)id.GetValue(row)!, column,
                        $"\"{text}\" is none of {string.Join(", ", Enum.GetNames(members))}");
                }
            }
        }
    }
}
