using Kestrane;
using Kestrane.Resource;

namespace Dravel;

/// <summary>Whenever it is enabled without a texture, fetches one for its picture. The picture is clear until then.</summary>
public class RawImageBundleConfig : IBaseBundleConfig
{
    /// <summary>A backdrop that stays clear: it only catches the pointer.</summary>
    private const string NeverFetched = "basebar_bg_rawimage";

    public string texture = "";
    public bool isPopView;

    private Color _originalColor;
    private AssetRef? _asset;

    private Picture _rawImage => Require<Picture>();

    /// <summary>The texture's name is written by hand.</summary>
    public override void InitData() { }

    public override IEnumerator<Wait> ChangeHolderAsset()
    {
        Log.Error("--------------------------texture : " + texture);
        _rawImage.Enabled = true;
        _rawImage.Color = texture == "" ? _originalColor : _originalColor.WithAlpha(0);
        if (texture is not ("" or NeverFetched))
            RequestAsset(texture);
        yield break;
    }

    /// <summary>Lets go of the texture without unloading it.</summary>
    public virtual void Release()
    {
        _asset?.Release(isUnloadOnSwitchScene: false);
        _asset = null;
    }

    protected override void OnCreate() => _originalColor = _rawImage.Color;

    protected override void OnEnable()
    {
        if (_rawImage.Texture == null && texture != "")
            StartRoutine(ChangeHolderAsset());
    }

    private void OnAssetLoaded(string name, AssetRef? reference, int errno)
    {
        Release();
        (_asset, _rawImage.Texture, _rawImage.Color) = (reference, reference?.Asset as Texture, _originalColor);
    }
}
