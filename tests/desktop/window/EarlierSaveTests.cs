/*
 * Makes a save without the freetime column, puts that time in the preferences file, and lets the
 * real game bring the save up to date. The test polls the database's user_version while the game
 * runs, kills the game once the version is no longer 0, and then reads the column and the log.
 */
using System.Diagnostics;
using SQLitePCL;
using Tessik.Desktop;
using Tessik.Tools;

namespace Tessik.Tests.Desktop;

/// <summary>The real program on a save of a version that kept the daily gift's time only in its preferences.</summary>
public sealed class EarlierSaveTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly ScratchFolder folder = new();

    private string SaveFolder => Path.Combine(folder.Path, "save");

    private string Save => Path.Combine(SaveFolder, "dynamic_db.sqlite");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AGiftGivenMinutesAgoIsKeptAsGivenByTheRealClock()
    {
        // Three minutes ago by the real clock, in Unix seconds.
        var given = DateTimeOffset.UtcNow.ToUnixTimeSeconds() - 180;
        // Creates the folder that the preferences are written to next.
        MakeEarlierSave();
        File.WriteAllText(Path.Combine(SaveFolder, Prefs.FileName), $"{{\"freetime\": {given}}}");
        using var screen = new VirtualScreen(folder.Path);
        using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data", SaveFolder])
        {
            Environment = { ["DISPLAY"] = screen.Name },
            RedirectStandardError = true,
        })!;
        try
        {
            // Query returns a boxed long, hence the comparison with 0L.
            for (var waited = Stopwatch.StartNew(); Query("pragma user_version") is 0L; Thread.Sleep(200))
                Assert.False(game.HasExited || waited.Elapsed > Patience, "The save was never brought up to date.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        Assert.Equal(given, Query("select freetime from playerinfo"));
        Assert.DoesNotContain("freetime", File.ReadAllText(Path.Combine(SaveFolder, "tessik.log")));
    }

    private void MakeEarlierSave()
    {
        Directory.CreateDirectory(SaveFolder);
        File.Copy(Path.Combine(Path.GetDirectoryName(typeof(GameWindow).Assembly.Location)!, "shipped", "dynamic_db.sqlite"), Save);
        // Takes the shipped database back to the earlier shape; version 0 is also what the wait
        // looks for.
        Query("alter table playerinfo drop column freetime");
        Query("pragma user_version = 0");
    }

    /// <summary>
    /// Runs one statement on a connection of its own and returns the first column as a long, or
    /// null when there is no row, as for the alter statement.
    /// </summary>
    private object? Query(string sql)
    {
        Batteries_V2.Init();
        raw.sqlite3_open(Save, out var file);
        // The game may hold a lock on the same file, so wait up to 5 seconds for it.
        raw.sqlite3_busy_timeout(file, 5000);
        using (file)
        {
            raw.sqlite3_prepare_v2(file, sql, out var statement);
            using (statement)
                return raw.sqlite3_step(statement) == raw.SQLITE_ROW ? raw.sqlite3_column_int64(statement, 0) : null;
        }
    }
}
