namespace Tessik.Engine;

/// <summary>The engine log. It keeps nothing: the host listens to <see cref="Written"/>. Any thread may write.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>
    /// Raised just before an exception is written, so that the host can stop for one that the game cannot outlive, and
    /// knows that the line which follows is that fault's.
    /// </summary>
    public static event Action<Exception>? Caught;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception error, SceneObject? where = null)
    {
        // A missing or damaged file is no fault of the code, so the way through the code to it is left out.
        var text = error.GetBaseException() is ContentException or FileNotFoundException or DirectoryNotFoundException
            ? error.GetBaseException().Message
            : error.ToString();
        Caught?.Invoke(error);
        Error(where == null ? text : $"{where.Path}: {text}");
    }
}
