using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>The jumper's shots: type 1 is aimed, type 2 flies along its own +x, and any other stays in place.</summary>
public class Enemy14Bullet : EnemyAimedBullet
{
    private const int Aimed = 1, Straight = 2;

    public int type;

    protected override Vector3 Heading => type switch
    {
        Aimed => dir,
        Straight => Owner.Right,
        _ => Vector3.Zero,
    };

    public override void Initialze(Enemy_Direction direction, float damage, Vector3 eulerAngles, string explosion)
    {
        Launch(direction, damage, explosion);
        Owner.LocalEuler = eulerAngles;
        m_TargetPosition = Player.center.Position;
        if (type == Aimed) AimAtPlayer();
    }

    public override void Explosion()
    {
        base.Explosion();
        Rumble();
    }
}
