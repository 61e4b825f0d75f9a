namespace Tessik.Game.Ads;

/// <summary>Asks the host directly for an advertisement, and grants the pending reward once it was played.</summary>
public sealed partial class AdManager : Component
{
    /// <summary>1 once the server has switched advertisements on, else 0.</summary>
    public static int adControl;
    public static Action? onAdPlayed;

    public static void PlayInterstitialAd(Action? reward) => Play(nameof(PlayInterstitialAd), reward);

    public static void PlayFreeUpgradeOrCoinIsNotEnoughRewardedAd(Action? reward) =>
        Play(nameof(PlayFreeUpgradeOrCoinIsNotEnoughRewardedAd), reward);

    public static void PlaySignRewardedAd(Action? reward) => Play(nameof(PlaySignRewardedAd), reward);

    public static void PlayRewardX3RewardedAd(Action? reward) => Play(nameof(PlayRewardX3RewardedAd), reward);

    public static void PlayGameStartRewardedAd() => CallHost(nameof(PlayGameStartRewardedAd));

    public static void PlayGameFinishRewardedAd() => CallHost(nameof(PlayGameFinishRewardedAd));

    /// <summary>A message of the host. The reward stays stored.</summary>
    public void OnAdPlayed() => onAdPlayed?.Invoke();

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    private static void Play(string method, Action? reward)
    {
        onAdPlayed = reward;
        CallHost(method);
    }

    private static void CallHost(string method) => HostPlayer.Current.Activity?.Call(method);

    [OnRuntimeReset]
    private static void Forget() => (adControl, onAdPlayed) = (0, null);
}
