namespace Tessik.Engine;

/// <summary>
/// A frequency that may glide: <c>440</c>, <c>[from, to]</c> over the whole tone, or <c>[from, to, seconds]</c>.
/// </summary>
public sealed record Glide(float From, float? To = null, float? Seconds = null)
{
    public static Glide Read(ContentNode node) => (node is ListNode ? node.As<float[]>() : [node.Number]) switch
    {
        [> 0 and var steady] => new(steady),
        [> 0 and var from, > 0 and var to] => new(from, to),
        [> 0 and var from, > 0 and var to, > 0 and var seconds] => new(from, to, seconds),
        _ => throw node.Fault("expected a frequency, [from, to] or [from, to, seconds], all above 0"),
    };

    /// <summary>It glides by equal musical intervals, not equal hertz.</summary>
    internal float At(float time, float held) =>
        To is { } to ? From * MathF.Pow(to / From, Math.Min(1, time / (Seconds ?? held))) : From;
}
