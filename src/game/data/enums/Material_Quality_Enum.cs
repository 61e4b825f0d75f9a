namespace Tessik.Game.Data;

/// <summary>How rare a material is, from common to rare.</summary>
public enum Material_Quality_Enum
{
    Nothing,
    C,
    B,
    A,
}
