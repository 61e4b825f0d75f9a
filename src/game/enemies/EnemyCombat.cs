/*
 * Gives enemy code its access to the running level, the player and the enemy pool, and the shared
 * ways to hurt, spawn and shake. The class stores nothing: its properties look the level and
 * player up again on each use, so a caller follows whichever is current. The spawn helpers form a
 * chain in which SpawnOnPlayer calls SpawnNear, which scatters the point and calls SpawnAt.
 */
using static Tessik.Game.Enemies.Enemy_Direction;

namespace Tessik.Game.Enemies;

/// <summary>What enemies and their shots do to the level: hurting the player, effects, blasts and camera shake.</summary>
internal static class EnemyCombat
{
    private const float Scatter = 0.1f;
    private const float BlastSeconds = 0.4f;

    public static LevelManager Level => LevelManager.Instance;

    public static PlayerController Player => PlayerController.curPlayer;

    public static Pool EnemyPool => Level.enemySpawnPool;

    /// <summary>
    /// A player waiting to be revived, a pause and a waiting level all count as no battle, which
    /// stops flyers through CanAct.
    /// </summary>
    public static bool IsBattleRunning =>
        LevelManager.gameIsBegin && !LevelManager.gameIsOver
        && Level.GameState is not (Game_State_Enum.S_Revice or Game_State_Enum.S_Pause or Game_State_Enum.S_Waiting);

    public static bool IsPlayer(Collider collider) => collider.Owner.Tag == "Player";

    /// <summary>False when the player is invincible.</summary>
    public static bool HurtPlayer(float damage)
    {
        // Reporting the miss lets EnemyAttackPart keep its single hit for a later contact.
        if (Player.invincible) return false;
        Player.TakeDamage(damage, DAMAGE_TYPE_ENUM.damage_type_normal);
        return true;
    }

    public static SceneObject SpawnAt(string name, Vector3 position, Quaternion? rotation = null) =>
        EnemyPool.Spawn(name, position, rotation ?? Quaternion.Identity);

    public static SceneObject SpawnNear(string name, Vector3 position, Quaternion? rotation = null) =>
        SpawnAt(name, Near(position), rotation);

    public static SceneObject SpawnOnPlayer(string name, Quaternion? rotation = null) =>
        SpawnNear(name, Player.center.Position, rotation);

    public static void SpawnBlast(string name, Vector3 position, float damage, float radius, bool isSpent = false) =>
        SpawnAt(name, position).Require<ExplosionEffect>().Build(damage, radius, isSpent, BlastSeconds, false);

    public static void Rumble() => Level.sceneCamera.StartShake(0.25f, 0.1f);

    /// <summary>
    /// Shifts x and y by up to 0.1 each way, so repeated effects don't stack exactly; z is kept.
    /// </summary>
    public static Vector3 Near(Vector3 position) =>
        position + new Vector3(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter), 0);

    public static Quaternion Yaw(float degrees) => Quaternion.Euler(0, degrees, 0);

    /// <summary>The rotation that points an effect drawn along +x in the given direction.</summary>
    public static Quaternion Toward(Enemy_Direction direction) => Yaw(direction == enemy_dir_right ? 0 : 180);
}
