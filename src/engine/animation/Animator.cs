namespace Tessik.Engine;

/// <summary>
/// Poses the bones under its object by a state machine of clips (docs/animation.md). Switched off, it holds its place;
/// when its object is deactivated it starts over. Triggers latch until used, and an unknown parameter does nothing.
/// </summary>
public sealed partial class Animator : Component
{
    public List<ClipSet> ClipSets = [];

    /// <summary>Its own clips, which win over those of <see cref="ClipSets"/>.</summary>
    public Dictionary<string, Clip> Clips = [];

    public Dictionary<string, AnimatorState> States = [];
    public Dictionary<string, AnimatorLayer> Layers = [];
    public float Speed = 1;
    public bool Unscaled;

    /// <summary>Off for a figure that is only looked at, with no level for its events to act on.</summary>
    public bool FiresEvents = true;

    private Playback? playback;
    private bool startsOver;
    private int deactivationsSeen;

    /// <summary>The world distance that the clips' root motion covered this tick. The object itself is not moved.</summary>
    public event Action<Vector3>? RootMoved;

    private Playback Live => playback ??= Bind();

    public void SetTrigger(string name) => Live.Parameters.Set(name, 1, isTrigger: true);

    public void ResetTrigger(string name) => Live.Parameters.Set(name, 0);

    public void SetBool(string name, bool value) => Live.Parameters.Set(name, value ? 1 : 0);

    public void SetFloat(string name, float value) => Live.Parameters.Set(name, value);

    public float GetFloat(string name) => Live.Parameters.Get(name);

    public string StateName(int layer = 0) => Live.Machines[layer].Current.Name;

    public bool IsInState(string name, int layer = 0) => StateName(layer) == name;

    /// <summary>Passes of the base layer's state played so far: 1 at the end of the first, and counting on.</summary>
    public float NormalizedTime => Live.Machines[0].Time;

    public void SetLayerWeight(string layer, float weight)
    {
        foreach (var machine in Live.Machines)
        {
            if (machine.Name == layer)
                machine.Weight = weight;
        }
    }

    /// <summary>Jumps to the start of a state, without a fade.</summary>
    public void Play(string state, int layer = 0) => Live.Machines[layer].Enter(Live.Machines[layer].Find(state), fade: false);

    protected override void OnEnable()
    {
        // An animator that was switched off does not hear of its object's deactivation, and catches up here.
        if (deactivationsSeen != Owner.Deactivations)
            StartOver();
        if (startsOver)
            Live.Parameters.DropOldTriggers();
        startsOver = false;
        ShowPose();
    }

    protected override void OnDisable()
    {
        if (Owner.IsActive || playback == null)
            return;

        playback.Parameters.Clear();
        StartOver();
    }

    private void StartOver()
    {
        (startsOver, deactivationsSeen) = (true, Owner.Deactivations);
        foreach (var machine in Live.Machines)
            machine.Enter(machine.States[0], fade: false);
    }

    internal override void OnAnimate()
    {
        float seconds = (Unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime) * Speed;
        if (seconds <= 0)
            return;

        foreach (var machine in Live.Machines)
        {
            machine.Advance(seconds, FiresEvents ? Owner : null);
            if (!IsActive)
                return;
        }

        ShowPose();
        RootMoved?.Invoke(Owner.Rotation * (Live.Machines[0].Current.RootVelocity * seconds));
    }

    private void ShowPose()
    {
        var skeleton = Live.Skeleton;
        Span<Vector3> pose = stackalloc Vector3[skeleton.Size];
        skeleton.Rest(pose);
        foreach (var machine in Live.Machines)
            machine.Pose(pose, skeleton);
        skeleton.Show(pose);
    }

    private sealed record Playback(Skeleton Skeleton, AnimatorParameters Parameters, StateMachine[] Machines);
}
