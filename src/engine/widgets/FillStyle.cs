namespace Tessik.Engine;

/// <summary>The way in which a partly filled sprite grows.</summary>
public enum FillStyle
{
    Rightward,

    /// <summary>Like a clock's hand from twelve, backward, so that a falling fill uncovers clockwise.</summary>
    Radial,
}
