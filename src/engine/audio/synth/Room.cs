namespace Tessik.Engine;

/// <summary>Reverberation: four delay lines that feed each other, losing treble on every pass.</summary>
internal static class Room
{
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;
    private static readonly int[] Delays = [1327, 1693, 2111, 2551];
    private static readonly int[] DiffuserDelays = [223, 557, 887];

    /// <summary>Adds to <paramref name="frames"/> the echoes of <paramref name="sent"/>, gone after the seconds given.</summary>
    public static void Reverberate(Span<float> sent, Span<Vector2> frames, float seconds)
    {
        foreach (int delay in DiffuserDelays)
            Diffuse(sent, delay);

        float[][] lines = [.. Delays.Select(delay => new float[delay])];
        var loss = new Vector4([.. Delays.Select(delay => MathF.Pow(1e-3f, delay / (seconds * Sound.SampleRate)))]);
        var heard = Vector4.Zero;
        for (int n = 0; n < frames.Length; n++)
        {
            var delayed = new Vector4(
                lines[0][n % Delays[0]], lines[1][n % Delays[1]], lines[2][n % Delays[2]], lines[3][n % Delays[3]]);
            heard = Vector4.Lerp(heard, delayed * loss, Brightness);
            var fed = heard + new Vector4(sent[n] - Vector4.Sum(heard) / 2);
            for (int line = 0; line < lines.Length; line++)
                lines[line][n % Delays[line]] = fed[line];
            frames[n] += new Vector2(heard.X - heard.Z, heard.Y - heard.W);
        }
    }

    /// <summary>Smears sharp attacks without colouring them, so that a click does not come back as a flutter.</summary>
    private static void Diffuse(Span<float> samples, int delay)
    {
        var line = new float[delay];
        for (int n = 0; n < samples.Length; n++)
        {
            float delayed = line[n % delay];
            line[n % delay] = samples[n] + delayed * Diffusion;
            samples[n] = delayed - line[n % delay] * Diffusion;
        }
    }
}
