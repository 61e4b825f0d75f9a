/*
 * Switches prepared scene objects on and off as advertisements, giving each a randomly drawn
 * picture when it is shown. Closing the interstitial reports its unit number to the manager, which
 * runs the actions stored for that unit. The object outlives its scene, so a copy that finds
 * another object of the same name at start destroys itself.
 */
using System.Globalization;

namespace Vexa;

/// <summary>Stands in for the host's native ads with pictures of our own, for trying the layer where there is no host.</summary>
public sealed class VexaTestAds : Component
{
    private const string ObjectName = "VexaTestAds";
    private const int Pictures = 4;

    private static readonly Vector2 BannerSize = new(1000, 150);

    /// <summary>
    /// The number that the close will report; showing another interstitial before that replaces it.
    /// </summary>
    public int nowNativeInterstitialParam;
    public SceneObject nativeBanner = null!;
    public SceneObject nativeInterstitial = null!;
    public SceneObject nativePatch = null!;
    public SceneObject fullVideo = null!;

    /// <summary>Sprite names; the first four are shown.</summary>
    public List<string> ads = [];

    public void ShowNativeBanner()
    {
        // On a landscape screen the banner gets a fixed box: at a width of 1920 it is centred on
        // (960, 75).
        if (Display.Height < Display.Width)
            nativeBanner.Require<Widget>().Offsets = Rect.Around(new Vector2(Display.Width, BannerSize.Y) / 2, BannerSize);
        Show(nativeBanner, nativeBanner);
    }

    public void ShowNativeInterstitial(int param)
    {
        nowNativeInterstitialParam = param;
        Show(nativeInterstitial, nativeInterstitial.Find("Panel")!);
    }

    public void ShowNativePatch() => Show(nativePatch, nativePatch);

    public void ShowFullVideo() => Show(fullVideo, fullVideo);

    public void CloseNativeBanner() => nativeBanner.SetActive(false);

    public void CloseNativePatch() => nativePatch.SetActive(false);

    public void CloseNativeInterstitial()
    {
        nativeInterstitial.SetActive(false);
        VexaGlobal.Manager.NativeInterstitialClose(nowNativeInterstitialParam.ToString(CultureInfo.InvariantCulture));
    }

    public void PlayVideo() => Log.Info("播放");

    protected override void OnStart()
    {
        // The search may find this very object, which must not count as an earlier one.
        if (Scenes.Find(ObjectName) is { } earlier && earlier != Owner)
        {
            Owner.Destroy();
            return;
        }
        Owner.Name = ObjectName;
        Owner.KeepAcrossScenes();
    }

    private void Show(SceneObject ad, SceneObject image)
    {
        ad.SetActive(false);
        // When the list is shorter than the drawn index, the result is null and the image keeps
        // its present sprite.
        if (ads.ElementAtOrDefault(Rng.Range(0, Pictures)) is { } picture)
            image.Require<Sprite>().SpriteName = picture;
        ad.SetActive(true);
    }
}
