/*
 * Spoils a copy of the first map in two ways and expects each fault at its line, then expects none
 * in the map as shipped. The faults found also go through the refusal, which turns them into a
 * lost result.
 */
using Tessik.Tools;

namespace Tessik.Tests.Pilot;

public class MapFaultTests : EngineTest
{
    private const string Scene = "scenes/scene_map_01.yaml";

    // A pilot would meet these as an exception or as a map that is never won; it names them before it plays instead.
    [Fact]
    public void AMapsFaultsAreNamedAtTheirLinesBeforeItIsPlayed()
    {
        var lines = File.ReadAllLines(Path.Combine(FolderSource.Shipped.Folder, Scene)).ToList();
        // Lines are removed before the marker is looked up, so that its index plus one is its line
        // number in the written file.
        lines.RemoveAll(line => line.Contains("level/Extraction"));
        var marker = lines.FindIndex(line => line.Contains("kind: 3"));
        lines[marker] = lines[marker].Replace("kind: 3", "kind: 15");
        AddFile(Scene, string.Join('\n', lines));
        Restart();

        var faults = MapFaults.Of(1);
        Assert.Contains(faults, fault => fault.StartsWith($"{Scene}:{lines.Count}: the map has no end", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.StartsWith($"{Scene}:{marker + 1}: kind 15 is code only", StringComparison.Ordinal));
        // A null refusal becomes (true, 0), which cannot match.
        Assert.Equal((false, faults.Count), MapFaults.Refuse(1, faults) is { } result ? (result.Won, result.Errors) : (true, 0));
        TakeErrors();
    }

    [Fact]
    public void AWholeMapHasNoFaults() => Assert.Empty(MapFaults.Of(1));
}
