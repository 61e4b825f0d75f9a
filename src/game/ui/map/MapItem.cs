/*
 * Draws one map from its fixed data and the player's record, and reports a selection through
 * onSelect. The callback in ShowMapItem has to fill the fields before Init reads them. The card
 * lights its own selection mark, while the map screen remembers the selected card and calls
 * UnSelect on the one before.
 */
namespace Tessik.Game.UI;

/// <summary>One map's card in the map screen's row.</summary>
public sealed class MapItem : GameCtrlBase
{
    private const int LastEasyMap = 10, LastNormalMap = 20;

    public StMap stMap = null!;
    public DyMap? dyMap;
    public DyMap lastDyMap = null!;
    public Action<MapItem>? onSelect;

    public static MapItem ShowMapItem(SceneObject parent, StMap stMap, DyMap? dyMap, DyMap lastDyMap, Action<MapItem> onSelect) =>
        Open<MapItem>(UIManager.MenuFolder + "MapItem", parent,
            cell => (cell.stMap, cell.dyMap, cell.lastDyMap, cell.onSelect) = (stMap, dyMap, lastDyMap, onSelect));

    public static string Title(StMap map) => $"{map.id}.{map.chapterName_cn}";

    public static string Picture(StMap map) => $"map{map.id:00}";

    public override void Init()
    {
        InitUI();
        base.Init();
    }

    public void InitUI()
    {
        // A map with no record or no stars lights nothing; 3 stars switch on only the third child.
        if (dyMap is { star: > 0 })
            ObjectOf("stars").Children[dyMap.star - 1].SetActive(true);
        // The arms are tried from the top: map 10 takes the first, 11 the second, 21 the last.
        var (difficulty, color) = stMap.id switch
        {
            <= LastEasyMap => ("简单", UIManager.difficultyEasyColor),
            <= LastNormalMap => ("困难", UIManager.difficultyNormalColor),
            _ => ("地域", UIManager.difficultyHardColor),
        };
        Set("icon", Picture(stMap));
        Set("name", Title(stMap));
        Set("difficulty", difficulty);
        Set("difficultycolor", color);
        Set("mission", stMap.mission);
        // With map 5 as the last unlocked, 5 is open and 6 is locked.
        Show("lock", lastDyMap.id < stMap.id);
    }

    public void Select()
    {
        Show("select");
        onSelect?.Invoke(this);
    }

    public void UnSelect() => Hide("select");
}
