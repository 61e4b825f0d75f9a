namespace Tessik.Tools;

/// <summary>A tool's refusal to run, in one line that says why and what it takes instead.</summary>
public sealed class ToolRefusal(string message) : Exception(message)
{
    /// <summary>
    /// Starts a run on the save folder without a scene and checks the save as the game does before it starts, so that a
    /// tool plays on no save that the game would refuse.
    /// </summary>
    public static void CheckStart(RuntimeOptions options)
    {
        Runtime.Start(options with { FirstScene = null });
        if (SaveCheck.FindProblem() is { } problem)
            throw new ToolRefusal(problem);
    }

    /// <summary>Refuses a map that the design tables do not hold.</summary>
    public static int Map(int map, string option = "--map") =>
        OneOf(option, map, [.. LocalDataService.GetAllStMaps().Select(row => row.id)], "the maps");

    /// <summary>Refuses a hero that the design tables do not hold.</summary>
    public static int Hero(int hero) => OneOf("--hero", hero, [.. LocalDataService.GetAllStRoles().Select(row => row.id)], "the heroes");

    public static int AtLeast(string option, int value, int least) =>
        value >= least ? value : throw new ToolRefusal($"{option} {value}: it takes {least} or more");

    private static int OneOf(string option, int value, int[] allowed, string what)
    {
        if (allowed.Contains(value))
            return value;
        var (first, last) = (allowed.Min(), allowed.Max());
        var all = last - first + 1 == allowed.Length ? $"{first} to {last}" : string.Join(", ", allowed.Order());
        throw new ToolRefusal($"{option} {value}: {what} are {all}");
    }
}
