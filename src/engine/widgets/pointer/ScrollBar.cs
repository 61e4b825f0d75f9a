namespace Tessik.Engine;

/// <summary>
/// A track, which is its object's widget, along whose longer side a thumb can be dragged. Unneeded, it fades away.
/// </summary>
public class ScrollBar : PointerTarget
{
    private const float ShortestThumb = 48;

    private float value, thumbShare = 1;

    /// <summary>A child of the track with a centred pivot.</summary>
    public Widget? Thumb;

    /// <summary>Runs whenever <see cref="Value"/> is set, by the pointer or by code.</summary>
    public Action? Changed;

    /// <summary>0 at the top or left, 1 at the far end.</summary>
    public float Value
    {
        get => value;
        set
        {
            Show(value, thumbShare);
            Changed?.Invoke();
        }
    }

    private Rect Track => Require<Widget>().Bounds;
    private bool IsHorizontal => Track.Width > Track.Height;
    private Vector2 Axis => IsHorizontal ? Vector2.UnitX : -Vector2.UnitY;
    private float Length => Math.Max(Track.Width, Track.Height);
    private float ThumbLength => Math.Max(ShortestThumb, Length * thumbShare);

    /// <summary>Follows a list without telling the listeners.</summary>
    internal void Show(float place, float shareInView)
    {
        (value, thumbShare) = (Math.Clamp(place, 0, 1), shareInView);
        Require<Widget>().Alpha = shareInView < 1 ? 1 : 0;
        if (Thumb == null)
            return;
        Thumb.Size = IsHorizontal ? Thumb.Size with { X = ThumbLength } : Thumb.Size with { Y = ThumbLength };
        Thumb.Owner.LocalPosition = new Vector3(Track.Center + Axis * (value - 0.5f) * (Length - ThumbLength), 0);
    }

    internal override void Press() => Hold();

    internal override void Hold()
    {
        if (ThumbLength >= Length || !Matrix3x2.Invert(Canvas.ToScreen(Owner), out var toLocal))
            return;
        Value = 0.5f + Vector2.Dot(Vector2.Transform(Input.Pointer, toLocal) - Track.Center, Axis) / (Length - ThumbLength);
    }
}
