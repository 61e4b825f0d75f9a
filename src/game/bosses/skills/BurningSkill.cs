namespace Tessik.Game.Bosses;

/// <summary>Hurts the player at once, and then at short intervals for as long as they touch.</summary>
public abstract class BurningSkill(float interval) : BossSkill
{
    public float damageCDTime = interval;

    /// <summary>When it last hurt.</summary>
    public float damageTime;

    protected static void SetEmitting(List<Particles> emitters, bool on) => emitters.ForEach(emitter => emitter.Emitting = on);

    protected override void OnTriggerStay(Collider other)
    {
        if (Clock.Time - damageTime < damageCDTime || !TryHurt(other))
            return;
        damageTime = Clock.Time;
        OnBurn();
    }

    protected virtual void OnBurn()
    {
    }
}
