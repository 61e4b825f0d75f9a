namespace Tessik.Desktop;

/// <summary>The largest part of a window that has the shape of the game's screen, in the window's middle.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = Math.Min((float)windowWidth / Display.Width, (float)windowHeight / Display.Height);
        int width = Math.Max(1, (int)MathF.Round(Display.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Display.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From a window point, y down, to the game's screen, y up.</summary>
    public Vector2 ToScreen(Vector2 point) =>
        new((point.X - X) / Width * Display.Width, (1 - (point.Y - Y) / Height) * Display.Height);
}
