namespace Tessik.Game.Gameplay;

/// <summary>What a buff raises.</summary>
public enum Buff_Type_Enum
{
    E_Nothing,
    E_Damage,
    E_Dodge,
    E_Reload,
    E_Coin,
    E_Exp,
    E_Reward,
}
