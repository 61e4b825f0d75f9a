namespace Tessik.Game.Bosses;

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
