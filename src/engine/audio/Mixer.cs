namespace Tessik.Engine;

/// <summary>
/// Sums the speakers for whatever device the host has. Without a <see cref="Current"/> one, sound costs nothing.
/// </summary>
public sealed class Mixer
{
    /// <summary>More copies of one sound only blur it, so the oldest gives way.</summary>
    private const int MostCopies = 4;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    public static Mixer? Current { get; set; }

    /// <summary>Fills <paramref name="output"/> with the next frames, x left and y right. Any thread may call it.</summary>
    public void Read(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output))
                    End(i);
            }
        }
        foreach (ref var frame in output)
            frame = Mastering.Limit(frame);
    }

    /// <summary>Music is long, and is let go of once nobody plays it: the menu's is not kept through a battle.</summary>
    private void End(int voice)
    {
        var sound = voices[voice].Sound;
        voices.RemoveAt(voice);
        if (sound.Music != null && !voices.Exists(other => other.Sound == sound))
            sound.Release();
    }

    /// <returns>None for a one-shot that would start together with its twin, as the pellets of one shot do.</returns>
    internal Voice? Start(Sound sound, bool loop, float volume)
    {
        if (sound.Frames.Exception is { } failure)
            Log.Exception(failure);

        lock (gate)
        {
            var copies = voices.FindAll(voice => voice.Sound == sound && !voice.IsStopped && voice.Volume > 0);
            if (!loop && copies.Exists(voice => voice.IsWaiting))
                return null;
            if (!loop && copies.Count >= MostCopies)
                copies[0].Stop();
            sound.Heard();
            voices.Add(new Voice(sound, loop, volume));
            return voices[^1];
        }
    }

    [OnRuntimeReset]
    private static void Forget() => Current = null;
}
