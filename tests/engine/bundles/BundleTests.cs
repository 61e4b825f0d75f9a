/*
 * Writes small bundles to one path in the data folder, opens them and checks what can be loaded
 * before and after the file is deleted, a copy is unloaded or the bytes are spoiled.
 */
namespace Tessik.Tests.Bundles;

public sealed class BundleTests : EngineTest
{
    [Fact]
    public void A_bundle_outlives_its_file_and_takes_its_assets_with_it()
    {
        var path = Write(
            new BundleWriter().AddAsset("Note", "{asset: TextAsset, text: hi}").AddAsset("Broken", "Nonsense: {}").ToBytes());
        var bundle = Bundle.Open(path)!;
        File.Delete(path);

        var note = Assert.IsType<TextAsset>(bundle.MainAsset);
        Assert.Same(note, bundle.Load("Note.yaml"));
        Assert.Null(bundle.Load<Template>("Note"));
        Assert.Null(bundle.Load("UI/Font"));
        Assert.Null(bundle.Load("Broken"));
        // One error for all the loads above: a wrong type or an unknown name gives null silently,
        // and the log holds just the fault of the asset that cannot be read.
        Assert.Contains("Nonsense", Assert.Single(TakeErrors()));

        bundle.Unload();
        Assert.False(note.Exists());
        Assert.Null(bundle.Load("Note"));
    }

    [Fact]
    public void A_scene_stays_loadable_while_any_copy_of_its_bundle_is_open()
    {
        var path = Write(new BundleWriter().AddScene("cave", "children: [{name: Rock}]").ToBytes());
        var (first, second) = (Bundle.Open(path)!, Bundle.Open(path)!);

        second.Unload();
        Scenes.LoadNow("cave");
        Assert.NotNull(Scenes.Find("Rock"));

        first.Unload();
        Assert.Throws<ContentException>(() => Scenes.LoadNow("cave"));
    }

    [Fact]
    public void A_missing_or_damaged_file_opens_as_nothing()
    {
        // A zip without entries, 22 bytes long, is refused just like a bundle that lacks its last
        // ten bytes.
        byte[] emptyZip = [0x50, 0x4B, 5, 6, .. new byte[18]];
        Assert.Null(Bundle.Open(Path.Combine(DataFolder, "absent")));
        Assert.Null(Bundle.Open(Write(new BundleWriter().ToBytes()[..^10])));
        Assert.Null(Bundle.Open(Write(emptyZip)));
    }

    /// <summary>
    /// Each call overwrites the same file, so a bundle must be opened before the next one is
    /// written.
    /// </summary>
    private string Write(byte[] bytes)
    {
        var path = Path.Combine(DataFolder, "test.assetbundle");
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
