namespace Tessik.Engine;

/// <summary>Moves its object along a smooth curve through world points, easing in and out unless given a curve.</summary>
public sealed class PathTween : Tween
{
    private const float LookAhead = 0.01f;

    public List<Vector3> Points = [];

    /// <summary>Keeps the object's forward axis along the path.</summary>
    public bool Orient;

    /// <summary>Starts an object on a path, in place of any path that it was on.</summary>
    public static PathTween Run(
        SceneObject subject, IEnumerable<Vector3> points, float seconds, TweenStyle style = TweenStyle.Once, bool orient = false)
    {
        var tween = subject.Get<PathTween>() ?? subject.Add<PathTween>();
        tween.Points = [.. points];
        tween.Duration = seconds;
        tween.Style = style;
        tween.Orient = orient;
        tween.Restart();
        return tween;
    }

    public static void Stop(SceneObject subject)
    {
        if (subject.Get<PathTween>() is { } tween)
            tween.Enabled = false;
    }

    protected override void Apply(float amount)
    {
        if (Points.Count == 0)
            return;

        if (Curve == null)
            amount = amount < 0.5f ? 2 * amount * amount : 1 - (2 * (1 - amount) * (1 - amount));
        Owner.Position = PointAt(amount);
        if (!Orient)
            return;

        var heading = PointAt(amount + LookAhead) - PointAt(amount - LookAhead);
        if (heading != Vector3.Zero)
            Owner.Rotation = Quaternion.LookRotation(heading);
    }

    private Vector3 PointAt(float amount)
    {
        if (Points.Count == 1)
            return Points[0];

        float place = Math.Clamp(amount, 0, 1) * (Points.Count - 1);
        int index = Math.Min((int)place, Points.Count - 2);
        return Hermite.Between(Points[index], Tangent(index), Points[index + 1], Tangent(index + 1), place - index);
    }

    private Vector3 Tangent(int index)
    {
        int before = Math.Max(index - 1, 0);
        int after = Math.Min(index + 1, Points.Count - 1);
        return (Points[after] - Points[before]) / (after - before);
    }
}
