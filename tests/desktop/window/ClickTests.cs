using System.Diagnostics;
using System.Globalization;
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

            window.Click(2);
            WaitUntil(game, () => window.IsMarked(2), ClickPatience, "A click without a hold did not open the map's tab.");
            window.Click(1);
            WaitUntil(game, () => window.IsMarked(1), ClickPatience, "A second such click did not open the home tab.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
        Assert.DoesNotContain("Error", game.StandardError.ReadToEnd());
    }

    private static void WaitUntil(Process game, Func<bool> isDone, TimeSpan patience, string failure)
    {
        for (var waited = Stopwatch.StartNew(); !isDone(); Thread.Sleep(100))
            Assert.False(game.HasExited || waited.Elapsed > patience, failure);
    }

    private Process Start(VirtualScreen screen) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data", SaveFolder])
        {
            Environment = { ["DISPLAY"] = screen.Name },
            RedirectStandardError = true,
        })!;

    /// <summary>The menu's row of tabs in the window at its starting size, seen on the screen's dump.</summary>
    private sealed class MenuWindow(VirtualScreen screen, string dumpFile)
    {
        // Where the top bar puts the tabs, in the game's screen of 1920x1080 with the origin in the middle and y up.
        private const float Width = 1920, Height = 1080, FirstTabX = -556, TabPitch = 200, TabsY = 428;
        private const int MarkWidth = 120, MarkHeight = 40;

        private const float Scale = GameWindow.StartWidth / Width;

        private readonly string id = Xdotool(screen, "search --sync --onlyvisible --name ^Tessik$").Trim();

        /// <summary>The selection's bright blue lies under this tab, where the others are dark.</summary>
        public bool IsMarked(int tab)
        {
            var (x, y) = WindowPixel(tab);
            var (left, top) = Origin();
            var mean = ScreenDump.Read(dumpFile).MeanColor(left + x - MarkWidth / 2, top + y - MarkHeight / 2, MarkWidth, MarkHeight);
            return mean.Z > 180 && mean.Z - mean.X > 100;
        }

        /// <summary>Rests the pointer on the tab, then clicks once with no time between the press and the release.</summary>
        public void Click(int tab)
        {
            var (x, y) = WindowPixel(tab);
            Xdotool(screen, $"mousemove --window {id} {x} {y} sleep 0.5 click 1");
        }

        private static (int X, int Y) WindowPixel(int tab) =>
            ((int)((Width / 2 + FirstTabX + TabPitch * (tab - 1)) * Scale), (int)((Height / 2 - TabsY) * Scale));

        private (int Left, int Top) Origin()
        {
            var geometry = Xdotool(screen, $"getwindowgeometry --shell {id}").Split('\n');
            int Field(string name) => int.Parse(geometry.Single(line => line.StartsWith(name + '='))[(name.Length + 1)..], CultureInfo.InvariantCulture);
            return (Field("X"), Field("Y"));
        }

        private static string Xdotool(VirtualScreen screen, string arguments)
        {
            var start = new ProcessStartInfo("xdotool", arguments)
            {
                Environment = { ["DISPLAY"] = screen.Name },
                RedirectStandardOutput = true,
            };
            using var xdotool = Process.Start(start)!;
            var answer = xdotool.StandardOutput.ReadToEnd();
            xdotool.WaitForExit();
            Assert.Equal(0, xdotool.ExitCode);
            return answer;
        }
    }
}
