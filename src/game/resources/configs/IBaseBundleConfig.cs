using Kestrane.Resource;

namespace Kestrane;

/// <summary>The base of the components that fetch their object's heavy assets by name when it comes alive.</summary>
public abstract class IBaseBundleConfig : Component
{
    private static int _ResourceLoadIndex;

    private bool _isSceneEnabledAtStart;
    private bool _isBaseStartCall;
    private int _tempLoadLeftCount;

    /// <summary>Particle materials by key, shared by every effect.</summary>
    protected static Dictionary<string, Material> _matCacheDict { get; } = [];

    protected static ResMgr _resMgr => ResMgr.Get();

    public static void OnSceneUnloadLoaded() => _matCacheDict.Clear();

    public static int GetShaderId(string name) => Shader.PropertyToId(name);

    /// <summary>For authoring: notes the name of what the object holds now, and lets go of it.</summary>
    public abstract void InitData();

    /// <summary>The routine that fetches the assets.</summary>
    public abstract IEnumerator<Wait> ChangeHolderAsset();

    public virtual void SetResourceToNull() { }

    public bool IsCompleted() => _tempLoadLeftCount == 0;

    /// <summary>Whether this component's loads count in the scene's total.</summary>
    public void SetIsSceneEnableState(bool counted) => _isSceneEnabledAtStart = counted;

    public virtual void OnLoadResourceStart(int count)
    {
        (_tempLoadLeftCount, _isBaseStartCall) = (count, true);
        if (_isSceneEnabledAtStart)
            _ResourceLoadIndex += count;
    }

    public void OnLoadResourceFinish()
    {
        if (!_isBaseStartCall)
            return;
        _tempLoadLeftCount--;
        if (_isSceneEnabledAtStart)
            _ResourceLoadIndex--;
        if (_ResourceLoadIndex < 0)
            Log.Error("The OnLoadResourceStart and OnLoadResourceFinish not pair about start count with end count");
        if (_tempLoadLeftCount < 0)
            Log.Error("_tempLoadLeftCount is not one by one map");
    }

    /// <summary>Asks the bundle pipeline, which answers through the subclass's method "OnAssetLoaded".</summary>
    protected void RequestAsset(string name) => _resMgr.GetAssetAsync(name, new AssetLoadListener(this, "OnAssetLoaded"));

    protected static void ReleaseLoaders(List<int> loaderIds)
    {
        loaderIds.ForEach(BundleLoadManager.Get().ReleaseLoader);
        loaderIds.Clear();
    }

    [OnRuntimeReset]
    private static void Forget()
    {
        _ResourceLoadIndex = 0;
        OnSceneUnloadLoaded();
    }
}
