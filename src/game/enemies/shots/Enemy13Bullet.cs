/*
 * Branches on type throughout: Initialze sets angles, a facing or an impulse, OnFrame moves only
 * the shell, and the body's physics carries the bomb. A shell or bomb bursts on contact, while a
 * flame stays until its one second runs out.
 */
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>
/// The heavy's three shots: a straight shell, a bomb thrown as far as the player stands, and a flame that lingers.
/// </summary>
public class Enemy13Bullet : EnemyBullet
{
    private const int Shell = 1, Bomb = 2, Flame = 3;
    private const float ThrowPerDistance = 2;
    private const float ThrowLift = 5;

    public int type;
    public Body m_Rigidbody = null!;

    public override void Initialze(Enemy_Direction direction, float damage, Vector3 eulerAngles, string explosion)
    {
        Launch(direction, damage, explosion, liveTime: type == Flame ? 1 : 2);
        if (type == Shell) Owner.Euler = eulerAngles;
        if (type == Flame) Owner.Rotation = Toward(direction);
        if (type != Bomb) return;
        // A pooled body may still carry its last speed, which would add to the impulse.
        m_Rigidbody.Velocity = Vector3.Zero;
        // At distanceX 4 the impulse is 8 sideways and 5 up. The owner must not be null here, so a
        // bomb needs the Shoot overload that takes one.
        m_Rigidbody.AddImpulse(new Vector3(owner!.distanceX * ThrowPerDistance * (int)direction, ThrowLift, 0));
    }

    public override void OnColliderTakeDamage(Collider other, float damage)
    {
        if (IsPlayer(other)) HurtPlayer(damage);
        if (type != Flame) Burst();
    }

    public override void Explosion()
    {
        base.Explosion();
        Rumble();
    }

    protected override void OnFrame()
    {
        if (type == Shell) Fly(-Owner.Right);
        if (!Expires()) return;
        if (type == Shell) Explosion();
        DestorySelf();
    }
}
