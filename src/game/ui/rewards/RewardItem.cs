namespace Tessik.Game.UI;

/// <summary>One cell of goods received.</summary>
public sealed class RewardItem : GameCtrlBase
{
    private const float SecondsBetweenCells = 0.15f;

    /// <summary>The reward id, a comma and the count.</summary>
    public string reward = "";

    public static RewardItem ShowRewardItem(SceneObject parent, string reward) =>
        Open<RewardItem>(UIManager.MenuFolder + "RewardItem", parent, cell => cell.reward = reward);

    /// <summary>Adds the cells to a grid one at a time.</summary>
    public static IEnumerator<Wait> Deal(PropertyLink grid, IEnumerable<(int Id, int Count)> rewards)
    {
        yield return Wait.Seconds(SecondsBetweenCells);
        foreach (var (id, count) in rewards)
        {
            ShowRewardItem(grid.Owner, $"{id},{count}");
            grid.Set(true);
            yield return Wait.Seconds(SecondsBetweenCells);
        }
    }

    public override void Init()
    {
        InitUI();
        base.Init();
    }

    public void InitUI()
    {
        var parts = reward.Split(',');
        Goods.OfReward(ParseNumber(parts[0]))?.ShowOn(this);
        Set("num", ParseNumber(parts[1]));
    }
}
