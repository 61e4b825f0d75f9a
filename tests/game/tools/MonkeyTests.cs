using System.Globalization;
using Tessik.Tools;

namespace Tessik.Tests.Pilot;

public class MonkeyTests : EngineTest
{
    // The monkey logs a dead end as an error. "scripts/dev monkey" does the same for an hour, over every map.
    [Fact]
    public void RandomInputMeetsNoErrorAndNoDeadEndUnderDecimalCommas()
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            MapLaunch.UnlockAll();
            Restart(GameRun.FirstScene);
            var monkey = new Monkey(seed: 1);
            Assert.All([1, 2, 7], map => monkey.Visit(map));
            Assert.True(monkey.Pranks.Count > 10);
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }
}
