namespace Tessik.Game.Bosses;

/// <summary>The temper of a boss. None of the ten ever leaves the normal one.</summary>
public enum Boss_State_Enum
{
    Nothing,
    Stage_Normal,
    Stage_Fury,
}
