namespace Tessik.Game.Data;

/// <summary>The difficulty that a level is launched with.</summary>
public enum Difficulty_Type_Enum
{
    E_None,
    E_Normal,
    E_Hard,
    E_Hell,
}
