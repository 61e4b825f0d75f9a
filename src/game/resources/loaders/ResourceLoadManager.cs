using Kestrane;
using Kestrane.Manager;

namespace Tessik.Game.Resources;

/// <summary>
/// Gives a level its meshes, materials, textures, shaders and sounds by name, each loaded once.
/// A name that loads nothing gives null for the rest of the level.
/// </summary>
public sealed class ResourceLoadManager : Singleton<ResourceLoadManager>
{
    private const string SceneryFolder = "Obj/";
    private const string DefaultShader = "Mobile/Diffuse";

    private readonly NameCache<SceneObject> meshes = new();
    private readonly NameCache<Texture> textures = new();
    private readonly NameCache<Sound> sounds = new();

    /// <summary>Filled by whoever configures a material that <see cref="GetMaterial"/> made.</summary>
    public Map<string, (Material Material, bool Configured)> MaterialCacheMap { get; } = [];

    /// <summary>A hidden object to copy meshes from.</summary>
    public SceneObject? GetMesh(string name) => meshes.Get(SceneryFolder + name, Park);

    /// <summary>The configured material of that name, or else a new one that is not cached yet.</summary>
    public (Material Material, bool Configured) GetMaterial(string name) =>
        MaterialCacheMap.TryGetValue(name, out var cached) ? cached : (new Material(Shader.Find(DefaultShader)), false);

    public Texture? GetTexture(string name) => textures.Get(SceneryFolder + name);

    public Shader? GetShader(string name) => ShaderCache.GetShader(name);

    public Sound? GetAudioClip(string name) => sounds.Get(name);

    /// <summary>For leaving a level: releases everything but the shaders, and starts loader ids again.</summary>
    public void Clear()
    {
        meshes.Release();
        MaterialCacheMap.Clear();
        textures.Release();
        sounds.Release();
        LoaderPoolManager.Get().Clear();
        BundleLoadManager.Get().Clear();
    }

    private static void Park(SceneObject source)
    {
        Util.SetParent(source, LoaderPoolManager.Get().GetPoolTypeParent(EntityType.Resource));
        source.SetActive(false);
    }

    private sealed class NameCache<T> where T : EngineObject
    {
        private readonly Map<string, LoadData> loaded = [];

        public T? Get(string path, Action<T>? prepare = null)
        {
            if (loaded.TryGetValue(path, out var data))
                return data.assets as T;

            loaded[path] = data = BundleLoadManager.Get().Load(path, isUnloadOnSwitchScene: true);
            if (data.assets is not T asset)
                return null;
            prepare?.Invoke(asset);
            return asset;
        }

        public void Release()
        {
            foreach (var data in loaded.Values)
                BundleLoadManager.Get().ReleaseLoader(data.loaderId);
            loaded.Clear();
        }
    }
}
