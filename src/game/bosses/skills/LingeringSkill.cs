namespace Tessik.Game.Bosses;

/// <summary>An area that spares a player who leaves it soon enough, and hurts one who stays again and again.</summary>
public abstract class LingeringSkill : BossSkill
{
    /// <summary>When it last hurt; 0 until it has during this stay.</summary>
    public float damageStartTime;

    public float damageDelayTime;
    public float damageCDTime;

    /// <summary>When the player came in.</summary>
    public float startTime;

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsPlayer(other))
            startTime = Clock.Time;
    }

    protected override void OnTriggerStay(Collider other)
    {
        bool cooled = damageStartTime == 0 || Clock.Time - damageStartTime >= damageCDTime;
        if (cooled && Clock.Time - startTime >= damageDelayTime && TryHurt(other))
            damageStartTime = Clock.Time;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsPlayer(other))
            startTime = damageStartTime = 0;
    }
}
