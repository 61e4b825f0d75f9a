using static Tessik.Game.Enemies.Enemy_Direction;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>A grenade on a fixed arc. It has no life time: it bursts on the player or just above the ground.</summary>
public class Enemy8Bullet : EnemyBullet
{
    private const float BlastRadius = 1;

    /// <summary>Seconds until the grenade is back at the height of the throw, <see cref="xOffest"/> away.</summary>
    public float time;

    public SceneObject pointA = null!;
    public SceneObject pointB = null!;
    public float xOffest;
    public float g;
    public Vector3 speed;
    public Vector3 Gravity;
    public float tempTime;
    public float distance = 0.4f;
    public RayHit castHit;

    /// <summary>Without a direction the grenade flies out of the background toward the camera.</summary>
    public override void Initialze(Enemy_Direction direction, float damage, Vector3 eulerAngles, string explosion)
    {
        Launch(direction, damage, explosion);
        var heading = direction == enemy_dir_none ? Vector3.Back : Vector3.Right * (int)direction;
        pointA.Position = Owner.Position;
        pointB.Position = Owner.Position + heading * xOffest;
        speed = (pointB.Position - pointA.Position) / time - Vector3.Up * (g * time / 2);
        Gravity = Vector3.Zero;
        tempTime = 0;
    }

    public override void Explosion()
    {
        SpawnBlast(explosion, Near(Owner.Position), m_Damage, BlastRadius);
        Rumble();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsPlayer(other)) Burst();
    }

    protected override void OnFrame()
    {
        tempTime += Clock.DeltaTime;
        Gravity.Y = g * tempTime;
        Owner.Position += Owner.Rotation * ((speed + Gravity) * Clock.DeltaTime);
        if (Physics.Raycast(Owner.Position, Vector3.Down, out castHit, distance, m_LayerMask)) Burst();
    }
}
