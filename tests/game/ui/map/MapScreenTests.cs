/*
 * Checks where the row of maps comes to rest, which maps can be started and what a sweep grants.
 * Progress and money are set before tab 2 opens, and Run(1) gives the row time to settle before it
 * is measured.
 */
namespace Tessik.Tests.UI;

public class MapScreenTests : MenuTest
{
    /// <summary>The row stops a little short of the view's edge, not a cell short or past it.</summary>
    private const float EndMargin = 20;

    /// <summary>
    /// Each map moves the row by 580: map 20 rests at 19 * 580 = 11020 and map 27 at 26 * 580 =
    /// 15080.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "简单")]
    [InlineData(20, 11020, "困难")]
    [InlineData(27, 15080, "地域")]
    public void TheRowRestsAtTheLastUnlockedMap(int last, float scroll, string difficulty)
    {
        UnlockMapsUpTo(last);
        OpenMenu(2);
        Run(1);
        var screen = Screen<MapUIManager>();
        Assert.Equal(scroll, screen.ComponentOf<Panel>("mapPanelOffset").ClipOffset.X);
        Assert.True(Tools.PointerDriver.CanReach(screen.selectMap!.Require<Widget>()));
        // The last unlocked map offers no sweep, so btn_clear is hidden.
        Assert.Equal((last, difficulty, false),
            (screen.stMap.id, screen.selectMap.ComponentOf<Label>("difficulty").Text, Shows("btn_clear")));
    }

    [Fact]
    public void TheRowStopsWhereItsLastMapMeetsTheViewsEdge()
    {
        UnlockMapsUpTo(LocalDataService.MapCount);
        OpenMenu(2);
        Run(1);
        var screen = Screen<MapUIManager>();
        var (view, last) = (screen.ComponentOf<Panel>("mapPanelOffset").ScreenBounds, screen.mapList[^1].Require<Widget>());
        Assert.Equal(screen.mapList.Count, screen.stMap.id);
        // A negative distance would mean that the last map is cut off at the view's edge.
        Assert.InRange(view.Max.X - last.ScreenBounds.Max.X, 0, EndMargin);
        Assert.True(Tools.PointerDriver.CanReach(last));
    }

    [Fact]
    public void OnlyAnUnlockedMapStarts()
    {
        OpenMenu(2);
        var maps = Screen<MapUIManager>().mapList;
        // Map 7 is still locked in a new save, so btn_enter must leave the scene as it is.
        Pointer.Click(maps[6].Owner);
        Click("btn_enter");
        Assert.Equal("scene_ui", Scenes.ActiveName);
        Pointer.Click(maps[0].Owner);
        Click("btn_enter");
        Assert.Equal(
            ("scene_loading", "scene_map_01", 1), (Scenes.ActiveName, Loading.NextScene, UIManager.gameData.CurrentLevel));
    }

    [Fact]
    public void ASweepGrantsEveryDropEvenIfTheTabIsLeftAtOnce()
    {
        // With map 2 unlocked, map 1 is no longer the last one and can be swept.
        UnlockMapsUpTo(2);
        // Two sweeps at 10 each leave 9, too few for the third.
        GiveMoney(diamonds: 29);
        var drops = MapDrop.TextsOf(LocalDataService.GetStMapById(1)).Select(MapDrop.Parse).OfType<MapDrop>().ToList();
        OpenMenu(2);
        SelectFirstMap();
        // The tab is left right after the first sweep is paid, before its rewards are shown. Its
        // drops must still arrive, which is why twice each count is expected below.
        Click("btn_clear", "Tab1", "Tab2");
        SelectFirstMap();
        Click("reward1");
        Assert.Equal(drops[0].Goods.Name, TextOf("tipname"));
        Pointer.ClickAt(new Vector2(100, 100));
        Click("btn_clear");
        RunUntil(() => Shows("btn_closeclear"));
        Assert.Equal(drops.Count, Screen<MapUIManager>().ObjectOf("rewardGrid").Children.Count);
        Click("btn_closeclear", "btn_clear");
        Dismiss("钻石不足");

        Assert.Equal((9, 0), (Saved.diamond, Saved.coin));
        // Ids up to 100 are materials. Higher ones are experience cards counted from 101, so 103
        // would be card 3.
        Assert.All(drops, drop =>
            Assert.Equal(
                2 * drop.Count, drop.Id <= 100 ? Stock(drop.Id) : LocalDataService.GetDyExpCardByStId(drop.Id - 100)!.count));
    }

    private void SelectFirstMap() => Pointer.Click(Screen<MapUIManager>().mapList[0].Owner);
}
