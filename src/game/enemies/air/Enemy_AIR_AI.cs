namespace Tessik.Game.Enemies;

/// <summary>The state of a flying enemy.</summary>
public enum Enemy_AIR_AI
{
    enemy_air_normal,
    enemy_air_target,
    enemy_air_attack,
    enemy_air_idle,
    enemy_air_patrol,
    enemy_air_spawn = 1000,
    enemy_air_speical = 9999,
}
