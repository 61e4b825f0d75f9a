namespace Tessik.Game.UI;

/// <summary>The popup that shows what the player has just been given. It grants nothing itself.</summary>
public sealed class RewardUIManager : GameCtrlBase
{
    /// <summary>Counts by reward id, shown in the order of their insertion.</summary>
    public Map<int, int> reward = new();

    public static RewardUIManager OpenRewardPanel(Map<int, int> reward, Action? onClose) => Open<RewardUIManager>(
        UIManager.MenuFolder + "RewardPanel", FindRoot(UIManager.UIRootName),
        panel => (panel.reward, panel.onClose) = (reward, onClose));

    public override void Init()
    {
        InitUI();
        base.Init();
    }

    public void InitUI() => StartRoutine(RewardItem.Deal(this["rewardGrid"], reward.Select(entry => (entry.Key, entry.Value))));
}
