/*
 * Hurts each target inside a sphere again and again with a fixed damage. Build must follow each
 * spawn, because OnDisable sets the damage back to 0.
 */
namespace Tessik.Game.Gameplay;

/// <summary>The blast of an explosive charge shot, as large as its charge, which keeps hurting what stays in it.</summary>
public class BulletExplosion : Component
{
    private const float RestingRadius = 0.5f;

    public float damageCDTime = 0.2f;
    public float damage;
    public SphereCollider curCollider = null!;
    public int chargeGear;
    public List<Particles> particles = [];
    public List<float> particleMaxSize = [];

    private readonly HitTimes enemyList = new();

    public void Build(float damage, int chargeGear)
    {
        (this.damage, this.chargeGear) = (damage, chargeGear);
        // Gear 5 gives a share of 0.5, which halves the particles and is itself the collider's
        // radius. Each particle system needs its own entry in particleMaxSize.
        float share = (float)chargeGear / Bullet6.TopGear;
        curCollider.Radius = share;
        for (int i = 0; i < particles.Count; i++)
            particles[i].Size = particleMaxSize[i] * share;
    }

    protected override void OnTriggerStay(Collider other)
    {
        var hit = Hit.Of(other);
        // The shot has already settled the damage, so it is sent without a new roll against
        // armour.
        if (hit.CanBeHurt && enemyList.TryHit(other, damageCDTime))
            hit.Send(damage);
    }

    protected override void OnDisable() => (damage, curCollider.Radius) = (0, RestingRadius);
}
