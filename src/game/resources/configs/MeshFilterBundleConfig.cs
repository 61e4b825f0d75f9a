/*
 * Gives a Model its mesh at start from a bundle asset. OnStart announces one load, looks up the
 * Model and requests the asset by name; OnAssetLoaded then counts the load as finished and picks
 * the mesh by the kind of asset that came. With _bundleEnable off, nothing is announced or
 * requested.
 */
using Kestrane.Resource;

namespace Kestrane;

/// <summary>Fetches a model's mesh from a bundle: a mesh, or a template that carries one itself or on a child.</summary>
public sealed class MeshFilterBundleConfig : IBaseBundleConfig
{
    public string meshFilterName = "";
    public string childMeshFilterName = "";
    public bool _bundleEnable = true;

    private Model? _meshFilter;

    /// <summary>
    /// Turns true once an answer has been handled, including one that only logged an error, so it
    /// does not prove that a mesh was set.
    /// </summary>
    public bool isAssetLoaded { get; private set; }

    public override void InitData() => _meshFilter = Get<Model>();

    public override void SetResourceToNull() => InitData();

    public override IEnumerator<Wait> ChangeHolderAsset()
    {
        if (meshFilterName == "")
            Log.Warning("WAINNING : >>> mesh name is null of name = " + Name);
        else
            RequestAsset(meshFilterName);
        yield break;
    }

    protected override void OnStart()
    {
        if (!_bundleEnable)
            return;
        // Must come before the request, because OnLoadResourceFinish ignores calls made before a
        // start was announced.
        OnLoadResourceStart(1);
        InitData();
        StartRoutine(ChangeHolderAsset());
    }

    private void OnAssetLoaded(string name, AssetRef? reference, int errno)
    {
        OnLoadResourceFinish();
        // The order of the cases matters: the plain Template case is reached only when neither the
        // prototype nor its named child has a Model. If the prototype has its own Model,
        // childMeshFilterName is not consulted.
        switch (reference?.Asset)
        {
            case null:
                Log.Error("The mesh asset name is null name = " + name);
                break;
            case Mesh mesh:
                _meshFilter?.Mesh = mesh;
                break;
            case Template { Prototype: var root }
                when (root.Get<Model>() ?? root.Find(childMeshFilterName)?.Get<Model>()) is { } model:
                _meshFilter?.Mesh = model.Mesh;
                break;
            case Template:
                Log.Error("The sharedMesh is null by name = " + childMeshFilterName);
                break;
            case var other:
                Log.Error("spriteAsset.Asset : " + other);
                break;
        }
        isAssetLoaded = true;
    }
}
