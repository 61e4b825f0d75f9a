/*
 * Fills the detail panel from a selection and plays its motions. Select runs as the callback of a
 * newly selected cell, and through UpdateSelectedDetail when the list changes; a list without a
 * selection gets blank values instead. Both ways end in ShowDetail, which writes the named
 * widgets.
 */
namespace Tessik.Game.UI;

// The panel that describes the selected gun or part.
public sealed partial class StoreUIManager
{
    /// <summary>Slides the detail panel in at the first selection.</summary>
    public PositionTween storePanelTP = null!;
    public bool storePanelTPIsIn;
    public PositionTween detailInfoTP = null!;
    public ScaleTween detailInfoTS = null!;
    public AlphaTween detailInfoTA = null!;

    public void UpdateSelectedDetail()
    {
        // Lists count from 1 and slots from 0, so list 2 reads slot 1.
        if (selectedStoreItemList[curStoreListType - 1] is { } cell)
            Select(cell.stGun, cell.dyGun, cell.stMaterial, cell.dyMaterial);
        else
            BlankDetail();
    }

    public void Select(StGun? stGun, DyGun? dyGun, StMaterial? stMaterial, DyMaterial? dyMaterial)
    {
        // A part's rank is one below its quality: quality 3 gives weaponrank_2, while a gun of
        // quality 3 gives weaponrank_3.
        if (stGun != null)
            ShowDetail(Goods.Of(stGun) with { Icon = $"Weapon{stGun.id}" }, stGun.quality, stGun.description);
        else
            ShowDetail(Goods.Of(stMaterial!), stMaterial!.quality - 1, stMaterial.description);
        // Must follow ShowDetail, since the size comes from the icon just set.
        ComponentOf<Sprite>("icon").UseNativeSize();

        if (!storePanelTPIsIn)
            storePanelTP.Restart();
        storePanelTPIsIn = true;
        detailInfoTP.Restart();
        detailInfoTS.Restart();
        detailInfoTA.Restart();
    }

    // No sprite has this icon's name or this rank, so both draw nothing.
    private void BlankDetail() => ShowDetail(new Goods("material9999", "", Color.White), 99999, "");

    private void ShowDetail(Goods goods, int rank, string description)
    {
        Set("name", goods.Name);
        Set("quality", goods.Quality);
        Set("qualitycolor", goods.Color);
        Set("qualitylabel", $"weaponrank_{rank}");
        Set("type", goods.Kind);
        Set("icon", goods.Icon);
        Set("description", description);
    }
}
