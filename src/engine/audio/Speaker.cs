namespace Tessik.Engine;

/// <summary>Plays a sound, in real time whatever the time scale, until it ends or the speaker is switched off.</summary>
public sealed class Speaker : Component
{
    public Sound? Sound;
    public bool Loop;
    public bool PlayOnEnable;

    private Voice? voice;
    private float endTime = float.NegativeInfinity;

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = HeardVolume;
        }
    } = 1;

    /// <summary>A muted speaker plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            voice?.Volume = HeardVolume;
        }
    }

    public bool IsPlaying => Clock.UnscaledTime < endTime;

    private float HeardVolume => Mute ? 0 : Volume;

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Stop();
        if (Sound == null || !IsActive)
            return;
        endTime = Loop ? float.PositiveInfinity : Clock.UnscaledTime + Sound.Length;
        voice = Mixer.Current?.Start(Sound, Loop, HeardVolume);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        endTime = float.NegativeInfinity;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
