/*
 * Touches the on-screen buttons and three kinds of stick with numbered fingers and checks the
 * callbacks they raise. The constructor builds a stick and two buttons and logs their callbacks as
 * text in events, so tests can compare order as well as content. Touch sets a finger and runs one
 * tick, which delivers it. The other two sticks are spawned under the same root by their own
 * tests.
 */
namespace Tessik.Tests.BattleUI;

public sealed class TouchWidgetTests : EngineTest
{
    /// <summary>
    /// Screen points count from the bottom left, while the layout counts from the centre, which is
    /// at (960, 540). First lies at (600, -400), which gives (1560, 140), and Second is 200 further
    /// right.
    /// </summary>
    private static readonly Vector2 StickMiddle = new(200, 200), OnFirst = new(1560, 140), OnSecond = new(1760, 140);

    private readonly List<string> events = [];
    private readonly SceneObject root;

    public TouchWidgetTests()
    {
        root = Spawn("""
            name: UI Root
            Canvas: {}
            UI_Container: {items: [Stick, First, Second]}
            children:
              - name: Stick
                tag: UIUI
                at: [-960, -540]
                Widget: {size: [600, 500], pivot: BottomLeft, blocks: true}
                UI_GameJoystick: {}
                children: [{name: Bg, at: [200, 200], Widget: {size: 200}, children: [{name: Buttom, Widget: {}}]}]
              - {each: [First, Second], name: $it, tag: UIUI, at: [600, -400], step: [200, 0], Widget: {size: 150, blocks: true},
                 UI_GameButton: {}}
            """);
        foreach (var widget in root.GetAllInChildren<UI_GameBase>())
        {
            // The tests below see code 0 for a press, 1 for a release or a finger sliding off, and
            // 2 for a finger sliding on.
            widget.m_press = (_, code) => events.Add($"{widget.Name} {code}");
            widget.m_click = _ => events.Add($"{widget.Name} click");
            widget.m_douleClick = _ => events.Add($"{widget.Name} double");
        }
    }

    /// <summary>
    /// A second press after 0.2 seconds makes a double click in place of a click; after 0.5 it is a
    /// plain click again.
    /// </summary>
    [Theory]
    [InlineData(0.2f, "First double")]
    [InlineData(0.5f, "First click")]
    public void AButtonClicksOnTheWayDownAndTwiceMakesADoubleClick(float gap, string second)
    {
        Touch(0, OnFirst);
        Assert.Equal(["First 0", "First click"], events);
        Touch(0, OnFirst, down: false);
        Run(gap);
        Touch(0, OnFirst);

        Assert.Equal(["First 0", "First click", "First 1", "First 0", second], events);
    }

    [Fact]
    public void AFingerThatSlidesOverPressesTheNextButtonWithoutAClick()
    {
        Touch(0, OnFirst);
        Tick();
        // Drops the first press and click, so that only the slide is compared.
        events.Clear();
        Touch(0, OnSecond);

        // The new button is pressed before the old one is let go.
        Assert.Equal(["Second 2", "First 1"], events);
    }

    [Fact]
    public void TwoFingersAreServedApartAndAThirdIsNot()
    {
        Touch(0, StickMiddle);
        Touch(1, OnFirst);
        // Two fingers are already down, so this one must leave no event on Second.
        Touch(2, OnSecond);
        Touch(2, OnSecond, down: false);
        Touch(1, OnFirst, down: false);
        Tick();

        Assert.Equal(["Stick 0", "First 0", "First click", "First 1"], events);
    }

    /// <summary>
    /// Bg is 200 wide, so its rim is 100 from the middle. A reach of 50 gives half weight; 200 is
    /// held to weight 1 and a knob at 100.
    /// </summary>
    [Theory]
    [InlineData(50, 0.5f, 50)]
    [InlineData(200, 1, 100)]
    public void TheFixedStickHoldsItsKnobAtTheRim(float reach, float weight, float knob)
    {
        var stick = root.GetInChildren<UI_GameJoystick>()!;
        (Vector2 Direction, float Weight) felt = default;
        stick.m_hover = (direction, amount) => felt = (direction, amount);
        Touch(0, StickMiddle + new Vector2(reach, 0));
        Assert.Equal(weight, felt.Weight * felt.Direction.X, 0.001f);
        Assert.Equal(knob, stick.sprite.Owner.LocalPosition.X, 0.01f);

        // This point lies outside the stick's 600 by 500 area, so the knob goes home though the
        // finger is still down.
        Touch(0, new Vector2(900, 900));
        Assert.Equal(Vector3.Zero, stick.sprite.Owner.LocalPosition);
    }

    [Fact]
    public void TheSimpleStickTakesTheLeftHalfAndItsKnobFollowsBeyondTheRim()
    {
        var stick = Spawn("""
            tag: UIUI
            at: [-960, -540]
            Widget: {blocks: true}
            UI_GameSimpleJoystick: {diameter: 200}
            children: [{name: JoyItem, active: false, at: [200, 200], children: [{name: joystick, Widget: {}}]}]
            """, root).Require<UI_GameSimpleJoystick>();
        float felt = 0;
        stick.m_hover = (_, weight) => felt = weight;
        Touch(0, new Vector2(900, 1000));

        Assert.True(stick.JoyItemObject.ActiveSelf);
        // The finger is (700, 800) from the middle at (200, 200). The weight stops at 1, but the
        // knob goes the whole way.
        Assert.Equal((1, new Vector3(700, 800, 0)), (felt, stick.sprite.Owner.LocalPosition));
    }

    [Fact]
    public void TheOlderStickComesToTheFingerWhenItFollows()
    {
        var stick = Spawn("""
            at: [-960, -540]
            Widget: {}
            Button: {feedback: 0}
            UIJoyStick: {type: joystick_type_follow, followSize: {minX: 0, minY: 0, maxX: 900, maxY: 900}}
            children: [{name: JoyStick, at: [120, 120], Widget: {size: 200}, children: [{name: Item, Widget: {}}]}]
            """, root).Require<UIJoyStick>();
        (Vector2 Direction, float Weight) felt = default;
        UIJoyStick.joyStickTouchMove += (direction, weight) => felt = (direction, weight);
        Touch(0, new Vector2(30, 700));

        // The ring's radius is 100, so its centre stops at x = 100 to stay inside followSize. The
        // finger at 30 is then 70 to its left, which gives a weight of 0.7.
        Assert.Equal(new Vector2(100, 700), stick.uiSpriteBG.ScreenBounds.Center);
        Assert.Equal((-Vector2.UnitX, 0.7f), felt);
    }

    private static void Touch(int finger, Vector2 at, bool down = true)
    {
        Input.SetTouch(finger, at, down);
        Tick();
    }
}
