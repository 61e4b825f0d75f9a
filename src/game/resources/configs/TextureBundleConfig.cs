namespace Kestrane;

/// <summary>Fetches a mesh's textures when it is created.</summary>
public sealed class MeshRenderBundleConfig : LoadedTextureBundleConfig<Model>;

/// <summary>Fetches a trail's textures when it is created.</summary>
public sealed class TrailRenderBundleConfig : LoadedTextureBundleConfig<Trail>
{
    protected override string RendererName => "TrailRenderer";
}

/// <summary>The base of the configurations that name textures for a renderer's shared materials.</summary>
public abstract class TextureBundleConfig<T> : RenderBundleConfig<T> where T : Renderer
{
    public List<ShaderTextureNamePair> _texPairList = [];

    protected virtual string RendererName => "Meshrender";

    /// <summary>The names to fetch. A pair without one is reported.</summary>
    protected List<string> TextureNames()
    {
        foreach (var _ in _texPairList.Where(pair => pair.textureName == ""))
            Log.Error("texture name is null of name = " + Name);
        return [.. _texPairList.Select(pair => pair.textureName).Where(name => name != "")];
    }

    protected void Bind(string name, EngineObject? loaded)
    {
        foreach (var pair in _texPairList.Where(pair => pair.textureName == name))
        {
            if (!Target.Exists())
                Log.Error($"There is no {RendererName} of : {name}");
            else if (Target.SharedMaterials.ElementAtOrDefault(pair.materialIndex) is not { } material)
                Log.Error("the material index is not right ! name = " + name);
            else
                material.SetTexture(GetShaderId(pair.propertyName), loaded as Texture);
        }
        Reveal();
    }
}

/// <summary>Takes its textures from the asset loaders at creation, and releases them when it is destroyed.</summary>
public abstract class LoadedTextureBundleConfig<T> : TextureBundleConfig<T> where T : Renderer
{
    private readonly List<int> mAssetRefs = [];

    public override IEnumerator<Wait> ChangeHolderAsset()
    {
        foreach (var name in TextureNames())
            OnAssetLoaded(name, BundleLoadManager.Get().Load(name, isUnloadOnSwitchScene: true));
        if (_texPairList.Count == 0)
            Reveal();
        yield break;
    }

    protected override void OnCreate() => Begin(_texPairList.Count);

    protected override void OnDestroy() => ReleaseLoaders(mAssetRefs);

    private void OnAssetLoaded(string name, LoadData data)
    {
        OnLoadResourceFinish();
        if (data.assets == null)
            return;
        mAssetRefs.Add(data.loaderId);
        Bind(name, data.assets);
    }
}
