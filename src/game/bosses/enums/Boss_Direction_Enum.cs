namespace Tessik.Game.Bosses;

/// <summary>A facing, whose value is the sign of movement along x.</summary>
public enum Boss_Direction_Enum
{
    Nothing = 0,
    Boss_Direction_Left = -1,
    Boss_Direction_Right = 1,
}
