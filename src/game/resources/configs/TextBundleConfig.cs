/*
 * Hides a label until its font is known, sharing loaded fonts between labels through a static
 * dictionary. OnEnable hides the label and starts ChangeHolderAsset, which either shows it at once
 * or requests the font. OnAssetLoaded stores the font under its name, and Show applies it.
 */
using Kestrane;
using Kestrane.Resource;

namespace Dravel;

/// <summary>Whenever it is enabled, fetches its label's font from a bundle. The label is hidden until then.</summary>
public sealed class TextBundleConfig : IBaseBundleConfig
{
    private const string DefaultFont = "fzcy_GBK";

    private static readonly Dictionary<string, Font> _fontDic = [];

    /// <summary>The font's name.</summary>
    public string text = "";

    public bool isPopView;

    /// <summary>
    /// Taken from the label at the first enabling only; later ones restore this color.
    /// </summary>
    private Color? _originalColor;

    private Label _textT => Require<Label>();

    /// <summary>
    /// A label that has no font is noted under the default name.
    /// </summary>
    public override void InitData() => (text, _textT.Font) = (_textT.Font?.Name ?? DefaultFont, null);

    public override IEnumerator<Wait> ChangeHolderAsset()
    {
        while (!_resMgr.IsReady)
            yield return Wait.Frame;
        // Done before the lookup, so that "Arial" in any letter case shares the default font's
        // entry.
        if (text.Equals("arial", StringComparison.OrdinalIgnoreCase))
            text = DefaultFont;

        // A font that is listed but no longer exists is requested again.
        if (text == "" || _fontDic.GetValueOrDefault(text).Exists())
            Show();
        else
            RequestAsset(text);
    }

    protected override void OnEnable()
    {
        _textT.Enabled = false;
        _textT.Color = _originalColor ??= _textT.Color;
        StartRoutine(ChangeHolderAsset());
    }

    private void OnAssetLoaded(string name, AssetRef? reference, int errno)
    {
        if (reference?.Asset is Font font)
            _fontDic[name] = font;
        // Runs after a failed load too, so the label reappears with the font it already had.
        Show();
    }

    private void Show() => (_textT.Font, _textT.Enabled) = (_fontDic.GetValueOrDefault(text) ?? _textT.Font, true);

    [OnRuntimeReset]
    private static void Forget() => _fontDic.Clear();
}
