/*
 * Covers two separate sign-in features. The sheet of SignUIManager keeps its count in the
 * preferences under sign, while the week of SignUpUIManager keeps signDay in the player's save.
 * Both must refuse a second sign-in on the same day.
 */
namespace Tessik.Tests.UI;

public sealed class AttendanceTests : MenuTest
{
    [Theory]
    [InlineData("Sign")]
    [InlineData("SignByVideo")]
    public void TheSheetTakesOneSignInADay(string button)
    {
        OpenMenu();
        SignUIManager.ShowSignUI(null);
        // The second click falls on the same day and must not raise the count.
        Click(button, button);
        Tick(2);

        Assert.Equal(1, Prefs.GetInt("sign"));
        Assert.Equal((true, false), (Shows("Day1/Tick"), Shows("Day2/Tick")));
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(99)]
    public void ACountThatTheSheetNeverWritesStartsItAfreshWithOneWarning(int stored)
    {
        // Written before the menu opens, so the bad count is there when the sheet reads it.
        // Invariant formatting keeps the minus sign the same in every culture.
        File.WriteAllText(Path.Combine(DataFolder, Prefs.FileName), FormattableString.Invariant($"{{\"sign\": {stored}}}"));
        OpenMenu();
        SignUIManager.ShowSignUI(null);
        Click("Sign");

        // The stored count is dropped, so this sign-in is the first.
        Assert.Equal(1, Prefs.GetInt("sign"));
        Assert.Contains("preference sign ", Assert.Single(Logged(LogLevel.Warning)));
    }

    [Fact]
    public void TheWeeksRewardsComeInOrderAndOneADay()
    {
        GiveMoney();
        int bullets = LocalDataService.GetDyBulletById(11)!.count;
        OpenMenu();
        SignUpUIManager.OpenSignUpPanel();
        for (int day = 1; day <= 7; day++)
        {
            // After day 7 the next is day 1: 7 % 7 + 1 = 1.
            string tomorrow = $"Day{day % 7 + 1}";
            // Tomorrow's cell is tried before and after today's, and neither click may move
            // signDay.
            Click(tomorrow, $"Day{day}", tomorrow);
            Assert.Equal(day, Saved.signDay);
            // Stands in for the change of day. With the flag still set, the next cell would be
            // refused.
            UIManager.playerInfo.isSignUped = false;
        }

        Assert.Equal((2250, 100), (Saved.coin, Saved.diamond));
        Assert.Equal(bullets + 5 * LocalDataService.GetStGunById(11).bulletcount, LocalDataService.GetDyBulletById(11)!.count);
        Assert.Equal(11, LocalDataService.GetAllDyGuns()[^1].stgun_id);
        Assert.NotNull(LocalDataService.GetDyExpCardByStId(3));
    }

    [Fact]
    public void ThePackOfPartsCostsAThousandCoins()
    {
        GiveMoney(coins: 1000);
        int before = Stock(99);
        OpenMenu();
        SignUpUIManager.OpenSignUpPanel();
        // The coins pay for one pack, so the second click must be refused.
        Click("btn2", "subpanel2/Buy", "subpanel2/Buy");

        Assert.Equal(("金币不足!", 0), (Message, Saved.coin));
        Assert.InRange(Stock(99) - before, 1, 5);
    }
}
