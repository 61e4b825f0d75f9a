namespace Kestrane.Resource;

/// <summary>
/// Keeps avatar parts, whose bundles are named "category-part.assetbundle". Every dependency bundle lives here as one.
/// </summary>
public sealed class AvatarBundleMgr
{
    public const string weapenName = "object";

    private readonly Dictionary<(string Category, string Part), CharacterElement> _sortedElements = [];
    private readonly List<CharacterElement> _currentConfiguration = [];

    public CharacterElement? Find(string category, string partName) => _sortedElements.GetValueOrDefault((category, partName));

    public bool IsCharacterElementAvalible(string bundleName) =>
        _sortedElements.GetValueOrDefault(KeyOf(bundleName))?.Bundle != null;

    /// <summary>A part that is there already stays as it is.</summary>
    public void AddCharacterElement(string bundleName, Bundle bundle)
    {
        var key = KeyOf(bundleName);
        _sortedElements.TryAdd(key, new CharacterElement(bundleName));
        _sortedElements[key].SetBundle(bundleName, bundle);
    }

    /// <summary>Counts one more holder of the part. A request for an unknown part is never answered.</summary>
    public void RequestCharacter(string category, string partName, bool isUnloadOnSwitchScene, LoadFinishedHandle handle)
    {
        if (Find(category, partName) is not { } element)
            return;
        element.AddElementCount();
        element.isUnloadOnSwitchScene = isUnloadOnSwitchScene;
        if (element.IsLoaded)
        {
            element.Answer(handle);
            return;
        }

        element.LoadFinishedList.Add(handle);
        if (!_currentConfiguration.Contains(element))
            _currentConfiguration.Add(element);
    }

    /// <summary>There is nothing to set up.</summary>
    public void Start() { }

    public void Update() => ConfigReady();

    /// <summary>Advances the loads of the requested parts. It never asks the caller to wait.</summary>
    public bool ConfigReady()
    {
        foreach (var element in Enumerable.Reverse(_currentConfiguration).ToList())
            _ = element.IsLoaded;
        return true;
    }

    /// <summary>
    /// Unloads the loaded parts that nobody holds. One that was never requested starts loading, and goes next time.
    /// </summary>
    public void UnloadCharacterElement()
    {
        foreach (var (key, element) in _sortedElements.ToList())
        {
            if (element is not { IsLoaded: true } || element is not { count: <= 0, isUnloadOnSwitchScene: true })
                continue;
            _currentConfiguration.Remove(element);
            _sortedElements.Remove(key);
            element.Bundle?.Unload();
            element.RemoveBundle();
        }
    }

    public void Shutdown() => Clear();

    /// <summary>The parts stay: they are shared beyond the manager's shutdown.</summary>
    public void Clear() => Log.Info("AvatarBundleMgr clear...");

    private static (string, string) KeyOf(string bundleName)
    {
        var category = bundleName.Split('-')[0];
        return (category, bundleName.Replace(category + "-", "").Replace(".assetbundle", ""));
    }
}
