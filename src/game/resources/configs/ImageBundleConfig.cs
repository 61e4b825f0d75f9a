using Kestrane;
using Kestrane.Resource;

namespace Dravel;

/// <summary>Whenever it is enabled, fetches its sprite from an atlas bundle. The sprite is hidden until then.</summary>
public sealed class ImageBundleConfig : IBaseBundleConfig
{
    public const string BFImageType = "style_1";

    public bool isPopView;
    public string imageName = "";
    public FillStyle fillMethod;
    public float fillAmout = 1;

    private Color _originalColor;
    private bool oldImageEnableState;
    private bool isHidden;

    private Sprite _image => Require<Sprite>();

    public override void InitData()
    {
        (imageName, fillMethod, fillAmout) = (_image.SpriteName, _image.FillStyle, _image.Fill);
        BundledSprite.Show(null, _image);
    }

    public override IEnumerator<Wait> ChangeHolderAsset()
    {
        if (imageName == "")
            yield break;
        _image.Alpha = 0;
        var listener = new AtlasLoadListener(this, nameof(OnAssetLoaded));
        yield return StartRoutine(_resMgr.GetAtlasAsync(imageName, BFImageType, listener, isSynLoad: false));
    }

    protected override void OnEnable()
    {
        // Enabled again before the sprite came, the image must not have its hidden look taken for its own.
        if (!isHidden)
            (oldImageEnableState, _originalColor) = (_image.Enabled, _image.Color);
        (isHidden, _image.Enabled) = (true, false);
        StartRoutine(ChangeHolderAsset());
    }

    private void OnAssetLoaded(string name, EngineObject? sprite, int errno)
    {
        (isHidden, _image.Enabled, _image.Color) = (false, oldImageEnableState, _originalColor);
        (_image.FillStyle, _image.Fill) = (fillMethod, fillAmout);
        BundledSprite.Show(sprite, _image);
    }
}
