namespace Tessik.Engine;

/// <summary>Moves its object between two positions, local ones unless <see cref="World"/> is set.</summary>
public sealed class PositionTween : Tween
{
    public Vector3 From;
    public Vector3 To;
    public bool World;

    private bool oneOff;

    /// <summary>Moves an object to a world position with a tween that is removed at its end or when interrupted.</summary>
    public static PositionTween Run(SceneObject subject, Vector3 to, float seconds, Action? done = null)
    {
        var tween = subject.Add<PositionTween>();
        tween.World = true;
        tween.From = subject.Position;
        tween.To = to;
        tween.Duration = seconds;
        tween.Finished = done;
        tween.oneOff = true;
        return tween;
    }

    protected override void Apply(float amount)
    {
        var position = Vector3.Lerp(From, To, amount);
        if (World)
            Owner.Position = position;
        else
            Owner.LocalPosition = position;
    }

    // An unfinished move must not carry on in a pooled object's next life.
    protected override void OnDisable()
    {
        if (oneOff)
            Destroy();
    }
}
