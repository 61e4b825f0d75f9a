/*
 * Draws one owned gun and handles its selection. Name, icon and quality come from stGun and are
 * drawn by InitUI, while the level comes from dyGun and can be redrawn alone. The selection is
 * held in weaponUI.selectedWeapon, so one cell replaces another there.
 */
namespace Tessik.Game.UI;

/// <summary>An owned gun's cell on the weapons screen.</summary>
public sealed class WeaponItem : GameCtrlBase
{
    public WeaponUIManager weaponUI = null!;
    public StGun stGun = null!;
    public DyGun dyGun = null!;
    public Action? onSelect;
    public ScaleTween selectTS = null!;

    public string LevelText => $"{dyGun.level}级";

    public static WeaponItem ShowWeapon(
        SceneObject parent, WeaponUIManager weaponUI, StGun stGun, DyGun dyGun, Action onSelect) =>
        Open<WeaponItem>(UIManager.MenuFolder + "WeaponItem", parent, cell =>
        {
            cell.Owner.Name = MyTools.FormatWeaponName(stGun);
            (cell.weaponUI, cell.stGun, cell.dyGun, cell.onSelect) = (weaponUI, stGun, dyGun, onSelect);
        });

    public override void Init()
    {
        InitUI();
        base.Init();
    }

    public void InitUI()
    {
        var goods = Goods.Of(stGun);
        Set("quality1", goods.Color);
        Set("quality2color", goods.Color);
        Set("quality2", goods.Quality);
        Set("icon", goods.Icon);
        Set("name", goods.Name);
        Set("qualityicon", $"weaponrank_{stGun.quality}");
        UpdateUI();
    }

    /// <summary>
    /// The label holds plain text, so this must be called again whenever dyGun.level changes.
    /// </summary>
    public void UpdateUI() => Set("level", LevelText);

    public void Select()
    {
        // Pressing the selected cell again neither restarts the animation nor repeats the
        // callback.
        if (weaponUI.selectedWeapon == this)
            return;
        weaponUI.selectedWeapon?.UnSelect();
        weaponUI.selectedWeapon = this;
        Show("select");
        selectTS.Restart();
        onSelect?.Invoke();
    }

    /// <summary>
    /// Removes only the highlight; Select is what replaces the shared reference.
    /// </summary>
    public void UnSelect() => Hide("select");
}
