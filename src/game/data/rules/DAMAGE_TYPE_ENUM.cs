namespace Tessik.Game.Data;

/// <summary>What caused a hit.</summary>
public enum DAMAGE_TYPE_ENUM
{
    damage_type_normal,
    damage_type_skill,
    damage_type_critical,
}
