namespace Tessik.Game.Data;

/// <summary>The place that a part takes on a gun.</summary>
public enum Material_Part_Enum
{
    Nothing,
    Sight,
    Controller,
    Barrel,
    Magazine,
    GunBody,
}
