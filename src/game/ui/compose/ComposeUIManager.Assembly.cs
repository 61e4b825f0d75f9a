/*
 * Runs one assembly from payment to result. Compose refreshes the stock, checks parts and coins,
 * then takes the price, rolls each part and settles the outcome within one InOneWrite call. Only
 * then does ComposeAnimation play the stored results and open a reward panel or failure message.
 * Their callback, OnComposeFinished, refreshes the recipes and clears the busy flag that blocks
 * another start.
 */
namespace Tessik.Game.UI;

// An assembly is decided, paid and saved at once; the animation only tells the result.
public sealed partial class ComposeUIManager
{
    private const int PartsNeeded = 2;

    /// <summary>While it is set, no tab can be changed.</summary>
    public static bool isComposeAnimationPlaying;

    /// <summary>Each part's chance in percent, by the gun's quality − 1.</summary>
    public int[] composeProbability = [95, 95, 75, 65];

    /// <summary>The chance in percent of a badge after a failure, by the gun's quality − 1.</summary>
    public int[] pieceProbability = [10, 20, 30, 40];
    /// <summary>
    /// One entry per bench slot, in the order of materialInfoList, so that the animation can pair
    /// them.
    /// </summary>
    public List<bool> composeResult = [];
    public DyGun? composeSuccessedDyGun;
    public bool isWeaponPiece;
    public int weaponPieceCount;

    public void Compose()
    {
        if (isComposeAnimationPlaying || selectedComposeItem is not { } recipe)
            return;
        // Must precede the check: it renews isComposable and gives the slots the stock records
        // that RollParts spends.
        OnGainReward();
        if (!recipe.isComposable || UIManager.playerInfo.coin < Price)
        {
            MessageBoxCtrl.ShowUp(recipe.isComposable ? "金币不足" : "材料不足!", null);
            return;
        }
        LocalDataService.InOneWrite(() =>
        {
            UIManager.playerInfo.coin -= Price;
            UIManager.SaveMoney();
            RollParts(composeProbability[recipe.stGun.quality - 1]);
            Settle(recipe.stGun);
        });
        StartRoutine(ComposeAnimation());
    }

    public void OnComposeFinished()
    {
        // Recipes can share the parts just spent, so all of them are read again, not only the
        // selected one.
        recipes.ForEach(recipe => recipe.UpdateUI());
        OnGainReward();
        materialInfoList.ForEach(cell => cell.Clear());
        ShowBusy(false);
        UIManager.currentCommonPanel.UpdateMoney();
    }

    private void RollParts(int chance)
    {
        composeResult.Clear();
        foreach (var cell in materialInfoList)
        {
            Log.Info($"第{cell.index + 1}个零件成功几率:{chance}%");
            // A draw equal to the chance succeeds: at 75, a 75 passes and a 76 fails.
            composeResult.Add(Rng.Range(1, 101) <= chance);
            // The part is spent whether or not its roll succeeded. The stock record exists because
            // Compose lets only composable recipes through.
            cell.dyMaterial!.num--;
            LocalDataService.UpdateDyMaterial(cell.dyMaterial);
        }
    }

    private void Settle(StGun gun)
    {
        // Two successes among the slots are enough. At 65 percent each, four parts yield a gun
        // about 87 percent of the time.
        var built = composeResult.Count(success => success) >= PartsNeeded;
        composeSuccessedDyGun = built ? Inventory.AddGun(gun.id) : null;
        // The badge is drawn for only after a failure; quality 2 uses entry 1, a 20 percent
        // chance.
        isWeaponPiece = !built && Rng.Range(0f, 100f) <= pieceProbability[gun.quality - 1];
        weaponPieceCount = isWeaponPiece ? 1 : 0;
        if (built)
            return;

        Log.Info(isWeaponPiece ? $"合成碎片{weaponPieceCount}个" : "fail!");
        UIManager.playerInfo.weaponpiece = MyTools.Gain(UIManager.playerInfo.weaponpiece, weaponPieceCount);
        LocalDataService.UpdatePlayerInfo(UIManager.playerInfo);
    }

    private IEnumerator<Wait> ComposeAnimation()
    {
        ShowBusy(true);
        // Each slot's routine is yielded in turn, so the slots play one after another.
        foreach (var (cell, success) in materialInfoList.Zip(composeResult))
            yield return StartRoutine(cell.ComposeAnimation(success));

        if (composeSuccessedDyGun is { } gun)
            RewardUIManager.OpenRewardPanel(new() { [gun.stgun_id] = 1 }, OnComposeFinished);
        else if (isWeaponPiece)
            RewardUIManager.OpenRewardPanel(new() { [Goods.Badges] = weaponPieceCount }, OnComposeFinished);
        else
            MessageBoxCtrl.ShowUp("组装失败", OnComposeFinished);
    }

    private void ShowBusy(bool busy)
    {
        isComposeAnimationPlaying = busy;
        Show("composeready", !busy);
        Show("composing", busy);
    }

    /// <summary>
    /// The flag is static; left set by an interrupted animation, it would keep the tabs locked in
    /// the next run.
    /// </summary>
    [OnRuntimeReset]
    private static void Forget() => isComposeAnimationPlaying = false;
}
