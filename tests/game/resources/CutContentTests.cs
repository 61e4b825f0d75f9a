/*
 * Damages one file in a temporary copy of the shipped content or tables and checks that the start
 * or the build is refused with the file and line at fault. The two StartWith methods do this for
 * content: the text form wraps the byte form, which copies the folder, changes the file, starts
 * the game and returns the only fault. The table tests do the same by hand with DatabaseBuilder.
 * Expected line numbers are counted from the newlines in the changed text, so edits to the content
 * seldom disturb them.
 */
using System.Text;
using Tessik.Tables;

namespace Tessik.Tests.Resources;

/// <summary>
/// A content file cut short, as by a copy or a download that stopped, or with a count a few zeros too long, is refused at
/// start. The check runs the same rules.
/// </summary>
public class CutContentTests : EngineTest
{
    [Theory]
    [InlineData("scenes/scene_ui.yaml", 0.5)]               // a scene
    [InlineData("scenes/scene_map_07.yaml", 0.3)]
    [InlineData("resources/UI/Sprites/Guns.yaml", 0.5)]     // an atlas
    [InlineData("resources/UI/Sprites/Maps.yaml", 0.9)]
    [InlineData("parts/level/Level.yaml", 0.4)]             // a part
    [InlineData("parts/enemies/Body.yaml", 0.7)]
    [InlineData("resources/Audios/bgm_ui.yaml", 0.5)]       // a sound
    [InlineData("resources/Audios/attack1.yaml", 0.6)]
    public void AFileCutShortStopsTheStart(string path, double share)
    {
        var (cut, fault) = StartWith(path, text => Cut(text, share));
        Assert.StartsWith($"{path}:{cut.Count(letter => letter == '\n') + 1}: ", fault);
    }

    [Theory]
    [InlineData("scenes/scene_ui.yaml", "{name: UIManager", "the scene has no UIManager")]
    [InlineData("scenes/scene_loading.yaml", "    Loading:", "the scene has no Loading")]
    [InlineData("scenes/scene_map_07.yaml", "level/Extraction", "the map has no end")]
    [InlineData("scenes/scene_map_30.yaml", "arenas/", "the map has no end")]
    public void ASceneCutAtTheEndOfALineStopsTheStartAtItsLastLine(string path, string lostFrom, string fault)
    {
        // Everything from the line holding lostFrom onwards is dropped, and the kept text ends in
        // a newline. The last line's number is then the newline count itself, without the one
        // added above. lostFrom has to occur in the shipped file.
        var (cut, refusal) = StartWith(path, text => text[..text.LastIndexOf('\n', text.IndexOf(lostFrom, StringComparison.Ordinal))] + "\n");
        Assert.StartsWith($"{path}:{cut.Count(letter => letter == '\n')}: {fault}", refusal);
    }

    [Theory]
    [InlineData("scenes/scene_map_01.yaml", "{repeat: 3, step: [1.2, 0]", "{repeat: 3000000000, step: [1.2, 0]", "repeat")]
    [InlineData("parts/scenery/jungle/Landmark3.yaml", "scatter: {count: 7,", "scatter: {count: 7000000,", "scatter")]
    public void ACountThatWouldFillTheMachineStopsTheStart(string path, string written, string slip, string directive)
    {
        // The written text must match the shipped file exactly, or nothing is replaced and the
        // search below fails. 3000000000 is too large even for an int, while 7000000 fits one and
        // must be refused for its size alone.
        var (slipped, fault) = StartWith(path, text => text.Replace(written, slip, StringComparison.Ordinal));
        // Newlines before the first place where the slip stands, plus one, give its line.
        var line = slipped[..slipped.IndexOf(slip, StringComparison.Ordinal)].Count(letter => letter == '\n') + 1;
        Assert.StartsWith($"{path}:{line}: {directive} would make ", fault);
    }

    // Else every file that names a layer is faulted, and none names the list.
    [Theory]
    [InlineData("", "layers.yaml:1: there are no layers here")]
    [InlineData("# Every layer.\nDefault: [Default, Terain]\n", "layers.yaml:2: unknown layer \"Terain\"")]
    public void ADamagedListOfLayersStopsTheStartNamedThere(string text, string fault) =>
        Assert.StartsWith(fault, StartWith("layers.yaml", _ => text).Fault);

    [Fact]
    public void BytesThatAreNotUtf8StopTheStartAtTheirLine()
    {
        // The line number 6 below is fixed, so it has to follow if lines are added above the first
        // "Chapter$" in this file.
        const string path = "resources/UI/Sprites/Chapters.yaml";
        var fault = StartWith(path, bytes =>
        {
            // In UTF-8, 0xe9 opens a three-byte character and needs two continuation bytes after
            // it. A "C" follows here, so the line cannot be decoded. The change is made on bytes
            // because a string could not carry it.
            var at = bytes.AsSpan().IndexOf("Chapter$"u8);
            return [.. bytes[..at], 0xe9, .. bytes[at..]];
        });
        Assert.StartsWith($"{path}:6: this line is not UTF-8", fault);
    }

