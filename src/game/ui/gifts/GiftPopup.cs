using Vexa;

namespace Tessik.Game.UI;

/// <summary>Base of the popups that give something for watching a video.</summary>
public abstract class GiftPopup : GameCtrlBase
{
    protected static T OpenGift<T>(Action<T>? setUp = null) where T : GiftPopup =>
        Open(UIManager.MenuFolder + typeof(T).Name, FindRoot(UIManager.PopupRootName), setUp);

    protected static void AfterVideo(Action grant) =>
        VexaGlobal.StartAds().CallAds(AdKeys.Video, () => AndroidInterface.PlayAd(grant));

    protected static void AddDiamonds(int count)
    {
        UIManager.playerInfo.diamond = MyTools.Gain(UIManager.playerInfo.diamond, count);
        UIManager.SaveMoney();
    }

    /// <summary>Gives way to the reward panel.</summary>
    protected void Finish(Map<int, int> reward, Action? onRewardClosed = null)
    {
        RewardUIManager.OpenRewardPanel(reward, onRewardClosed);
        Close();
    }
}
