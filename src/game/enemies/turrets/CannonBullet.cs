/*
 * Turns a range into a time limit in Build, which must run before the first frame: with
 * bulletLiveTime still 0, OnFrame would destroy the shell at once.
 */
namespace Tessik.Game.Enemies;

/// <summary>A cannon's shell. It flies level, through walls, until it has covered its range.</summary>
public class CannonBullet : Component
{
    public CannonTurret cannonTurret = null!;
    public float bulletDistance = 8;
    public float bulletLiveTime;

    public void Build(CannonTurret turret)
    {
        cannonTurret = turret;
        // A range of 8 at speed 4 gives 2 seconds.
        bulletLiveTime = bulletDistance / turret.bulletSpeed;
    }

    protected override void OnFrame()
    {
        bulletLiveTime -= Clock.DeltaTime;
        if (bulletLiveTime <= 0)
            Owner.Destroy();
        else
            Owner.Position += Owner.Forward * (cannonTurret.bulletSpeed * Clock.DeltaTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A player who is not vulnerable at this moment does not stop the shell either.
        if (!other.IsVulnerablePlayer())
            return;
        Hero.Hurt(cannonTurret.data.damage);
        Owner.Destroy();
    }
}
