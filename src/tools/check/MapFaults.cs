namespace Tessik.Tools;

/// <summary>
/// The faults that would spoil one map, found before it is played by the game's own judge, so that a pilot names them
/// rather than meeting them as a stuck run or an exception.
/// </summary>
public static class MapFaults
{
    public static IReadOnlyList<string> Of(int map) => MapJudge.OfFile(MapLaunch.SceneOf(map));

    /// <summary>Logs each fault as an error, and gives the result of a map that was not played.</summary>
    public static MapResult? Refuse(int map, IReadOnlyList<string> faults)
    {
        if (faults.Count == 0)
            return null;
        foreach (var fault in faults)
            Log.Error(fault);
        return new MapResult(map, Won: false, 0, 0, 0, 0, 0, 0, faults.Count, "");
    }
}
