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

        // A run without a scene, so that nothing has read the save before it is checked.
        var options = GameRun.Options(dataFolder);
        Runtime.Start(options with { FirstScene = null });
        if (SaveCheck.FindProblem() is { } problem)
            return Fail(problem);

        using var window = new GameWindow();
        Runtime.Start(options with { Seed = Random.Shared.Next(), Calendar = TimeProvider.System });
        using var audio = AudioDevice.Open();
        new GameLoop(window).Run();
        Runtime.Stop();
        return 0;
    }

    private static int Fail(string cause)
    {
        Console.Error.WriteLine($"Tessik cannot start: {cause}");
        return 1;
    }
}
