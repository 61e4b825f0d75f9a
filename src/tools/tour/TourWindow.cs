using Tessik.Desktop;

namespace Tessik.Tools;

/// <summary>
/// The game's real window on a screen of its own, with no input but xdotool's. The game waits for each input to arrive, so a
/// busy machine changes nothing but the time it takes.
/// </summary>
internal sealed class TourWindow : IDisposable
{
    private const int TicksPerPicture = 20;

    private readonly GameWindow window;
    private readonly XdotoolHands hands;

    public TourWindow()
    {
        var screen = new VirtualScreen();
        screen.MakeCurrent();
        window = new GameWindow();
        Hands.Current = hands = new XdotoolHands(screen.Name);
    }

    public void Tick()
    {
        hands.Act();
        if (Clock.Frame % TicksPerPicture == 0)
            window.Draw();
        else
            window.SkipPicture();
        window.FeedInput();
        Runtime.Tick();
    }

    public Texture Photograph()
    {
        do
            window.Draw();
        while (window.Frames.IsUnfinished);
        return window.Frames.Capture();
    }

    public void Dispose()
    {
        Hands.Current = new Hands();
        window.Dispose();
    }
}
