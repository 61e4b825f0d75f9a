namespace Tessik.Game.Gameplay;

/// <summary>The blast of a thrown charge. It keeps hurting enemies and bosses, but not turrets, that stay in it.</summary>
public class PlayerSkill02Explosion : Component
{
    public float damageCDTime = 0.2f;
    public float damage;

    private readonly HitTimes enemyList = new();

    public void Build(float damage) => this.damage = damage;

    protected override void OnTriggerStay(Collider other)
    {
        var hit = Hit.Of(other);
        if (hit.IsCreature && enemyList.TryHit(other, damageCDTime))
            hit.Send(damage);
    }
}
