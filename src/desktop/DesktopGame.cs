using Tessik.Game;

namespace Tessik.Desktop;

/// <summary>One run of the game in a window.</summary>
internal static class DesktopGame
{
    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Tessik");

    /// <summary>Plays until the window is closed or the game quits, and gives the exit code.</summary>
    public static int Play(string dataFolder)
    {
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

        try
        {
            using (saveLock)
                return Run(GameRun.Options(dataFolder)) is { } problem ? Fail(problem) : 0;
        }
        catch (Exception fault) when (FatalFaults.Describe(fault) is { } problem)
        {
            return Fail(problem);
        }
    }

    /// <summary>Gives the problem that ended the run, if one did.</summary>
    private static string? Run(RuntimeOptions options)
    {
        // A run without a scene, so that nothing has read the save before it is checked.
        Runtime.Start(options with { FirstScene = null });
        if (SaveCheck.FindProblem() is { } problem)
            return problem;

        using var faults = new FatalFaults();
        using var window = new GameWindow();
        window.Furnish();
        Runtime.Start(options with { Seed = Random.Shared.Next(), Calendar = TimeProvider.System });
        using var audio = AudioDevice.Open();
        new GameLoop(window).Run();
        Runtime.Stop();
        return faults.Cause;
    }

    private static int Fail(string cause)
    {
        Console.Error.WriteLine($"Tessik cannot run: {cause}");
        return 1;
    }
}
