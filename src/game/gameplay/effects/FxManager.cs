using Kestrane;
using Kestrane.Manager;

namespace Tessik.Game.Gameplay;

/// <summary>Obtains effects from the framework's loaders and parks them again, keeping the live ones by loader id.</summary>
public class FxManager : Singleton<FxManager>
{
    private readonly Map<int, FxBase> fxMap = new();

    public FxBase SpawnFx(string name, params object[] param)
    {
        var effectObject = LoaderPoolManager.Get().Pop(name, out int loaderId);
        if (effectObject == null)
        {
            var loaded = BundleLoadManager.Get().Load("FX/" + name, true);
            (loaderId, effectObject) = (loaded.loaderId, (SceneObject)loaded.assets!);
        }

        var effect = effectObject.Require<FxBase>();
        effect.OnSpawn(loaderId, param);
        fxMap[loaderId] = effect;
        return effect;
    }

    /// <summary>Parks or releases an effect. One that did not come from here is always parked.</summary>
    public void RemoveFx(FxBase fxBase, bool isDespawnToPool, EntityType entityType)
    {
        int id = fxBase.loaderId;
        if (!fxMap.ContainsKey(id))
        {
            Park(fxBase, id, entityType);
            return;
        }

        if (isDespawnToPool)
            Park(fxMap[id], id, entityType);
        else
            BundleLoadManager.Get().ReleaseLoader(id);
        fxMap.Remove(id);
    }

    /// <summary>Parks every live effect, and still counts them as live.</summary>
    public void Push()
    {
        foreach (var (id, effect) in fxMap)
            Park(effect, id, EntityType.Fx);
    }

    public void Clear()
    {
        foreach (var (id, _) in fxMap)
            BundleLoadManager.Get().ReleaseLoader(id);
        fxMap.Clear();
    }

    private static void Park(FxBase effect, int id, EntityType entityType) =>
        LoaderPoolManager.Get().Push(effect.Owner.Name, effect.Owner, id, entityType);
}
