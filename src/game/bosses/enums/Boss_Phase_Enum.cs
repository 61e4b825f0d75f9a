namespace Tessik.Game.Bosses;

/// <summary>Given by the spawn trigger. Only boss 4 acts on it.</summary>
public enum Boss_Phase_Enum
{
    Nothing,
    Phase_1,
    Phase_2,
    Phase_3,
    Phase_4,
    Phase_5,
}
