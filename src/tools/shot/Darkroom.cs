using Tessik.Desktop;

namespace Tessik.Tools;

/// <summary>Draws the running game with the real renderer and no visible window. One to a process.</summary>
public sealed class Darkroom : IDisposable
{
    private readonly GameWindow window;

    public Darkroom(int width = 1280, int height = 720)
    {
        (Width, Height) = (width, height);
        if (!DisplayServer.IsReachable)
        {
            new VirtualScreen().MakeCurrent();
            if (!DisplayServer.IsReachable)
                throw new InvalidOperationException("The virtual screen does not answer.");
        }

        window = new GameWindow(hidden: true);
    }

    public int Width { get; }
    public int Height { get; }
    public FrameRenderer Frames => window.Frames;

    /// <summary>Returns when the picture is finished, so that it can be timed. <see cref="Gpu"/> has its counts.</summary>
    public void Draw()
    {
        Frames.Draw(Width, Height);
        Gpu.Finish();
    }

    public Texture Photograph()
    {
        do
            Draw();
        while (Frames.IsUnfinished);
        return Frames.Capture();
    }

    public void Dispose() => window.Dispose();
}
