namespace Vexa;

/// <summary>The advertising layer's only contact with the host: calls go out, and reports come back as messages.</summary>
public sealed partial class VexaBridge : Component
{
    /// <summary>The name to which the host addresses its reports.</summary>
    public const string ObjectName = "SDKManager";

    public bool isLoad;
    public HostPlayer? ac;

    /// <summary>The host. Without one every call does nothing and no report comes.</summary>
    public IHostActivity? ao;

    /// <summary>A rewarded video was requested and has neither completed nor failed.</summary>
    public bool isRequestReward;

    /// <summary>A rewarded ad completed; the banner close that the host sends after it means nothing.</summary>
    public bool isComplete;

    public event RewardCompleteCallBackDelegate? RewardCompleteCallBack;
    public event RewardFailCallBackDelegate? RewardFailCallBack;
    public event IsRewardAdAvaliableDelegate? IsRewardAdAvaliable;
    public event NativeBannerCloseCallBackDelegate? NativeBannerCloseCallBack;
    public event NativeInterstitialCloseCallBackDelegate? NativeInterstitialCloseCallBack;
    public event NativePatchCloseCallBackDelegate? NativePatchCloseCallBack;
    public event InterstitialCloseCallBackDelegate? InterstitialCloseCallBack;
    public event ShowToastDelegate? ShowToast;

    public void onAdReady(string json)
    {
        if (CallBackInfo.Parse(json) is { type: CallBackInfo.RewardVideo } report)
            IsRewardAdAvaliable?.Invoke(report.param);
    }

    public void onAdClose(string json)
    {
        var report = CallBackInfo.Parse(json);
        if (report.type == CallBackInfo.NativeBanner && isComplete)
            isComplete = false;
        else
            RaiseClose(report);
    }

    /// <summary>Anything but a rewarded ad that fails counts as closed, so that a paused game goes on.</summary>
    public void onAdFailed(string json)
    {
        var report = CallBackInfo.Parse(json);
        if (!IsRewarded(report))
        {
            RaiseClose(report);
        }
        else if (isRequestReward)
        {
            ShowToast?.Invoke(Platform.Language == Language.English ? "Advertisement request failed" : "广告加载失败");
            isRequestReward = false;
            RewardFailCallBack?.Invoke(report.param);
        }
    }

    public void onAdComplete(string json)
    {
        var report = CallBackInfo.Parse(json);
        if (!IsRewarded(report))
            return;
        isComplete = true;
        isRequestReward = false;
        RewardCompleteCallBack?.Invoke(report.param);
    }

    /// <summary>The host sends this; the game has no use for it.</summary>
    public void onAdShow(string json) { }

    /// <summary>The host sends this; the game has no use for it.</summary>
    public void onAdClick(string json) { }

    protected override void OnCreate()
    {
        Owner.Name = ObjectName;
        if (isLoad)
        {
            Owner.Destroy();
            return;
        }
        ac = HostPlayer.Current;
        ao = ac.Activity;
        isLoad = true;
        Owner.KeepAcrossScenes();
    }

    private static bool IsRewarded(CallBackInfo report) =>
        report.type is CallBackInfo.RewardVideo or CallBackInfo.FallsRewardVideo;

    private void RaiseClose(CallBackInfo report)
    {
        switch (report.type)
        {
            case CallBackInfo.NativeBanner: NativeBannerCloseCallBack?.Invoke(report.param); break;
            case CallBackInfo.NativePatch: NativePatchCloseCallBack?.Invoke(report.param); break;
            case CallBackInfo.Interstitial: InterstitialCloseCallBack?.Invoke(report.param); break;
            case CallBackInfo.NativeInterstitial or CallBackInfo.OtherNativeInterstitial:
                NativeInterstitialCloseCallBack?.Invoke(report.param);
                break;
        }
    }
}
