/*
 * Plays pointer input against a scrolling list of ten buttons, a scroll bar and a cover that
 * starts out hidden. The constructor builds the screen and hooks each button to the shared heard
 * list, where a click is recorded by the row's name. Input is only acted on in a tick, so the
 * order of setting the pointer, setting the button and ticking matters. Row1 lies at the screen's
 * centre, where most gestures begin.
 */
namespace Tessik.Tests.Screens;

public class PointerTests : EngineTest
{
    private readonly List<string> heard = [];
    private readonly SceneObject screen;

    public PointerTests()
    {
        screen = Spawn("""
            Canvas: {}
            children:
              - name: List
                Panel: {size: [200, 300]}
                ScrollView: {bar: Bar}
                children: [{repeat: 10, name: Row$i, at: [0, 100], step: [0, -100], Widget: {size: [200, 100]}, Button: {}}]
              - {name: Bar, at: [200, 0], Widget: {size: [20, 300]}, ScrollBar: {}}
              - {name: Cover, active: false, Widget: {size: 2000, blocks: true}}
            """);
        foreach (var button in screen.GetAllInChildren<Button>())
        {
            button.Pressed = () => heard.Add("press");
            button.Released = () => heard.Add("release");
            button.Click = () => heard.Add(button.Owner.Name);
        }
        Tick();
    }

    /// <summary>
    /// Negated because the clip moves down as the list scrolls towards its end.
    /// </summary>
    private float Scrolled => -screen.Find("List")!.Require<Panel>().ClipOffset.Y;

    [Fact]
    public void ATapBetweenTwoTicksIsAPressAndThenAClickEvenWhilePaused()
    {
        Clock.Scale = 0;
        Input.SetPointer(Canvas.Screen.Center);
        Input.SetButton(true);
        // Both changes fall before one tick, so the release has to be held for the next tick or
        // the press would be lost.
        Input.SetButton(false);
        Tick();
        Assert.Equal(["press"], heard);
        Tick();
        Assert.Equal(["press", "release", "Row1"], heard);
    }

    [Fact]
    public void ACoveredButtonGetsItsReleaseButNoClick()
    {
        Point(0, down: true);
        screen.Find("Cover")!.SetActive(true);
        Point(0, down: false);
        // This press lands on the cover and must reach no button, so the list stays at two
        // entries.
        Point(0, down: true);
        Assert.Equal(["press", "release"], heard);
    }

    [Fact]
    public void DisabledButtonsOnlyBlockAndClippedOnesAreNotThere()
    {
        screen.Find("List/Row1")!.Require<Button>().Enabled = false;
        // At 0 is the disabled Row1, which still blocks. At -200 is Row3, outside the panel's
        // lower edge at -150.
        foreach (var (y, over) in new[] { (0, true), (-200, false) })
        {
            Point(y, down: true);
            Point(y, down: false);
            Assert.Equal(over, Widgets.IsPointerOverWidget);
        }
        Assert.Empty(heard);
    }

    [Fact]
    public void ADragScrollsCancelsTheClickAndSpringsBackFromPastTheEnd()
    {
        Point(0, down: true);
        Point(40, down: true);
        Assert.Equal(40, Scrolled);
        // Scrolling shifts the content while the panel's visible window stays put.
        Assert.Equal(Canvas.Screen.Center, screen.Find("List")!.Require<Panel>().ScreenBounds.Center);
        // This pulls the list 140 past its start, from where it springs back after the release.
        Point(-140, down: true);
        Point(-140, down: false);
        Run(1);
        Assert.Equal(0, Scrolled, 0.01f);
        Assert.Equal(["press", "release"], heard);
    }

    [Fact]
    public void TheWheelAndTheBarStopAtTheEnds()
    {
        Point(0, down: false);
        Input.Scroll(-30);
        Run(1);
        // Ten rows of 100 in a window of 300 leave 700 to scroll.
        Assert.Equal((700, 1), (MathF.Round(Scrolled), screen.Find("Bar")!.Require<ScrollBar>().Value));
        Point(0, down: true, x: 200);
        Assert.Equal(350, Scrolled, 0.01f);
        // The button is still held, so the bar keeps following the pointer even off its own area,
        // and stops at the top.
        Point(400, down: true, x: 0);
        Assert.Equal(0, Scrolled, 0.01f);
    }

    private static void Point(float y, bool down, float x = 0)
    {
        // Position goes first, so that a press in the same tick lands at the new place.
        Input.SetPointer(Canvas.Screen.Center + new Vector2(x, y));
        Input.SetButton(down);
        Tick();
    }
}
