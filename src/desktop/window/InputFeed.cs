using Raylib_cs;

namespace Tessik.Desktop;

/// <summary>Passes the window's keys and mouse on to the game.</summary>
internal sealed class InputFeed : IDisposable
{
    private readonly Dictionary<KeyboardKey, Key> keys = Enum.GetValues<Key>().ToDictionary(Translate);
    private readonly IPressCount? systemPresses = IPressCount.Open();
    private readonly LostTaps lostTaps = new();
    private bool hadFocus, wasDown;
    private int pressesCounted;

    /// <summary>Where the oldest press that the window library has yet to show was made.</summary>
    private Vector2 firstPressAt;

    /// <summary>Enter switched the screen, and reaches the game only once it has been let go, whenever Alt is.</summary>
    private bool enterSwitched;

    public void Poll()
    {
        bool hasFocus = Raylib.IsWindowFocused(), lostFocus = hadFocus && !hasFocus;
        hadFocus = hasFocus;
        if (lostFocus)
        {
            Input.ReleaseAll();
            (pressesCounted, wasDown) = (0, Raylib.IsMouseButtonDown(MouseButton.Left));
            return;
        }

        TakePressedKeys();
        enterSwitched &= Raylib.IsKeyDown(KeyboardKey.Enter);
        foreach (var (physical, key) in keys)
            Input.SetKey(key, Raylib.IsKeyDown(physical) && !(key == Key.Return && enterSwitched));

        FeedButton();
        Input.Scroll(Raylib.GetMouseWheelMove());
    }

    /// <summary>Counts the system's presses, just after the window library has fetched its events.</summary>
    public void AfterEvents()
    {
        if (systemPresses?.Take(() => Raylib.IsCursorOnScreen()) is not (> 0 and var presses))
            return;
        if (pressesCounted == 0 && !lostTaps.IsWaiting)
            firstPressAt = Raylib.GetMousePosition();
        pressesCounted += presses;
    }

    public void Dispose() => systemPresses?.Dispose();

    // A click that the window library missed is made up for at the place of the press, a picture late.
    private void FeedButton()
    {
        var isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        var lost = lostTaps.Settle(pressesCounted, isDown && !wasDown);
        var at = lost > 0 ? firstPressAt : Raylib.GetMousePosition();
        (pressesCounted, wasDown) = (0, isDown);

        Input.SetPointer(Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).ToScreen(at));
        for (var click = 0; click < lost; click++)
        {
            Input.SetButton(true);
            Input.SetButton(false);
        }
        Input.SetButton(isDown);
    }

    // A tap shorter than a picture shows only in this queue; the loop after it lets the key go again.
    private void TakePressedKeys()
    {
        var altPressed = false;
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            altPressed |= Fullscreen.IsAlt(pressed);
            if (Fullscreen.Switches(pressed, altPressed))
            {
                Fullscreen.Switch();
                enterSwitched |= pressed == KeyboardKey.Enter;
            }
            else if (keys.TryGetValue(pressed, out var key))
                Input.SetKey(key, true);
        }
    }

    private static KeyboardKey Translate(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        Key.Return => KeyboardKey.Enter,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };
}
