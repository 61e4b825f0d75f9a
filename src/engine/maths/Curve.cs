namespace Tessik.Engine;

/// <summary>A value over time. In content: the name of an ease, or keys <c>[[time, value], ...]</c> joined smoothly.</summary>
public sealed class Curve(Func<float, float> shape)
{
    private const float Overshoot = 1.70158f;

    public static readonly Curve Linear = Ease(t => t);
    public static readonly Curve In = Ease(t => t * t);
    public static readonly Curve Out = Ease(t => t * (2 - t));
    public static readonly Curve InOut = Ease(t => t * t * (3 - 2 * t));
    public static readonly Curve Sine = Ease(t => 0.5f - 0.5f * MathF.Cos(t * MathF.PI));

    /// <summary>Swings past the end and settles.</summary>
    public static readonly Curve Back = Ease(t => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot));

    /// <summary>Up to 1 and back to 0, like a thrown stone.</summary>
    public static readonly Curve Arc = Ease(t => 4 * t * (1 - t));

    public float Evaluate(float time) => shape(time);

    /// <summary>A curve through the keys, in order of time, that never swings past them.</summary>
    public static Curve Through(params Vector2[] keys) => new(time =>
    {
        var next = 0;
        while (next < keys.Length && keys[next].X <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Y;
        var (a, b) = (keys[next - 1], keys[next]);
        var (span, t) = (b.X - a.X, (time - a.X) / (b.X - a.X));
        var bend = (1 - t) * Slope(keys, next - 1) - t * Slope(keys, next);
        return a.Y + (b.Y - a.Y) * t * t * (3 - 2 * t) + span * t * (1 - t) * bend;
    });

    public static Curve Read(ContentNode node) => node switch
    {
        ListNode { Items.Count: > 0 } => Through(node.As<Vector2[]>()),
        { Text: "linear" } => Linear,
        { Text: "in" } => In,
        { Text: "out" } => Out,
        { Text: "inOut" } => InOut,
        { Text: "sine" } => Sine,
        { Text: "back" } => Back,
        { Text: "arc" } => Arc,
        _ => throw node.Fault($"unknown ease \"{node.Text}\" (linear, in, out, inOut, sine, back, arc)"),
    };

    private static Curve Ease(Func<float, float> shape) => new(t => shape(Maths.Clamp01(t)));

    private static float Slope(Vector2[] keys, int index)
    {
        var before = Secant(Math.Max(index, 1));
        var after = Secant(Math.Min(index + 1, keys.Length - 1));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);

        float Secant(int end) => (keys[end].Y - keys[end - 1].Y) / MathF.Max(keys[end].X - keys[end - 1].X, 1e-6f);
    }
}
