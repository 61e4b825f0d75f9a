namespace Tessik.Game.Gameplay;

/// <summary>The blast of an enemy, turret or boss weapon. Once armed, it hurts the player at most once.</summary>
public class ExplosionEffect : Component
{
    private const float RestingRadius = 0.5f;

    public float damage;
    public SphereCollider curCollider = null!;
    public bool damageIsDone;

    /// <summary>Arms the blast for <paramref name="disableTime"/> seconds. No blast knocks the player up.</summary>
    public void Build(float damage, float explosionRadius, bool damageIsDone, float disableTime, bool needKnockUp)
    {
        (this.damage, this.damageIsDone) = (damage, damageIsDone);
        curCollider.Radius = explosionRadius;
        StartRoutine(StayOpen(disableTime));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != "Player" || damageIsDone || PlayerController.curPlayer is not { invincible: false } player)
            return;

        damageIsDone = true;
        player.TakeDamage(damage, DAMAGE_TYPE_ENUM.damage_type_normal);
    }

    protected override void OnDisable() => (damage, curCollider.Radius, damageIsDone) = (0, RestingRadius, true);

    private IEnumerator<Wait> StayOpen(float seconds)
    {
        curCollider.Enabled = true;
        yield return Wait.Seconds(seconds);
        curCollider.Enabled = false;
    }
}
