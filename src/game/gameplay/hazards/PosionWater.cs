namespace Tessik.Game.Gameplay;

/// <summary>A poison pool. It hurts each time the player has stood in it for another <see cref="damageTime"/> seconds.</summary>
public class PosionWater : Component
{
    /// <summary>A hit takes the maximum health divided by this.</summary>
    public float damageRate;
    public float damageStartTime;
    public float damageTime = 2;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsVulnerablePlayer())
            return;
        if (damageStartTime == 0)
            damageStartTime = Clock.Time;
        if (Clock.Time - damageStartTime < damageTime)
            return;
        damageStartTime = Clock.Time;
        Hero.HurtByShare(damageRate);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            damageStartTime = 0;
    }
}
