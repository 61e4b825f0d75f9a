/*
 * Adds up each frame's own rate until updateInterval runs out, then writes the mean to the label,
 * coloured by its range, and starts over.
 */
namespace Tessik.Game.UI;

/// <summary>Shows the frame rate on its object's label.</summary>
public sealed class ShowFPS : Component
{
    private static readonly Color Bad = new(1, 0, 0, 1), Poor = new(1, 1, 0, 1), Good = new(0, 1, 0, 1);

    public float updateInterval = 0.5f;
    public float accum;
    public int frames;
    public float timeleft;
    public Label? label;

    protected override void OnStart()
    {
        label = Get<Label>();
        timeleft = updateInterval;
        if (label != null)
            return;
        Log.Info("UtilityFramesPerSecond needs a label component!");
        Enabled = false;
    }

    protected override void OnFrame()
    {
        // Dividing by a zero delta would spoil the sum for the rest of the interval.
        if (label == null || Clock.DeltaTime == 0)
            return;
        timeleft -= Clock.DeltaTime;
        accum += Clock.Scale / Clock.DeltaTime;
        frames++;
        if (timeleft > 0)
            return;

        // The mean of the rates, not frames over time: at scale 1, deltas of 0.01 and 0.04 give
        // (100 + 25) / 2 = 62.5, not 40.
        var fps = accum / frames;
        label.Text = FormattableString.Invariant($"{fps:F2} FPS");
        label.Color = fps switch { < 10 => Bad, < 30 => Poor, _ => Good };
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }
}
