using VexaType;

namespace Vexa;

/// <summary>What the screens see of the advertising layer.</summary>
public static class VexaGlobal
{
    /// <summary>A run that skips the start-up hooks, such as a tool's, gets the layer at its first use.</summary>
    internal static VexaAdManager Manager
    {
        get
        {
            VexaInit.AdManageInit();
            return VexaAdManager.Instance!;
        }
    }

    public static VexaResolve StartAds() => new();

    public static Channel GetChannel() => Manager.channel;

    public static bool IsRewardAdAvaliable(string key) => Manager.IsRewardAdAvaliable(key);

    public static void ShowToast(string text) => Manager.ShowToast(text);

    public static void MoreGame() => Manager.ShowMoreGame();

    /// <summary>Repeats an action on unscaled time. A key that is already running keeps its action and period.</summary>
    public static void Schedule(string key, Action action, float intervalTime, float dealyTime) =>
        VexaTools.Instance?.Execute(action, intervalTime, key, isOnce: false, dealyTime);

    public static void ScheduleOnce(string key, Action action, float intervalTime, float dealyTime) =>
        VexaTools.Instance?.Execute(action, intervalTime, key, isOnce: true, dealyTime);

    /// <summary>A timer that is still in its delay is not stopped.</summary>
    public static void CancelSchedule(string key) => VexaTools.Instance?.RemoveKey(key);
}
