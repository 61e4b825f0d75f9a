/*
 * Splits a signal into low, band and high parts, sample by sample; Tune must come before the first
 * Next, and may be repeated later as it leaves the two states alone.
 */
namespace Tessik.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off moves.</summary>
internal struct Filter
{
    /// <summary>
    /// Stays below half the sample rate, where the tangent in Tune runs to infinity.
    /// </summary>
    private const float HighestCutoff = Sound.SampleRate * 0.45f;

    private float damping, warp, scale, bandState, lowState;

    public void Tune(float cutoff, float resonance)
    {
        warp = MathF.Tan(MathF.PI * Math.Min(cutoff, HighestCutoff) / Sound.SampleRate);
        damping = 1 / resonance;
        scale = 1 / (1 + warp * (warp + damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        float band = scale * (bandState + warp * (input - lowState));
        float low = lowState + warp * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, damping * band, input - damping * band - low);
    }
}
