using Kestrane;

namespace Tessik.Game.Resources;

/// <summary>
/// Loads assets from the resource folder by path, keeps them for the process and hands out copies of templates.
/// </summary>
public sealed partial class ResourceManager : NewSingleton<ResourceManager>
{
    private Dictionary<string, AssetData> assets = null!;

    public override void Initialize() => assets = [];

    /// <summary>The path's record. Every call counts as a request, whether or not the path loads.</summary>
    public AssetData GetAssetDataByPath(string path)
    {
        if (!assets.TryGetValue(path, out var data))
            assets[path] = data = new AssetData(path);
        data.RefCount++;
        return data;
    }

    public Asset? LoadSync(string path) => GetAssetDataByPath(path).LoadSync();

    /// <summary>Calls back at once if the asset is loaded, else two frames on. A failed load does not call back.</summary>
    public void LoadSync(string path, Action<Asset>? action) =>
        PellamManager.ShareInstance.StartRoutine(GetAssetDataByPath(path).LoadSync(action));

    /// <summary>A failed load calls back with null.</summary>
    public void LoadAsync(string path, Action<Asset?>? action, Action<float>? progress = null) =>
        PellamManager.ShareInstance.StartRoutine(GetAssetDataByPath(path).LoadAsync(action, progress));

    /// <summary>A copy of the template at the path, or null.</summary>
    public SceneObject? LoadSyncAndInstantiate(string path) => LoadSync(path) is { } asset ? InstantiateSelf(asset) : null;

    public void LoadSyncAndInstantiate(string path, Action<SceneObject?>? action)
    {
        if (action == null)
            Log.Info("LoadSyncAndInstantiate action is Null!");
        else
            LoadSync(path, Instantiating(action));
    }

    public void LoadAsyncAndInstantiate(string path, Action<SceneObject?>? action, Action<float>? progress = null)
    {
        if (action == null)
            Log.Info("LoadAsyncAndInstantiate action is Null!");
        else
            LoadAsync(path, Instantiating(action), progress);
    }

    private static Action<Asset?> Instantiating(Action<SceneObject?> action) => asset =>
    {
        if (asset != null)
            action(InstantiateSelf(asset));
    };

    private static SceneObject? InstantiateSelf(Asset asset)
    {
        if (asset is not Template template)
        {
            Log.Info("InstantiateSelf obj is Null!");
            return null;
        }

        try
        {
            return template.Instantiate();
        }
        catch (Exception e)
        {
            Log.Info(e.Message);
            return null;
        }
    }
}
