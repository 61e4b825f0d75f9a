/*
 * Checks sounds as numbers, without a sound device: a Sound renders its frames in a task, and the
 * tests measure their length, loudness, pitch and channels. Those about playback first install a
 * new Mixer.Current, then spawn a Speaker, in most cases await its frames so that rendering time
 * does not blur the result, and pull the mixed sound through Listen. Tune writes a one-instrument
 * piece of music for the tests of notation and of when rendered music is released.
 */
namespace Tessik.Tests.Audio;

public sealed class SoundTests : EngineTest
{
    private const string Hum = "{loop: true, layers: [{wave: sine, pitch: 100, length: 0.5, sustain: 1}]}";

    [Fact]
    public async Task EveryShippedSoundIsAsLongAndLoudAsItSaysAndNeitherClipsNorClicks()
    {
        var sounds = Assets.Library.List("resources/Audios").Select(name => Assets.Require<Sound>($"Audios/{name}")).ToList();
        await Task.WhenAll(sounds.Select(sound => sound.Frames));

        Assert.NotEmpty(sounds);
        Assert.All(sounds, sound =>
        {
            var frames = sound.Frames.Result.ToArray();
            Assert.Equal(sound.Length, (float)frames.Length / Sound.SampleRate, 0.001f);
            Assert.Equal(sound.Loudness, Mastering.Loudness(frames), 1.5f);
            Assert.InRange(frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y))), 0, Mastering.Ceiling);
            // A loop runs from its last frame into its first, and any other sound into silence; a
            // jump of more than 0.1 there would be heard as a click.
            Assert.InRange(Vector2.Distance(frames[^1], sound.Loop ? frames[0] : Vector2.Zero), 0, 0.1f);
        });
    }

    /// <summary>
    /// After the colon stands the length in steps, 16 to the bar, and a note without one keeps the
    /// length before it. Bare numbers are degrees of the chord, here Am: the fifth is E at 330 Hz,
    /// the tenth the C above at 523 Hz.
    /// </summary>
    [Theory]
    [InlineData("A4:16", 440)]
    [InlineData("Bb3:8 Bb3 |", 233)]
    [InlineData("5:4", 330)]
    [InlineData("10:16", 523)]
    public async Task NotesAndChordDegreesSoundAtTheirPitch(string line, int hertz)
    {
        var frames = (await Tune(line).Frames).ToArray();

        var start = frames[..(Sound.SampleRate / 2)];
        // Each rise through zero is one cycle. Half a second is counted and doubled, so the result
        // moves in steps of 2 Hz, which the margin of 3 allows for.
        int rises = start.Zip(start.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0);
        Assert.InRange(rises * 2, hertz - 3, hertz + 3);
    }

    [Theory]
    [InlineData("A4:15 | A4:1", "a bar line falls inside bar 1")]
    [InlineData("A4:3", "its 3 steps do not fill 1 bars evenly")]
    [InlineData("H4:16", "'H4' is no note")]
    public void MiswrittenMusicIsAContentFault(string line, string fault)
    {
        var report = new ContentReport();
        Tune(line).Check(report);
        Assert.Contains($"section 'only', track 'flute': {fault}", Assert.Single(report.Faults));
    }

    [Fact]
    public async Task ALoopIsHeardUntilMutedOrDestroyed()
    {
        Mixer.Current = new Mixer();
        var speaker = Spawn($"Speaker: {{sound: {Hum}, loop: true, playOnEnable: true}}").Require<Speaker>();
        await speaker.Sound!.Frames;

        Assert.Equal(-20, Listen(seconds: 2), 1f);
        speaker.Volume = 0.5f;
        // Half the amplitude is 20 * log10(0.5), about 6 dB less.
        Assert.Equal(-26, Listen(), 1f);
        speaker.Mute = true;
        // Muting silences the speaker but does not stop it; the loop can be heard again once Mute
        // is cleared.
        Assert.True(Listen() < -90 && speaker.IsPlaying);
        speaker.Mute = false;
        speaker.Owner.DestroyNow();
        Assert.True(Listen() < -90);
    }

    [Fact]
    public async Task TwinsStartedTogetherAreHeardAsOneAndEndOnTime()
    {
        Mixer.Current = new Mixer();
        var twins = Spawn($"children: [{{repeat: 5, name: Twin, Speaker: {{sound: Audios/beep, playOnEnable: true}}}}]");
        var speaker = twins.Children[0].Require<Speaker>();
        await speaker.Sound!.Frames;

        // Five equal sounds added together would be about 14 dB louder than one, far outside this
        // margin.
        Assert.Equal(speaker.Sound.Loudness, Listen(seconds: 0.2f), 1f);
        Assert.Equal(speaker.Sound.Length, RunUntil(() => !speaker.IsPlaying), 0.04f);
    }

    [Theory]
    [InlineData("{layers: [{wave: sine, pitch: 300}]}", 1)]
    [InlineData("{layers: [{wave: saw, pitch: 300, detune: 12}]}", 2)]
    [InlineData("{reverb: 0.2, layers: [{wave: sine, pitch: 300}]}", 2)]
    public async Task ASoundKeepsOneChannelUnlessItsSidesDiffer(string recipe, int channels)
    {
        var speaker = Spawn($"Speaker: {{sound: {recipe}}}").Require<Speaker>();
        var frames = await speaker.Sound!.Frames;

        // Length counts frames and not single samples, so the duration below comes out the same
        // for one channel as for two.
        Assert.Equal(channels, frames.Channels);
        Assert.Equal(speaker.Sound.Length, (float)frames.Length / Sound.SampleRate, 0.001f);
    }

    [Fact]
    public async Task MusicIsLetGoOfOnceNobodyPlaysIt()
    {
        Mixer.Current = new Mixer();
        var speaker = Spawn("Speaker: {loop: true}").Require<Speaker>();
        speaker.Sound = Tune("A4:16");
        speaker.Play();
        var heard = await speaker.Sound.Frames;
        Listen();
        Assert.Same(heard, await speaker.Sound.Frames);

        speaker.Stop();
        // Gives the mixer a read after the stop, before the frames are asked for again.
        Listen();
        // The task itself is kept, because the last assertion compares tasks: the same one means
        // that nothing was rendered anew.
        var again = speaker.Sound.Frames;
        Assert.NotSame(heard, await again);
        Assert.Throws<ObjectDisposedException>(() => heard[0]);

        // Rendered ahead for a voice to come, the frames outlast the end of the one before.
        speaker.Play();
        speaker.Sound.Prepare();
        speaker.Stop();
        Listen();
        Assert.Same(again, speaker.Sound.Frames);
    }

    [Fact]
    public async Task MusicLetGoOfBeforeItIsRenderedIsGivenUp()
    {
        Mixer.Current = new Mixer();
        var speaker = Spawn("Speaker: {loop: true}").Require<Speaker>();
        // Two minutes of music, which takes far longer to render than it takes to stop it.
        speaker.Sound = Tune("A4:16", bars: 30);
        speaker.Play();
        // Held before the stop, since asking for Frames afterwards starts a new rendering instead
        // of returning the abandoned one.
        var rendering = speaker.Sound.Frames;
        speaker.Stop();
        Listen();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => rendering);
        // Heard again, it is rendered anew, to the end.
        var frames = await speaker.Sound.Frames;
        Assert.Equal(speaker.Sound.Length, (float)frames.Length / Sound.SampleRate, 0.001f);
    }

    /// <summary>The level of the last fifth of a second of that much listening.</summary>
    private static float Listen(float seconds = 0.3f)
    {
        // Only the end is measured, so a change just made has the rest of the time to settle.
        // Below 0.2 seconds the slice would start before the buffer and throw.
        var heard = new Vector2[(int)(seconds * Sound.SampleRate)];
        Mixer.Current!.Read(heard);
        return Mastering.Loudness(heard.AsSpan(heard.Length - Sound.SampleRate / 5));
    }

    private Sound Tune(string line, int bars = 1)
    {
        // Three braces mark a value, so the YAML can keep its own single ones; the spaces between
        // the closing braces stop them from being read as such a mark. At tempo 60 a bar lasts
        // four seconds, and the order repeats the one section for each bar, so 30 bars make 120
        // seconds.
        AddFile("resources/Tune.yaml", $$$"""
            asset: Sound
            music:
              tempo: 60
              instruments: {flute: {layers: [{wave: sine, sustain: 1}]}}
              sections: {only: {chords: Am, tracks: {flute: "{{{line}}}"} } }
              order: [{{{string.Join(", ", Enumerable.Repeat("only", bars))}}}]
            """);
        return Assets.Require<Sound>("Tune");
    }
}
