namespace Tessik.Engine;

/// <summary>How a shape combines with what was drawn before it.</summary>
public enum ShapeBlend
{
    Over,

    /// <summary>Only where something is drawn already.</summary>
    Inside,
    Erase,
}
