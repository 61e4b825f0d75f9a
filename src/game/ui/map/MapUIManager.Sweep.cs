namespace Tessik.Game.UI;

// A sweep buys a passed map's drops, but not its coins, without playing it.
public sealed partial class MapUIManager
{
    public const int SweepPrice = 10;

    public void Clear()
    {
        if (UIManager.playerInfo.diamond < SweepPrice)
        {
            MessageBoxCtrl.ShowUp("钻石不足", null);
            return;
        }
        LocalDataService.InOneWrite(() =>
        {
            UIManager.playerInfo.diamond -= SweepPrice;
            UIManager.SaveMoney();
            AndroidInterface.PlayAd(OnClear);
        });
    }

    public void OnClear()
    {
        // Everything is granted before the cells are dealt, since a change of tab would end the routine.
        List<MapDrop> drops = [.. mapReward.Select(MapDrop.Parse).OfType<MapDrop>()];
        drops.ForEach(drop => drop.Grant());
        Show("clear");
        Set("clearname", MapItem.Title(stMap));
        clearTs.Restart();
        StartRoutine(ClearDelay(drops));
    }

    /// <summary>
    /// Closes the sweep's panel. Esc does so too, even while the cells are still dealt, since their goods are granted already.
    /// </summary>
    public void GainReward()
    {
        DestroyChildrenOf("rewardGrid");
        Hide("clear");
        Hide("btn_closeclear");
    }

    private IEnumerator<Wait> ClearDelay(List<MapDrop> drops)
    {
        yield return StartRoutine(RewardItem.Deal(this["rewardGrid"], drops.Select(drop => (drop.RewardId, drop.Count))));
        Show("btn_closeclear");
    }
}
