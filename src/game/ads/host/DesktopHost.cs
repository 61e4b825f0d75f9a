using System.Globalization;
using Vexa;

namespace Tessik.Game.Ads;

/// <summary>
/// The host on a desktop. It has no advertisements: on the next frame it reports each one as watched, whatever the time scale.
/// </summary>
public sealed class DesktopHost : Component, IHostActivity
{
    public QuitQuestion quitQuestion = null!;

    /// <summary>Receives "OnAdPlayed". An <see cref="AndroidInterface"/> on its object would reward twice.</summary>
    public AdManager adManager = null!;

    public void Call(string method, params object[] arguments)
    {
        switch (method)
        {
            case "onQuitGame": quitQuestion.Ask(); break;
            case "jump": VexaGlobal.ShowToast("暂时没有更多游戏"); break;
            case "initRewardVideo": Report("onAdReady", CallBackInfo.RewardVideo, arguments[2]); break;
            case "showRewardVideo": Report("onAdComplete", CallBackInfo.RewardVideo, arguments[0]); break;
            case "showWaterFallRewardAd": Report("onAdComplete", CallBackInfo.FallsRewardVideo, arguments[0]); break;
            case "showInterstitialAd": Report("onAdClose", CallBackInfo.Interstitial, arguments[0]); break;
            case "showNativeInterstitialAd" or "showWaterFallInterstitialAd":
                Report("onAdClose", CallBackInfo.NativeInterstitial, arguments[0]);
                break;
            case "PlayInterstitialAd" or "PlayFreeUpgradeOrCoinIsNotEnoughRewardedAd" or "PlaySignRewardedAd"
                or "PlayRewardX3RewardedAd":
                StartRoutine(NextFrame(() => adManager.Owner.Send("OnAdPlayed")));
                break;
        }
    }

    /// <summary>A desktop has no waterfall settings, which are all that the game asks for.</summary>
    public string Ask(string method, params object[] arguments) => "";

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    private void Report(string message, string type, object unit)
    {
        string json = new CallBackInfo(type, Convert.ToString(unit, CultureInfo.InvariantCulture)!).ToJson();
        StartRoutine(NextFrame(() => Scenes.Find(VexaBridge.ObjectName)?.Send(message, json)));
    }

    private static IEnumerator<Wait> NextFrame(Action answer)
    {
        yield return Wait.Frame;
        answer();
    }
}
