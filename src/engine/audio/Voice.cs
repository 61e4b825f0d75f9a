namespace Tessik.Engine;

/// <summary>One playing of a sound. The main thread sets its volume and stops it; the device's thread reads it.</summary>
internal sealed class Voice(Sound sound, bool loop, float volume)
{
    /// <summary>Changes of volume are spread over 10 ms, as a sudden one would click.</summary>
    private const float RampStep = 100f / Sound.SampleRate;

    private readonly Task<SoundFrames> rendering = sound.Frames;
    private volatile bool stopped;
    private float gain = volume;
    private int position;

    public volatile float Volume = volume;

    public Sound Sound => sound;

    public bool IsStopped => stopped;

    /// <summary>True until the first frames have been heard.</summary>
    public bool IsWaiting => position == 0;

    public void Stop() => stopped = true;

    /// <summary>Adds the next frames to <paramref name="output"/>; false once there will be no more.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        if (!rendering.IsCompletedSuccessfully)
            return !stopped && !rendering.IsCompleted;

        var frames = rendering.Result;
        float target = stopped ? 0 : Volume;
        foreach (ref var frame in output)
        {
            if (position == frames.Length)
            {
                if (!loop || frames.Length == 0)
                    return false;
                position = 0;
            }
            gain = Maths.MoveTowards(gain, target, RampStep);
            frame += frames[position++] * gain;
        }
        return !stopped || gain > 0;
    }
}
