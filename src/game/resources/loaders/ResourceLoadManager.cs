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

    private readonly Map<string, SceneObject?> MeshCacheMap = [];
    private readonly Map<string, int> MeshLoaderIdCacheMap = [];
    private readonly Map<string, Texture?> TextureCacheMap = [];
    private readonly Map<string, int> TextureLoaderIdCacheMap = [];
    private readonly Map<string, Sound?> AudioCacheMap = [];
    private readonly Map<string, int> AudioLoaderIdCacheMap = [];

    /// <summary>Filled by whoever configures a material that <see cref="GetMaterial"/> made.</summary>
    public Map<string, (Material Material, bool Configured)> MaterialCacheMap { get; } = [];

    /// <summary>A hidden object to copy meshes from.</summary>
    public SceneObject? GetMesh(string name) => Cached(MeshCacheMap, MeshLoaderIdCacheMap, SceneryFolder + name, Park);

    /// <summary>The configured material of that name, or else a new one that is not cached yet.</summary>
    public (Material Material, bool Configured) GetMaterial(string name) =>
        MaterialCacheMap.TryGetValue(name, out var cached) ? cached : (new Material(Shader.Find(DefaultShader)), false);

    public Texture? GetTexture(string name) => Cached(TextureCacheMap, TextureLoaderIdCacheMap, SceneryFolder + name);

    public Shader? GetShader(string name) => ShaderCache.GetShader(name);

    public Sound? GetAudioClip(string name) => Cached(AudioCacheMap, AudioLoaderIdCacheMap, name);

    /// <summary>For leaving a level: releases everything but the shaders, and starts loader ids again.</summary>
    public void Clear()
    {
        Release(MeshCacheMap, MeshLoaderIdCacheMap);
        MaterialCacheMap.Clear();
        Release(TextureCacheMap, TextureLoaderIdCacheMap);
        Release(AudioCacheMap, AudioLoaderIdCacheMap);
        LoaderPoolManager.Get().Clear();
        BundleLoadManager.Get().Clear();
    }

    private static void Park(SceneObject source)
    {
        Util.SetParent(source, LoaderPoolManager.Get().GetPoolTypeParent(EntityType.Resource));
        source.SetActive(false);
    }

    private static T? Cached<T>(Map<string, T?> cache, Map<string, int> loaderIds, string path, Action<T>? prepare = null)
        where T : EngineObject
    {
        if (cache.TryGetValue(path, out var known))
            return known;
        (loaderIds[path], var loaded) = BundleLoadManager.Get().Load(path, isUnloadOnSwitchScene: true);
        if (loaded is T asset)
            prepare?.Invoke(asset);
        return cache[path] = loaded as T;
    }

    private static void Release<T>(Map<string, T> cache, Map<string, int> loaderIds)
    {
        foreach (var id in loaderIds.Values)
            BundleLoadManager.Get().ReleaseLoader(id);
        loaderIds.Clear();
        cache.Clear();
    }
}
