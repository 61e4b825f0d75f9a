/*
 * Clamps, interpolates, steps and wraps floats, vectors and rotations. It is pure arithmetic
 * except for SmoothDamp, which reads Clock.DeltaTime and so expects one call a tick; its caller
 * keeps the velocity between calls.
 */
namespace Tessik.Engine;

/// <summary>Scalar helpers that the base library lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float Deg2Rad = MathF.PI / 180;
    public const float Rad2Deg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held to [0, 1].</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        // The zero test matters when maxStep is negative, where the division would otherwise lead
        // to NaN.
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>Wraps <paramref name="value"/> into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        // Floor rounds down, so negatives wrap upward: -30 over 360 gives -30 + 360 = 330.
        var wrapped = value - MathF.Floor(value / length) * length;
        // A tiny negative value can round to length itself, which the range excludes, so it
        // becomes 0.
        return wrapped < length ? MathF.Max(wrapped, 0) : 0;
    }

    /// <summary>
    /// With length 1, a value of 1.5 gives 1 - |1.5 - 1| = 0.5, on the way back down.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>One tick of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime)
    {
        var speed = new Vector3(velocity, 0, 0);
        var next = SmoothDamp(new Vector3(current, 0, 0), new Vector3(target, 0, 0), ref speed, smoothTime);
        velocity = speed.X;
        return next.X;
    }

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * Clock.DeltaTime);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * Clock.DeltaTime;
        // This is the spring's exact solution over the step, not an approximation, so long ticks
        // do not make it blow up.
        var remaining = (offset + drift) * decay;
        // A negative dot product means the step crossed the target; it then stops there with no
        // velocity left.
        var overshoots = Vector3.Dot(offset, remaining) < 0;
        velocity = overshoots ? Vector3.Zero : (velocity - stiffness * drift) * decay;
        return overshoots ? target : target + remaining;
    }
}
