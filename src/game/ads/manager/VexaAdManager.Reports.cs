/*
 * ListenToHost subscribes the handlers here to the bridge, whose reports carry a unit number as
 * text. Dispatching an advertisement stores the caller's action and, for interstitials, the one
 * that resumes the game; RunOnce takes them out when the report arrives. Slots that share a unit
 * share its entry, so a later request replaces an action still waiting. Readiness is kept
 * separately in rewardReadyDict.
 */
using System.Globalization;

namespace Vexa;

// The callers' actions, kept by unit number until the host reports on that unit. Each runs once.
public sealed partial class VexaAdManager
{
    public Dictionary<int, Action?> rewardCompleteDict = [];
    public Dictionary<int, Action?> rewardFailDict = [];
    public Dictionary<int, bool> rewardReadyDict = [];
    public Dictionary<int, Action?> nativeInterstitialCloseDict = [];
    public Dictionary<int, Action?> nativeInterstitialClosePauseDict = [];
    public Dictionary<int, Action?> interstitialCloseDict = [];
    public Dictionary<int, Action?> interstitialClosePauseDict = [];

    /// <summary>
    /// False for an unknown key and for a unit that has not been reported ready.
    /// </summary>
    public bool IsRewardAdAvaliable(string key) =>
        SearchAdParam(key) is { } slot && rewardReadyDict.GetValueOrDefault(slot.param);

    public void RewardVideo(string param) => RunOnce(rewardCompleteDict, param);

    public void RewardFailVideo(string param)
    {
        if (RunOnce(rewardFailDict, param) && TryParseUnit(param, out int unit))
            rewardReadyDict[unit] = false;
    }

    public void RewardIsReady(string param)
    {
        if (TryParseUnit(param, out int unit))
            rewardReadyDict[unit] = true;
    }

    public void InterstitialClose(string param)
    {
        // The caller's action comes first, so after a pausing advertisement it still runs at time
        // scale 0; the second call resumes the game.
        RunOnce(interstitialCloseDict, param);
        RunOnce(interstitialClosePauseDict, param);
    }

    public void NativeInterstitialClose(string param)
    {
        // Dispatch stores the falls interstitials in these dictionaries too, so their close has to
        // arrive here.
        RunOnce(nativeInterstitialCloseDict, param);
        RunOnce(nativeInterstitialClosePauseDict, param);
    }

    /// <summary>Nothing waits for a banner to close.</summary>
    public void NativeBannerClose(string param) { }

    /// <summary>Nothing waits for a patch to close.</summary>
    public void NativePatchClose(string param) { }

    private void ListenToHost()
    {
        vexaBridge.RewardCompleteCallBack += RewardVideo;
        vexaBridge.RewardFailCallBack += RewardFailVideo;
        vexaBridge.NativeInterstitialCloseCallBack += NativeInterstitialClose;
        vexaBridge.NativeBannerCloseCallBack += NativeBannerClose;
        vexaBridge.NativePatchCloseCallBack += NativePatchClose;
        vexaBridge.InterstitialCloseCallBack += InterstitialClose;
        vexaBridge.IsRewardAdAvaliable += RewardIsReady;
    }

    private static bool RunOnce(Dictionary<int, Action?> actions, string param)
    {
        // The entry is removed before its action runs, so an action that stores a new one for the
        // same unit does not lose it. A stored null is removed as well, but counts as nothing run.
        if (!TryParseUnit(param, out int unit) || !actions.Remove(unit, out var action) || action is null)
            return false;
        action();
        return true;
    }

    private static bool TryParseUnit(string param, out int unit) => int.TryParse(param, CultureInfo.InvariantCulture, out unit);
}
