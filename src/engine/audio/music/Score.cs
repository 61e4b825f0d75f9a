namespace Tessik.Engine;

/// <summary>A piece of music in four-four time: instruments, sections, and the order in which the sections are played.</summary>
public sealed class Score
{
    /// <summary>Notes are let go a little early, so that repeated ones are heard apart.</summary>
    private const float HeldShare = 0.92f;

    /// <summary>Beats a minute.</summary>
    public float Tempo = 120;

    public Dictionary<string, Instrument> Instruments = [];
    public Dictionary<string, Section> Sections = [];
    public List<string> Order = [];

    internal float Length => Order.Sum(name => SectionNamed(name).Bars.Length) * Notation.StepsPerBar * StepLength;

    private float StepLength => 60 / Tempo / 4;

    /// <summary>Every note of the piece, timed from its start.</summary>
    /// <exception cref="FormatException">A section or instrument is unknown, or a track cannot be read.</exception>
    internal List<(Instrument Instrument, Notation.Note Note)> Notes()
    {
        var notes = new List<(Instrument, Notation.Note)>();
        int start = 0;
        foreach (string name in Order)
        {
            var section = SectionNamed(name);
            foreach (var (track, line) in section.Tracks)
            {
                try
                {
                    var instrument = Instruments.GetValueOrDefault(track) ?? throw new FormatException("no such instrument");
                    foreach (var note in Notation.Read(line, section.Bars, instrument.Octave))
                        notes.Add((instrument, note with { Start = start + note.Start }));
                }
                catch (FormatException error)
                {
                    throw new FormatException($"section '{name}', track '{track}': {error.Message}", error);
                }
            }
            start += section.Bars.Length * Notation.StepsPerBar;
        }
        return notes;
    }

    /// <summary>Adds the piece to <paramref name="frames"/>, and what the room hears of it to <paramref name="sent"/>.</summary>
    internal void Play(ScaledFrames frames, ScaledFrames sent, CancellationToken cancel)
    {
        foreach (var alike in Notes().GroupBy(played => (played.Instrument, played.Note.Key, played.Note.Steps)))
        {
            cancel.ThrowIfCancellationRequested();
            var (instrument, key, steps) = alike.Key;
            float frequency = key is { } pitched ? Pitches.Frequency(pitched) : 1;
            using var held = Synthesiser.Render(instrument.Layers, frequency, steps * StepLength * HeldShare);
            var rendered = held.Span;
            var balance = new Vector2(MathF.Sqrt(1 - instrument.Pan), MathF.Sqrt(1 + instrument.Pan)) * instrument.Gain;
            foreach (var (_, note) in alike)
            {
                int start = Synthesiser.Frames(note.Start * StepLength);
                frames.Add(start, rendered, balance * note.Strength);
                sent.Add(start, rendered, balance * note.Strength * instrument.Reverb);
            }
        }
    }

    private Section SectionNamed(string name) =>
        Sections.GetValueOrDefault(name) ?? throw new FormatException($"no section is called '{name}'");
}
