/*
 * Runs the built game as a child process and judges it from outside, by its exit code, standard
 * error, log, save folder and the pixels a virtual X screen writes to a file. xUnit makes a new
 * instance for each test, so each works in a scratch folder of its own, which holds the save, the
 * screen's dump and any copied program. Start launches the game on that save folder, while
 * RunBriefly runs bare command lines and collects both output streams. The last tests start no
 * game: they ask MSBuild for a project property and call the letterbox and smoothing code
 * directly.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tessik.Desktop;
using Tessik.Tools;

namespace Tessik.Tests.Desktop;

/// <summary>Starts the real program.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// These name the theory's cases and also steer it: the test compares its argument with
    /// OlderDriver to choose the environment and to decide whether a drawn picture means a skip.
    /// </summary>
    private const string OlderDriver = "a driver of OpenGL 2.1", NoGlx = "no GLX";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    // Mesa's driver told to be one of OpenGL 2.1.
    private static readonly (string, string)[] OpenGl21 =
        [("MESA_GL_VERSION_OVERRIDE", "2.1"), ("MESA_GLSL_VERSION_OVERRIDE", "120")];

    private readonly ScratchFolder folder = new();

    /// <summary>
    /// Only a path until a test or the game creates the folder, which is why its absence can prove
    /// that a refused run touched nothing.
    /// </summary>
    private string SaveFolder => Path.Combine(folder.Path, "save");

    private string Log => Path.Combine(SaveFolder, "tessik.log");

    public void Dispose() => folder.Dispose();

    /// <summary>With a sound device, which one that plays to nowhere stands for, the run has nothing to log.</summary>
    [Fact]
    public void ItOpensAWindowKeepsDrawingAndBeginsTheLogAfresh()
    {
        using var screen = new VirtualScreen(folder.Path);
        Directory.CreateDirectory(SaveFolder);
        // Leaves an old line in the log; the pattern at the end is anchored at both ends of the
        // text, so it fails if this line survives.
        File.WriteAllText(Log, "2020-01-01 00:00:00 Warning: a line of the last run\n");
        var speakers = Path.Combine(folder.Path, "asound.conf");
        File.WriteAllText(speakers, "pcm.!default { type null }\n");
        using var game = Start(screen.Name, speakers: speakers);
        try
        {
            var richPictures = new HashSet<int>();
            // Collects different colour counts, not pictures: a frozen window gives the same count
            // at every look and adds one entry at most, so three entries need a picture that keeps
            // changing. Counts of 1500, 1500 and 1720 make only two.
            for (var waited = Stopwatch.StartNew(); richPictures.Count < 3; Thread.Sleep(200))
            {
                Assert.False(game.HasExited || waited.Elapsed > Patience, "Nothing was drawn.");
                if (ColorsOnScreen() is > 1000 and var colors)
                    richPictures.Add(colors);
            }
        }
        finally
        {
            // In a finally block, so that a failed assertion leaves no game running. Waiting for
            // the exit also ends the writing to the log and to standard error before both are read
            // below.
            game.Kill();
            game.WaitForExit();
        }

        Assert.Empty(game.StandardError.ReadToEnd());
        Assert.True(File.Exists(Path.Combine(SaveFolder, "dynamic_db.sqlite")));
        // Without the multiline option ^ and $ span the whole file, so this asks for a single
        // start line with nothing but white space after it; a warning logged during the run would
        // fail it.
        Assert.Matches(@"^\S+ \S+ Start: Tessik \d+\.\d+\.\d+\s*$", File.ReadAllText(Log));
    }

    [Fact]
    public void WithoutADisplayItSaysSoAndTouchesNothing()
    {
        using var game = Start(display: "");

        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("no display", game.StandardError.ReadToEnd());
        // The folder is created neither here nor by Start, so its absence shows that the display
        // is checked before anything is saved.
        Assert.False(Directory.Exists(SaveFolder));
    }

    [Fact]
    public void AnEmptySaveFolderNameIsRefusedInOneLine()
    {
        // Start would pass the scratch save folder, so the process is built here. The argument
        // list hands over the empty string as an argument of its own, where a single command
        // string would need quotes to keep it.
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data", ""]) { RedirectStandardError = true })!;

        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal("Tessik cannot run: the save folder \"\" given with --data is no name of a folder", Assert.Single(lines));
    }

    /// <summary>A stray argument gets neither the whole help nor a guess at what was meant, and nothing is touched.</summary>
    [Theory]
    [InlineData("--", "--", "--data", "save")]
    [InlineData("--", "--", "--", "--data", "save")]
    [InlineData("--bogus", "--bogus")]
    [InlineData("extra", "--data", "save", "extra")]
    public void AStrayArgumentIsRefusedInOneLineNamingIt(string stray, params string[] arguments)
    {
        // The first value of a case is the argument to be named and the rest are the command line:
        // in the last case "--data save extra" must blame "extra", although a valid option comes
        // before it.
        var (exitCode, output, errors) = RunBriefly(arguments);

        Assert.Equal(1, exitCode);
        Assert.Empty(output);
        Assert.Equal(
            $"Tessik cannot run: it does not take the argument \"{stray}\"; it takes only --data DIR, --help or --version",
            Assert.Single(errors));
        // The relative "save" would be created under the working directory, which RunBriefly sets
        // to the scratch folder.
        Assert.False(Directory.Exists(Path.Combine(folder.Path, "save")));
    }

    [Fact]
    public void HelpIsStillTheWholeHelp()
    {
        // The same "--bogus" that alone ends with exit code 1 is passed over here, because help
        // was asked for first.
        var (exitCode, output, errors) = RunBriefly("--help", "--bogus");

        Assert.Equal(0, exitCode);
        Assert.Empty(errors);
        Assert.Contains(output, line => line.Trim().StartsWith("--data <DIR>", StringComparison.Ordinal));
    }

    /// <summary>
    /// The window library crashes the process when its context is refused, so the driver is asked first. Only Mesa's driver
    /// can be told to offer less than it has; another one draws the game, and the test is skipped.
    /// </summary>
    [Theory]
    [InlineData(OlderDriver, "its driver refused a 3.3 core context")]
    [InlineData(NoGlx, "GLX cannot be loaded")]
    public void WithoutOpenGl33ItSaysSoInOneLineAndTheDriversAnswerIsInTheLog(string display, string cause)
    {
        using var screen = new VirtualScreen(folder.Path);
        using var game = Start(screen.Name, variables: display == OlderDriver ? OpenGl21 : WithoutGlx());
        try
        {
            // WaitForExit(200) is both the loop's condition and its pause. The loop is left when
            // the game ends by itself, when patience runs out or when the skip below throws; the
            // latter two still pass through the finally block.
            for (var waited = Stopwatch.StartNew(); !game.WaitForExit(200);)
            {
                Assert.True(waited.Elapsed < Patience, "It neither ended nor drew.");
                if (display == OlderDriver && ColorsOnScreen() > 1000)
                    Assert.Skip("The driver drew the game with OpenGL 3.3 although told to offer 2.1: it is not Mesa's.");
            }
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        Assert.Equal(1, game.ExitCode);
        var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal($"Tessik cannot run: this display offers no OpenGL 3.3: {cause} (more in {Log})", Assert.Single(lines));
        Assert.Contains(" Display: ", File.ReadAllText(Log));
    }

    [Fact]
    public void ASecondCopyOnOneSaveSaysSoAndTouchesNothing()
    {
        using var screen = new VirtualScreen(folder.Path);
        // The test's own process plays the first copy. The lock must be taken before the game
        // starts and is held until the method returns; taking it also makes the folder, without
        // which the log below could not be written.
        using var firstCopy = Game.Data.SaveLock.Take(SaveFolder);
        const string FirstCopysLine = "2020-01-01 00:00:00 Start: Tessik 1.0.0\n";
        File.WriteAllText(Log, FirstCopysLine);
        using var game = Start(screen.Name);

        var hasEnded = game.WaitForExit(Patience);
        // The answer is kept before the kill, since afterwards the game has ended in either case.
        // Without the kill, a game still running would hold standard error open and ReadToEnd
        // would wait for it.
        game.Kill();
        Assert.True(hasEnded && game.ExitCode == 1);
        Assert.Contains("another copy", game.StandardError.ReadToEnd());
        // The two are the log written above and what taking the lock left; a save database made by
        // the second copy would be a third.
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
        // SQLitePCL needs its native provider set up before the first raw call.
        SQLitePCL.Batteries_V2.Init();
        SQLitePCL.raw.sqlite3_open(save, out var file);
        SQLitePCL.raw.sqlite3_exec(file, "insert into dy_map values (999, 0);");
        SQLitePCL.raw.sqlite3_close(file);
        // Taken after the bad row is in and the connection is closed. Comparing bytes instead of
        // rows also catches a game that rewrites the file with the same content.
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
        // The replaced scene file has two lines and its list opens on the second without closing,
        // hence the 2. The parser's own words follow and are left open, so only the start and the
        // end of the line are checked.
        Assert.StartsWith("Tessik cannot run: a file of the game is missing or damaged: scenes/scene_ui.yaml:2: ", line);
        Assert.EndsWith($" (more in {Log})", line);
        // This is how .NET begins each line of a stack trace. Together with the single line on
        // standard error it shows that the trace went to the log alone.
        Assert.Contains("   at ", File.ReadAllText(Log));
    }

    [Theory]
    [InlineData("win-x64", "WinExe")]
    [InlineData("linux-x64", "Exe")]
    [InlineData("osx-arm64", "Exe")]
    public void OnlyOnWindowsIsTheGameAWindowedProgram(string runtime, string kind)
    {
        var project = Path.GetFullPath(Path.Combine(SourceFolder(), "../../../src/desktop/Tessik.Desktop.csproj"));
        // With -getProperty MSBuild evaluates the project and prints the value without building,
        // so each platform's answer can be had on any machine.
        using var build = Process.Start(new ProcessStartInfo(
            "dotnet", ["msbuild", project, "-getProperty:OutputType", $"-p:RuntimeIdentifier={runtime}"])
        {
            RedirectStandardOutput = true,
        })!;

        Assert.Equal(kind, build.StandardOutput.ReadToEnd().Trim());
    }

    /// <summary>
    /// The game's screen is 1920x1080 with y growing upwards. A 1000x1000 window shows it about 562
    /// high between bars of 219, so row 219 is the top edge, 1080. A 2000x540 window shows it 960
    /// wide between bars of 520, so column 1480 is the right edge, 1920, and row 540 the bottom, 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, 0, 219, 0, 1080)]
    [InlineData(2000, 540, 1480, 540, 1920, 0)]
    public void ThePointerIsMeasuredInsideTheBlackBars(int width, int height, int x, int y, float screenX, float screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), Letterbox.Fit(width, height).ToScreen(new Vector2(x, y)));

    [Fact]
    public void SmoothEdgesSurviveAHiccupButNotASlowScene()
    {
        var budget = new SmoothingBudget();
        // Feeds that many pictures of equal duration to the one shared budget and returns its last
        // answer. ToList makes each call happen, and as the budget remembers, the order of the
        // assertions below is part of the test.
        bool After(string scene, int pictures, int milliseconds) =>
            Enumerable.Range(0, pictures).Select(_ => budget.Allows(scene, TimeSpan.FromMilliseconds(milliseconds))).ToList()[^1];

        Assert.True(After("battle", 3, 500) && After("battle", 100, 10));
        // Both halves are evaluated when the first is false as expected: thirty pictures of 20 ms
        // end the smoothing, and a hundred quick ones do not bring it back in the same scene. The
        // next line shows that another scene starts anew.
        Assert.False(After("battle", 30, 20) || After("battle", 100, 10));
        Assert.True(After("menu", 1, 10));
    }

    /// <param name="speakers">A sound setting of the system's to use instead of its own.</param>
    /// <param name="variables">More of the environment.</param>
    private Process Start(
        string display, string? program = null, string? speakers = null, IEnumerable<(string Name, string Value)>? variables = null)
    {
        // The environment entries are added to the inherited ones and do not replace them. The
        // save folder is always passed, so a run never works on the save of whoever runs the
        // tests.
        var start = new ProcessStartInfo("dotnet", [program ?? typeof(GameWindow).Assembly.Location, "--data", SaveFolder])
        {
            Environment = { ["DISPLAY"] = display },
            RedirectStandardError = true,
        };
        if (speakers != null)
            start.Environment["ALSA_CONFIG_PATH"] = speakers;
        foreach (var (name, value) in variables ?? [])
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    // A program that refuses its command line ends before it looks for a display; the folder is where "save" would be.
    private (int ExitCode, string[] Output, string[] Errors) RunBriefly(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, .. arguments])
        {
            WorkingDirectory = folder.Path,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var program = Process.Start(start)!;
        // Both pipes are drained at the same time: reading one to its end first could block for
        // good once the program had filled the other.
        var output = program.StandardOutput.ReadToEndAsync();
        var errors = program.StandardError.ReadToEnd();
        Assert.True(program.WaitForExit(Patience));
        string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (program.ExitCode, Lines(output.Result), Lines(errors));
    }

    // Empty files first in the loader's way, where the libraries of GLX are looked for.
    private (string, string)[] WithoutGlx()
    {
        var libraries = Path.Combine(folder.Path, "libraries");
        Directory.CreateDirectory(libraries);
        // The loader finds these names first and fails on them, as an empty file is no library,
        // instead of going on to the system's own.
        foreach (var name in (string[])["libGL.so.1", "libGLX.so.0"])
            File.WriteAllBytes(Path.Combine(libraries, name), []);
        return [("LD_LIBRARY_PATH", libraries)];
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
        // Must follow the copying, because File.Copy throws when its target already exists.
        File.WriteAllText(Path.Combine(content, "scenes", "scene_ui.yaml"), "name: scene_ui\nobjects: [");
        return content;
    }

    // A copy of the program beside that content, which it finds above itself; the host would follow links back.
    private static string ProgramBeside(string content)
    {
        var built = Path.GetDirectoryName(typeof(GameWindow).Assembly.Location)!;
        var copy = Path.Combine(Path.GetDirectoryName(content)!, "program");
        // Of the subfolders only these are copied, and of the native libraries only those of the
        // machine's own runtime. One that is missing from the build adds no files instead of
        // throwing.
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

    /// <summary>
    /// The compiler fills in the path of the calling source file, so call it without an argument;
    /// the project path above climbs three folders from there to the root of the repository.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string here = "") => Path.GetDirectoryName(here)!;

    /// <summary>
    /// Counts different 32-bit words in the whole dump, its header included, so the result is a
    /// gauge and not an exact number of colours. The callers only hold it against 1000 or against
    /// earlier counts.
    /// </summary>
    private int ColorsOnScreen() =>
        MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"))).ToArray().Distinct().Count();
}
