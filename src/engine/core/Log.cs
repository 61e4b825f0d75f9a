namespace Tessik.Engine;

/// <summary>The engine log. It keeps nothing: the host listens to <see cref="Written"/>. Any thread may write.</summary>
public static class Log
{
    private const int HeadlineLength = 200;

    // An exception that a step throws again every tick would bury every other line: it is written once, and its count
    // when the scene ends. The path of the object is left out of the key, since the same fault is met in many copies.
    private static readonly Dictionary<string, int> Repeats = [];

    public static event Action<LogLevel, string>? Written;

    /// <summary>
    /// Raised just before an exception is written, so that the host can stop for one that the game cannot outlive, and
    /// knows that the line which follows is that fault's.
    /// </summary>
    public static event Action<Exception>? Caught;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Writes an exception the first time that its text is met since the last <see cref="CountRepeats"/>.</summary>
    public static void Exception(Exception error, SceneObject? where = null)
    {
        // A missing or damaged file is no fault of the code, so the way through the code to it is left out.
        var text = error.GetBaseException() is ContentException or FileNotFoundException or DirectoryNotFoundException
            ? error.GetBaseException().Message
            : error.ToString();
        if (IsRepeat(text))
            return;
        Caught?.Invoke(error);
        Error(where == null ? text : $"{where.Path}: {text}");
    }

    /// <summary>
    /// Writes, as an error, how many more times each exception came after it was written, and starts the count afresh.
    /// The scenes call it when they end.
    /// </summary>
    public static void CountRepeats()
    {
        List<(string Text, int Count)> repeated;
        lock (Repeats)
        {
            repeated = [.. Repeats.Where(pair => pair.Value > 0).Select(pair => (pair.Key, pair.Value))];
            Repeats.Clear();
        }
        foreach (var (text, count) in repeated)
            Error($"{count} more times: {Headline(text)}");
    }

    private static bool IsRepeat(string text)
    {
        lock (Repeats)
        {
            var seen = Repeats.TryGetValue(text, out var count);
            Repeats[text] = seen ? count + 1 : 0;
            return seen;
        }
    }

    private static string Headline(string text)
    {
        var line = text.Split('\n')[0].TrimEnd('\r');
        return line.Length <= HeadlineLength ? line : $"{line[..HeadlineLength]}…";
    }

    [OnRuntimeReset]
    private static void Forget()
    {
        lock (Repeats)
            Repeats.Clear();
    }
}
