namespace Tessik.Engine;

/// <summary>The point of a widget's rectangle that sits at its object's position.</summary>
public enum Pivot
{
    BottomLeft, Bottom, BottomRight,
    Left, Center, Right,
    TopLeft, Top, TopRight,
}
