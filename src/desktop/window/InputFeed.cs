using Raylib_cs;

namespace Tessik.Desktop;

/// <summary>Passes the window's keys and mouse on to the game.</summary>
internal sealed class InputFeed
{
    private readonly Dictionary<KeyboardKey, Key> keys = Enum.GetValues<Key>().ToDictionary(Translate);
    private bool hadFocus;

    public void Poll()
    {
        bool hasFocus = Raylib.IsWindowFocused(), lostFocus = hadFocus && !hasFocus;
        hadFocus = hasFocus;
        if (lostFocus)
        {
            Input.ReleaseAll();
            return;
        }

        // A tap shorter than a picture shows only in this queue; the loop after it lets the key go again.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            if (keys.TryGetValue((KeyboardKey)pressed, out var key))
                Input.SetKey(key, true);
        }

        foreach (var (physical, key) in keys)
            Input.SetKey(key, Raylib.IsKeyDown(physical));

        Input.SetPointer(Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).ToScreen(Raylib.GetMousePosition()));
        Input.SetButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        Input.Scroll(Raylib.GetMouseWheelMove());
    }

    private static KeyboardKey Translate(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        Key.Return => KeyboardKey.Enter,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };
}
