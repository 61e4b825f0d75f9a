/*
 * Forwards each request of the advertising layer to the host activity in ao, as a call picked by a
 * text name. The init calls hand over a unit's ids, its number and its limit; the show and close
 * calls then name the unit by that number alone. Outcomes don't come back as return values but
 * later, as reports to the class's onAd methods. OnCreate fills ao, and until then every call here
 * is dropped without an error.
 */
namespace Vexa;

// The calls of the host, one method each.
public sealed partial class VexaBridge
{
    /// <summary>
    /// Sent as the openId of every falls patch, whose callers have none to pass.
    /// </summary>
    private const string FallsPatchOpenId = "16659";
    private const int MoreGamesPage = 3;

    /// <summary>
    /// The host receives the arguments by position, so their order matters as much as the name. The
    /// compiler checks neither, since the name is only a string.
    /// </summary>
    public void InitBanner(string id, string openId, int param, int limit) =>
        ao?.Call("initBanner", id, openId, param, limit);

    public void InitInterstitialAd(string id, string openId, int param, int limit) =>
        ao?.Call("initInterstitialAd", id, openId, param, limit);

    public void InitRewardVideo(string id, string openId, int param, int limit) =>
        ao?.Call("initRewardVideo", id, openId, param, limit);

    public void InitNativeBanner(string id, string openId, int param, int limit) =>
        ao?.Call("initNativeBanner", id, openId, param, limit);

    public void InitNativeInterstitialAd(string id, string openId, int param, int limit) =>
        ao?.Call("initNativeInterstitialAd", id, openId, param, limit);

    public void InitNativePatch(string id, string openId, int param, int limit) =>
        ao?.Call("initNativePatch", id, openId, param, limit);

    public void InitSpecAd(string id, string openId, int param, int limit) =>
        ao?.Call("initSpecAd", id, openId, param, limit);

    public void InitFullVideo(string id, string openId, int param, int limit) =>
        ao?.Call("initFullVideo", id, openId, param, limit);

    /// <summary>
    /// The falls kinds are called "WaterFall" on the host's side. An empty text holds the openId's
    /// place, so that param and limit stay third and fourth as in the other init calls.
    /// </summary>
    public void InitFallsBanner(string id, int param, int limit) =>
        ao?.Call("initWaterFallBannerAd", id, "", param, limit);

    public void InitFallsInterstitial(string id, int param, int limit) =>
        ao?.Call("initWaterFallInterstitialAd", id, "", param, limit);

    public void InitFallsFloatIconAd(string id, int param, int limit) =>
        ao?.Call("initWaterFallFloatIconAd", id, "", param, limit);

    public void InitFallsRewardVideo(string id, int param, int limit) =>
        ao?.Call("initWaterFallRewardAd", id, "", param, limit);

    public void InitFallsPatch(string id, int param, int limit) =>
        ao?.Call("initWaterFallPatchAd", id, FallsPatchOpenId, param, limit);

    public void ShowBanner(int param) => ao?.Call("showBanner", param);
    public void CloseBanner(int param) => ao?.Call("closeBanner", param);
    public void ShowInterstitialAd(int param) => ao?.Call("showInterstitialAd", param);
    public void ShowNativeBanner(int param) => ao?.Call("showNativeBanner", param);
    public void CloseNativeBanner(int param) => ao?.Call("closeNativeBanner", param);
    public void ShowNativeInterstitialAd(int param) => ao?.Call("showNativeInterstitialAd", param);
    public void CloseNativeInterstitialAd(int param) => ao?.Call("closeNativeInterstitialAd", param);
    public void ShowNativePatch(int param) => ao?.Call("showNativePatch", param);
    public void CloseNativePatch(int param) => ao?.Call("closeNativePatch", param);
    public void ShowSpecAd(int param) => ao?.Call("showSpecAd", param);
    public void ShowFullVideo(int param) => ao?.Call("showFullVideo", param);

    public void ShowFallsBanner(int param) => ao?.Call("showWaterFallBannerAd", param);
    public void ShowFallsInterstitial(int param) => ao?.Call("showWaterFallInterstitialAd", param);
    public void ShowFallsRewardVideo(int param) => ao?.Call("showWaterFallRewardAd", param);
    public void ShowFallsIcon(int param) => ao?.Call("showWaterFallFloatIconAd", param);
    public void CloseFallsIcon(int param) => ao?.Call("closeWaterFallFloatIconAd", param);
    public void ShowFallsPatch(int param) => ao?.Call("showWaterFallPatchAd", param);
    public void CloseFallsPatch(int param) => ao?.Call("closeWaterFallPatchAd", param);

    /// <summary>
    /// Unlike the other show calls, this one leaves a mark: onAdFailed tells the player and raises
    /// RewardFailCallBack only while isRequestReward is set. It is set before the call, so that a
    /// report arriving during the call already finds it.
    /// </summary>
    public void ShowRewardVideo(int param)
    {
        isRequestReward = true;
        ao?.Call("showRewardVideo", param);
    }

    /// <summary>
    /// The log line is written even when there is no host to close anything.
    /// </summary>
    public void CloseFallsBanner(int param)
    {
        Log.Info("关闭banner");
        ao?.Call("closeWaterFallBannerAd", param);
    }

    /// <summary>The host decides whether and how the program ends.</summary>
    public void OnQuitGame() => ao?.Call("onQuitGame");

    public void MoreGame() => ao?.Call("jump", MoreGamesPage);

    /// <summary>
    /// Asks the host twice for the same type, with index 0 for the ad id and 1 for the open id.
    /// Without a host, or when an answer is null, that part is an empty text, so callers never get
    /// null.
    /// </summary>
    public (string AdId, string OpenId) getWaterFallSetting(string type) =>
        (ao?.Ask("getWaterFallSetting", 0, type) ?? "", ao?.Ask("getWaterFallSetting", 1, type) ?? "");
}
