/*
 * Fixes the pool when the popup opens and draws the prizes only after the video. Init gathers the
 * cells, deals one prize to each and starts the running highlight. Click leads through the video
 * to Grant, which draws from the same randomList, so a player can win only what was on display.
 * The highlight has no say in the draw.
 */
namespace Tessik.Game.UI;

/// <summary>The lucky draw: four of the materials on display, and the badge if it comes up before the fourth.</summary>
public sealed class Gift3Popup : GiftPopup
{
    private const int MaterialsWon = 4;
    private const float HighlightSeconds = 0.25f;

    public Action? onGainReward;

    /// <summary>The materials that may go on display.</summary>
    public List<int> idList = [.. Enumerable.Range(1, 20), .. Enumerable.Range(91, 10)];

    /// <summary>The prizes on display.</summary>
    public List<int> randomList = [];
    public List<Sprite> qualityList = [], iconList = [];
    public List<Label> nameList = [];
    public List<SceneObject> selectList = [];
    public Map<int, int> reward = new();

    public static Gift3Popup OpenGift3Popup(Action? onGainReward) =>
        OpenGift<Gift3Popup>(popup => popup.onGainReward = onGainReward);

    public override void Init()
    {
        CollectCells();
        PickPrizes();
        StartRoutine(RunHighlight());
        base.Init();
    }

    public void Click() => AfterVideo(Grant);

    private void CollectCells()
    {
        foreach (var cell in ObjectOf("grid").Children)
        {
            qualityList.Add(cell.Find("quality")!.Require<Sprite>());
            iconList.Add(cell.Find("icon")!.Require<Sprite>());
            nameList.Add(cell.Find("name")!.Require<Label>());
            selectList.Add(cell.Find("select")!);
        }
    }

    private void PickPrizes()
    {
        // One random cell holds the badge. A material is taken for that cell too and then dropped,
        // so idList needs at least as many ids as there are cells.
        var badgeCell = Rng.Range(0, selectList.Count);
        for (var cell = 0; cell < selectList.Count; cell++)
        {
            var material = TakeAny(idList);
            var prize = cell == badgeCell
                ? Goods.OfReward(Goods.Badges)! with { Name = "Badge" }
                : Goods.Of(LocalDataService.GetStMaterialById(material));
            (qualityList[cell].Color, iconList[cell].SpriteName, nameList[cell].Text) = (prize.Color, prize.Icon, prize.Name);
            randomList.Add(cell == badgeCell ? Goods.Badges : material);
        }
    }

    private IEnumerator<Wait> RunHighlight()
    {
        for (var cell = 0; ;)
        {
            yield return Wait.Seconds(HighlightSeconds);
            selectList[cell].SetActive(false);
            cell = (cell + 1) % selectList.Count;
            selectList[cell].SetActive(true);
        }
    }

    private void Grant()
    {
        LocalDataService.InOneWrite(DrawPrizes);
        Finish(reward, onGainReward);
    }

    /// <summary>
    /// The badge does not count towards the four, so up to five prizes are taken and at least five
    /// cells are needed. Its chance is 4 in the number of cells: with eight cells, one half.
    /// </summary>
    private void DrawPrizes()
    {
        for (var materials = 0; materials < MaterialsWon;)
        {
            var prize = TakeAny(randomList);
            if (prize == Goods.Badges)
            {
                UIManager.playerInfo.weaponpiece = MyTools.Gain(UIManager.playerInfo.weaponpiece, 1);
                UIManager.SaveMoney();
                reward[Goods.Badges] = 1;
                continue;
            }
            Inventory.AddMaterial(prize, 1);
            // The materials on display all differ, so a plain 1 is the right count. Material 91
            // goes under 191, the id that Goods.OfReward turns back into it.
            reward[Goods.MaterialBase + prize] = 1;
            materials++;
        }
    }

    /// <summary>
    /// Draws without putting back, so that no prize comes twice; an empty list fails at the index.
    /// </summary>
    private static int TakeAny(List<int> ids)
    {
        var id = ids[Rng.Range(0, ids.Count)];
        ids.Remove(id);
        return id;
    }
}
