namespace Kestrane;

/// <summary>The result of a synchronous load. The id is given even when nothing loaded.</summary>
public readonly record struct LoadData(int loaderId, EngineObject? assets);

/// <summary>Loads assets by name, each through a loader that stays registered under its id until it is released.</summary>
public sealed class BundleLoadManager : Singleton<BundleLoadManager>
{
    private const int FirstId = 1;

    private readonly Dictionary<int, BaseLoader> _loaders = [];
    private int index = FirstId;

    /// <summary>Asset name to local path, for a load mode that is neither the resource folder nor bundles.</summary>
    public Dictionary<string, string> m_AssetLocalMap { get; } = [];

    public LoadData Load(string name, bool isUnloadOnSwitchScene) =>
        Load(EntityManager.Get().CreateID(), name, isUnloadOnSwitchScene);

    public LoadData Load(int entityId, string name, bool isUnloadOnSwitchScene)
    {
        var loader = GetLoader(callback: null);
        var loaded = loader.Load(entityId, name, isUnloadOnSwitchScene);
        if (loaded == null)
            ReleaseLoader(loader.loaderId);
        return new LoadData(loader.loaderId, loaded);
    }

    /// <summary>Returns the loader id. The callback may come before that, and never comes if nothing loads.</summary>
    public int LoadAsync(string name, Action<BaseLoaderCallbackParam>? callback, bool isUnloadOnSwitchScene) =>
        LoadAsync(EntityManager.Get().CreateID(), name, callback, isUnloadOnSwitchScene);

    public int LoadAsync(long entityId, string name, Action<BaseLoaderCallbackParam>? callback, bool isUnloadOnSwitchScene)
    {
        var loader = GetLoader(callback);
        loader.LoadAsync(entityId, name, isUnloadOnSwitchScene);
        return loader.loaderId;
    }

    /// <summary>Destroys the loader's instance, if it made one. An unknown or released id is ignored.</summary>
    public void ReleaseLoader(int id)
    {
        if (_loaders.Remove(id, out var loader))
            loader.Release();
    }

    /// <summary>Releases every loader. Ids start again, so older ones must not be released afterwards.</summary>
    public void Clear()
    {
        m_AssetLocalMap.Clear();
        foreach (var id in _loaders.Keys.ToList())
            ReleaseLoader(id);
        index = FirstId;
    }

    private BaseLoader GetLoader(Action<BaseLoaderCallbackParam>? callback)
    {
        var loader = new AssetLoader { loaderId = index++, LoadFinishCallback = callback };
        _loaders.Add(loader.loaderId, loader);
        return loader;
    }
}
