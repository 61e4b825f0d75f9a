namespace Tessik.Game.Bosses;

/// <summary>The boss number of a map.</summary>
public enum Boss_Type_Enum
{
    E_None = -1,
    E_Boss1 = 1,
    E_Boss2,
    E_Boss3,
    E_Boss4,
    E_Boss5,
    E_Boss6,
    E_Boss7,
    E_Boss8,
    E_Boss9,
    E_Boss10,
}
