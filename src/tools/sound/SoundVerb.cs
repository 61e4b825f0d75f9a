/*
 * Starts the game without a scene on a throwaway save folder, then renders the named sounds one
 * after another. Each is written by WriteWave as 16-bit stereo, and its length, loudness and peak
 * are printed. The figures come from the rendered frames, before they are rounded for the file.
 */
using System.CommandLine;

namespace Tessik.Tools;

/// <summary>Renders sounds to WAV files, to be listened to or measured.</summary>
public static class SoundVerb
{
    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "Sounds under Audios/; all of them when none is named." };
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder for the files.", Required = true };
        var command = new Command("sound", "Render sounds to WAV files and print their length and level.") { names, folder };
        command.SetAction(result => Run(result.GetValue(names) ?? [], result.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(string[] names, DirectoryInfo folder)
    {
        using var save = new ScratchFolder();
        Runtime.Start(GameRun.Options(save.Path) with { FirstScene = null });
        folder.Create();
        foreach (var name in names.Length > 0 ? names : Assets.Library.List("resources/Audios"))
        {
            var sound = Assets.Require<Sound>(GameAudioManager.Folder + name);
            var frames = sound.Frames.Result.ToArray();
            WriteWave(Path.Combine(folder.FullName, name + ".wav"), frames);
            // The highest level in either channel, whatever its sign.
            var peak = frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            Console.WriteLine($"{name,-40}{sound.Length,7:F2} s{Mastering.Loudness(frames),7:F1} dB   peak {peak:F2}");
        }
        return 0;
    }

    private static void WriteWave(string path, Vector2[] frames)
    {
        // The types matter as much as the values: BinaryWriter writes a short as 2 bytes and an
        // int as 4, as the WAV header demands. A frame takes 2 * 16 / 8 = 4 bytes.
        const short Pcm = 1, Channels = 2, Bits = 16, FrameBytes = Channels * Bits / 8;
        // What follows the RIFF size field before the samples: 4 for "WAVE", 8 + 16 for the format
        // chunk and 8 for the data chunk's head.
        const int FormatBytes = 16, HeaderBytes = 36;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + frames.Length * FrameBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(frames.Length * FrameBytes);
        foreach (var frame in frames)
        {
            // Full level 1 becomes 32767, and 0.5 becomes 16383, as the cast drops the fraction.
            file.Write((short)(frame.X * short.MaxValue));
            file.Write((short)(frame.Y * short.MaxValue));
        }
    }
}
