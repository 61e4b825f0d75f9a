namespace Tessik.Engine;

/// <summary>The screen as the game sees it: always 1920 x 1080 with y up, whatever the window.</summary>
public static class Display
{
    public const int Width = 1920;
    public const int Height = 1080;

    /// <summary>The most pixels the picture is drawn with; a smaller window draws with fewer.</summary>
    public static int RenderWidth { get; private set; } = Width;

    public static int RenderHeight { get; private set; } = Height;

    /// <summary>The most pictures drawn per second; 0 leaves it to the display. The tick rate does not change.</summary>
    public static int TargetFrameRate { get; set; }

    public static void SetResolution(int width, int height) =>
        (RenderWidth, RenderHeight) = (Math.Max(1, width), Math.Max(1, height));

    [OnRuntimeReset]
    private static void Forget() => (RenderWidth, RenderHeight, TargetFrameRate) = (Width, Height, 0);
}
