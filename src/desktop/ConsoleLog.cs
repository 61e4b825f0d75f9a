namespace Tessik.Desktop;

/// <summary>
/// Shows the engine's warnings and errors on the error stream, one line each, and writes them whole to the run's log.
/// Once the game is ending, its lines go only to the log, since the reason for the end follows as the last line.
/// </summary>
public static class ConsoleLog
{
    private static List<string>? held;

    public static void Attach() => Log.Written += (level, message) =>
    {
        if (level == LogLevel.Info)
            return;
        RunLog.Write(level.ToString(), message);
        if (!Platform.IsQuitting)
            Show($"{level}: {OneLine(message)}");
    };

    /// <summary>Keeps the lines back until <see cref="Release"/>, while it is not known whether the game will start.</summary>
    public static void Hold() => held ??= [];

    /// <summary>Shows the lines kept back, or drops them when the reason for not starting says it all.</summary>
    public static void Release(bool show)
    {
        var lines = held ?? [];
        held = null;
        if (show)
            lines.ForEach(Show);
    }

    /// <summary>The first line of a message; the rest, such as the way a fault took through the code, is in the log.</summary>
    public static string OneLine(string message)
    {
        var end = message.IndexOfAny(['\r', '\n']);
        if (end < 0)
            return message;
        return RunLog.Written is { } log ? $"{message[..end]} (more in {log})" : message[..end];
    }

    private static void Show(string line)
    {
        if (held != null)
            held.Add(line);
        else
            Console.Error.WriteLine(line);
    }
}
