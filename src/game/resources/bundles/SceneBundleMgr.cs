/*
 * Turns a request for a scene into an open bundle and a scene load, then answers the requesters
 * once the scene has opened. GetScene files the listener under the scene's name, and Load takes
 * the asynchronous path if the owner's AsyncLoadCallback is set, the plain one otherwise. Both
 * paths record name and bundle through Keep before loading, because OnLevelLoaded compares the
 * active scene with that record. Listeners wait until the owner calls OnLevelLoaded.
 */
namespace Kestrane.Resource;

/// <summary>Loads scenes out of bundles, keeping only the bundle of the latest scene open.</summary>
public sealed class SceneBundleMgr(ResMgr owner)
{
    private readonly WaitingLists<SceneLoadListener> scnListenerMap = new();
    /// <summary>
    /// Changes together with loadedSceneBundle, in Keep alone; empty while no scene is held.
    /// </summary>
    private string loadedSceneName = "";
    private Bundle? loadedSceneBundle;

    /// <summary>True only while the listeners of a loaded scene are being answered.</summary>
    private bool isSceneLoaded;

    /// <summary>The scene whose asynchronous load was started last.</summary>
    public static string CurrentScene { get; private set; } = "";

    /// <summary>True only while the owner's asynchronous-load callback runs.</summary>
    public static bool IsLoadingScene { get; private set; }

    public static Routine StartFrameTask(IEnumerator<Wait> routine) => FrameTasks.Run(routine);

    public void GetScene(string? name, SceneLoadListener? listener)
    {
        if (string.IsNullOrEmpty(name))
            Log.Warning("illegal scene name: " + name);
        else if (listener == null)
            Log.Warning("listener is null");
        else if (isSceneLoaded && name == loadedSceneName)
            listener.Invoke(name, ResLoadStatus.ST_OK);
        else if (owner.ResIdxMap.GetBundle(name) is not { } bundleName)
            Log.Error("can not find bundle for scene: " + name);
        else
        {
            AddSceneLoadCallback(name, listener);
            Load(name, bundleName);
        }
    }

    public void AddSceneLoadCallback(string name, SceneLoadListener listener)
    {
        // A listener already waiting for this scene is not added twice, so asking again before it
        // opens still brings one answer.
        if (!scnListenerMap.Contains(name, listener))
            scnListenerMap.Add(name, listener);
    }

    /// <summary>Opens a scene's bundle, after the bundles that it depends on.</summary>
    public Bundle? GetBundle(string bundleName)
    {
        owner.AssetBundleMgr.CreateSubAssets(owner.BundleDepMap.GetDepBundles(bundleName));
        return Bundle.Open(owner.Loader.GetAssetPath(bundleName));
    }

    public void DoLoadLevel(string name, Bundle bundle)
    {
        Keep(name, bundle);
        Scenes.Load(name);
    }

    public void DoAsyncLoadLevel(string name, Bundle bundle)
    {
        Keep(name, bundle);
        LoadLevelFromBunddle(name);
    }

    /// <summary>
    /// Bypasses Keep, so the recorded scene and its open bundle stay as they were.
    /// </summary>
    public Routine LoadLevel(string name, Action<SceneLoad>? asyncLoadCallback)
    {
        owner.AsyncLoadCallback = asyncLoadCallback;
        return LoadLevelFromBunddle(name);
    }

    public Routine LoadLevelFromBunddle(string name) => StartFrameTask(_LoadScene(name));

    public IEnumerator<Wait> _LoadScene(string name)
    {
        IsLoadingScene = true;
        Log.Warning("Loading a new Scene : " + name);
        if (Scenes.LoadAsync(name) is { } load)
            owner.AsyncLoadCallback?.Invoke(load);
        (CurrentScene, IsLoadingScene) = (name, false);
        yield return Wait.Frame;
        // Load chooses its path by this callback, so until it is cleared here, a frame later, a
        // further GetScene also loads asynchronously.
        owner.AsyncLoadCallback = null;
    }

    /// <summary>Answers the listeners of the bundled scene, if that is the scene which has opened.</summary>
    public void OnLevelLoaded()
    {
        if (Scenes.ActiveName != loadedSceneName)
            return;
        // Copied because a listener may request another scene, and Keep would then change the
        // field between answers.
        var name = loadedSceneName;
        // While this is set, a listener that asks for the same scene is answered at once by
        // GetScene instead of loading it again.
        isSceneLoaded = true;
        try
        {
            scnListenerMap.Take(name).ForEach(listener => listener.Invoke(name, ResLoadStatus.ST_OK));
        }
        finally
        {
            isSceneLoaded = false;
        }
    }

    /// <summary>There is nothing to set up.</summary>
    public void Start() { }

    /// <summary>Scene loads run by themselves.</summary>
    public void Update() { }

    public void Shutdown() => Clear();

    /// <summary>
    /// Listeners still waiting are dropped unanswered, and the held bundle is unloaded.
    /// </summary>
    public void Clear()
    {
        scnListenerMap.Clear();
        Keep("", null);
    }

    private void Load(string name, string bundleName)
    {
        // Asking again for the held scene reuses its bundle, so Keep sees the same one and unloads
        // nothing.
        if ((name == loadedSceneName ? loadedSceneBundle : GetBundle(bundleName)) is not { } bundle)
            Log.Error("there is no valid bundle for scene: " + name);
        else if (owner.AsyncLoadCallback != null)
            DoAsyncLoadLevel(name, bundle);
        else
            DoLoadLevel(name, bundle);
    }

    private void Keep(string name, Bundle? bundle)
    {
        if (bundle != loadedSceneBundle)
            loadedSceneBundle?.Unload();
        (loadedSceneName, loadedSceneBundle) = (name, bundle);
    }

    /// <summary>
    /// Clear leaves these two statics alone, since they belong to no instance.
    /// </summary>
    [OnRuntimeReset]
    private static void Forget() => (CurrentScene, IsLoadingScene) = ("", false);
}
