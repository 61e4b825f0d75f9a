using Raylib_cs;

namespace Tessik.Desktop;

/// <summary>Passes the window's keys and mouse on to the game.</summary>
internal sealed class InputFeed
{
    private readonly Dictionary<KeyboardKey, Key> keys = Enum.GetValues<Key>().ToDictionary(Translate);
    private bool hadFocus;

    /// <summary>Enter switched the screen, and reaches the game only once it has been let go, whenever Alt is.</summary>
    private bool enterSwitched;

    public void Poll()
    {
        bool hasFocus = Raylib.IsWindowFocused(), lostFocus = hadFocus && !hasFocus;
        hadFocus = hasFocus;
        if (lostFocus)
        {
            Input.ReleaseAll();
            return;
        }

        TakePressedKeys();
        enterSwitched &= Raylib.IsKeyDown(KeyboardKey.Enter);
        foreach (var (physical, key) in keys)
            Input.SetKey(key, Raylib.IsKeyDown(physical) && !(key == Key.Return && enterSwitched));

        Input.SetPointer(Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).ToScreen(Raylib.GetMousePosition()));
        Input.SetButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        Input.Scroll(Raylib.GetMouseWheelMove());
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
