namespace Tessik.Engine;

/// <summary>
/// A widget with what it inherits from above: its place on the screen, its clipping, its tint and its highlight.
/// </summary>
internal readonly record struct PlacedWidget(Widget Widget, Matrix3x2 ToScreen, Rect Clip, Vector4 Tint, float Shine)
{
    public bool IsVisible => Tint.W * Widget.Alpha > 0.003f && !Widget.Bounds.Transform(ToScreen).Intersect(Clip).IsEmpty;
}
