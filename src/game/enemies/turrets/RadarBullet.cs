namespace Tessik.Game.Enemies;

/// <summary>A radar's strike. Its clip marks the spot, and hurts a player who is still there when it lands.</summary>
public class RadarBullet : Component
{
    public RadarTurret radarTurret = null!;
    public BoxCollider curBoxcollder = null!;
    public bool damageIsDone;

    public void Fire(RadarTurret turret) => radarTurret = turret;

    public void FireCallBack()
    {
        curBoxcollder.Enabled = true;
        if (damageIsDone || !curBoxcollder.Bounds.Contains(Hero.Position))
            return;
        damageIsDone = true;
        Hero.Hurt(radarTurret.data.damage);
    }
}
