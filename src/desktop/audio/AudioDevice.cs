using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Tessik.Engine.Sound;

namespace Tessik.Desktop;

/// <summary>
/// The machine's loudspeakers. The device pulls from the mixer on its own thread, so loading never breaks the music.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    private readonly AudioStream stream;

    private AudioDevice()
    {
        Mixer.Current = new Mixer();
        stream = Raylib.LoadAudioStream(Sound.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>
    /// Connects the mixer. On a machine without a device it says so in one line and returns none, and the game runs
    /// silently.
    /// </summary>
    public static AudioDevice? Open()
    {
        SoundLibraryNoise.Silence();
        // The window's level, Warning, comes back once the search, whose failure is told below, is over.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady())
            return new AudioDevice();
        Log.Warning("There is no sound device; the game runs silently.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        Mixer.Current = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<Vector2>(buffer, (int)frames);
        if (Mixer.Current is { } mixer)
            mixer.Read(output);
        else
            output.Clear();
    }
}
