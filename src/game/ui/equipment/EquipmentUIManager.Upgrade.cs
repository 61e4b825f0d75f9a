/*
 * Works out the price of the selected slot's next level and carries out the purchase. ShowUpgrade
 * loads the upgrade's row into the fields and draws it, Compose checks those fields, and
 * OnComposeSuccess pays, raises the level and redraws the tab, which loads the fields for the
 * level after that. The lists of needed materials and of stock must keep the order of
 * EquipmentSlot.Needs, because SpendMaterials pairs them by position.
 */
namespace Tessik.Game.UI;

// What the selected slot's next level takes, and paying for it.
public sealed partial class EquipmentUIManager
{
    private const int MaterialRows = 3;
    private const string ShortColor = "[FF1A17FF]", EnoughColor = "[32FF16FF]";

    /// <summary>How many of each equipment material the selected slot's next level takes.</summary>
    public List<int> materials = [];

    /// <summary>The materials that are needed at all, and the player's stock of each.</summary>
    public List<StMaterial> stMaterialList = [];
    /// <summary>
    /// An entry is null where the player has no stock of that material.
    /// </summary>
    public List<DyMaterial?> dyMaterialList = [];
    public bool materialIsEnough;
    public StUpgrade curStUpgrade = null!;

    /// <summary>Set for a moment after each upgrade, so that a double click buys only one.</summary>
    public bool block;
    public float btnBlockTime = 1;
    public float btnBlockStartTime;

    /// <summary>Reads the stock afresh. The button's tint leaves the coins out of account here.</summary>
    public void UpdateMaterialUI()
    {
        // Stays true when nothing is needed; a single short material turns it false.
        materialIsEnough = true;
        (stMaterialList, dyMaterialList) = ([], []);
        foreach (var (material, amount) in EquipmentSlot.Needs(materials))
        {
            stMaterialList.Add(LocalDataService.GetStMaterialById(material));
            dyMaterialList.Add(LocalDataService.GetDyMaterialByStId(material));
            // Both lists have just grown by one, so their count is the row's number, starting at
            // 1, and their last entries belong to this material.
            int row = stMaterialList.Count, owned = dyMaterialList[^1]?.num ?? 0;
            Goods.Of(stMaterialList[^1]).ShowOn(this, $"material{row}");
            Set($"material{row}num", $"{(owned < amount ? ShortColor : EnoughColor)}{owned}[-]/{amount}");
            materialIsEnough &= owned >= amount;
        }
        Set("upgradeBtnbg", UIManager.ButtonTint(materialIsEnough));
    }

    public void Compose()
    {
        // The block is tested before the coins, so a second click stays silent even if the first
        // spent them. Missing materials are reported whether or not the block is set.
        PlayClick();
        if (!materialIsEnough)
            MessageBoxCtrl.ShowUp("材料不足!", null);
        else if (block)
            return;
        else if (UIManager.playerInfo.coin < curStUpgrade.price)
            MessageBoxCtrl.ShowUp("金币不足", null);
        else
            OnComposeSuccess();
    }

    public void OnComposeSuccess()
    {
        GameAudioManager.PlayBGM("ui_equipmentupgrade");
        LocalDataService.InOneWrite(() =>
        {
            SpendMaterials();
            // equipInfos is a copy of the role's four fields, so the raised level has to be
            // written back to them before the role is saved.
            equipInfos[curEquipIndex - 1]++;
            (curDyRole.equipment1, curDyRole.equipment2) = (equipInfos[0], equipInfos[1]);
            (curDyRole.equipment3, curDyRole.equipment4) = (equipInfos[2], equipInfos[3]);
            LocalDataService.UpdateDyRole(curDyRole);
            UIManager.playerInfo.coin -= curStUpgrade.price;
            UIManager.SaveMoney();
        });

        UIEffectManager.Play("Effect_UpgradeSuccess", Owner);
        // These effects become children of the star rows, which is why LightStars counts only the
        // first five children.
        UIEffectManager.Play("Effect_EquipmentLevelUp", stars[curEquipIndex - 1]);
        UIEffectManager.Play("Effect_EquipmentLevelUp", ObjectOf("stars"));
        // Must come first: it refills equipInfos, from which the detail reads the selected level.
        ShowEquipments();
        ShowEquipmentDetail();
        (btnBlockStartTime, block) = (Clock.Time, true);
    }

    protected override void OnFrame()
    {
        // An upgrade at time 20 with a block time of 1 is followed by a free button on the first
        // frame at 21 or later.
        if (block && Clock.Time - btnBlockStartTime >= btnBlockTime)
            (btnBlockStartTime, block) = (0, false);
    }

    private void ShowUpgrade(StUpgrade upgrade)
    {
        curStUpgrade = upgrade;
        materials = EquipmentSlot.Amounts(upgrade);
        // Fills stMaterialList and materialIsEnough, which the rows and the tint below depend on.
        UpdateMaterialUI();
        for (var row = 1; row <= MaterialRows; row++)
            Show($"material{row}", row <= stMaterialList.Count);
        Set("materials", true);
        Set("price", upgrade.price);
        // Replaces the tint that UpdateMaterialUI has just set, this time counting the coins too.
        Set("upgradeBtnbg", UIManager.ButtonTint(materialIsEnough && UIManager.playerInfo.coin >= upgrade.price));
    }

    private void SpendMaterials()
    {
        foreach (var (stock, need) in dyMaterialList.Zip(EquipmentSlot.Needs(materials)))
        {
            // Not null here: each need is above zero and a missing stock counts as 0, so
            // materialIsEnough would have been false and Compose would have stopped.
            stock!.num -= need.Amount;
            if (stock.num == 0)
                LocalDataService.DeleteDyMaterial(stock);
            else
                LocalDataService.UpdateDyMaterial(stock);
        }
    }
}
