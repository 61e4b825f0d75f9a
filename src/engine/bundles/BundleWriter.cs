using System.IO.Compression;
using System.Text;

namespace Tessik.Engine;

/// <summary>Packs content files into a <see cref="Bundle"/>. The first asset added is the main one.</summary>
public sealed class BundleWriter
{
    private readonly Dictionary<string, byte[]> files = [];
    private readonly List<string> assets = [];
    private readonly List<string> scenes = [];

    public BundleWriter AddAsset(string name, string yaml)
    {
        assets.Add(name);
        return AddFile($"resources/{name}{Bundle.AssetExtension}", Encoding.UTF8.GetBytes(yaml));
    }

    public BundleWriter AddScene(string name, string yaml)
    {
        scenes.Add(name);
        return AddFile($"scenes/{name}{Bundle.AssetExtension}", Encoding.UTF8.GetBytes(yaml));
    }

    /// <summary>Adds a file that the assets need but that is not offered itself, such as "parts/Crate.yaml".</summary>
    public BundleWriter AddFile(string path, byte[] bytes)
    {
        files.Add(path, bytes);
        return this;
    }

    public byte[] ToBytes()
    {
        var manifest = new BundleManifest(assets, scenes, assets.FirstOrDefault());
        using var output = new MemoryStream();
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in files.Prepend(new(BundleManifest.FileName, manifest.ToBytes())))
            {
                // A fixed date keeps the checksum the same for the same content.
                var entry = zip.CreateEntry(path);
                entry.LastWriteTime = new DateTime(2000, 1, 1);
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return output.ToArray();
    }
}
