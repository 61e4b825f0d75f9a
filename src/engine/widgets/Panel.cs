namespace Tessik.Engine;

/// <summary>A widget that clips its children to its rectangle.</summary>
public class Panel : Widget
{
    /// <summary>Moves the clipping window without moving the children.</summary>
    public Vector2 ClipOffset;

    public override Rect Bounds => Rect.Around(base.Bounds.Center + ClipOffset, Size);
}
