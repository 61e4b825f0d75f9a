namespace Tessik.Game.Enemies;

/// <summary>The state of a walking enemy. In the special state a routine or a clip owns the body.</summary>
public enum Enemy_GROUND_AI
{
    enemy_ground_normal,
    enemy_ground_target,
    enemy_ground_attack,
    enemy_ground_idle,
    enemy_ground_wait,
    enemy_ground_patrol,
    enemy_ground_turnAround,
    enemy_ground_jump,
    enemy_ground_hitandrun,
    enemy_ground_spawn = 1000,
    enemy_ground_dead = 2000,
    enemy_ground_speical = 9999,
}
