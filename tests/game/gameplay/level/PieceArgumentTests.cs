namespace Tessik.Tests.Gameplay;

/// <summary>The pieces that maps are made of refuse, at the scene's line, an argument outside what they declare.</summary>
public class PieceArgumentTests : LevelTest
{
    /// <summary>
    /// A new piece declares what its parameters take, so that no number of a map goes unbounded. Lists, maps and true or false
    /// are known by their default.
    /// </summary>
    [Fact]
    public void EveryPieceDeclaresWhatItsParametersTake()
    {
        var source = Assets.Library.Source;
        var undeclared = source.List("parts/level").Concat(source.List("parts/arenas"))
            .Select(path => (path, part: source.Parse(path) as MapNode))
            .SelectMany(file => (file.part?["params"] as MapNode)?.Entries
                .Where(entry => entry.Value is ScalarNode { Text: not ("true" or "false") }
                    && (file.part!["takes"] as MapNode)?[entry.Key] == null)
                .Select(entry => $"{file.path}: {entry.Key}") ?? [])
            .ToList();
        Assert.Empty(undeclared);
    }

    [Theory]
    [InlineData("right: 2030000", "right is \"2030000\", and level/Level takes a number from -300 to 600")]
    [InlineData("right: 1e30", "right is \"1e30\"")]
    [InlineData("pieces: [{use: level/Relay, at: [4, 0], count: -1}]", "level/Relay takes a whole number from 1 to 40")]
    [InlineData("pieces: [{use: level/Wave, at: [4, 0], zone: 12}]", "level/Wave takes a whole number from -1 to 9")]
    [InlineData("pieces: [{use: level/Zone, at: [4, 0], index: 10}]", "level/Zone takes a whole number from 0 to 9")]
    [InlineData("pieces: [{use: level/Ground, at: [4, 0], w: -3}]", "level/Ground takes a number from 0.1 to 600")]
    [InlineData("pieces: [{use: level/Lift, at: [4, 0], way: Diagonal}]", "one of Horizontal, Vertical")]
    [InlineData("pieces: [{use: level/Mines, at: [4, 0], count: 2000000000}]", "a whole number from 1 to 16")]
    [InlineData("pieces: [{use: level/FireCross, at: [4, 0], arms: 5}]", "a whole number from 1 to 4")]
    [InlineData("pieces: [{use: scenery/jungle/SkyDay, w: wide}]", "scenery/jungle/SkyDay takes a number")]
    public void AnArgumentOutsideItsPieceIsRefusedAtTheScenesLine(string line, string message)
    {
        AddFile("scenes/faulty.yaml", $"use: level/Level\nshare: {{kit: jungle}}\n{line}\n");
        var report = new ContentReport();
        report.CheckLibrary(Assets.Library, path => path == "faulty");
        var fault = Assert.Single(report.Faults);
        Assert.StartsWith("scenes/faulty.yaml:3: ", fault);
        Assert.Contains(message, fault);
    }
}
