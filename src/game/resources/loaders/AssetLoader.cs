namespace Kestrane;

/// <summary>Loads from the resource folder. Templates are handed out as instances.</summary>
public sealed class AssetLoader : BaseLoader
{
    public override EngineObject? Load(long entityId, string name, bool isUnloadOnSwitchScene)
    {
        base.Load(entityId, name, isUnloadOnSwitchScene);
        var asset = Assets.Load(name.Split('.')[0]);
        if (asset is not Template template)
            return oo = asset;
        var instance = template.Instantiate();
        instance.Name = template.Name;
        return oo = instance;
    }

    public override void LoadAsync(long entityId, string name, bool isUnloadOnSwitchScene)
    {
        if (Load(entityId, name, isUnloadOnSwitchScene) != null)
            LoadFinish();
    }
}
