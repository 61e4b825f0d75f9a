namespace Tessik.Engine;

/// <summary>
/// Moves one value of its object over time. It plays while enabled and switches itself off at its end;
/// switched off earlier, it later resumes where it stopped.
/// </summary>
public abstract class Tween : Component
{
    // Sixty steps of 1/60 do not add up to exactly 1.
    private const float EndTolerance = 1e-4f;

    public float Duration = 1;
    public float Delay;
    public Curve? Curve;
    public TweenStyle Style;

    /// <summary>Ignores the time scale. Tweens under a canvas always do.</summary>
    public bool Unscaled;

    /// <summary>Plays from its start each time its object is activated, as a pooled effect needs.</summary>
    public bool Replay;

    /// <summary>Called at either end of a tween that plays once. It may start the tween again.</summary>
    public Action? Finished;

    private float waited;
    private int direction = 1;
    private bool resting;
    private bool? onCanvas;

    /// <summary>How far it has come: 0 at its start, 1 at its end.</summary>
    public float Progress { get; private set; }

    /// <summary>Goes back to the start and shows it, without starting or stopping the tween.</summary>
    public void ResetToStart()
    {
        Progress = 0;
        waited = 0;
        direction = 1;
        resting = false;
        Show();
    }

    public void PlayForward() => Play(1);

    public void PlayReverse() => Play(-1);

    public void Restart()
    {
        ResetToStart();
        PlayForward();
    }

    /// <summary>Writes the value that lies <paramref name="amount"/> of the way; a curve may overshoot 0 to 1.</summary>
    protected abstract void Apply(float amount);

    protected override void OnEnable()
    {
        if (Replay)
            ResetToStart();
    }

    internal override void OnTween()
    {
        if (resting)
            return;

        onCanvas ??= Owner.GetInParent<IUnscaled>() != null;
        float step = Unscaled || onCanvas.Value ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (step <= 0)
            return;

        if (waited < Delay)
        {
            waited += step;
            step = Math.Max(0, waited - Delay);
        }

        Progress += direction * (Duration > 0 ? step / Duration : Math.Sign(step));
        if (direction > 0 ? Progress >= 1 - EndTolerance : Progress <= EndTolerance)
            ReachEnd();
        else
            Show();
    }

    private void Play(int newDirection)
    {
        Enabled = true;
        direction = newDirection;
        resting = false;
    }

    private void ReachEnd()
    {
        float end = direction > 0 ? 1 : 0;
        float beyond = Math.Clamp((Progress - end) * direction, 0, 1);
        if (Style == TweenStyle.Once)
        {
            Finish(end);
            return;
        }

        if (Style == TweenStyle.PingPong)
            direction = -direction;
        Progress = direction > 0 ? beyond : 1 - beyond;
        Show();
    }

    private void Finish(float end)
    {
        Progress = end;
        waited = 0;
        Show();

        // A replaying tween stays enabled, or it would not hear of the next activation.
        if (Replay)
            resting = true;
        else
            Enabled = false;
        Finished?.Invoke();
    }

    private void Show() => Apply(Curve?.Evaluate(Progress) ?? Progress);
}
