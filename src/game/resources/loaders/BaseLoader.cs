using Kestrane.Resource;

namespace Kestrane;

/// <summary>What a loader's finish callback is told.</summary>
public readonly record struct BaseLoaderCallbackParam(long entityId, int loaderId, EngineObject? asset, string name);

/// <summary>One request for an asset. It owns what it handed out until it is released.</summary>
public class BaseLoader
{
    private bool _isUnloadOnSwitchScene;
    private long _entityId;

    public string name { get; private set; } = "";
    public int loaderId { get; init; }
    public Action<BaseLoaderCallbackParam>? LoadFinishCallback { get; set; }

    /// <summary>The instance of a template, or else the shared asset itself.</summary>
    public EngineObject? oo { get; protected set; }

    /// <summary>The reference taken from a bundle, if the asset came from one.</summary>
    public AssetRef? Asset { get; protected set; }

    protected bool IsReleased { get; private set; }

    public virtual EngineObject? Load(long entityId, string name, bool isUnloadOnSwitchScene)
    {
        (_entityId, this.name, _isUnloadOnSwitchScene) = (entityId, name, isUnloadOnSwitchScene);
        return null;
    }

    public virtual void LoadAsync(long entityId, string name, bool isUnloadOnSwitchScene) =>
        (_entityId, this.name, _isUnloadOnSwitchScene) = (entityId, name, isUnloadOnSwitchScene);

    public virtual void Release()
    {
        (IsReleased, LoadFinishCallback) = (true, null);
        (oo as SceneObject)?.Destroy();
        Asset?.Release(_isUnloadOnSwitchScene);
        (oo, Asset) = (null, null);
    }

    protected virtual BaseLoaderCallbackParam CreateCallbackParam() => new(_entityId, loaderId, oo, name);

    /// <summary>With nobody to hand the asset to, the loader lets go of it.</summary>
    protected virtual void LoadFinish()
    {
        if (LoadFinishCallback == null)
            Release();
        else
            LoadFinishCallback(CreateCallbackParam());
    }
}
