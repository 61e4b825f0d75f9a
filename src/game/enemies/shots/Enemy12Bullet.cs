namespace Tessik.Game.Enemies;

/// <summary>The gun drone's aimed shot, which lives as long as its template says.</summary>
public class Enemy12Bullet : EnemyAimedBullet
{
    public override void Initialze(Enemy_Direction direction, float damage, Vector3 eulerAngles, string explosion)
    {
        Launch(direction, damage, explosion);
        AimAtPlayer();
    }
}
