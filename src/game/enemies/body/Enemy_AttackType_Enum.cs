namespace Tessik.Game.Enemies;

/// <summary>What the hit frame of a plain attack does.</summary>
public enum Enemy_AttackType_Enum
{
    enemy_attacktype_none,
    enemy_attacktype_melee,
    enemy_attacktype_remote,
    enemy_attacktype_fly,
}
