namespace Tessik.Game.Enemies;

/// <summary>A spread turret's pellet. It ends on the player, the ground or a wall, or at the end of its path.</summary>
public class SpreadBullet : Component
{
    public SpreadTurret spreadTurret = null!;
    public Collider curCollider = null!;
    public PositionTween tp = null!;
    public AutoDestroy ad = null!;

    public void Build(SpreadTurret turret, float flightSeconds)
    {
        spreadTurret = turret;
        tp.Duration = ad.delayTime = flightSeconds;
        tp.PlayForward();
        ad.Enabled = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer() && !other.IsGroundOrWall())
            return;
        curCollider.Enabled = false;
        if (other.IsPlayer())
            Hero.Hurt(spreadTurret.data.damage);
        Owner.Destroy();
    }
}
