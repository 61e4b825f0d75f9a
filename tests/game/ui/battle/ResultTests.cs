/*
 * Wins levels and checks what is saved and what the result screen then offers. Win ends the level
 * and waits for the result screen to settle, so the save can be read as soon as it returns.
 * Anything that should change the outcome, such as coins, drops, hit points or the loadout, is set
 * before that call.
 */
namespace Tessik.Tests.BattleUI;

public sealed class ResultTests : BattleScreenTest
{
    [Fact]
    public void WinsSaveCoinsDropsTheBestStarsAndOneNewMap()
    {
        OpenLevel(map: 1);
        var (map, coins) = (Level.stMap, Saved.coin);
        var drop = MapDrop.Parse(map.drop1)!.Value;
        // No record counts as zero, so the sum below also holds for a part not owned before.
        int owned = LocalDataService.GetDyMaterialByStId(drop.Id)?.num ?? 0;
        Level.buffManager.Coin = 7;
        Assert.Equal(3, Win().starCount);

        Pointer.Click("victory/Again");
        // gameIsOver has to clear as well, since the HUD of the finished level may still exist.
        RunUntil(() => SkipDialogue() && Hud.Exists() && !LevelManager.gameIsOver);
        // Moving the start back by star2 and leaving one hit point cost two of the three stars.
        Level.StartTime -= map.star2;
        Hero.Data.Hp = 1;
        Assert.Equal(1, Win().starCount);

        // Map coins are paid for both wins, but the 7 picked up only for the first.
        Assert.Equal(coins + 2 * map.coin + 7, Saved.coin);
        Assert.Equal(owned + 2 * drop.Count, LocalDataService.GetDyMaterialByStId(drop.Id)!.num);
        // The better three stars outlast the later single one, and winning map 1 twice opens map 2
        // only.
        Assert.Equal((3, 2), (LocalDataService.GetDyMapById(1)!.star, LocalDataService.GetLastDyMap()!.id));

        Pointer.Click("reward1");
        Assert.Equal(drop.Goods.Name, TextOf("tipname"));
        Pointer.ClickAt(Vector2.One);
        Pointer.Click("victory/Continue");
        RunUntil(() => Scenes.ActiveName == "scene_ui");
    }

    [Fact]
    public void CoinsWonNearTheLargestBalanceStopThere()
    {
        var player = Saved;
        player.coin = int.MaxValue - 5;
        LocalDataService.UpdatePlayerInfo(player);
        OpenLevel(map: 1);

        Win();

        Assert.Equal(int.MaxValue, Saved.coin);
    }

    [Fact]
    public void OnlyTheFirstTenRewardsAreGranted()
    {
        OpenLevel(map: 1);
        // Adds six drops. If 19 is the last one granted, parts 16 to 19 fill places seven to ten.
        for (int part = 16; part <= 21; part++)
            Level.enemyDropDic[part] = 1;
        Win();

        Assert.NotNull(LocalDataService.GetDyMaterialByStId(19));
        Assert.Null(LocalDataService.GetDyMaterialByStId(20));
    }

    [Fact]
    public void AHeroWithOneGunCannotSwapAndStillGetsTheResult()
    {
        var loadout = Inventory.Loadout();
        loadout.assistantgun_id = 0;
        LocalDataService.UpdateDyRole(loadout);
        OpenLevel(map: 1);
        Tap(Key.U);
        Assert.False(IsShown("BtnChangeWeapon"));

        Win();
        Assert.Equal(3, LocalDataService.GetDyMapById(1)!.star);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheGiftsCanBeTakenHereWithoutATopBar(int gift)
    {
        OpenLevel();
        Win();
        Pointer.Click($"Gift{gift}");
        var buttons = Scenes.Find("Popup Root")!.GetAllInChildren<Button>();
        Pointer.Click(buttons.Single(button => button.Click?.Method.Name == "Click").Owner);
        Run(1.5f);

        var prize = Scenes.FindComponent<RewardItem>()!.Owner.GetInChildren<Widget>()!;
        // The topmost widget at the prize's centre must belong to the reward panel, so nothing
        // covers it.
        Assert.NotNull(Widgets.At(prize.ScreenBounds.Center)!.Owner.GetInParent<RewardUIManager>());
    }

    private static MainGameResultUIManager Win()
    {
        Level.DeclareWin(0.1f);
        RunUntil(() => SkipDialogue() && MainGameResultUIManager.Instance is { IsSettled: true, IsDestroyed: false });
        return MainGameResultUIManager.Instance!;
    }
}
