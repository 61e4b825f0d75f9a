namespace Tessik.Engine;

/// <summary>
/// Scrolls the children of its object's panel by drag and wheel. The object moves one way and the clip offset the other, so the
/// window stays where it is; code that scrolls by hand sets both.
/// </summary>
public class ScrollView : PointerTarget
{
    private const float WheelReach = 170, Friction = 7, Springiness = 14, OverscrollDrag = 0.35f, RestingSpeed = 4;

    private float speed;
    private bool held;

    public bool Horizontal;

    /// <summary>Room kept before the first child and after the last.</summary>
    public float Padding;
    public ScrollBar? Bar;

    private Panel Panel => Require<Panel>();

    // The way the window travels from the start of the list to its end.
    private Vector2 Axis => Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    private float Offset => Vector2.Dot(Panel.ClipOffset, Axis);
    private float Window => Math.Abs(Vector2.Dot(Panel.Size, Axis));

    /// <summary>Moves the list to where its bar points.</summary>
    public void FollowBar()
    {
        if (Bar == null)
            return;
        var (first, last) = Range();
        Stop();
        MoveBy(float.Lerp(first, last, Bar.Value) - Offset);
    }

    internal void Stop() => speed = 0;

    internal void Wheel(float notches) => speed -= notches * WheelReach * Friction * (Horizontal ? 2 : 1);

    internal void Drag(Vector2 movement)
    {
        var distance = -Vector2.Dot(movement, Axis) * (Overscroll(Range()) == 0 ? 1 : OverscrollDrag);
        held = true;
        speed = float.Lerp(speed, distance / Clock.Step, 0.5f);
        MoveBy(distance);
    }

    internal void LetGo() => held = false;

    protected override void OnStart()
    {
        if (Bar != null)
            Bar.Changed += FollowBar;
    }

    // A list that is hidden while it coasts must not run on when it is shown again.
    protected override void OnDisable() => Stop();

    protected override void OnLateFrame()
    {
        var range = Range();
        if (!held)
            Coast(range, Clock.UnscaledDeltaTime);
        var travel = range.Last - range.First;
        Bar?.Show(travel > 0 ? (Offset - range.First) / travel : 0, Window / (Window + travel));
    }

    private void Coast((float First, float Last) range, float seconds)
    {
        var overscroll = Overscroll(range);
        if (overscroll != 0)
        {
            Stop();
            MoveBy(-overscroll * (Math.Abs(overscroll) < 1 ? 1 : Springiness * seconds));
        }
        else if (Math.Abs(speed) > RestingSpeed)
        {
            MoveBy(Math.Clamp(Offset + speed * seconds, range.First, range.Last) - Offset);
            speed *= 1 - Friction * seconds;
        }
    }

    private float Overscroll((float First, float Last) range) => Offset - Math.Clamp(Offset, range.First, range.Last);

    private void MoveBy(float distance)
    {
        Panel.ClipOffset += Axis * distance;
        Owner.LocalPosition -= new Vector3(Axis * distance, 0);
    }

    // The offsets at which the window shows the start and the end of the children.
    private (float First, float Last) Range()
    {
        if (ChildBounds(Owner) is not { } content)
            return (0, 0);
        var (start, end) = Span(content);
        var first = start - Padding - (Span(Panel.Bounds).Start - Offset);
        return (first, first + Math.Max(0, end - start + Padding * 2 - Window));
    }

    private (float Start, float End) Span(Rect area) => Horizontal ? (area.Min.X, area.Max.X) : (-area.Max.Y, -area.Min.Y);

    // A child's own widget stands for all that it holds.
    private static Rect? ChildBounds(SceneObject parent)
    {
        parent.Get<Grid>()?.Settle();
        Rect? all = null;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.ActiveSelf || child.IsDoomed || (child.Get<Widget>()?.Bounds ?? ChildBounds(child)) is not { } bounds)
                continue;
            bounds = bounds.Transform(Canvas.ToParent(child));
            all = all?.Union(bounds) ?? bounds;
        }
        return all;
    }
}
