using System.Diagnostics;
using Tessik.Desktop;
using Tessik.Tools;

namespace Tessik.Tests.Desktop;

/// <summary>Watches the real window as a map begins.</summary>
public sealed class MapStartTests : IDisposable
{
    /// <summary>The hero starts this map far from where its camera stands in the file, before it comes to him.</summary>
    private const int FarStartingMap = 16;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90), Settling = TimeSpan.FromSeconds(4);

    /// <summary>The ground the hero stands on, away from the controls in the corners.</summary>
    private static readonly (Vector2 From, Vector2 To) Ground = (new(0.25f, 0.65f), new(0.75f, 0.8f));

    private const float Alike = 12;

    private readonly ScratchFolder folder = new();

    private string SaveFolder => Path.Combine(folder.Path, "save");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The pictures of the ground in the order shown, from the loading screen on; the first that looks like the settled map
    /// must come straight after one that looks like the picture before it, a loading screen, and not after a stray one.
    /// </summary>
    [Fact]
    public void AMapsFirstPictureIsItsLevel()
    {
        UnlockMapsUpTo(FarStartingMap);
        using var screen = new VirtualScreen(folder.Path);
        using var game = Start(screen);
        var pictures = new List<Vector3>();
        try
        {
            var window = new MenuWindow(screen, Path.Combine(folder.Path, "Xvfb_screen0"));
            WaitUntil(game, () => window.IsMarked(1));
            window.Click(MenuWindow.Tab(2));
            WaitUntil(game, () => window.IsMarked(2));
            window.Click(new Vector2(710, -438));
            WaitUntil(game, () => !window.IsMarked(2));
            // A picture counts once two looks in a row agree: a look while the server copies a picture in sees half of each.
            var lastLook = Vector3.Zero;
            for (var unchanged = Stopwatch.StartNew(); unchanged.Elapsed < Settling; Thread.Sleep(2))
            {
                Assert.False(game.HasExited, "The game ended.");
                var (look, before) = (window.MeanColor(Ground.From, Ground.To), lastLook);
                lastLook = look;
                if (Vector3.Distance(look, before) > 1 || pictures.Count > 0 && Vector3.Distance(look, pictures[^1]) < 1)
                    continue;
                pictures.Add(look);
                unchanged.Restart();
            }
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        var first = pictures.FindIndex(ground => Vector3.Distance(ground, pictures[^1]) < Alike);
        Assert.InRange(first, 2, pictures.Count);
        Assert.True(Vector3.Distance(pictures[first - 1], pictures[first - 2]) < Alike,
            $"Between the loading screen {pictures[first - 2]} and the map {pictures[first]} came {pictures[first - 1]}.");
    }

    private void UnlockMapsUpTo(int last)
    {
        var save = Path.Combine(SaveFolder, "dynamic_db.sqlite");
        Directory.CreateDirectory(SaveFolder);
        var program = Path.GetDirectoryName(typeof(GameWindow).Assembly.Location)!;
        File.Copy(Path.Combine(program, "shipped", "dynamic_db.sqlite"), save);
        SQLitePCL.Batteries_V2.Init();
        SQLitePCL.raw.sqlite3_open(save, out var file);
        for (var map = 2; map <= last; map++)
            SQLitePCL.raw.sqlite3_exec(file, $"insert into dy_map values ({map}, 3);");
        SQLitePCL.raw.sqlite3_close(file);
    }

    private static void WaitUntil(Process game, Func<bool> isDone)
    {
        for (var waited = Stopwatch.StartNew(); !isDone(); Thread.Sleep(100))
            Assert.False(game.HasExited || waited.Elapsed > Patience, "The menu did not answer.");
    }

    private Process Start(VirtualScreen screen) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data", SaveFolder])
        {
            Environment = { ["DISPLAY"] = screen.Name },
            RedirectStandardError = true,
        })!;
}
