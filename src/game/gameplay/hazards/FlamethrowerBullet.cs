namespace Tessik.Game.Gameplay;

/// <summary>The part of a flame that hurts, again and again while the player stays in it.</summary>
public class FlamethrowerBullet : Component
{
    public Flamethrower flamethrower = null!;

    /// <summary>The time of the last hit, or 0.</summary>
    public float damageStartTime;
    public float startTime;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            startTime = Clock.Time;
    }

    protected override void OnTriggerStay(Collider other)
    {
        var data = flamethrower.data;
        var due = damageStartTime == 0 || Clock.Time - damageStartTime >= data.damageCDTime;
        if (!due || !other.IsVulnerablePlayer() || Clock.Time - startTime < data.damageDelayTime)
            return;
        Hero.Hurt(data.damage);
        damageStartTime = Clock.Time;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            damageStartTime = startTime = 0;
    }
}
