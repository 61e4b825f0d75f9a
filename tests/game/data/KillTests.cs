using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;
using SQLitePCL;

namespace Tessik.Tests.Data;

/// <summary>
/// Kills a game at every call that changes its save during one action, as a crash or a closed laptop would, and reads what
/// the next run would find. The system's tracer does the killing, at the entry of the call, so that call never happens.
/// </summary>
public sealed partial class KillTests(ITestOutputHelper output) : IDisposable
{
    private const string Changes = "write,pwrite64,pwritev,fsync,fdatasync,ftruncate,unlink,unlinkat,rename,renameat,renameat2";
    private const int Killed = 128 + 9;
    private static readonly string[] ActionTables = ["playerinfo", "dy_map", "dy_material", "dy_expcard", "dy_bullet", "dy_gun"];

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("tessik-kill-");

    public void Dispose() => scratch.Delete(recursive: true);

    [Theory]
    [InlineData("settle")]
    [InlineData("assemble")]
    [InlineData(KilledChild.Upgrade)]
    public void A_kill_at_any_write_of_an_action_leaves_the_save_as_it_was_before_or_after(string action)
    {
        var whole = Path.Combine(scratch.FullName, "whole");
        var trace = Path.Combine(scratch.FullName, "trace");
        Assert.Equal(0, Play(action, whole, trace, Changes));
        var (before, after) = (StateOf(Path.Combine(whole, KilledChild.Before)), SaveIn(whole));
        Assert.NotEqual(before, after);
        Assert.Equal(KilledChild.Passed, CheckOf(whole));

        var kills = KillPoints(File.ReadAllLines(trace));
        var found = kills.AsParallel().AsOrdered().WithDegreeOfParallelism(4).Select((kill, i) =>
        {
            var folder = Path.Combine(scratch.FullName, $"kill{i}");
            var status = Play(action, folder, "/dev/null", kill.Call, $"{kill.Call}:signal=KILL:when={kill.Nth}");
            Assert.True(status == Killed, $"{kill} did not kill the game (exit {status})");
            var state = SaveIn(folder);
            if (CheckOf(folder) is not KilledChild.Passed and var problem)
                return $"refused by the check after {kill}: {problem}";
            return state == before ? "before" : state == after ? "after" : $"something else after {kill}:\n{state}";
        }).ToList();

        output.WriteLine($"{action}: {kills.Count} kills, {found.Count(f => f == "before")} found the save as before, " +
            $"{found.Count(f => f == "after")} as after");
        Assert.All(found, state => Assert.True(state is "before" or "after", state));
        Assert.Equal("after", found[^1]);
    }

    /// <summary>
    /// Each call on the save after the marker, as the tracer counts it: its name, how many of that name so far, and the line
    /// that shows it with the paths of its files.
    /// </summary>
    private static List<(string Call, int Nth, string Line)> KillPoints(string[] trace)
    {
        var calls = trace.Select(line => (Match: Call().Match(line), Line: line)).Where(call => call.Match.Success).ToList();
        Assert.Single(calls.Select(call => call.Match.Groups["thread"].Value).Distinct());
        var seen = new Dictionary<string, int>();
        var counted = calls.Select(call =>
        {
            var name = call.Match.Groups["name"].Value;
            return (Call: name, Nth: seen[name] = seen.GetValueOrDefault(name) + 1, call.Line);
        }).ToList();
        var start = counted.FindIndex(call => call.Line.Contains($"\"{KilledChild.MarkerText}\"", StringComparison.Ordinal));
        Assert.True(start >= 0, "The marker was not written.");
        return [.. counted.Skip(start + 1)];
    }

    /// <summary>Plays the action in a new folder under the tracer, which watches the calls of one kind or more on the save.</summary>
    private static int Play(string action, string folder, string log, string calls, string? inject = null)
    {
        Directory.CreateDirectory(folder);
        List<string> arguments = ["-f", "-qq", "-y", "-e", "signal=none", "-o", log, "-e", $"trace={calls}", "-P", folder];
        var watched = new[]
        {
            LocalDataBase.DynamicFile, LocalDataBase.DynamicFile + "-journal", KilledChild.Marker,
            Prefs.FileName, Prefs.FileName + DurableFile.DraftSuffix,
        };
        foreach (var file in watched)
            arguments.AddRange(["-P", Path.Combine(folder, file)]);
        if (inject != null)
            arguments.AddRange(["-e", $"inject={inject}"]);
        arguments.AddRange(["dotnet", typeof(KilledChild).Assembly.Location, KilledChild.Verb, action, folder]);

        var start = new ProcessStartInfo("strace", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        Assert.True(child.ExitCode is 0 or Killed, errors.Result);
        return child.ExitCode;
    }

    /// <summary>What the game's start check says of the save in the folder, in a run of its own.</summary>
    private static string CheckOf(string folder) => RunAfter(KilledChild.Check, folder);

    /// <summary>Does an action in a later run, as a new start of the game would find the folder, and gives what it printed.</summary>
    private static string RunAfter(string action, string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KilledChild).Assembly.Location, KilledChild.Verb, action, folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        var said = child.StandardOutput.ReadToEnd().Trim();
        child.WaitForExit();
        Assert.True(child.ExitCode == 0, errors.Result);
        return said;
    }

    private static string SaveIn(string folder) => StateOf(Path.Combine(folder, LocalDataBase.DynamicFile));

    /// <summary>The rows that an action may change, as a new run would read them; a journal left behind is rolled back first.</summary>
    private static string StateOf(string save)
    {
        Batteries_V2.Init();
        Assert.Equal(raw.SQLITE_OK, raw.sqlite3_open(save, out var connection));
        using (connection)
        {
            var text = new StringBuilder($"version {VersionOf(connection)}\n");
            foreach (var table in ActionTables)
            {
                Assert.Equal(raw.SQLITE_OK, raw.sqlite3_prepare_v2(connection, $"select * from {table} order by id", out var rows));
                using (rows)
                {
                    while (raw.sqlite3_step(rows) == raw.SQLITE_ROW)
                    {
                        text.Append(table);
                        for (var column = 0; column < raw.sqlite3_column_count(rows); column++)
                            text.Append(' ').Append(raw.sqlite3_column_text(rows, column).utf8_to_string());
                        text.AppendLine();
                    }
                }
            }
            return text.ToString();
        }
    }

    private static int VersionOf(sqlite3 connection)
    {
        Assert.Equal(raw.SQLITE_OK, raw.sqlite3_prepare_v2(connection, "pragma user_version", out var version));
        using (version)
        {
            raw.sqlite3_step(version);
            return raw.sqlite3_column_int(version, 0);
        }
    }

    [GeneratedRegex(@"^(?<thread>\d+)\s+(?<name>\w+)\(")]
    private static partial Regex Call();
}
