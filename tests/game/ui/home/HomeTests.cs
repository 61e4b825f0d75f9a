/*
 * Plays the home screen: buying and choosing heroes, turning them by a drag, and the three gifts.
 * Money and saves are prepared before the menu opens. The gift tests turn on freetime, the time of
 * the last daily gift in seconds since 1970, which is kept in the save and also written to the
 * preferences.
 */
using System.Globalization;

namespace Tessik.Tests.UI;

public class HomeTests : MenuTest
{
    [Fact]
    public void AHeroIsPlayedOnlyOnceBought()
    {
        // Exactly the price of hero 2, so buying it leaves 0 diamonds.
        GiveMoney(diamonds: LocalDataService.GetStRoleByStId(2).price);
        OpenMenu();
        Click("Previous", "btn_buy");
        Dismiss("钻石不足!");
        // Previous wraps from hero 1 to 6. Looking at a locked hero does not change the saved one.
        Assert.Equal((6, 1, true), (Screen<MainMenuUIManager>().curCharacterIndex, Saved.character, Shows("lock/Icon")));

        // From 6 the first Next wraps to 1 and the second reaches 2.
        Click("Next", "Next", "btn_buy");
        Assert.Equal((2, 0, true), (Saved.character, Saved.diamond, LocalDataService.GetDyRoleByStId(2).unlock));
        Assert.False(Shows("btn_buy"));
        Click("Tab5", "Hero4");
        // The hero tab shows hero 4, but the saved hero stays 2.
        Assert.Equal((LocalDataService.GetStRoleByStId(4).name, 2), (TextOf("name2"), Saved.character));
        Click("Tab1", "Previous");
        // An owned hero is chosen just by turning to it.
        Assert.Equal(1, Saved.character);

        Click("Next", "StartGame", "btn_enter");
        RunUntil(() => PlayerController.curPlayer.Exists());
        Assert.Contains(Scenes.Roots.SelectMany(root => root.Descendants()), item => item.Name.Contains("character_game_02"));
    }

    [Theory]
    [InlineData(900, 500, true)]
    [InlineData(1500, 400, false)]
    public void ADragTurnsTheHeroUnlessItIsOverAWidget(float x, float y, bool turns)
    {
        OpenMenu();
        Pointer.Drag(new Vector2(x, y), new Vector2(x + 40, y));
        // The second row makes the same drag of 40 over a widget, and there the angle must not
        // pass 300.
        Assert.Equal(turns, Screen<MainMenuUIManager>().players[0].Owner.LocalEuler.Y > 300);
    }

    [Fact]
    public void TheDailyGiftComesOnceADay()
    {
        GiveMoney();
        OpenMenu();
        Click("Gift1", "Claim");
        Run(0.5f);
        Assert.Equal(["Diamond", LocalDataService.GetStGunById(LocalDataService.GetLastDyGun()!.stgun_id).name], RewardNames());
        Click("RewardPanel/Close", "Gift1", "Claim");
        Dismiss("今天已领取");
        // The second claim adds neither diamonds nor a gun to those of the first.
        Assert.Equal((120, "120", 3), (Saved.diamond, TextOf("diamond"), LocalDataService.GetAllDyGuns().Length));
        Assert.InRange(Clock.UtcNow - DateTime.UnixEpoch.AddSeconds(Saved.freetime), TimeSpan.Zero, TimeSpan.FromMinutes(1));
        Assert.Equal($"{Saved.freetime}", Prefs.GetString("freetime"));

        // Ten minutes before the UTC day began, so the last gift counts as an earlier day's. The
        // popup is still open and pays again: 120 + 120.
        UIManager.playerInfo.freetime = Gift1Popup.Trans(Clock.UtcNow.Date) - 600;
        Click("Claim");
        Assert.Equal(240, Saved.diamond);
    }

