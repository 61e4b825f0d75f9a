using Kestrane;

namespace Tessik.Tests.Framework;

public sealed class FileTests : EngineTest
{
    [Theory]
    [InlineData(true, "to/a=new to/own=old to/sub/b=new")]
    [InlineData(false, "from/a=new to/a=old to/own=old to/sub/b=new")]
    public void Moving_a_folder_merges_it_and_loses_no_file_unasked(bool replace, string expected)
    {
        Write("new", "from/a", "from/sub/b");
        Write("old", "to/a", "to/own");
        FileUtility.MoveDirectory(At("from"), At("to"), replace);
        Assert.Equal(expected, Listing());
        Assert.Equal(!replace, Directory.Exists(At("from")));
    }

    [Fact]
    public void Moving_something_onto_itself_keeps_it()
    {
        Write("only", "from/a");
        FileToolkit.MoveDirectory(At("from"), At("from/../from/"), wantToOverride: true);
        FileUtility.MoveFile(At("from/a"), At("from/./a"));
        Assert.Equal("from/a=only", Listing());
    }

    [Fact]
    public void Copies_keep_or_flatten_the_tree_as_asked()
    {
        Write("x", "from/a.txt", "from/sub/b.txt", "from/c.bin");
        Write("old", "to/a.txt");
        FileUtility.CopyDirectory(At("from"), At("to"), wantToOverride: false, file => file.EndsWith(".txt"));
        FileToolkit.CopyAllFilesToDirectoryWithoutExt(At("from"), At("to"), [".txt"]);
        FileToolkit.RemoveDirectoryFiles(At("from"), recursion: true);

        Assert.Equal("to/a.txt=old to/c.bin=x to/sub/b.txt=x", Listing());
        Assert.Equal("../b%20c/d", FileUtility.GetRelativePath(At("b c/d"), At("a")));
    }

    [Fact]
    public void The_settings_file_is_seeded_saved_and_survives_damage()
    {
        var path = Path.Combine(DataFolder, "LocalSave");
        var seenByListener = "";
        LocalSaveService.OnMusicLockChange = () => seenByListener = File.ReadAllText(path);
        LocalSaveService.MusicLock = true;
        Assert.Contains("\"musicLock\":true", seenByListener);
        Assert.Equal([0xEF, 0xBB, 0xBF], File.ReadAllBytes(path)[..3]);

        Restart();
        Assert.True(LocalSaveService.MusicLock);

        File.WriteAllText(path, "{\"musicLock\":tr");
        Restart();
        Assert.False(LocalSaveService.MusicLock);

        MyTools.WriteEncryptStringToFile(path, "hidden");
        Assert.Equal("hidden", MyTools.ReadDecryptStringFromFile(path));
    }

    private string At(string path) => Path.Combine(DataFolder, "files", path);

    private void Write(string text, params string[] paths)
    {
        foreach (var path in paths)
        {
            new FileInfo(At(path)).Directory!.Create();
            File.WriteAllText(At(path), text);
        }
    }

    private string Listing()
    {
        List<string> files = [];
        FileToolkit.GetDirectoryFilesRecursive(At(""), files);
        return string.Join(' ',
            files.Select(file => $"{Path.GetRelativePath(At(""), file).Replace('\\', '/')}={File.ReadAllText(file)}").Order());
    }
}
