/*
 * Builds or reuses materials for a particle renderer and its trail. OnStart calls Begin, which
 * runs ChangeHolderAsset; that completes the cache keys and calls Dress for each renderer. Dress
 * takes the material from the static _matCacheDict or creates it, assigns it, and applies the
 * configured values. Plain values are written at once, while textures arrive later in OnTexture,
 * so a renderer can be showing before its textures are in.
 */
namespace Kestrane;

/// <summary>
/// Makes the materials of an effect's particles, and of the trail on the same object, from shader names.
/// Effects with the same key and sorting order share one material.
/// </summary>
public sealed class ParticleRenderBundleConfig : RenderBundleConfig<Particles>
{
    /// <summary>
    /// Marks a sorting order that nobody has set, which leaves the cache keys without a suffix.
    /// </summary>
    private const int NoOrder = -999;

    public List<MaterialConfig> _MaterConfigList = [];
    public List<MaterialConfig> _TrailConfigList = [];
    public string _ShaderName = "";
    public string _MaterialPathKey = "";
    public string _TrailShaderName = "";
    public string _TrailMaterialPathKey = "";
    public int sortingOrder = NoOrder;

    /// <summary>
    /// Ids of the texture loads that this effect began, given back in OnDestroy.
    /// </summary>
    private readonly List<int> mLoaderIds = [];
    private int sortingOrderBackup = -1;

    /// <summary>The order that the particles had at the start.</summary>
    public int SortingOrder => sortingOrderBackup;

    /// <summary>
    /// A negative order is ignored and the current one stays. The order is read when the keys are
    /// built, so a call after that no longer affects which material is used.
    /// </summary>
    public void SetOrder(int order) => sortingOrder = order < 0 ? sortingOrder : order;

    public void SetUIDepth(int order) => SetOrder(order);

    public override IEnumerator<Wait> ChangeHolderAsset()
    {
        // Keeps the particles from being drawn before their material is assigned.
        Target?.Enabled = false;
        // The order becomes part of the key, so effects with different orders get separate
        // materials: key "fire" with order 5 becomes "fire5". The fields are changed in place, so
        // this must run once per component; a second run would give "fire55".
        if (sortingOrder != NoOrder)
        {
            _MaterialPathKey += Invariant.Text(sortingOrder);
            _TrailMaterialPathKey += Invariant.Text(sortingOrder);
        }

        Dress(
            Target, _MaterialPathKey, _ShaderName, _MaterConfigList, $"{Name} gameObject ParticleRenderBundleConfig shader =  ");
        // A trail without a shader name can still be dressed if an earlier effect has cached a
        // material under its key.
        if (_TrailShaderName != "" || (_TrailMaterialPathKey != "" && _matCacheDict.ContainsKey(_TrailMaterialPathKey)))
            Dress(Get<Trail>(), _TrailMaterialPathKey, _TrailShaderName, _TrailConfigList, complaint: "");
        Reveal();
        yield break;
    }

    protected override void OnStart()
    {
        // Without particles the backup keeps its earlier value, -1 at first.
        sortingOrderBackup = Get<Particles>()?.SortingOrder ?? sortingOrderBackup;
        Begin(_MaterConfigList.Count + _TrailConfigList.Count);
    }

    protected override void OnDestroy() => ReleaseLoaders(mLoaderIds);

    private void Dress(Renderer? renderer, string key, string shaderName, List<MaterialConfig> values, string complaint)
    {
        // A cached material wins, and the shader name is then not looked at. Null comes back only
        // when the key is not cached and the shader cannot be found.
        if ((_matCacheDict.GetValueOrDefault(key) ?? CreateMaterial(key, shaderName)) is not { } material)
        {
            Log.Error($"{complaint}{shaderName} is not exist!");
            OnLoadResourceFinish();
            return;
        }

        renderer?.SharedMaterial = material;
        foreach (var value in values)
        {
            // A material that has its textures was finished by an earlier effect.
            if (value.type == ShaderPropertyType.TexEnv && material.GetTexture(value.propertyName).Exists())
                return;
            Apply(value, material);
        }
    }

    /// <summary>A material without a key is not shared.</summary>
    private static Material? CreateMaterial(string key, string shaderName)
    {
        if (ShaderCache.GetShader(shaderName) is not { } shader)
            return null;
        var material = new Material(shader) { Name = key };
        // The assignment both stores the material for later effects and returns it.
        return key == "" ? material : _matCacheDict[key] = material;
    }

    private void Apply(MaterialConfig value, Material material)
    {
        // Only textures go through a loader; other property types are written to the material
        // immediately.
        if (value.type != ShaderPropertyType.TexEnv)
            value.ApplyTo(material);
        else if (value.stringValue == "")
            Log.Info("texture name is null of name = " + Name);
        else
            mLoaderIds.Add(
                BundleLoadManager.Get().LoadAsync(value.stringValue, loaded => OnTexture(value, material, loaded), true));
    }

    private void OnTexture(MaterialConfig value, Material material, BaseLoaderCallbackParam loaded)
    {
        OnLoadResourceFinish();
        // The load is asynchronous, so the renderer may be gone by the time the texture arrives.
        if (!Target.Exists())
            Log.Error("There is no Meshrender of : " + Name);
        else if (!loaded.asset.Exists())
            Log.Error($"Error !!!!  -- spriteAsset.Asset == null ----> name = {Name}, gameObject.name = {Name}, "
                + $"parent.gameObject.name = {Owner.Parent?.Name}，特效可能引用了引擎的内置资源\n");
        else
            value.Bind(material, loaded.asset as Texture);
        Reveal();
    }
}
