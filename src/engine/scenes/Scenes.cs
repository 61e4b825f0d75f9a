namespace Tessik.Engine;

/// <summary>The open scene: its root objects, searches through them, and the change to another scene.</summary>
public static class Scenes
{
    internal static readonly List<SceneObject> RootList = [];

    private static readonly Dictionary<string, Func<Template?>> Mounted = [];
    private static SceneLoad? pending;

    /// <summary>Raised with the scene's name after its creation and enable steps.</summary>
    public static event Action<string>? Loaded;

    public static string ActiveName { get; private set; } = "";

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Changes scene at the end of this tick. An unknown name is logged and changes nothing.</summary>
    public static void Load(string name) => LoadAsync(name);

    /// <summary>As <see cref="Load"/>, but the caller may hold the change back. Null for an unknown name.</summary>
    public static SceneLoad? LoadAsync(string name)
    {
        if (Read(name) is { } scene)
            return pending = new SceneLoad(name, scene);
        Log.Exception(Missing(name));
        return null;
    }

    /// <summary>Whether a scene of that name can be loaded, without reading it.</summary>
    public static bool Knows(string name) =>
        Mounted.ContainsKey(name) || Assets.Library.Source.Read($"scenes/{name}.yaml") != null;

    /// <summary>Changes scene inside the call; for hosts, between ticks.</summary>
    public static void LoadNow(string name)
    {
        pending = new SceneLoad(name, Read(name) ?? throw Missing(name));
        Advance();
    }

    /// <summary>Makes a scene from outside the content folder loadable by name.</summary>
    public static void Mount(string name, Func<Template?> read) => Mounted[name] = read;

    public static void Unmount(string name) => Mounted.Remove(name);

    /// <summary>The first active object with that name, or at that path ("UI Root/2DCamera").</summary>
    public static SceneObject? Find(string path) => First(path, static (candidate, path) =>
    {
        var slash = path.IndexOf('/');
        if (slash < 0)
            return candidate.Name == path ? candidate : null;
        if (!path.AsSpan(0, slash).SequenceEqual(candidate.Name))
            return null;
        return candidate.Find(path.AsSpan(slash + 1)) is { IsActive: true } found ? found : null;
    });

    /// <summary>The first such component on an active object.</summary>
    public static T? FindComponent<T>() where T : class => First("", static (candidate, _) => candidate.Get<T>());

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class =>
        [.. RootList.Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    internal static void Advance()
    {
        if (pending is not { AllowActivation: true } load)
            return;
        pending = null;
        DestroyRoots(includeKept: false);
        ActiveName = load.Name;
        load.Activate();
        Loaded?.Invoke(load.Name);
    }

    internal static void DestroyRoots(bool includeKept)
    {
        // A destroy step may make new roots, or move objects to the top.
        while (RootList.Find(root => includeKept || !root.IsKept) is { } root)
        {
            root.DestroyNow();
            RootList.Remove(root);
        }
        Log.CountRepeats();
    }

    private static ContentException Missing(string name) => new(new($"scenes/{name}.yaml", 1), "there is no such scene");

    private static Template? Read(string name) =>
        Mounted.TryGetValue(name, out var read) ? read() : Assets.Library.ReadScene(name);

    private static T? First<T>(string key, Func<SceneObject, string, T?> test, IReadOnlyList<SceneObject>? level = null)
        where T : class
    {
        level ??= RootList;
        for (var i = 0; i < level.Count; i++)
        {
            if (level[i].IsActive && (test(level[i], key) ?? First(key, test, level[i].Children)) is { } found)
                return found;
        }
        return null;
    }

    [OnRuntimeReset]
    private static void Forget()
    {
        (pending, Loaded, ActiveName) = (null, null, "");
        Mounted.Clear();
    }
}
