namespace Tessik.Game.Data;

/// <summary>What a map asks of the player, and how its camera follows.</summary>
public enum Game_Type_Enum
{
    Nothing,
    Escape,
    Clear,
    Destroy,
    Boss,
    Vertical,
    VerticalBoss,
    ForceMoving,
}
