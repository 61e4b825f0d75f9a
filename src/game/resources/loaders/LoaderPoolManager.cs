namespace Kestrane.Manager;

/// <summary>Parks loaded objects for reuse, hidden and with their loader ids, in one stack per pool name.</summary>
public sealed class LoaderPoolManager : Singleton<LoaderPoolManager>
{
    private const int NoLoader = -1;

    private readonly Dictionary<string, Stack<(SceneObject Parked, int LoaderId)>> _pool = [];
    private readonly TypeRoots _root = new("PoolManager");
    private readonly TypeRoots _entityRoot = new("EnityContainer");

    public void Push(string poolName, SceneObject obj, int loaderId, EntityType type)
    {
        _pool.TryAdd(poolName, []);
        if (_pool.Values.Any(pool => pool.Any(entry => entry.Parked == obj)))
            return;
        _pool[poolName].Push((obj, loaderId));

        var rotation = obj.LocalRotation;
        obj.SetParent(GetPoolTypeParent(type));
        obj.LocalRotation = rotation;
        obj.Name = poolName;
        obj.SetActive(false);
    }

    /// <summary>The object parked last, still hidden and where it was parked; or null and the id -1.</summary>
    public SceneObject? Pop(string poolName, out int loaderId)
    {
        while (_pool.TryGetValue(poolName, out var pool) && pool.TryPop(out var entry))
        {
            loaderId = entry.LoaderId;
            if (entry.Parked.Exists())
                return entry.Parked;
        }
        loaderId = NoLoader;
        return null;
    }

    public SceneObject GetPoolTypeParent(EntityType type) => _root.Of(type);

    public SceneObject GetSceneRootType(EntityType type) => _entityRoot.Of(type);

    /// <summary>Releases every parked object. The old parking roots stay in their scene; the next park makes new ones.</summary>
    public void Clear()
    {
        foreach (var poolName in _pool.Keys)
            Clear(poolName);
        _pool.Clear();
        _root.Forget();
    }

    public void Clear(string poolName)
    {
        while (Pop(poolName, out var loaderId) != null)
            BundleLoadManager.Get().ReleaseLoader(loaderId);
    }

    /// <summary>A root object with one child per entity type, each made again once it is gone.</summary>
    private sealed class TypeRoots
    {
        private readonly string name;
        private SceneObject? root;

        public TypeRoots(string name)
        {
            this.name = name;
            root = Util.GetRootObjectExactMath("/" + name, justRoot: true) ?? CreateRoot();
        }

        public SceneObject Of(EntityType type)
        {
            if (!root.Exists())
                root = CreateRoot();
            var typeName = type.ToString();
            return root.Children.FirstOrDefault(child => child.Exists() && child.Name == typeName)
                ?? new SceneObject(typeName, root);
        }

        public void Forget() => root = null;

        private SceneObject CreateRoot()
        {
            var created = new SceneObject(name);
            created.SetSiblingIndex(0);
            return created;
        }
    }
}
