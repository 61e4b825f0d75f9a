using System.Reflection;

namespace Tessik.Tests;

/// <summary>
/// A fresh run over the shipped content with an empty save folder. An error that the test did not expect fails it.
/// </summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> log = [];
    private int spawned;

    protected EngineTest()
    {
        Log.Written += Record;
        Restart();
    }

    private string? dataFolder;

    /// <summary>An empty folder of its own, unless a test that runs in a child process names one.</summary>
    protected virtual string DataFolder => dataFolder ??= Directory.CreateTempSubdirectory("tessik-test-").FullName;

    protected MemorySource Content { get; } = new(FolderSource.Shipped);

    public virtual void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        if (Logged(LogLevel.Error) is [_, ..] errors)
            Assert.Fail($"Errors were logged:\n{string.Join('\n', errors.Distinct().Take(5))}");
    }

    protected static void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Runtime.Tick();
    }

    /// <summary>Ticks for that many unscaled seconds.</summary>
    protected static void Run(float seconds) => Tick((int)MathF.Round(seconds * Clock.TicksPerSecond));

    /// <summary>Ticks until the condition holds and returns the unscaled seconds that took; fails after the limit.</summary>
    protected static float RunUntil(
        Func<bool> condition,
        float limit = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var ticks = 0;
        for (; !condition(); ticks++)
        {
            Assert.True(ticks < limit * Clock.TicksPerSecond, $"Not within {limit} s: {what}");
            Runtime.Tick();
        }
        return ticks * Clock.Step;
    }

    /// <summary>Starts afresh as a new process would, keeping the save folder and the added files.</summary>
    protected void Restart(string? firstScene = null, int seed = 1)
    {
        var own = GetType().Assembly;
        var used = own.GetReferencedAssemblies()
            .Where(name => name.Name is "Tessik.Game" or "Tessik.Desktop")
            .Select(Assembly.Load);
        Runtime.Start(new RuntimeOptions
        {
            Content = Content,
            Assemblies = [.. used, own],
            DataFolder = DataFolder,
            FirstScene = firstScene,
            Seed = seed,
        });
    }

    /// <summary>Adds a content file such as "resources/Thing.yaml".</summary>
    protected void AddFile(string path, string text) => Content.Add(path, text);

    /// <summary>Instantiates a template written in place.</summary>
    protected SceneObject Spawn(string yaml, SceneObject? parent = null)
    {
        var path = $"Spawned{++spawned}";
        AddFile($"resources/{path}.yaml", yaml);
        var name = Assets.Library.ReadFile($"resources/{path}")!.AsMap()["name"]?.Text;
        return Assets.Require<Template>(path).Instantiate(parent, copy => copy.Name = name ?? copy.Name);
    }

    protected List<string> Logged(LogLevel level)
    {
        lock (log)
            return [.. log.Where(line => line.Level == level).Select(line => line.Text)];
    }

    /// <summary>Returns the errors logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        lock (log)
        {
            var errors = Logged(LogLevel.Error);
            log.RemoveAll(line => line.Level == LogLevel.Error);
            return errors;
        }
    }

    private void Record(LogLevel level, string text)
    {
        lock (log)
            log.Add((level, text));
    }
}
