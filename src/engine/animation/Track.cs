namespace Tessik.Engine;

/// <summary>The keys of one channel of one bone. The curve between them is smooth and never overshoots a key.</summary>
internal sealed class Track
{
    private readonly float[] times;
    private readonly Vector3[] values;
    private readonly Vector3[] slopes;
    private readonly bool loops;
    private readonly bool linear;
    private readonly float phase;

    public Track(string bone, Channel channel, float[] times, Vector3[] values, bool loops, bool linear, float phase)
    {
        (Bone, Channel) = (bone, channel);
        (this.times, this.values, this.loops, this.linear, this.phase) = (times, values, loops, linear, phase);
        slopes = new Vector3[times.Length];
        for (int key = 1; key < times.Length - 1; key++)
            slopes[key] = Smooth(Slope(key - 1), Slope(key));
        if (loops && times.Length > 1)
            slopes[0] = slopes[^1] = Smooth(Slope(times.Length - 2), Slope(0));
    }

    public string Bone { get; }

    public Channel Channel { get; }

    /// <summary>The value at a time given as a share of the clip's length.</summary>
    public Vector3 Sample(float time)
    {
        if (loops)
            time = times[0] + Maths.Repeat(time + phase - times[0], 1);
        if (time >= times[^1])
            return values[^1];
        if (time <= times[0])
            return values[0];

        int key = 0;
        while (time >= times[key + 1])
            key++;
        if (Channel == Channel.Active)
            return values[key];

        float span = times[key + 1] - times[key];
        float t = (time - times[key]) / span;
        return linear
            ? Vector3.Lerp(values[key], values[key + 1], t)
            : Hermite.Between(values[key], slopes[key] * span, values[key + 1], slopes[key + 1] * span, t);
    }

    private Vector3 Slope(int key) => (values[key + 1] - values[key]) / (times[key + 1] - times[key]);

    private static Vector3 Smooth(Vector3 before, Vector3 after) =>
        new(Smooth(before.X, after.X), Smooth(before.Y, after.Y), Smooth(before.Z, after.Z));

    // The harmonic mean, flat at peaks and beside holds.
    private static float Smooth(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;
}
