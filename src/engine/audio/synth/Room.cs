namespace Tessik.Engine;

/// <summary>
/// Reverberation: four delay lines that feed each other, losing treble on every pass. It hears a sound piece by piece, in
/// order, and carries its echoes from one piece to the next.
/// </summary>
internal sealed class Room
{
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;
    private static readonly int[] Delays = [1327, 1693, 2111, 2551];
    private static readonly int[] DiffuserDelays = [223, 557, 887];

    private readonly float[][] lines = [.. Delays.Select(delay => new float[delay])];
    private readonly float[][] diffusers = [.. DiffuserDelays.Select(delay => new float[delay])];
    private readonly Vector4 loss;
    private Vector4 heard;
    private int position;

    /// <param name="seconds">The time that echoes take to die away.</param>
    public Room(float seconds) =>
        loss = new Vector4([.. Delays.Select(delay => MathF.Pow(1e-3f, delay / (seconds * Sound.SampleRate)))]);

    /// <summary>Adds to <paramref name="frames"/> the echoes of <paramref name="sent"/>, which it smears on the way.</summary>
    public void Reverberate(Span<float> sent, Span<Vector2> frames)
    {
        for (var i = 0; i < diffusers.Length; i++)
            Diffuse(sent, diffusers[i]);

        for (int i = 0; i < frames.Length; i++)
        {
            var n = position + i;
            var delayed = new Vector4(
                lines[0][n % Delays[0]], lines[1][n % Delays[1]], lines[2][n % Delays[2]], lines[3][n % Delays[3]]);
            heard = Vector4.Lerp(heard, delayed * loss, Brightness);
            var fed = heard + new Vector4(sent[i] - Vector4.Sum(heard) / 2);
            for (int line = 0; line < lines.Length; line++)
                lines[line][n % Delays[line]] = fed[line];
            frames[i] += new Vector2(heard.X - heard.Z, heard.Y - heard.W);
        }
        position += frames.Length;
    }

    /// <summary>Smears sharp attacks without colouring them, so that a click does not come back as a flutter.</summary>
    private void Diffuse(Span<float> samples, float[] line)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            var at = (position + i) % line.Length;
            float delayed = line[at];
            line[at] = samples[i] + delayed * Diffusion;
            samples[i] = delayed - line[at] * Diffusion;
        }
    }
}
