namespace Tessik.Desktop;

/// <summary>Writes the engine's warnings and errors to the error stream.</summary>
public static class ConsoleLog
{
    public static void Attach() => Log.Written += (level, message) =>
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {message}");
    };
}
