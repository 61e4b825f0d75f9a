using Raylib_cs;

namespace Tessik.Desktop;

/// <summary>The program's one window. The game's screen is fitted into it between black bars.</summary>
public sealed class GameWindow : IDisposable
{
    public const int StartWidth = 1280, StartHeight = 720;

    private readonly InputFeed input;

    private int frameRate;

    public GameWindow(bool hidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(StartWidth, StartHeight, "Tessik");
        Raylib.SetWindowMinSize(StartWidth / 4, StartHeight / 4);
        Raylib.SetExitKey(KeyboardKey.Null);
        // After the window, since on some systems the presses are counted at the window itself.
        input = new InputFeed();
        Frames = new FrameRenderer();
    }

    public FrameRenderer Frames { get; }
    public bool IsClosing => Raylib.WindowShouldClose();

    public void Draw()
    {
        Platform.IsSuspended = Raylib.IsWindowMinimized();
        if (frameRate != Display.TargetFrameRate)
            Raylib.SetTargetFPS(frameRate = Display.TargetFrameRate);

        var area = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Frames.Draw(Math.Min(area.Width, Display.RenderWidth), Math.Min(area.Height, Display.RenderHeight));
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Frames.Present(area.X, area.Y, area.Width, area.Height);
        Raylib.EndDrawing();
        input.AfterEvents();
    }

    /// <summary>Gives it the icon, and the whole screen if the last run left it so. Needs the game started.</summary>
    public void Furnish()
    {
        AppIcon.ShowOnWindow();
        Fullscreen.Restore();
    }

    /// <summary>Fetches the window's events, which otherwise drawing does.</summary>
    public void SkipPicture()
    {
        Raylib.PollInputEvents();
        input.AfterEvents();
    }

    /// <summary>Hands the keys and the mouse, as they were at the last picture, to the game.</summary>
    public void FeedInput() => input.Poll();

    public void Dispose()
    {
        RenderTexture.Reader = null;
        input.Dispose();
        Raylib.CloseWindow();
    }
}
