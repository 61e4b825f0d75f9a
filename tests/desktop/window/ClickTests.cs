/*
 * Starts the game on a virtual screen and clicks between two menu tabs, judging by the screen's
 * picture which tab is marked. The screen keeps its picture in a file in the scratch folder, where
 * MenuWindow reads it. Each click is followed by a wait for its effect, so the next one starts
 * from a known tab.
 */
using System.Diagnostics;
using Tessik.Desktop;
using Tessik.Tools;

namespace Tessik.Tests.Desktop;

/// <summary>Clicks the real window's widgets from outside, as a mouse or a touchpad does.</summary>
public sealed class ClickTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90), ClickPatience = TimeSpan.FromSeconds(20);

    private readonly ScratchFolder folder = new();

    private string SaveFolder => Path.Combine(folder.Path, "save");

    public void Dispose() => folder.Dispose();

    /// <summary>The press and the release come in one go, as from a touchpad's tap: within one picture of the game.</summary>
    [Fact]
    public void ATabClickedWithoutAHoldOpens()
    {
        using var screen = new VirtualScreen(folder.Path);
        using var game = Start(screen);
        try
        {
            var window = new MenuWindow(screen, Path.Combine(folder.Path, "Xvfb_screen0"));
            WaitUntil(game, () => window.IsMarked(1), Patience, "The menu never came up.");

            // Tab 1 is marked by now, so a mark on tab 2 can only follow from the click.
            window.Click(MenuWindow.Tab(2));
            WaitUntil(game, () => window.IsMarked(2), ClickPatience, "A click without a hold did not open the map's tab.");
            window.Click(MenuWindow.Tab(1));
            WaitUntil(game, () => window.IsMarked(1), ClickPatience, "A second such click did not open the home tab.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
        // Read once the game has ended, so that the stream has an end to reach.
        Assert.DoesNotContain("Error", game.StandardError.ReadToEnd());
    }

    private static void WaitUntil(Process game, Func<bool> isDone, TimeSpan patience, string failure)
    {
        // Looks first and checks the limits only while the condition is unmet, so a game that
        // exits early fails at once instead of using up the patience.
        for (var waited = Stopwatch.StartNew(); !isDone(); Thread.Sleep(100))
            Assert.False(game.HasExited || waited.Elapsed > patience, failure);
    }

    private Process Start(VirtualScreen screen) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data", SaveFolder])
        {
            Environment = { ["DISPLAY"] = screen.Name },
            RedirectStandardError = true,
        })!;
}
