using System.Diagnostics;

namespace Tessik.Tools;

/// <summary>
/// A sound device that nobody hears. It takes the mixer's output at the pace of real speakers, so that every sound is
/// synthesised and mixed, and held in memory, as it is when the game is played.
/// </summary>
internal sealed class SilentSpeakers : IDisposable
{
    private const int FramesPerRead = 1024;

    private readonly Thread reader;
    private volatile bool closing;

    public SilentSpeakers()
    {
        Mixer.Current = new Mixer();
        reader = new Thread(ReadAlong) { IsBackground = true, Name = "silent speakers" };
        reader.Start();
    }

    public void Dispose()
    {
        closing = true;
        reader.Join();
        Mixer.Current = null;
    }

    private void ReadAlong()
    {
        var buffer = new Vector2[FramesPerRead];
        var watch = Stopwatch.StartNew();
        for (long read = 0; !closing;)
        {
            if (read > watch.Elapsed.TotalSeconds * Sound.SampleRate)
            {
                Thread.Sleep(5);
                continue;
            }
            Mixer.Current?.Read(buffer);
            read += FramesPerRead;
        }
    }
}
