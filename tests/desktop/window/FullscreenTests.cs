using System.Diagnostics;
using System.Text.Json.Nodes;
using Tessik.Desktop;
using Tessik.Tools;

namespace Tessik.Tests.Desktop;

/// <summary>Switches the real window to the whole screen and back, by the keys that a desktop player expects.</summary>
public sealed class FullscreenTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Rows at the top of the screen that a window of the starting size, in the middle, leaves bare.</summary>
    private const int BareRows = 150;

    private readonly ScratchFolder folder = new();

    private string SaveFolder => Path.Combine(folder.Path, "save");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void F11AndAltEnterSwitchTheWholeScreenAndTheNextRunStartsAsTheLastLeft()
    {
        PlayOnce(startsWhole: false, "key F11");
        Assert.Equal(1, StoredChoice());

        PlayOnce(startsWhole: true, "keydown alt sleep 0.1 keydown Return sleep 0.1 keyup Return keyup alt");
        Assert.Equal(0, StoredChoice());
    }

    /// <summary>A run on a screen of its own, since each ends with its last window, that switches once by the keys.</summary>
    private void PlayOnce(bool startsWhole, string keys)
    {
        using var screen = new VirtualScreen(folder.Path);
        using var game = Start(screen);
        WaitUntil(game, wholeScreen: startsWhole);
        Press(screen, keys);
        WaitUntil(game, wholeScreen: !startsWhole);
        Stop(game);
    }

    private int? StoredChoice() =>
        (int?)JsonNode.Parse(File.ReadAllText(Path.Combine(SaveFolder, Engine.Prefs.FileName)))?[Fullscreen.PreferenceKey];

    /// <summary>Waits for the game's picture in the window's middle and, on the whole screen only, over its top rows.</summary>
    private void WaitUntil(Process game, bool wholeScreen)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(200))
        {
            Assert.False(game.HasExited || waited.Elapsed > Patience, $"The picture never covered {(wholeScreen ? "" : "only ")}"
                + "the whole screen.");
            var screenDump = ScreenDump.Read(Path.Combine(folder.Path, "Xvfb_screen0"));
            if (screenDump.ColorsInRows(500, 580) > 1000 && screenDump.ColorsInRows(0, BareRows) > 100 == wholeScreen)
                return;
        }
    }

    // The pointer rests on the window, since without a window manager the keys go to the window under it.
    private static void Press(VirtualScreen screen, string keys)
    {
        var start =
            new ProcessStartInfo("xdotool", $"mousemove 960 540 {keys}") { Environment = { ["DISPLAY"] = screen.Name } };
        using var xdotool = Process.Start(start)!;
        xdotool.WaitForExit();
        Assert.Equal(0, xdotool.ExitCode);
    }

    private Process Start(VirtualScreen screen) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data", SaveFolder])
        {
            Environment = { ["DISPLAY"] = screen.Name },
            RedirectStandardError = true,
        })!;

    private static void Stop(Process game)
    {
        game.Kill();
        game.WaitForExit();
        Assert.DoesNotContain("Error", game.StandardError.ReadToEnd());
    }
}
