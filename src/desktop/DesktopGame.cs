using Tessik.Game;

namespace Tessik.Desktop;

/// <summary>One run of the game in a window.</summary>
internal static class DesktopGame
{
    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Tessik");

    /// <summary>Plays until the window is closed or the game quits, and gives the exit code.</summary>
    public static int Play(string folderName)
    {
        if (FullPath(folderName) is not { } dataFolder)
            return Fail($"the save folder \"{folderName}\" given with --data is no name of a folder");
        if (!DisplayServer.IsReachable)
            return Fail("there is no display to open a window on (is DISPLAY set?)");

        IDisposable saveLock;
        try
        {
            saveLock = SaveLock.Take(dataFolder);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return Fail($"the save folder {dataFolder} cannot be written: {refusal.Message}");
        }

        RunLog.Keep(dataFolder);
        try
        {
            using (saveLock)
                return MissingOpenGl() ?? (Run(GameRun.Options(dataFolder)) is { } problem ? Fail(problem) : 0);
        }
        catch (Exception fault)
        {
            // The player gets one line either way; the way through the code goes to the log.
            ConsoleLog.Release(show: false);
            RunLog.Write("Fault", fault.ToString());
            return Fail(FatalFaults.Describe(fault) ?? $"something went wrong: {fault.GetBaseException().Message}");
        }
    }

    private static string? FullPath(string name)
    {
        try
        {
            return name.Length == 0 ? null : Path.GetFullPath(name);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    // Before the window library, which does not survive a refused context; what the driver said goes to the log.
    private static int? MissingOpenGl()
    {
        if (OpenGlSupport.FindShortfall() is not var (cause, details))
            return null;
        RunLog.Write("Display", details);
        return Fail($"this display offers no OpenGL 3.3: {cause}");
    }

    /// <summary>Gives the problem that ended the run, if one did.</summary>
    private static string? Run(RuntimeOptions options)
    {
        // A run without a scene, so that nothing has read the save before it is checked. What the check logs on the
        // way is shown only if the game starts: a refusal names the cause itself. It runs on the real date, since bringing
        // an old save up to date judges the times that the save's earlier version kept.
        ConsoleLog.Hold();
        Runtime.Start(options with { FirstScene = null, Calendar = TimeProvider.System });
        var problem = SaveCheck.FindProblem();
        ConsoleLog.Release(show: problem == null);
        if (problem != null)
            return problem;

        using var faults = new FatalFaults();
        using var window = new GameWindow();
        Runtime.Start(options with { Seed = Random.Shared.Next(), Calendar = TimeProvider.System });
        // After the start, so that the preferences that it reads are those of the run, read and judged once.
        window.Furnish();
        using var audio = AudioDevice.Open();
        new GameLoop(window).Run();
        Runtime.Stop();
        return faults.Cause;
    }

    /// <summary>
    /// Tells the player why the game stops, in one line: on the console, in the run's log, and on Windows, where a windowed
    /// program has no console, in a dialog that also says where the log is.
    /// </summary>
    public static int Fail(string cause)
    {
        var details = RunLog.Written;
        var line = details != null ? $"Tessik cannot run: {cause} (more in {details})" : $"Tessik cannot run: {cause}";
        RunLog.Write("Stop", line);
        Console.Error.WriteLine(line);
        if (OperatingSystem.IsWindows())
            SystemDialog.ShowError("Tessik", details == null && RunLog.Written is { } log ? $"{line}\n\n{log}" : line);
        return 1;
    }
}
