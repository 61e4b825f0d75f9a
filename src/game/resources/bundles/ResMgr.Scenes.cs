namespace Kestrane.Resource;

public sealed partial class ResMgr
{
    private readonly WaitingLists<(string Scene, SceneLoadListener Listener)> asyncSceneMap = new();

    /// <summary>While set, scenes load asynchronously and it receives the load, whose activation it may hold back.</summary>
    public Action<SceneLoad>? AsyncLoadCallback { get; set; }

    /// <summary>Kept for callers; loading does not consult it.</summary>
    public Dictionary<string, bool> NoAdditiveSceneDict { get; set; } = [];

    /// <summary>Fetches the scene's bundle where needed, then loads the scene.</summary>
    public void GetSceneAsync(string? name, SceneLoadListener listener, Action<SceneLoad>? asyncLoadCallback)
    {
        if (!IsReady)
            return;
        if (string.IsNullOrEmpty(name))
            Log.Warning("invalid scene name");
        else if (ResIdxMap.GetBundle(name) is not { } bundle)
            Log.Warning("no bundle for scene: " + name);
        else if (asyncSceneMap.Add(bundle, (name, listener)))
        {
            AsyncLoadCallback = asyncLoadCallback;
            BundleMgr.GetBundle(bundle, new BundleLoadListener(this, nameof(OnLoadSceneBundle)));
        }
    }

    /// <summary>Loads a scene whose files are in the cache already.</summary>
    public void GetScene(string name, SceneLoadListener listener)
    {
        if (IsReady)
            SceneBundleMgr.GetScene(name, listener);
    }

    public void OnLoadSceneBundle(string bundle, int errno)
    {
        var requests = asyncSceneMap.Take(bundle);
        if (requests.Count == 0)
            KDebug.LogError("unknown bundle: " + bundle);
        foreach (var (scene, listener) in ByName(requests))
        {
            if (errno == ResLoadStatus.ST_OK)
                SceneBundleMgr.GetScene(scene, listener);
            else
                listener.Invoke(bundle, errno);
        }
    }

    /// <summary>The owner calls this from <see cref="Scenes.Loaded"/>; scene listeners are answered only then.</summary>
    public void OnLevelLoaded() => SceneBundleMgr.OnLevelLoaded();

    public void OnLevelLoadFinish() => OnLevelLoaded();
}
