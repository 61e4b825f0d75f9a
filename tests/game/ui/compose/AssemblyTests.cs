/*
 * Clicks through gun assembly and checks which coins, parts, guns and badges are left. OpenBench
 * puts the money and parts into the save before it opens the screen, and Select then picks a gun
 * from its grid. The chances are set on the open screen, so that an assembly has a known end.
 */
namespace Tessik.Tests.UI;

public class AssemblyTests : MenuTest
{
    [Theory]
    [InlineData(100, 0, 3, 0)]
    [InlineData(0, 100, 2, 1)]
    [InlineData(0, -1, 2, 0)]
    public void AnAssemblyEndsInAGunABadgeOrNothing(int partChance, int badgeChance, int guns, int badges)
    {
        // With 100 the gun is certain. With 0 it fails, and the second chance decides between a
        // badge and nothing.
        var bench = OpenBench(coins: 100, 1);
        (bench.composeProbability[0], bench.pieceProbability[0]) = (partChance, badgeChance);
        Select(1);
        Click("btn_compose", "Tab1", "Kind2");
        // Tab1 and Kind2 are clicked while the assembly is still running and must do nothing.
        Assert.Equal((4, 1), (UIManager.currentCommonPanel.curPanelIndex, bench.curWeaponType));
        Assert.Equal((0, guns, badges), (Saved.coin, LocalDataService.GetAllDyGuns().Length, Saved.weaponpiece));
        Assert.All(PartsOf(1), part => Assert.Equal(0, Stock(part)));

        // A recipe whose parts were never owned may be selected meanwhile.
        Select(4);
        Click(badgeChance < 0 ? "OkBtn" : "RewardPanel/Close", "Tab1");
        Assert.Equal((1, $"{badges}"), (UIManager.currentCommonPanel.curPanelIndex, TextOf("weaponpiece")));
    }

    [Fact]
    public void ASharedPartIsSpentOnlyOnce()
    {
        // Single also fails the test if the two recipes share no part or several.
        var shared = Assert.Single(PartsOf(1).Intersect(PartsOf(2)));
        // Coins would pay for both guns, so only the spent part can refuse the second: 500 - 100 =
        // 400.
        OpenBench(coins: 500, 1, 2).composeProbability[0] = 100;
        Select(1);
        Click("btn_compose", "RewardPanel/Close");
        Select(2);
        Click("btn_compose");
        Dismiss("材料不足!");
        Assert.Equal((400, 0), (Saved.coin, Stock(shared)));
    }

    [Fact]
    public void TooFewCoinsChangeNothing()
    {
        OpenBench(coins: 99, 1);
        Select(1);
        Click("btn_compose");
        Dismiss("金币不足");
        Assert.Equal((99, 4), (Saved.coin, PartsOf(1).Sum(Stock)));
    }

    private static IEnumerable<int> PartsOf(int gun) => LocalDataService.GetStGunById(gun).material.Split(',').Select(int.Parse);

    private ComposeUIManager OpenBench(int coins, params int[] stockedGuns)
    {
        GiveMoney(coins);
        // Distinct stocks one of a part even when two recipes need it.
        foreach (var part in stockedGuns.SelectMany(PartsOf).Distinct())
            Inventory.AddMaterial(part, 1);
        OpenMenu(4);
        return Screen<ComposeUIManager>();
    }

    /// <summary>
    /// Gun ids start at 1, the grid's children at 0.
    /// </summary>
    private void Select(int gun) => Pointer.Click(Screen<ComposeUIManager>().ObjectOf("weaponGrid1").Children[gun - 1]);
}
