/*
 * Follows the game from the logo into the menu, through the loader and across the tabs, and checks
 * the change of day, message boxes and the lookup of items by key. Change edits the saved player
 * before the menu starts, because the saved resolution and login day take effect during start-up.
 */
namespace Tessik.Tests.UI;

public class StartUpTests : MenuTest
{
    [Theory]
    [InlineData("中", 1345, 757)]
    [InlineData("低", 1153, 649)]
    public void TheLogoAppliesTheSavedResolutionAndOpensTheMenu(string resolution, int width, int height)
    {
        Change(player => player.resolution = resolution);
        Restart("scene_logo");
        // RunUntil returns the time that went by, so this also holds the logo to about two
        // seconds.
        Assert.Equal(2, RunUntil(() => Shows("MainMenuPanel/StartGame")), 0.1f);
        Assert.Equal((width, height), (Display.RenderWidth, Display.RenderHeight));
        Assert.Equal(($"{Saved.coin}", "首页"), (TextOf("coin"), TextOf("title")));
    }

    [Fact]
    public void TheLoaderRunsItsBarAndComesBackToTheMapTabOnce()
    {
        OpenMenu();
        (Loading.NextScene, UIManager.isMap) = ("scene_ui", true);
        Loading.EnterLoadingScene();
        Tick(1 + 50);
        Assert.Equal("77%", TextOf("loadinglabel"));
        // After 110 ticks in all the loader is still there, and two more bring the menu.
        Tick(59);
        Assert.Equal("scene_loading", Scenes.ActiveName);
        Tick(2);
        // The flag is cleared on arrival, so it sends the player to the map tab only once.
        Assert.Equal(("地图", false), (TextOf("title"), UIManager.isMap));
    }

    /// <summary>
    /// Only a finished week starts again at 0 on a new day. Day 6 stays, so that day 7 can follow.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 7)]
    [InlineData(1, 7, 0)]
    [InlineData(1, 6, 6)]
    public void ANewDayOpensTheDailyOffers(int daysAgo, int signDay, int signDayAfter)
    {
        // Both flags start opposite to what a new day sets, so the change can be seen.
        Change(player => (player.lastLoginDay, player.signDay, player.isSignUped, player.dailypurchase) =
            (Clock.Now.DayOfYear - daysAgo, signDay, true, false));
        OpenMenu();
        Assert.Equal((signDayAfter, daysAgo > 0, daysAgo == 0), (Saved.signDay, Saved.dailypurchase, Saved.isSignUped));
    }

    [Fact]
    public void EachTabReplacesTheLastAndTheShopLeavesTheMarker()
    {
        OpenMenu();
        // Tab 1 comes last because the menu already opens on it.
        foreach (var tab in new[] { 2, 3, 4, 5, 6, 7, 8, 1 })
        {
            var bar = UIManager.currentCommonPanel;
            Click($"Tab{tab}");
            Run(0.5f);
            Assert.Equal(bar.titleList[tab - 1], TextOf("title"));
            // Tabs lie 200 apart. The shop, tab 8, has no place in the row, so the marker stays at
            // 1200, where tab 7 put it.
            Assert.Equal(200 * (Math.Min(tab, 7) - 1), bar.ObjectOf("select").LocalPosition.X);
            // A third child would be a screen left behind by an earlier tab.
            Assert.Equal(2, UIManager.uiRoot.Children.Count);
        }
    }

    [Fact]
    public void OneMessageBoxAtATimeBlocksTheMenuUntilAnswered()
    {
        OpenMenu();
        var answers = "";
        MessageBoxCtrl.ShowUp("一", "好", () => answers += "first");
        Assert.Equal(("好", false), (TextOf("OkBtn/Label"), Shows("CloseBtn")));
        // Takes the place of the first box, whose action must never run.
        MessageBoxCtrl.ShowUp("二", () => answers += "ok", () => answers += "close");
        // Clicks the spot and not the tab itself, since the open box has to catch it.
        Pointer.ClickAt(Tools.PointerDriver.Find("Tab3")!.ScreenBounds.Center);
        Click("CloseBtn");
        Assert.Equal(("close", null, 1), (answers, Message, UIManager.currentCommonPanel.curPanelIndex));
    }

    [Fact]
    public void ItemsAreFoundByTheirFirstKeyAndAMissingOneIsNamed()
    {
        // The pattern yields row1 and row2, and the object list then names row1 again for Row2.
        // The first entry must win.
        var screen = Spawn("""
            GameCtrlBase: {items: {text: "row{1-2}=Row{1-2}/Value", object: row1=Row2}}
            children: [{repeat: 2, name: Row$(i+1), children: [{name: Value, Label: {}}]}]
            """).Require<GameCtrlBase>();
        screen.Set("row1", 0.1f + 0.2f);
        Assert.Equal("0.3", screen.Owner.Find("Row1/Value")!.Require<Label>().Text);
        // Keys are case-sensitive: Row1 is an object's name here, not a key.
        Assert.Equal("Dont contain this key : Row1", Assert.Throws<KeyNotFoundException>(() => screen["Row1"]).Message);
    }

    private static void Change(Action<PlayerInfo> change)
    {
        var player = Saved;
        change(player);
        LocalDataService.UpdatePlayerInfo(player);
    }
}
