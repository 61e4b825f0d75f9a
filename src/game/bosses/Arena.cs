namespace Tessik.Game.Bosses;

/// <summary>What bosses and their skills need of the running level.</summary>
internal static class Arena
{
    public static LevelManager Level => LevelManager.Instance!;

    public static PlayerController Player => PlayerController.curPlayer!;

    public static Vector3 PlayerPosition => Player.Owner.Position;

    public static Pool Pool => Level.enemySpawnPool;

    public static float BossDamage => Level.boss!.Data.AttackDamage;

    public static bool IsPaused => Level.GameState == Game_State_Enum.S_Pause;

    /// <summary>The game is paused, or the player is down and has not yet chosen to go on.</summary>
    public static bool IsOnHold => IsPaused || Level.GameState is Game_State_Enum.S_Revice or Game_State_Enum.S_Waiting;

    public static void Shake(float seconds, float factor) => Level.sceneCamera.StartShake(seconds, factor);

    public static Quaternion Yaw(float degrees) => Quaternion.Euler(0, degrees, 0);

    public static Quaternion Roll(float degrees) => Quaternion.Euler(0, 0, degrees);

    /// <summary>Spawns a pooled object that goes along with <paramref name="carrier"/>.</summary>
    public static SceneObject Attach(string name, SceneObject carrier)
    {
        var carried = Pool.Spawn(name, carrier.Position);
        MyTools.AddChild_ClearAll(carried, carrier, true);
        return carried;
    }

    /// <summary>Returns a held object, if there is one, and forgets it: the pool may hand it to somebody else.</summary>
    public static void Recall(ref SceneObject? held)
    {
        Pool.Despawn(held);
        held = null;
    }

    public static void WarnOfArea(Vector3 position, Vector3 scale) =>
        Pool.Spawn("BossSkillAreaWarning", position).LocalScale = scale;

    /// <summary>Restarts a tween from where its object is now.</summary>
    public static void MoveTo(this PositionTween tween, Vector3 target, float? seconds = null)
    {
        tween.From = tween.Owner.Position;
        tween.To = target;
        tween.World = true;
        tween.Duration = seconds ?? tween.Duration;
        tween.Restart();
    }

    public static void MoveBy(this PositionTween tween, Vector3 offset, float? seconds = null) =>
        tween.MoveTo(tween.Owner.Position + offset, seconds);

    public static void Turn(this RotationTween tween, float fromYaw, float toYaw)
    {
        tween.From = new Vector3(0, fromYaw, 0);
        tween.To = new Vector3(0, toYaw, 0);
        tween.Restart();
    }
}
