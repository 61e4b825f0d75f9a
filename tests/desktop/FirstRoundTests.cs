/*
 * Plays the first map through the tour command in a child process, then checks the save it left
 * against the map's data and the amounts owned before. The child works on this test's DataFolder,
 * which is how the two share the save.
 */
using System.Diagnostics;
using System.Text.Json;
using Tessik.Tools;

namespace Tessik.Tests.Desktop;

public sealed class FirstRoundTests : EngineTest
{
    [Fact]
    public async Task ANewPlayerWinsMapOneInTheRealWindowAndKeepsTheWinnings()
    {
        var map = LocalDataService.GetStMapById(1);
        // Read before the tour, as the later checks are on what it added.
        var drop = MapDrop.Parse(map.drop1)!.Value;
        var (coins, parts) = (LocalDataService.GetPlayerInfo().coin, PartsOwned(drop.Id));

        var result = await RunTour();

        // Must precede the checks, since another process has changed the save.
        Restart();
        Assert.Equal(result.GetProperty("stars").GetInt32(), LocalDataService.GetDyMapById(1)!.star);
        Assert.Equal(2, LocalDataService.GetLastDyMap()!.id);
        Assert.InRange(LocalDataService.GetPlayerInfo().coin, coins + map.coin, int.MaxValue);
        Assert.Equal(parts + drop.Count, PartsOwned(drop.Id));
    }

    private static int PartsOwned(int id) => LocalDataService.GetDyMaterialByStId(id)?.num ?? 0;

    // In a process of its own, since a process can open only one window.
    private async Task<JsonElement> RunTour()
    {
        string[] arguments = [typeof(TourVerb).Assembly.Location, "tour", "--data", DataFolder];
        using var tour = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(8));
        // Killing the child ends its output, so the read below returns and the exit code fails the
        // test.
        await using var stopper = patience.Token.Register(tour.Kill);
        var output = await tour.StandardOutput.ReadToEndAsync();
        await tour.WaitForExitAsync();
        Assert.True(tour.ExitCode == 0, output);
        return JsonDocument.Parse(output.Split('\n').Single(line => line.StartsWith('{'))).RootElement;
    }
}
