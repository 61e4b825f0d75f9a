namespace Tessik.Game.Data;

/// <summary>The family of guns that a part is made for.</summary>
public enum Material_Prefix_Enum
{
    Nothing,
    Portable,
    ShortRange,
    MediumRange,
    Special,
    LongRange,
    Pulse,
}
