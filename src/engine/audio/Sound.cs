namespace Tessik.Engine;

/// <summary>
/// A recipe for a sound effect or a piece of music. Its length follows from the recipe, and nothing is synthesised
/// until somebody is there to hear it.
/// </summary>
public sealed class Sound : Asset, IChecked
{
    public const int SampleRate = 44100;

    private const float DefaultToneLength = 0.2f;

    public List<Tone> Layers = [];
    public Score? Music;

    /// <summary>Multiplies the pitch of every layer, to make a variant of another recipe.</summary>
    public float Tuning = 1;

    /// <summary>The level that the sound is brought to; see <see cref="Mastering.Loudness"/>.</summary>
    public float Loudness = -20;

    /// <summary>The share of the layers that is sent to the room.</summary>
    public float Reverb;

    /// <summary>Seconds that the room rings for.</summary>
    public float RoomSize = 0.6f;

    /// <summary>Makes the end join the start. Music then lasts for its bars, and layers until the last is let go.</summary>
    public bool Loop;

    private Task<SoundFrames>? rendering;
    private CancellationTokenSource? unheard;
    private volatile bool awaited;

    /// <summary>In seconds.</summary>
    public float Length => Loop ? Math.Max(Music?.Length ?? 0, LayersEnd(released: false)) : RingingLength;

    /// <summary>The frames, which a worker thread starts to render when they are first asked for.</summary>
    public Task<SoundFrames> Frames => rendering ??= StartRendering();

    private bool UsesRoom => Reverb > 0 || Music != null;

    /// <summary>Only the room, the band's places and detuned layers set the two sides apart.</summary>
    private bool IsMono => !UsesRoom && Layers.TrueForAll(tone => tone.Detune == 0);

    private float RingingLength => Math.Max(Music?.Length ?? 0, LayersEnd(released: true)) + (UsesRoom ? RoomSize : 0);

    public void Check(ContentReport report)
    {
        try
        {
            Music?.Notes();
            if (Layers.Count == 0 && Music is not { Order.Count: > 0 })
                report.Fault("a sound needs layers or music");
        }
        catch (FormatException error)
        {
            report.Fault(error.Message);
        }
    }

    private float LayersEnd(bool released) =>
        Layers.Select(tone => tone.End(DefaultToneLength) - (released ? 0 : tone.Release)).DefaultIfEmpty().Max();

    /// <summary>Starts rendering ahead of the first voice, and keeps the frames for it.</summary>
    public void Prepare()
    {
        awaited = true;
        _ = Frames;
    }

    /// <summary>
    /// Lets the frames go, to be rendered again if the sound is ever heard again. The mixer calls it, under its lock, once no
    /// voice plays the sound, so their samples are freed at once. One still being rendered is given up, with its tens of
    /// megabytes: the menu may be left before its music is done, which would otherwise be rendered to the end beside the
    /// next scene's.
    /// </summary>
    internal void Release()
    {
        if (awaited || rendering == null)
            return;
        unheard!.Cancel();
        rendering.ContinueWith(
            rendered => rendered.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default);
        (rendering, unheard) = (null, null);
    }

    internal void Heard() => awaited = false;

    private Task<SoundFrames> StartRendering()
    {
        var cancel = unheard = new CancellationTokenSource();
        return Task.Run(() => Render(cancel.Token), cancel.Token);
    }

    private SoundFrames Render(CancellationToken cancel)
    {
        using var layers = Synthesiser.Render(Layers, Tuning, DefaultToneLength);
        int ringing = Synthesiser.Frames(RingingLength), length = Synthesiser.Frames(Length);
        using var frames = new ScaledFrames(Math.Max(ringing, length), IsMono ? 1 : 2);
        var heard = layers.Span[..Math.Min(layers.Length, ringing)];
        frames.Add(0, heard, Vector2.One);
        if (UsesRoom)
        {
            using var sent = new ScaledFrames(frames.Length, 1);
            sent.Add(0, heard, new Vector2(Reverb));
            Music?.Play(frames, sent, cancel);
            Mastering.Settle(frames, sent, new Room(RoomSize), cancel);
        }
        else
        {
            Mastering.Settle(frames, null, null, cancel);
        }
        return Mastering.Finish(frames, length, Loop, Loudness);
    }
}
