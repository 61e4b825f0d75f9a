namespace Tessik.Game.Enemies;

/// <summary>A facing. Its value is the sign of movement along x.</summary>
public enum Enemy_Direction
{
    enemy_dir_none = 0,
    enemy_dir_left = -1,
    enemy_dir_right = 1,
}
