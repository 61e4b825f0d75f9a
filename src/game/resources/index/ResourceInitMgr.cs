namespace Kestrane.Resource;

/// <summary>
/// Brings the bundle pipeline up: makes the cache's index files where they are missing, then starts the manager.
/// </summary>
public sealed class ResourceInitMgr : Singleton<ResourceInitMgr>
{
    private static readonly string[] MapFiles =
        [SysDef.ASSET_MAP_FILE, SysDef.BUNDLE_MAP_FILE, SysDef.BUNDLE_MET_FILE, SysDef.BUNDLE_ANIM_FILE,
            SysDef.BUNDLE_ATLASE_FILE];

    /// <summary>Set for a build whose packs bring their own index files, so that none is taken from an export.</summary>
    public bool _isLocalUnCompress;

    /// <summary>The callback comes before the manager is ready, which takes two of its updates.</summary>
    public void ResourceInitCheck(Action finished)
    {
        InitIdxConfig();
        ResMgr.Get().Start(ConfigPathInit());
        finished();
    }

    public void InitIdxConfig()
    {
        var indexPath = AppPath.CacheResFolder + SysDef.CONFIG_INDEX_FILE;
        ResIdxToolkit.CreateNewBlankFile(indexPath);
        foreach (var name in MapFiles)
            AddIdx(name, indexPath);
    }

    public ResMgrConfig ConfigPathInit() => new()
    {
        asset_map_file = SysDef.ASSET_MAP_FILE,
        bundle_map_file = SysDef.BUNDLE_MAP_FILE,
        bundle_met_file = SysDef.BUNDLE_MET_FILE,
        atlas_met_file = SysDef.BUNDLE_ATLASE_FILE,
        loaderConf = { local_res_url = Platform.DataFolder, cache_folder = AppPath.CacheResFolder },
    };

    /// <summary>
    /// Also lists a map file that is there without its line, as a failed update can leave it, or the manager never
    /// becomes ready.
    /// </summary>
    public void AddIdx(string fileName, string indexPath)
    {
        var path = AppPath.CacheResFolder + fileName;
        if (File.Exists(path) && IsListed(fileName, indexPath))
            return;
        ResIdxToolkit.CreateNewBlankFile(path);
        ResIdxToolkit.SetConfigIndexLineWithFile(indexPath, path);
    }

    private static bool IsListed(string fileName, string indexPath)
    {
        var index = new ResIdxFile();
        index.Load(indexPath);
        return index.Contains(fileName);
    }

    /// <summary>Takes an index file from a developer's bundle export, unless the cache has one.</summary>
    public void CopyEditorIndexFiles(string fileName)
    {
        if (_isLocalUnCompress)
            return;
        Directory.CreateDirectory(AppPath.CacheResFolder);
        var exported = $"{Platform.ShippedFolder}/../bundles/exp_local_res/base/bundles/{fileName}";
        FileUtility.CopyBinFile(exported, AppPath.CacheResFolder + fileName, _override: false);
    }
}
