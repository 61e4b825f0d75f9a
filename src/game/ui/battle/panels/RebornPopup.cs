using Vexa;

namespace Tessik.Game.UI;

/// <summary>Offers a fallen hero a new life for a video or for diamonds. Closing it gives up.</summary>
public sealed class RebornPopup : GameCtrlBase
{
    private const int Price = 100;

    public Action? onReborn;

    // A video may end long after the offer was closed, or withdrawn by a win.
    private bool IsOpen => !Owner.IsDoomed;

    public static RebornPopup OpenRebornPopup(Action onReborn, Action onClose)
    {
        var popup = Open<RebornPopup>(BattleScreens.Folder + "RebornPopup", FindRoot(UIManager.UIRootName),
            offer => (offer.onReborn, offer.onClose) = (onReborn, onClose));
        VexaGlobal.StartAds().CallAds(AdKeys.Break, () => VexaGlobal.StartAds().CallAds(AdKeys.AfterBreak));
        return popup;
    }

    public void RebornByAd() => VexaGlobal.StartAds().CallAds(AdKeys.Video, () =>
    {
        VexaGlobal.StartAds().CallAds(AdKeys.Confirm);
        AndroidInterface.PlayAd(Revive);
    });

    public void RebornByDiamond()
    {
        if (!IsOpen)
            return;
        var info = UIManager.playerInfo;
        if (info.diamond < Price)
        {
            MessageBoxCtrl.ShowUp("钻石不足", null);
            return;
        }
        VexaGlobal.StartAds().CallAds(AdKeys.Confirm);
        info.diamond -= Price;
        LocalDataService.UpdatePlayerInfo(info);
        Revive();
    }

    private void Revive()
    {
        if (!IsOpen)
            return;
        onReborn?.Invoke();
        onClose = null;
        Close();
    }
}
