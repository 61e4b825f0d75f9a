/*
 * Plays one state at a time and fades between them. Advance chooses the state, moves time on and
 * fires events; Pose then samples the state and keeps the result in lastPose. Enter freezes that
 * result in fadingPose, so a fade starts from a still picture of what was last shown, even in the
 * middle of another fade.
 */
namespace Tessik.Engine;

/// <summary>One running layer of an animator. It starts in its first state.</summary>
internal sealed class StateMachine
{
    /// <summary>
    /// This layer's result before Weight is applied.
    /// </summary>
    private Vector3[] lastPose = [];
    private Vector3[] fadingPose = [];
    private float fadeLeft;
    private int nextEvent;
    /// <summary>
    /// Passes of a loop whose events have all been fired.
    /// </summary>
    private int pass;
    /// <summary>
    /// Lets FireEvents notice a handler that enters a state, even the same one again.
    /// </summary>
    private int entries;

    public StateMachine(string name, AnimatorLayer layer, AnimatorParameters parameters, Func<string, BoundClip> bind)
    {
        (Name, Weight) = (name, layer.Weight);
        States = [.. layer.States.Select(state => new BoundState(state.Key, state.Value ?? new(), parameters, bind))];
        // Exits may name states further down the list, so they are linked after all states are
        // built.
        foreach (var state in States)
        {
            state.Exits = [.. state.Definition.To.Select(exit => (Find(exit.Key), new Condition(exit.Value, parameters)))];
            state.Next = state.Definition.Next.Length > 0 ? Find(state.Definition.Next) : null;
        }

        Current = States.FirstOrDefault() ?? throw new FormatException("an animator layer has no states");
    }

    public string Name { get; }

    public float Weight { get; set; }

    public BoundState[] States { get; }

    public BoundState Current { get; private set; }

    /// <summary>Passes played since the state was entered. It goes on counting past the end of a clip.</summary>
    public float Time { get; private set; }

    public BoundState Find(string name) =>
        Array.Find(States, state => state.Name == name) ?? throw new FormatException($"there is no state '{name}'");

    public void Enter(BoundState state, bool fade)
    {
        Current = state;
        (Time, pass, nextEvent) = (0, 0, 0);
        entries++;
        // Before the first Pose there is nothing to fade from.
        fadeLeft = fade && lastPose.Length > 0 ? state.Definition.Fade : 0;
        lastPose.CopyTo(fadingPose, 0);
    }

    public void Advance(float seconds, SceneObject? listener)
    {
        // The choice comes before time moves, so it judges the end of a clip by the previous call,
        // and a new state advances at its own rate at once.
        if (ChooseState() is { } chosen)
            Enter(chosen, fade: true);
        Time += seconds * Current.Rate;
        fadeLeft -= seconds;
        if (listener != null)
            FireEvents(listener);
    }

    /// <summary>Lays this layer over the pose of the layers below.</summary>
    public void Pose(Span<Vector3> pose, Skeleton skeleton)
    {
        if (lastPose.Length != pose.Length)
            (lastPose, fadingPose) = (new Vector3[pose.Length], new Vector3[pose.Length]);

        // Channels that the state does not key keep the value of the layers below.
        pose.CopyTo(lastPose);
        Current.Sample(lastPose, Time, skeleton);
        if (fadeLeft > 0)
            skeleton.Mix(lastPose, fadingPose, fadeLeft / Current.Definition.Fade);
        if (Weight >= 1)
            lastPose.CopyTo(pose);
        else
            skeleton.Mix(pose, lastPose, Weight);
    }

    /// <summary>
    /// The order is urgent calls, exits, Next, then ordinary calls. An urgent state leaves only by
    /// its exits or Next.
    /// </summary>
    private BoundState? ChooseState()
    {
        bool urgent = Current.Definition.Urgent;
        bool ended = Time >= 1;

        // Asking for the loop that already plays, or for a second death, is answered by going on.
        if (Current.Loops || urgent)
            Current.On?.Take();
        if (!urgent && Called(urgently: true) is { } emergency)
            return emergency;

        foreach (var (state, condition) in Current.Exits)
        {
            if (condition.Take())
                return state;
        }

        // This holds for loops too: one with a Next leaves after its first pass.
        if (ended && Current.Next != null)
            return Current.Next;
        // A clip that does not loop plays to its end first. Until then the ordinary calls are not
        // asked, so their triggers are not used up here.
        return !urgent && (Current.Loops || ended) ? Called(urgently: false) : null;
    }

    private BoundState? Called(bool urgently)
    {
        foreach (var state in States)
        {
            // Take stands last because it uses up triggers, which must not happen for a state that
            // is ruled out anyway.
            if (state != Current && state.Definition.Urgent == urgently && state.On?.Take() == true)
                return state;
        }

        return null;
    }

    private void FireEvents(SceneObject animated)
    {
        var events = Current.Events;
        int entry = entries;

        // A handler may leave the state or put the object away, and then the rest stay silent.
        while (entry == entries && nextEvent < events.Length && pass + events[nextEvent].Time <= Time)
        {
            // The counters move before the call, since a handler may call Enter, which resets
            // them. In a loop with one event at 0.25, a jump from 0 to 2.3 fires it three times.
            var due = events[nextEvent++];
            if (nextEvent == events.Length && Current.Loops)
                (nextEvent, pass) = (0, pass + 1);
            due.Fire(animated);
        }
    }
}
