/*
 * Plays one or more clips as a single motion, mixed by one parameter. The constructor sorts the
 * clips by their place on that parameter's scale, and Mixture picks the two around its current
 * value. Rate, RootVelocity and Sample each ask Mixture anew, so a changed parameter shows at the
 * next read. StateMachine fills in Exits and Next once its states exist.
 */
namespace Tessik.Engine;

/// <summary>A state tied to one animator: its clips mixed by its parameter, its events and its conditions.</summary>
internal sealed class BoundState
{
    private readonly (float At, BoundClip Bound)[] clips;
    private readonly AnimatorParameters.Parameter? blend;

    public BoundState(string name, AnimatorState definition, AnimatorParameters parameters, Func<string, BoundClip> bind)
    {
        (Name, Definition) = (name, definition);
        blend = definition.Blend.Length > 0 ? parameters.Declare(definition.Blend) : null;
        clips = definition.Clips.Count > 0
            ? [.. definition.Clips.OrderBy(clip => clip.Value).Select(clip => (clip.Value, bind(clip.Key)))]
            : [(0, bind(definition.Clip.Length > 0 ? definition.Clip : name))];
        // The clip with the highest place gives its events, joined with the state's own.
        // StateMachine.FireEvents stops at the first one not yet due, so they must be in time
        // order.
        Events = [.. ClipEvent.Parse($"{clips[^1].Bound.Clip.Events}|{definition.Events}").OrderBy(call => call.Time)];
        On = definition.On.Length > 0 ? new Condition(definition.On, parameters) : null;
    }

    public string Name { get; }

    public AnimatorState Definition { get; }

    public ClipEvent[] Events { get; }

    public Condition? On { get; }

    public (BoundState State, Condition Condition)[] Exits { get; set; } = [];

    public BoundState? Next { get; set; }

    public bool Loops => clips[0].Bound.Clip.Loop;

    /// <summary>Passes a second. Rates mix, not lengths, so that half a run still strides at a lively pace.</summary>
    public float Rate
    {
        get
        {
            var (low, high, amount) = Mixture();
            // At speed 1, clips of 1 and 0.5 seconds mixed by half give 1.5 passes a second.
            return float.Lerp(1 / low.Clip.Length, 1 / high.Clip.Length, amount) * Definition.Speed;
        }
    }

    public Vector3 RootVelocity
    {
        get
        {
            var (low, high, amount) = Mixture();
            return Vector3.Lerp(low.Clip.Move, high.Clip.Move, amount) * Definition.Speed;
        }
    }

    public void Sample(Span<Vector3> pose, float time, Skeleton skeleton)
    {
        var (low, high, amount) = Mixture();
        if (amount == 0)
        {
            low.Sample(pose, time);
            return;
        }

        Span<Vector3> other = stackalloc Vector3[pose.Length];
        // Both clips start from the same pose, so a channel that one of them lacks blends with
        // what lay below.
        pose.CopyTo(other);
        low.Sample(pose, time);
        high.Sample(other, time);
        skeleton.Mix(pose, other, amount);
    }

    private (BoundClip Low, BoundClip High, float Amount) Mixture()
    {
        float value = Math.Max(blend?.Value ?? 0, clips[0].At);
        for (int i = 1; i < clips.Length; i++)
        {
            // With clips at 0, 2 and 6, a value of 3 gives the last two and 0.25. Two clips at one
            // place cannot divide by zero, as no value is both at least the first and below the
            // second.
            if (value < clips[i].At)
                return (clips[i - 1].Bound, clips[i].Bound, (value - clips[i - 1].At) / (clips[i].At - clips[i - 1].At));
        }

        return (clips[^1].Bound, clips[^1].Bound, 0);
    }
}
