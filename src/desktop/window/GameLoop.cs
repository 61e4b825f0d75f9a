using System.Diagnostics;

namespace Tessik.Desktop;

/// <summary>Ticks the game sixty times a second, whatever the display does, and draws it in between.</summary>
internal sealed class GameLoop(GameWindow window)
{
    private const int MostTicksAtOnce = 5;

    /// <summary>A tick may come this much of a step early, or a 60 Hz display would see none and two by turns.</summary>
    private const double Leeway = 0.15;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly SmoothingBudget? smoothing = Gpu.IsSoftware ? new() : null;
    private readonly Warmup warmup = new();
    private double ticksRun;

    /// <summary>
    /// A tick ends with the change of scene, and the new scene's objects start in the next: until then its hero is not there
    /// and its camera has not come to him, so a map would show whatever lies before the camera's place in the file, even
    /// the sky alone.
    /// </summary>
    private bool isSceneUnstarted;

    private double TicksOwed => watch.Elapsed.TotalSeconds / Clock.Step - ticksRun + Leeway;

    public void Run()
    {
        Scenes.Loaded += _ => isSceneUnstarted = true;
        while (!window.IsClosing && !Platform.IsQuitting)
        {
            while (TicksOwed < 1)
                Thread.Sleep(1);
            window.FeedInput();
            RunOwedTicks();
            if (isSceneUnstarted)
                continue;
            warmup.BeforePicture(window.Frames);
            Draw();
            warmup.AfterPicture(window.Frames);
        }
    }

    private void RunOwedTicks()
    {
        var owed = (int)TicksOwed;
        ticksRun += owed;
        for (var tick = 0; tick < Math.Min(owed, MostTicksAtOnce) && !Platform.IsQuitting; tick++)
        {
            isSceneUnstarted = false;
            Runtime.Tick();
        }
    }

    private void Draw()
    {
        var start = watch.Elapsed;
        window.Draw();
        window.Frames.SmoothEdges = smoothing?.Allows(Scenes.ActiveName, watch.Elapsed - start) ?? true;
    }
}
