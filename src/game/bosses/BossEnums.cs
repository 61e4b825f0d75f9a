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

/// <summary>A facing, whose value is the sign of movement along x.</summary>
public enum Boss_Direction_Enum
{
    Nothing = 0,
    Boss_Direction_Left = -1,
    Boss_Direction_Right = 1,
}

public enum Boss_State_Enum
{
    Nothing,
    Stage_Normal,
    Stage_Fury,
}

/// <summary>What a boss is doing. Wait is the breath before an attack; death is told by the boss's data instead.</summary>
public enum Boss_Action_Enum
{
    Nothing,
    Idle,
    Move,
    Attack1,
    Attack2,
    Attack3,
    Attack4,
    Attack5,
    Patrol,
    Wait,
    Dead,
    Reload,
}