    [Fact]
    public void AGiftTimeInTheFutureCountsAsNeverSetWithOneWarning()
    {
        var player = Saved;
        (player.diamond, player.freetime) = (0, 99999999999);
        LocalDataService.UpdatePlayerInfo(player);
        OpenMenu();
        Click("Gift1", "Claim");
        Run(0.5f);
        Click("RewardPanel/Close", "Gift1", "Claim");
        Dismiss("今天已领取");

        Assert.Equal(120, Saved.diamond);
        // The first claim stores a proper time, so the second one has nothing to warn about.
        var warning = Assert.Single(Logged(LogLevel.Warning));
        Assert.Contains("playerinfo.freetime", warning);
        // The warning names the field but must not repeat the bad value.
        Assert.DoesNotContain("99999999999", warning);
    }

    /// <summary>An earlier version kept the gift's time only in the preferences, and its saves have no place for it.</summary>
    [Theory]
    [InlineData(null, true, false)]
    [InlineData("today", false, false)]
    [InlineData("\"1e9; drop\"", true, true)]
    [InlineData("[17]", true, true)]
    [InlineData("99999999999", true, true)]
    public void AnEarlierSaveTakesTheGiftTimeFromThePreferences(string? stored, bool isOpen, bool warns)
    {
        GiveMoney();
        // Without the column and with version 0 the save has to be upgraded before freetime can be
        // read, and the preferences are the only place left to take the time from.
        LocalDataDAO.ExecuteScripts("alter table playerinfo drop column freetime; pragma user_version = 0;", DataBaseName.dynamicdb);
        var earlier = $"{Gift1Popup.Trans(Clock.UtcNow) - 60}";
        // The value goes into the JSON as it stands, so a row can supply a string, a list or a
        // number. For null no file is written.
        if (stored != null)
            File.WriteAllText(Path.Combine(DataFolder, Prefs.FileName), $"{{\"freetime\": {(stored == "today" ? earlier : stored)}}}");
        OpenMenu();
        Click("Gift1", "Claim");
        Run(0.5f);

        Assert.Equal((isOpen ? 120 : 0, isOpen ? null : "今天已领取"), (Saved.diamond, Message));
        // DefaultIfEmpty lets Single accept a log without warnings, while two warnings still fail.
        Assert.Equal(warns, Assert.Single(Logged(LogLevel.Warning).DefaultIfEmpty("")).Contains("freetime"));
        if (!isOpen)
            Assert.Equal(long.Parse(earlier, CultureInfo.InvariantCulture), Saved.freetime);
    }

    [Fact]
    public void TheDrawAndTheDiamondGiftWorkWithoutATopBar()
    {
        GiveMoney();
        OpenMenu();
        // From here on the popups have no top bar in which to show new amounts.
        UIManager.currentCommonPanel.Owner.Destroy();
        var draws = 0;
        // The badge comes by chance, so the draw is repeated until one turns up. If 30 draws bring
        // none, the count of 1 below fails.
        for (; Saved.weaponpiece == 0 && draws < 30; draws++)
        {
            var closed = false;
            var onDisplay = Gift3Popup.OpenGift3Popup(() => closed = true).nameList.ConvertAll(label => label.Text);
            Click("Claim");
            Run(1);
            // Intersect drops repeats, so 4 means four different prizes that were all on display.
            Assert.Equal(4, RewardNames().Intersect(onDisplay).Count());
            Click("RewardPanel/Close");
            Assert.True(closed);
        }
        // The winning draw is counted in draws too. The badge comes on top of its four parts.
        Assert.Equal((1, 4 * draws), (Saved.weaponpiece, LocalDataService.GetAllDyMaterials().Sum(stock => stock.num)));

        Gift2Popup.OpenGift2Popup(false);
        Assert.False(Shows("Gift2Popup/tip"));
        Click("Claim");
        Assert.Equal(100, Saved.diamond);
    }

    private static IEnumerable<string> RewardNames() =>
        Screen<RewardUIManager>().Owner.GetAllInChildren<RewardItem>().Select(cell => cell.ComponentOf<Label>("name").Text);
}
