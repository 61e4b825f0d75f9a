namespace Kestrane.Resource;

public delegate void LoadFinishedHandle(Template? renderer, Material? material, List<string>? boneNames, string rootBoneName);

/// <summary>One part of an avatar: an open bundle with a renderer template and the names of its bones.</summary>
public sealed class CharacterElement(string bundleName)
{
    private AssetRequest? sceneObjectRequest;
    private AssetRequest? boneNameRequest;
    private AssetRequest? rootNameRequest;

    public List<LoadFinishedHandle> LoadFinishedList { get; } = [];
    public string bundleName { get; private set; } = bundleName;
    public Bundle? Bundle { get; private set; }
    public int count { get; private set; }
    public bool isUnloadOnSwitchScene { get; set; } = true;

    /// <summary>Asking also starts the loads and, once they are done, answers whoever waits.</summary>
    public bool IsLoaded
    {
        get
        {
            if (Bundle == null)
                return false;
            sceneObjectRequest ??= Bundle.LoadAsync<Template>("rendererobject");
            boneNameRequest ??= Bundle.LoadAsync<StringHolder>("bonenames");
            rootNameRequest ??= Bundle.LoadAsync<StringItemHolder>("rootBoneName");
            if (!sceneObjectRequest.IsDone || !boneNameRequest.IsDone)
                return false;

            var waiting = LoadFinishedList.ToList();
            LoadFinishedList.Clear();
            waiting.ForEach(Answer);
            return true;
        }
    }

    public void SetBundle(string name, Bundle bundle) => (bundleName, Bundle) = (name, Bundle ?? bundle);

    public void RemoveBundle() => Bundle = null;

    public void AddElementCount() => count++;

    public void SubElementCount() => count--;

    public Template? GetSkinnedMeshRendererAsset() => sceneObjectRequest?.Asset as Template;

    /// <summary>A part has no material of its own: its renderer keeps the template's.</summary>
    public Material? GetMaterialAsset() => null;

    public List<string>? GetBoneNames() => (boneNameRequest?.Asset as StringHolder)?.content;

    public string GetRootName() => (rootNameRequest?.Asset as StringItemHolder)?.content ?? "";

    /// <summary>The renderer of a new copy of the part.</summary>
    public SkinnedModel? GetSkinnedMeshRenderer() =>
        GetSkinnedMeshRendererAsset()?.Instantiate(prepare: copy => copy.Name = "xxxxxxxx").Get<SkinnedModel>();

    internal void Answer(LoadFinishedHandle handle) =>
        handle(GetSkinnedMeshRendererAsset(), GetMaterialAsset(), GetBoneNames(), GetRootName());
}
