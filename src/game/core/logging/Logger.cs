namespace Kestrane;

/// <summary>The file log. Its logging calls are switched off; <see cref="CreateOutLog"/> opens a dated file.</summary>
public static class Logger
{
    /// <summary>How serious a line is.</summary>
    public enum log_type
    {
        ty_normal = 0,
        ty_warning = 1,
        ty_error = 2,
        ty_exception = 3,
    }

    public static FileStream? outStream { get; private set; }
    public static StreamWriter? writer { get; private set; }

    public static void Start() { }

    public static void Shutdown() { }

    public static void LogMsg(string msg) { }

    public static void LogWarning(string warning) { }

    public static void LogError(string error) { }

    public static void LogException(Exception ex) { }

    public static void LogException(Exception ex, string msg) { }

    public static void Log(string msg, log_type ty) { }

    public static void Console(string msg, log_type ty) { }

    /// <summary>Opens the log in the current directory. Flushing and closing the writer is up to the caller.</summary>
    public static void CreateOutLog()
    {
        var now = Clock.Now;
        var name = $"tessik-{now.Year}-{now.Month}-{now.Day}-{now.Hour}-{now.Minute}-{now.Second}.log";
        outStream = File.Open(name, FileMode.Create, FileAccess.Write, FileShare.Read);
        writer = new StreamWriter(outStream);
        writer.Write("begin log ---------------------------\n");
    }

    [OnRuntimeReset]
    private static void Forget()
    {
        writer?.Dispose();
        (writer, outStream) = (null, null);
    }
}
