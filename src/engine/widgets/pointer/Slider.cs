namespace Tessik.Engine;

/// <summary>A level track, which is its object's widget, on which the pointer picks a value from 0 to 1.</summary>
public sealed class Slider : PointerTarget
{
    /// <summary>A child of the track that marks the value.</summary>
    public SceneObject? Thumb;

    public bool IsHeld { get; private set; }

    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Thumb?.LocalPosition = new Vector3(Track.Center.X + (field - 0.5f) * Track.Width, Track.Center.Y, 0);
        }
    }

    private Rect Track => Require<Widget>().Bounds;

    internal override void Press() => Hold();

    internal override void Hold()
    {
        var track = Require<Widget>().ScreenBounds;
        (IsHeld, Value) = (true, 0.5f + (Input.Pointer.X - track.Center.X) / track.Width);
    }

    protected override void OnLateFrame() => IsHeld = false;
}
