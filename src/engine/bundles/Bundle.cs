using System.IO.Compression;
using System.Text.Json;

namespace Tessik.Engine;

/// <summary>
/// Content from outside the content folder: a zip of content files with a manifest, read into memory when opened.
/// A resource that its files name but do not hold is looked for in the other open bundles, then in the resource folder.
/// </summary>
public sealed class Bundle : EngineObject
{
    /// <summary>An asset's name may be given with this ending or without.</summary>
    public const string AssetExtension = ".yaml";

    private static readonly List<Bundle> Opened = [];

    private readonly BundleManifest manifest;
    private readonly ContentLibrary library;
    private readonly List<Asset> loaded = [];

    private Bundle(IContentSource files)
    {
        manifest = BundleManifest.Parse(files.Read(BundleManifest.FileName));
        library = new ContentLibrary(files, LoadDependency);
        library.AssetRead += loaded.Add;
    }

    public Asset? MainAsset => manifest.Main == null ? null : Load(manifest.Main);

    /// <summary>Null for a missing or bad file. The bundle's scenes can be loaded by name while it is open.</summary>
    public static Bundle? Open(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var bundle = new Bundle(Unpack(path)) { Name = Path.GetFileName(path) };
            Opened.Add(bundle);
            bundle.MountScenes();
            return bundle;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or InvalidDataException or JsonException)
        {
            Log.Warning($"{path} cannot be opened as a bundle: {error.Message}");
            return null;
        }
    }

    public static BundleRequest OpenAsync(string path) => new(path);

    /// <summary>Null if the bundle has no such asset, or a faulty one, which is logged.</summary>
    public Asset? Load(string name)
    {
        var path = name.EndsWith(AssetExtension, StringComparison.Ordinal) ? name[..^AssetExtension.Length] : name;
        return !IsDestroyed && manifest.Assets.Contains(path) ? Reported(() => library.Load(path)) : null;
    }

    public T? Load<T>(string name) where T : Asset => Load(name) as T;

    public AssetRequest LoadAsync(string name) => new(() => Load(name));

    public AssetRequest LoadAsync<T>(string name) where T : Asset => new(() => Load<T>(name));

    /// <summary>Closes the bundle and destroys every asset loaded from it. Copies made of its templates stay.</summary>
    public void Unload() => DestroyNow();

    private protected override void End()
    {
        Opened.Remove(this);
        loaded.ForEach(asset => asset.DestroyNow());
        manifest.Scenes.ForEach(Scenes.Unmount);

        // The same file may be open a second time.
        Opened.ForEach(other => other.MountScenes());
    }

    private static MemorySource Unpack(string path)
    {
        var files = new MemorySource();
        using var zip = ZipFile.OpenRead(path);
        foreach (var entry in zip.Entries)
        {
            using var input = entry.Open();
            using var bytes = new MemoryStream();
            input.CopyTo(bytes);
            files.Add(entry.FullName, bytes.ToArray());
        }
        return files;
    }

    private static Asset? LoadDependency(string path) =>
        Opened.FindLast(bundle => bundle.Holds(path))?.library.Load(path) ?? Assets.Load(path);

    private bool Holds(string path) => library.Source.Read($"resources/{path}{AssetExtension}") != null;

    private void MountScenes() =>
        manifest.Scenes.ForEach(name => Scenes.Mount(name, () => Reported(() => library.ReadScene(name))));

    private T? Reported<T>(Func<T?> read) where T : Asset
    {
        try
        {
            return read();
        }
        catch (ContentException error)
        {
            Log.Error($"{Name}: {error.Message}");
            return null;
        }
    }

    [OnRuntimeReset]
    private static void Forget() => Opened.Clear();
}
