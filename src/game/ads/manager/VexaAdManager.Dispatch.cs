using static VexaType.ShowAdType;

namespace Vexa;

// Hands a request to the host, and holds the game still under a pausing advertisement.
public sealed partial class VexaAdManager
{
    /// <summary>A pausing advertisement is on screen, and the time scale is held at 0.</summary>
    public bool isPause;

    private float scaleBeforePause;

    public void RequestAd(VexaShowAD? slot, int param, Action? done)
    {
        if (slot is null)
        {
            ShowLog("error !!!!!! request losed");
            return;
        }
        if (!slot.isClose && !PassesCoolDown(slot))
            return;
        if (slot.isRemoveKey)
            adRefreshPool.Remove(slot.removeKey);
        Dispatch(slot, param, done);
    }

    public void ShowRewardVideo(int param, Action? done, bool isFalls)
    {
        if (isFalls)
            vexaBridge.ShowFallsRewardVideo(param);
        else
            vexaBridge.ShowRewardVideo(param);
        rewardCompleteDict[param] = done;
    }

    private void Dispatch(VexaShowAD slot, int param, Action? done)
    {
        switch (slot.showAdType)
        {
            case showBanner: vexaBridge.ShowBanner(param); break;
            case closeBanner: vexaBridge.CloseBanner(param); break;
            case showNativeBanner or showNativeBannerTemplate: vexaBridge.ShowNativeBanner(param); break;
            case closeNativeBanner or closeNativeBannerTemplate: vexaBridge.CloseNativeBanner(param); break;
            case showInterstitialAd or showInterstitialVideoAd when !slot.isClose:
                (interstitialCloseDict[param], interstitialClosePauseDict[param]) = (done, PauseFor(slot));
                vexaBridge.ShowInterstitialAd(param);
                break;
            case showNativeInterstitialAd or showNativeInterstitialTemplate when !slot.isClose:
                (nativeInterstitialCloseDict[param], nativeInterstitialClosePauseDict[param]) = (done, PauseFor(slot));
                vexaBridge.ShowNativeInterstitialAd(param);
                break;
            case showFallsInterstitial:
                (nativeInterstitialCloseDict[param], nativeInterstitialClosePauseDict[param]) = (done, PauseFor(slot));
                vexaBridge.ShowFallsInterstitial(param);
                break;
            case showRewardVideo when !slot.isClose: ShowRewardVideo(param, done, isFalls: false); break;
            case showFallsRewardVideo: ShowRewardVideo(param, done, isFalls: true); break;
            case showFullVideo when !slot.isClose: vexaBridge.ShowFullVideo(param); break;
            case showFallsBanner: vexaBridge.ShowFallsBanner(param); break;
            case closeFallsBanner: vexaBridge.CloseFallsBanner(param); break;
            case showFallsFloat: vexaBridge.ShowFallsIcon(param); break;
            case closeFallsFloat: vexaBridge.CloseFallsIcon(param); break;
            case showFallsPatch: vexaBridge.ShowFallsPatch(param); break;
            case closeFallsPatch: vexaBridge.CloseFallsPatch(param); break;
        }
    }

    /// <summary>
    /// Pauses if the slot asks for it and returns the action that resumes. Only interstitials come here: the host reports
    /// no other kind's close, so nothing would end its pause.
    /// </summary>
    private Action? PauseFor(VexaShowAD slot)
    {
        // Slots may share a unit, and one that does not pause must not discard the way out of another's pause.
        if (slot.isClose || !slot.isPause)
            return IsPausedBy(slot.param) ? Resume : null;

        // Under an earlier advertisement the scale is already 0, which is not the one to come back to.
        if (!isPause)
            scaleBeforePause = Clock.Scale;
        isPause = true;
        Clock.Scale = 0;
        ShowLog("game pause");
        return Resume;
    }

    private bool IsPausedBy(int param) =>
        interstitialClosePauseDict.GetValueOrDefault(param) != null
        || nativeInterstitialClosePauseDict.GetValueOrDefault(param) != null;

    private void Resume()
    {
        if (!isPause)
            return;
        isPause = false;
        Clock.Scale = scaleBeforePause;
        ShowLog("game resum : timeScale = " + Format(scaleBeforePause));
    }
}
