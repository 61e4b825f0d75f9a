namespace Tessik.Game.Data;

/// <summary>Anything that can be hurt: the hero, enemies, bosses, turrets and cores.</summary>
public interface ITakeDamage
{
    void TakeDamage(float damage, DAMAGE_TYPE_ENUM type);
}