    /// <summary>
    /// The ending has to be the one that the map's table row asks for, so even another arena that
    /// exists is refused.
    /// </summary>
    [Theory]
    [InlineData("{use: arenas/Boss1}", "{use: level/Extraction, at: [150, 0]}", "of type Boss with boss 1, wants arenas/Boss1")]
    [InlineData("{use: arenas/Boss1}", "{use: arenas/Boss3}", "wants arenas/Boss1")]
    public void AMapWhoseEndItsRowDoesNotWantStopsTheStart(string end, string wrong, string fault)
    {
        var (cut, refusal) = StartWith("scenes/scene_map_02.yaml", text => text.Replace(end, wrong, StringComparison.Ordinal));
        // FindIndex counts from zero and lines from one.
        var line = cut.Split('\n').ToList().FindIndex(text => text.Contains(wrong, StringComparison.Ordinal)) + 1;
        Assert.StartsWith($"scenes/scene_map_02.yaml:{line}: the map ends in ", refusal);
        Assert.Contains(fault, refusal);
    }

    /// <summary>Starts the game on a copy of the content with one file cut, and gives the cut text and the one refusal.</summary>
    private (string Cut, string Fault) StartWith(string path, Func<string, string> cutting)
    {
        // The lambda fills this while the inner call runs, so it can be read only after that call
        // has returned.
        var cut = "";
        var fault = StartWith(path, bytes => Encoding.UTF8.GetBytes(cut = cutting(Encoding.UTF8.GetString(bytes))));
        return (cut, fault);
    }

    /// <summary>The same with the file's bytes changed.</summary>
    private string StartWith(string path, Func<byte[], byte[]> change)
    {
        var folder = Directory.CreateTempSubdirectory("tessik-content-").FullName;
        try
        {
            CopyFolder(FolderSource.Shipped.Folder, folder);
            // Reads and writes the copy, leaving the shipped file as it is.
            File.WriteAllBytes(Path.Combine(folder, path), change(File.ReadAllBytes(Path.Combine(folder, path))));

            var options = GameRun.Options(DataFolder) with { Content = new FolderSource(folder) };
            var refusal = Assert.Throws<ContentException>(() => Runtime.Start(options));
            // Exactly one fault may be reported: a damaged file must not set off complaints about
            // others.
            return Assert.Single(refusal.Faults);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("st_map/chapter1.csv", 0.5)]
    [InlineData("st_map/chapter3.csv", 0.8)]
    [InlineData("st_enemy.csv", 0.6)]
    [InlineData("st_gun.csv", 0.3)]
    public void ATableCutShortStopsTheBuildAtItsLastRow(string table, double share)
    {
        var folder = Directory.CreateTempSubdirectory("tessik-tables-").FullName;
        try
        {
            CopyFolder(Path.Combine(FolderSource.Shipped.Folder, "data/design"), folder);
            var file = Path.Combine(folder, table);
            // Cutting within a row leaves it incomplete, so the fault belongs to the last line:
            // newlines plus one, as for the content files.
            var cut = Cut(File.ReadAllText(file), share);
            File.WriteAllText(file, cut);

            // The database goes inside the temporary folder, so the cleanup removes it too.
            var refusal = Assert.Throws<SourceFault>(() => DatabaseBuilder.Build(folder, Path.Combine(folder, "db")));
            Assert.StartsWith($"{file}({cut.Count(letter => letter == '\n') + 1}): error: ", refusal.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ATableRowThatIsNotUtf8StopsTheBuildAtItsLine()
    {
        var folder = Directory.CreateTempSubdirectory("tessik-tables-").FullName;
        try
        {
            CopyFolder(Path.Combine(FolderSource.Shipped.Folder, "data/design"), folder);
            var file = Path.Combine(folder, "st_enemy.csv");
            var bytes = File.ReadAllBytes(file);
            // The search includes the newline so that only a row starting with "3," matches;
            // adding one steps over it to the start of that row.
            var third = bytes.AsSpan().IndexOf("\n3,"u8) + 1;
            // The digit 3 cannot continue the character that 0xe9 opens, so this row is not valid
            // UTF-8.
            File.WriteAllBytes(file, [.. bytes[..third], 0xe9, .. bytes[third..]]);

            var refusal = Assert.Throws<SourceFault>(() => DatabaseBuilder.Build(folder, Path.Combine(folder, "db")));
            var line = bytes[..third].Count(letter => letter == '\n') + 1;
            Assert.Equal($"{file}({line}): error: The line is not UTF-8; save the file as UTF-8.", refusal.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The text up to that share of it, ending within a line, as an interrupted copy does.</summary>
    private static string Cut(string text, double share) => text[..(int)(text.Length * share)].TrimEnd('\n');

    /// <summary>
    /// Folders are made as files need them, so empty ones are not copied. File.Copy does not
    /// overwrite, so the target has to start out empty.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
