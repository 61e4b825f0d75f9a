using System.Collections;
using System.Globalization;
using EngineLog = Tessik.Engine.Log;

namespace Kestrane;

/// <summary>The framework's log: writes to the engine log and keeps the last 255 lines for reports. Thread-safe.</summary>
public static class KDebug
{
    private static readonly CircularBuffer _buffer = new(256);
    private static readonly FormatProvider _provider = new();

    /// <summary>Without arguments the message stands as it is, braces included.</summary>
    public static string Format(object message, params object?[]? args)
    {
        // A lone null argument arrives as a null array.
        args ??= [null];
        var text = Invariant.Text(message);
        return args.Length == 0 ? text : string.Format(_provider, text, args);
    }

    public static void Log(object message, params object?[]? args) => Write(EngineLog.Info, 'I', Format(message, args));

    public static void LogWarning(object message, params object?[]? args) => Write(EngineLog.Warning, 'W', Format(message, args));

    public static void LogError(object message, params object?[]? args) => Write(EngineLog.Error, 'E', Format(message, args));

    public static void LogIf(bool condition, object message, params object?[]? args)
    {
        if (condition)
            Log(message, args);
    }

    /// <summary>Stores the kept lines, oldest first, under the report's key "log".</summary>
    public static void Dump(IDictionary report)
    {
        lock (_buffer)
            report["log"] = new List<object?>(_buffer.ToArray());
    }

    private static void Write(Action<string> engineLog, char level, string text)
    {
        try
        {
            engineLog(text);
        }
        catch (Exception)
        {
            // A broken log listener must not fail the caller, and the ring below still gets the line.
        }

        lock (_buffer)
            _buffer.Push($"{Clock.UtcNow.ToString(CultureInfo.CurrentCulture)} {level}:{text}");
    }

    [OnRuntimeReset]
    private static void Forget()
    {
        lock (_buffer)
            _buffer.Clear();
    }

    /// <summary>Prints null as "null" and collections as JSON, and ignores format specifiers.</summary>
    private sealed class FormatProvider : IFormatProvider, ICustomFormatter
    {
        public object GetFormat(Type? formatType) => this;

        public string Format(string? format, object? arg, IFormatProvider? formatProvider) => arg switch
        {
            null => "null",
            ICollection => Json.Stringify(arg),
            _ => Invariant.Text(arg),
        };
    }
}
