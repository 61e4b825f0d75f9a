namespace Tessik.Game.Data;

/// <summary>The enemy kinds. A member's value is the id of its design row.</summary>
public enum Enemy_Type_Enum
{
    E_None = -1,
    E_Enemy1 = 1,
    E_Enemy2,
    E_Enemy3,
    E_Enemy4,
    E_Enemy5,
    E_Enemy6,
    E_Enemy7,
    E_Enemy8,
    E_Enemy9,
    E_Enemy10,
    E_Enemy11,
    E_Enemy12,
    E_Enemy13,
    E_Enemy14,
    E_Enemy15,
    E_Enemy16,
    E_Enemy17,
    E_Enemy18,
    E_Enemy19,
    E_Enemy20,
    E_Enemy21,
    E_Enemy22,
}
