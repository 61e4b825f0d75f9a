using System.Globalization;

namespace Tessik.Desktop;

/// <summary>
/// The log of one run, in the save folder: every warning and error in full, with the way through the code that a fault
/// took, which the player is spared on the screen. It is begun afresh, with a line that says when, by each run that holds
/// the save, even one that has nothing to say, and written at once line by line, so that a run that ends hard leaves it
/// whole.
/// </summary>
internal static class RunLog
{
    public const string FileName = "tessik.log";

    private static readonly Lock Writing = new();
    private static string? path;
    private static bool hasEntries, isWhole = true;

    /// <summary>The log, once it holds more than its first line and every line of it could be written.</summary>
    public static string? Written => hasEntries && isWhole ? path : null;

    /// <summary>
    /// Starts this run's log in the folder, which this run alone uses: the last run's lines give way to one that says that
    /// this run began, so that what the file holds is always this run's.
    /// </summary>
    public static void Keep(string folder)
    {
        lock (Writing)
        {
            (path, hasEntries, isWhole) = (Path.Combine(folder, FileName), false, true);
            Put(File.WriteAllText, "Start", $"Tessik {typeof(RunLog).Assembly.GetName().Version?.ToString(3)}");
        }
    }

    public static void Write(string level, string text)
    {
        lock (Writing)
        {
            Put(File.AppendAllText, level, text);
            hasEntries |= isWhole;
        }
    }

    private static void Put(Action<string, string> write, string level, string text)
    {
        if (path == null || !isWhole)
            return;
        var stamp = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        try
        {
            write(path, $"{stamp} {level}: {text}{Environment.NewLine}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk is a usual reason to end a run; the player then hears the cause without being sent here.
            isWhole = false;
        }
    }
}
