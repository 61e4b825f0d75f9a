/*
 * Spends experience cards, or a video's reward, on the gun in an equipped slot. ShowUpgradeUI
 * picks the gun and rebuilds the card list; GainExp and ShowProgress work on curUpgradeWeapon, so
 * it has to come first. A press only sets a flag, and OnFrame calls Upgrade while it stands, paced
 * by canUpgrade. Cards and videos both end in GainExp, which raises the level, stores the gun and
 * redraws.
 */
using Vexa;

namespace Tessik.Game.UI;

// The upgrade panel: experience for an equipped gun, from cards or from a video.
public sealed partial class WeaponUIManager
{
    private const int UpgradeHeading = 3, VideoExp = 200;
    private const float ExpBarWidth = 340;

    public WeaponItem curUpgradeWeapon = null!;
    public ExpCardItem? selectedExpCard;

    /// <summary>Closed by each upgrade and opened again by time, which paces a held button.</summary>
    public bool canUpgrade = true;
    public bool upgradePress;
    /// <summary>
    /// Zero until the first upgrade, so that OnFrame leaves the gate alone before then.
    /// </summary>
    public float upgradeStartTime;
    public float upgradeCdTime = 0.1f;

    private int ExpToNextLevel =>
        MyTools.GetWeaponExpByLevelAndIndex(curUpgradeWeapon.dyGun.level + 1, curUpgradeWeapon.stGun.index);

    public void ShowUpgradeUI(string index)
    {
        var gun = equipedWeaponList[ParseNumber(index) - 1]!;
        // A second tap on the same gun keeps the selected card, unless the gun list has been
        // opened in between.
        if (!weaponListIsOpen && gun == curUpgradeWeapon)
            return;
        weaponListIsOpen = false;
        Park(weaponListTP);
        ShowExpCardList();
        upgradeSubPanelTP.Restart();
        curUpgradeWeapon = gun;
        Set("weapon3icon", ComponentOf<Picture>($"weapon{index}rt").Texture);
        ShowProgress();
        SelectExpCard();
    }

    public void ShowExpCardList()
    {
        DestroyChildrenOf("expgrid");
        selectedExpCard = null;
        foreach (var stock in LocalDataService.GetAllDyExpCards())
            ExpCardItem.ShowExpCardItem(
                ObjectOf("expgrid"), this, LocalDataService.GetStExpCardById(stock.st_id), stock, SelectExpCard);
        Set("expgrid", true);
    }

    public void SelectExpCard()
    {
        // With no card the price is null: the label shows 0, and comparing coins with null is
        // false, so the button is tinted as for too few coins.
        var price = selectedExpCard?.stExpCard.price;
        Set("upgradeprice", price ?? 0);
        Set("upgradeBtnbg", UIManager.ButtonTint(UIManager.playerInfo.coin >= price));
    }

    public void UpgradePress() => upgradePress = UsableCard() != null;

    public void UpgradeRelease() => upgradePress = false;

    public void Upgrade()
    {
        // The card is checked before the gate, so a refusal shows even while the gate is closed.
        if (UsableCard() is not { } card || !canUpgrade)
            return;
        (upgradeStartTime, canUpgrade) = (Clock.Time, false);
        LocalDataService.InOneWrite(() =>
        {
            UIManager.playerInfo.coin -= card.stExpCard.price;
            UIManager.SaveMoney();
            GainExp(card.stExpCard.exp);
            card.OnUpgrade();
        });
        SelectExpCard();
    }

    public void UpgradeByAd() => VexaGlobal.StartAds().CallAds(AdKeys.Video, () => AndroidInterface.PlayAd(OnUpgradeByAd));

    public void OnUpgradeByAd() => GainExp(VideoExp);

    protected override void OnFrame()
    {
        // After an upgrade at 5.0 s the gate opens on the first frame from 5.1 s on, and a held
        // button upgrades in that same frame.
        if (upgradeStartTime != 0 && Clock.Time - upgradeStartTime >= upgradeCdTime)
            (upgradeStartTime, canUpgrade) = (Clock.Time, true);

        // A hold that runs out of cards or coins repeats its refusal until the button is let go.
        if (upgradePress)
            Upgrade();
    }

    // The selected card, or null after telling the player why it cannot be used.
    private ExpCardItem? UsableCard()
    {
        var refusal = selectedExpCard switch
        {
            null => "请选择经验卡!",
            { dyExpCard.count: <= 0 } => "经验卡用完!",
            { stExpCard.price: var price } when UIManager.playerInfo.coin < price => "金币不足!",
            _ => null,
        };
        if (refusal == null)
            return selectedExpCard;
        MessageBoxCtrl.ShowUp(refusal, null);
        return null;
    }

    private void GainExp(int exp)
    {
        var gun = curUpgradeWeapon.dyGun;
        var oldLevel = gun.level;
        // A level's cost is taken off before the level rises, as ExpToNextLevel follows the level.
        // With costs of 100, 150 and 200, a total of 270 goes up two levels and leaves 20.
        for (gun.exp = MyTools.Gain(gun.exp, exp); gun.exp >= ExpToNextLevel; gun.level++)
            gun.exp -= ExpToNextLevel;
        LocalDataService.UpdateDyGun(gun);
        ShowProgress();
        if (gun.level == oldLevel)
            return;

        curUpgradeWeapon.UpdateUI();
        ShowEquipedWeaponDetail();
        ShowSelectedWeaponDeltaDetail();
        UIEffectManager.Play("Effect_UpgradeSuccess", Owner);
    }

    private void ShowProgress()
    {
        var exp = curUpgradeWeapon.dyGun.exp;
        ShowHeading(UpgradeHeading, curUpgradeWeapon);
        // The cast keeps the fraction: 50 of 200 gives 0.25 and a bar 85 wide, where whole-number
        // division would give 0.
        Set("weapon3exp", (int)((float)exp / ExpToNextLevel * ExpBarWidth));
        Set("weapon3explabel", $"{exp}/{ExpToNextLevel}");
    }
}
