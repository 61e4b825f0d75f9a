namespace Tessik.Tools;

/// <summary>
/// The values of the design tables that the game cannot read, each at its row, once. The game refuses them at its start
/// by table, row and column; the check names the line of the CSV file instead.
/// </summary>
public static class TableValues
{
    /// <summary>Reports each value, and gives the game's own lines for them, which other rules then need not repeat.</summary>
    public static HashSet<string> Check(ContentReport report)
    {
        var faults = DesignValues.Faults();
        foreach (var fault in faults)
        {
            report.Fault(TableRows.PlaceOf(DataBaseName.staticdb, fault.Table, fault.Id),
                $"{fault.Table} {fault.Id}: {fault.Column} {fault.Words}");
        }
        return [.. faults.Select(fault => fault.ToString())];
    }
}
