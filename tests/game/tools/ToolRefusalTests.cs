/*
 * Feeds command lines to the play, bench and check verbs and compares the whole message of the
 * ToolRefusal they throw. Run parses and invokes a line in this process, and WithMapCount fills
 * the map limits into both the arguments and the expected text. A last test spoils the save and
 * checks that the refusal leaves its bytes alone.
 */
using System.CommandLine;
using Tessik.Tools;

namespace Tessik.Tests.Pilot;

public class ToolRefusalTests : EngineTest
{
    private static readonly RootCommand Verbs = [PlayVerb.Create(), BenchVerb.Create(), CheckVerb.Create()];

    [Theory]
    [InlineData("play --map 1 --hero 7", "--hero 7: the heroes are 1 to 6")]
    [InlineData("play --map 1 --gear 999", "--gear 999: the maps are 1 to {last}")]
    [InlineData("play --map {past}", "--map {past}: the maps are 1 to {last}")]
    [InlineData("play --map 1 --revives -1", "--revives -1: it takes 0 or more")]
    [InlineData("bench --map 0", "--map 0: the maps are 1 to {last}")]
    [InlineData("bench --map 1 999", "--map 999: the maps are 1 to {last}")]
    [InlineData("check --bogus", "check --bogus: no content file's path holds it; give a part of one, such as scene_map_01")]
    public void An_argument_outside_what_a_tool_takes_is_refused_in_one_line(string arguments, string refusal)
    {
        Assert.Equal(WithMapCount(refusal), Assert.Throws<ToolRefusal>(() => Run(WithMapCount(arguments))).Message);
    }

    [Fact]
    public void Play_refuses_a_save_that_the_game_refuses_and_leaves_it_as_it_was()
    {
        // Raw SQL puts a blob into a number column, which an update through the typed record could
        // not do.
        LocalDataDAO.ExecuteScripts("update playerinfo set coin = x'00ff';", DataBaseName.dynamicdb);
        var save = Path.Combine(DataFolder, LocalDataBase.DynamicFile);
        // The bytes are read after the damage and before the run, so any write by the tool shows
        // up as a difference.
        var stored = File.ReadAllBytes(save);

        var refusal = Assert.Throws<ToolRefusal>(() => Run($"play --map 1 --data {DataFolder}"));

        Assert.Equal($"the save file {save} cannot be used: table playerinfo, column coin, row 1: it holds bytes where a number belongs",
            refusal.Message);
        Assert.Equal(stored, File.ReadAllBytes(save));
    }

    // The maps are counted from their table, so that a map added there changes no row here.
    private static string WithMapCount(string text)
    {
        var last = LocalDataService.GetAllStMaps().Max(map => map.id);
        return text.Replace("{last}", $"{last}", StringComparison.Ordinal).Replace("{past}", $"{last + 1}", StringComparison.Ordinal);
    }

    /// <summary>
    /// The library's default handler would catch the exception and turn it into an exit code, and
    /// Assert.Throws would see nothing.
    /// </summary>
    private static int Run(string arguments) =>
        Verbs.Parse(arguments).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
