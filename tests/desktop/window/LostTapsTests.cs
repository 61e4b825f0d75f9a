using Tessik.Desktop;

namespace Tessik.Tests.Desktop;

public sealed class LostTapsTests
{
    /// <summary>
    /// Each picture as presses the server counted, then "+" where the window library showed the button going down; the
    /// clicks made up for, picture by picture.
    /// </summary>
    [Theory]
    [InlineData("1+ 0 0", "0 0 0")]
    [InlineData("1 0+ 0", "0 0 0")]
    [InlineData("1 0 0", "0 1 0")]
    [InlineData("2 0 0", "0 2 0")]
    [InlineData("1 1 0+ 0", "0 1 0 0")]
    [InlineData("0+ 1+ 0 0", "0 0 0 0")]
    public void OnlyAPressThatStaysUnshownForTwoPicturesIsMadeUpFor(string pictures, string madeUp)
    {
        var taps = new LostTaps();

        var lost = pictures.Split(' ').Select(picture => taps.Settle(picture[0] - '0', picture.EndsWith('+')));

        Assert.Equal(madeUp, string.Join(' ', lost));
    }
}
