using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tessik.Desktop;
using Tessik.Tools;

namespace Tessik.Tests.Desktop;

/// <summary>Starts the real program.</summary>
public sealed class ProgramTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly ScratchFolder folder = new();

    private string SaveFolder => Path.Combine(folder.Path, "save");

    private string Log => Path.Combine(SaveFolder, "tessik.log");

    public void Dispose() => folder.Dispose();

    /// <summary>With a sound device, which one that plays to nowhere stands for, the run has nothing to log.</summary>
    [Fact]
    public void ItOpensAWindowKeepsDrawingAndBeginsTheLogAfresh()
    {
        using var screen = new VirtualScreen(folder.Path);
        Directory.CreateDirectory(SaveFolder);
        File.WriteAllText(Log, "2020-01-01 00:00:00 Warning: a line of the last run\n");
        var speakers = Path.Combine(folder.Path, "asound.conf");
        File.WriteAllText(speakers, "pcm.!default { type null }\n");
        using var game = Start(screen.Name, speakers: speakers);
        try
        {
            var richPictures = new HashSet<int>();
            for (var waited = Stopwatch.StartNew(); richPictures.Count < 3; Thread.Sleep(200))
            {
                Assert.False(game.HasExited || waited.Elapsed > Patience, "Nothing was drawn.");
                if (ColorsOnScreen() is > 1000 and var colors)
                    richPictures.Add(colors);
            }
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        Assert.Empty(game.StandardError.ReadToEnd());
        Assert.True(File.Exists(Path.Combine(SaveFolder, "dynamic_db.sqlite")));
        Assert.Matches(@"^\S+ \S+ Start: Tessik \d+\.\d+\.\d+\s*$", File.ReadAllText(Log));
    }

    [Fact]
    public void WithoutADisplayItSaysSoAndTouchesNothing()
    {
        using var game = Start(display: "");

        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("no display", game.StandardError.ReadToEnd());
        Assert.False(Directory.Exists(SaveFolder));
    }

    [Fact]
    public void AnEmptySaveFolderNameIsRefusedInOneLine()
    {
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data", ""]) { RedirectStandardError = true })!;

        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal("Tessik cannot run: the save folder \"\" given with --data is no name of a folder", Assert.Single(lines));
    }

    [Fact]
    public void ASecondCopyOnOneSaveSaysSoAndTouchesNothing()
    {
        using var screen = new VirtualScreen(folder.Path);
        using var firstCopy = Game.Data.SaveLock.Take(SaveFolder);
        const string FirstCopysLine = "2020-01-01 00:00:00 Start: Tessik 1.0.0\n";
        File.WriteAllText(Log, FirstCopysLine);
        using var game = Start(screen.Name);

        var hasEnded = game.WaitForExit(Patience);
        game.Kill();
        Assert.True(hasEnded && game.ExitCode == 1);
        Assert.Contains("another copy", game.StandardError.ReadToEnd());
        Assert.Equal(2, Directory.GetFiles(SaveFolder).Length);
        Assert.Equal(FirstCopysLine, File.ReadAllText(Log));
    }

    [Fact]
    public void ASaveTheScreensCannotShowIsRefusedInOneLineAndKeptAsItWas()
    {
        using var screen = new VirtualScreen(folder.Path);
        var save = Path.Combine(SaveFolder, "dynamic_db.sqlite");
        Directory.CreateDirectory(SaveFolder);
        File.Copy(Path.Combine(Path.GetDirectoryName(typeof(GameWindow).Assembly.Location)!, "shipped", "dynamic_db.sqlite"), save);
        SQLitePCL.Batteries_V2.Init();
        SQLitePCL.raw.sqlite3_open(save, out var file);
        SQLitePCL.raw.sqlite3_exec(file, "insert into dy_map values (999, 0);");
        SQLitePCL.raw.sqlite3_close(file);
        var stored = File.ReadAllBytes(save);
        using var game = Start(screen.Name);

        var hasEnded = game.WaitForExit(Patience);
        game.Kill();
        var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(hasEnded && game.ExitCode == 1);
        Assert.Equal($"Tessik cannot run: the save file {save} cannot be used: table dy_map, column id, row 999: no map of the game has this id", Assert.Single(lines));
        Assert.Equal(stored, File.ReadAllBytes(save));
    }

    [Fact]
    public void AFaultThatEndsTheGameIsOneLineAndItsWayThroughTheCodeIsInTheLog()
    {
        using var screen = new VirtualScreen(folder.Path);
        var program = ProgramBeside(DamagedContent());
        using var game = Start(screen.Name, program);

        var hasEnded = game.WaitForExit(Patience);
        game.Kill();
        var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(hasEnded && game.ExitCode == 1);
        var line = Assert.Single(lines);
        Assert.StartsWith("Tessik cannot run: a file of the game is missing or damaged: scenes/scene_ui.yaml:2: ", line);
        Assert.EndsWith($" (more in {Log})", line);
        Assert.Contains("   at ", File.ReadAllText(Log));
    }

    [Theory]
    [InlineData("win-x64", "WinExe")]
    [InlineData("linux-x64", "Exe")]
    [InlineData("osx-arm64", "Exe")]
    public void OnlyOnWindowsIsTheGameAWindowedProgram(string runtime, string kind)
    {
        var project = Path.GetFullPath(Path.Combine(SourceFolder(), "../../../src/desktop/Tessik.Desktop.csproj"));
        using var build = Process.Start(new ProcessStartInfo(
            "dotnet", ["msbuild", project, "-getProperty:OutputType", $"-p:RuntimeIdentifier={runtime}"])
        {
            RedirectStandardOutput = true,
        })!;

        Assert.Equal(kind, build.StandardOutput.ReadToEnd().Trim());
    }

    [Theory]
    [InlineData(1000, 1000, 0, 219, 0, 1080)]
    [InlineData(2000, 540, 1480, 540, 1920, 0)]
    public void ThePointerIsMeasuredInsideTheBlackBars(int width, int height, int x, int y, float screenX, float screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), Letterbox.Fit(width, height).ToScreen(new Vector2(x, y)));

    [Fact]
    public void SmoothEdgesSurviveAHiccupButNotASlowScene()
    {
        var budget = new SmoothingBudget();
        bool After(string scene, int pictures, int milliseconds) =>
            Enumerable.Range(0, pictures).Select(_ => budget.Allows(scene, TimeSpan.FromMilliseconds(milliseconds))).ToList()[^1];

        Assert.True(After("battle", 3, 500) && After("battle", 100, 10));
        Assert.False(After("battle", 30, 20) || After("battle", 100, 10));
        Assert.True(After("menu", 1, 10));
    }

    /// <param name="speakers">A sound setting of the system's to use instead of its own.</param>
    private Process Start(string display, string? program = null, string? speakers = null)
    {
        var start = new ProcessStartInfo("dotnet", [program ?? typeof(GameWindow).Assembly.Location, "--data", SaveFolder])
        {
            Environment = { ["DISPLAY"] = display },
            RedirectStandardError = true,
        };
        if (speakers != null)
            start.Environment["ALSA_CONFIG_PATH"] = speakers;
        return Process.Start(start)!;
    }

    // The shipped content with one screen cut short, as an interrupted copy leaves it.
    private string DamagedContent()
    {
        var content = Path.Combine(folder.Path, "copy", "content");
        foreach (var file in FolderSource.Shipped.List("scenes").Concat(FolderSource.Shipped.List("resources"))
            .Concat(FolderSource.Shipped.List("parts")).Concat(["palette.yaml", "layers.yaml"]))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(content, file))!);
            File.Copy(Path.Combine(FolderSource.Shipped.Folder, file), Path.Combine(content, file));
        }
        File.WriteAllText(Path.Combine(content, "scenes", "scene_ui.yaml"), "name: scene_ui\nobjects: [");
        return content;
    }

    // A copy of the program beside that content, which it finds above itself; the host would follow links back.
    private static string ProgramBeside(string content)
    {
        var built = Path.GetDirectoryName(typeof(GameWindow).Assembly.Location)!;
        var copy = Path.Combine(Path.GetDirectoryName(content)!, "program");
        string[] needed = ["shipped", Path.Combine("runtimes", RuntimeInformation.RuntimeIdentifier)];
        foreach (var file in Directory.EnumerateFiles(built).Concat(needed.SelectMany(part =>
            Directory.Exists(Path.Combine(built, part)) ? Directory.EnumerateFiles(Path.Combine(built, part), "*", SearchOption.AllDirectories) : [])))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(built, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return Path.Combine(copy, Path.GetFileName(typeof(GameWindow).Assembly.Location));
    }

    private static string SourceFolder([CallerFilePath] string here = "") => Path.GetDirectoryName(here)!;

    private int ColorsOnScreen() =>
        MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"))).ToArray().Distinct().Count();
}
