using System.Diagnostics;
using System.Text.Json.Nodes;
using SQLitePCL;

namespace Tessik.Tests.Data;

// The daily rewards, each once through to the end and then again in the same day, after a kill or a full disk at every call
// that changes the save or the preferences: whatever the moment, the two runs give the reward exactly once.
public sealed partial class KillTests
{
    private const string FullDisk = "error=ENOSPC";

    [Theory]
    [InlineData("gift", "signal=KILL")]
    [InlineData("gift", FullDisk)]
    [InlineData("sign", "signal=KILL")]
    [InlineData("sign", FullDisk)]
    public void A_daily_reward_is_given_once_whenever_its_write_is_cut_short(string reward, string cut)
    {
        var whole = Path.Combine(scratch.FullName, "whole");
        var trace = Path.Combine(scratch.FullName, "trace");
        Assert.Equal(0, Play(reward, whole, trace, Changes));
        PlayAgain(reward, whole);
        Assert.Equal("once", TimesGiven(reward, whole));

        // The test's own marker at the end is no write of the game's, and a full disk there would only stop the test.
        var kills = KillPoints(File.ReadAllLines(trace))
            .Where(kill => !kill.Line.Contains($"/{KilledChild.Marker}>", StringComparison.Ordinal)).ToList();
        var found = kills.AsParallel().AsOrdered().WithDegreeOfParallelism(4).Select((kill, i) =>
        {
            var folder = Path.Combine(scratch.FullName, $"cut{i}");
            var status = Play(reward, folder, "/dev/null", kill.Call, $"{kill.Call}:{cut}:when={kill.Nth}");
            Assert.True(status == (cut == FullDisk ? 0 : Killed), $"{kill} ended the first run with {status}");
            var first = TimesGiven(reward, folder);
            PlayAgain(reward, folder);
            var both = TimesGiven(reward, folder);
            return both == "once" ? (first == "once" ? "kept" : "given again") : $"{both} after {kill} (first run: {first})";
        }).ToList();

        output.WriteLine($"{reward}, {cut}: {kills.Count} cuts, {found.Count(f => f == "kept")} kept the reward, " +
            $"{found.Count(f => f == "given again")} left it to be given the next time, " +
            $"{found.Count(f => f is not ("kept" or "given again"))} gave it twice or never");
        Assert.All(found, outcome => Assert.True(outcome is "kept" or "given again", outcome));
    }

    /// <summary>Plays the reward again in a later run, as the player would come back to it the same day.</summary>
    private static void PlayAgain(string reward, string folder)
    {
        string[] arguments = [typeof(KilledChild).Assembly.Location, KilledChild.Verb, reward + KilledChild.Again, folder];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        Assert.True(child.ExitCode == 0, errors.Result);
    }

    /// <summary>"never", "once", "twice", or what else the folder shows of the reward and its mark.</summary>
    private static string TimesGiven(string reward, string folder)
    {
        if (reward == "sign")
        {
            var path = Path.Combine(folder, Prefs.FileName);
            var signs = File.Exists(path) ? (int?)JsonNode.Parse(File.ReadAllText(path))?["sign"] ?? 0 : 0;
            return Times(signs);
        }
        var (diamonds, guns, marked) = GiftIn(Path.Combine(folder, LocalDataBase.DynamicFile));
        var given = diamonds / KilledChild.GiftDiamonds;
        return guns != given || marked != given > 0 ? $"{diamonds} diamonds, {guns} guns, marked: {marked}" : Times(given);
    }

    private static string Times(int count) => count switch { 0 => "never", 1 => "once", 2 => "twice", _ => $"{count} times" };

    private static (int Diamonds, int Guns, bool Marked) GiftIn(string save)
    {
        Batteries_V2.Init();
        Assert.Equal(raw.SQLITE_OK, raw.sqlite3_open(save, out var connection));
        using (connection)
        {
            var query = "select diamond, freetime, (select count(*) from dy_gun) - " +
                $"{KilledChild.GunsAtStart} from playerinfo";
            Assert.Equal(raw.SQLITE_OK, raw.sqlite3_prepare_v2(connection, query, out var row));
            using (row)
            {
                Assert.Equal(raw.SQLITE_ROW, raw.sqlite3_step(row));
                return (raw.sqlite3_column_int(row, 0), raw.sqlite3_column_int(row, 2), raw.sqlite3_column_int64(row, 1) != 0);
            }
        }
    }
}
