namespace Tessik.Game.Bosses;

/// <summary>Hurts the player at most once each time it appears.</summary>
public abstract class SingleHitSkill : BossSkill
{
    public bool damageIsDone;

    protected override void OnEnable() => damageIsDone = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (damageIsDone || !TryHurt(other))
            return;
        damageIsDone = true;
        OnHit();
    }

    protected virtual void OnHit()
    {
    }

    /// <summary>Lets <paramref name="hitBox"/> hurt for a moment, while the effect around it lasts longer.</summary>
    protected IEnumerator<Wait> Arm(Collider hitBox, float seconds)
    {
        hitBox.Enabled = true;
        yield return Wait.Seconds(seconds);
        hitBox.Enabled = false;
    }
}
