namespace Tessik.Tools;

/// <summary>Seeded random keys, clicks, drags and turns of the wheel.</summary>
/// <param name="tick">Advances the game by one tick.</param>
public sealed class Gestures(Random random, Action tick)
{
    private static readonly Key[] Keys = [Key.A, Key.D, Key.S, Key.J, Key.K, Key.L, Key.I, Key.Return, .. Enum.GetValues<Key>()];

    private readonly PointerDriver pointer = new(tick);

    /// <summary>The buttons that a click would reach now, but for the one that quits the game.</summary>
    public static IEnumerable<Button> OpenButtons(Random order)
    {
        var buttons = Scenes.FindComponents<Button>()
            .Where(button => button.IsActive && !Calls(button, nameof(QuitQuestion.Quit)));
        return buttons.OrderBy(_ => order.Next()).Where(button => PointerDriver.CanReach(button.Require<Widget>()));
    }

    public static bool Calls(Button button, string handler) => button.Click?.Method.Name == handler;

    public void UsePointer()
    {
        switch (random.Next(10))
        {
            case 0:
                pointer.ClickAt(AnyPoint());
                break;
            case 1:
                pointer.Drag(AnyButton(), AnyPoint());
                break;
            case 2:
                pointer.Scroll(AnyPoint(), random.Next(-3, 4));
                break;
            case 3:
                pointer.ClickAt(AnyButton(), holdTicks: random.Next(2, 30));
                break;
            default:
                pointer.ClickAt(AnyButton());
                break;
        }
    }

    /// <summary>Presses or lets go one key, and leaves it so.</summary>
    public void UseKey()
    {
        var key = Keys[random.Next(random.Next(2) == 0 ? 8 : Keys.Length)];
        Hands.Current.SetKey(key, !Input.IsHeld(key));
        pointer.Wait(random.Next(1, 12));
    }

    public void Tap(Key key)
    {
        Hands.Current.SetKey(key, true);
        tick();
        Hands.Current.SetKey(key, false);
        tick();
    }

    /// <summary>Clicks an open button that calls the first of these handlers that any does.</summary>
    public bool Press(params string[] handlers)
    {
        var open = OpenButtons(random).ToList();
        var candidates = handlers.Select(handler => open.Find(button => Calls(button, handler))).OfType<Button>();
        if (candidates.FirstOrDefault() is not { } found)
            return false;
        pointer.ClickAt(found.Require<Widget>().ScreenBounds.Center);
        return true;
    }

    // Mostly passes over the menu's top bar, so that the gestures get deep into each tab.
    public Vector2 AnyButton()
    {
        var skipped = random.Next(8) == 0 ? null : UIManager.currentCommonPanel;
        var button = OpenButtons(random)
            .FirstOrDefault(open => skipped == null || open.Owner.GetInParent<GameCtrlBase>() != skipped);
        return button?.Require<Widget>().ScreenBounds.Center ?? AnyPoint();
    }

    private Vector2 AnyPoint() => Canvas.Screen.At(new Vector2(random.NextSingle(), random.NextSingle()));
}
