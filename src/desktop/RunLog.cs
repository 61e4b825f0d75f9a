using System.Globalization;

namespace Tessik.Desktop;

/// <summary>
/// The log of one run, in the save folder: every warning and error in full, with the way through the code that a fault
/// took, which the player is spared on the screen. It is begun afresh by each run that holds the save, and written
/// at once line by line, so that a run that ends hard leaves it whole.
/// </summary>
internal static class RunLog
{
    public const string FileName = "tessik.log";

    private static readonly Lock Writing = new();
    private static string? path;
    private static bool isBegun, isWhole = true;

    /// <summary>The log, once it holds something and every line of it could be written.</summary>
    public static string? Written => isBegun && isWhole ? path : null;

    /// <summary>Starts this run's log in the folder, which this run alone uses; nothing is written until there is a line.</summary>
    public static void Keep(string folder)
    {
        lock (Writing)
            (path, isBegun, isWhole) = (Path.Combine(folder, FileName), false, true);
    }

    public static void Write(string level, string text)
    {
        lock (Writing)
        {
            if (path == null || !isWhole)
                return;
            var stamp = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
            try
            {
                var line = $"{stamp} {level}: {text}{Environment.NewLine}";
                if (isBegun)
                    File.AppendAllText(path, line);
                else
                    File.WriteAllText(path, line);
                isBegun = true;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk is a usual reason to end a run; the player then hears the cause without being sent here.
                isWhole = false;
            }
        }
    }
}
