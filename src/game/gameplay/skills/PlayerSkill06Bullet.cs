/*
 * Moves one pooled shot in a straight line until it touches something that stops it or its time
 * runs out. Both ends go through ShowExplosion, which shows the impact and then returns the shot
 * to the pool.
 */
namespace Tessik.Game.Gameplay;

/// <summary>One shot of the drone.</summary>
public class PlayerSkill06Bullet : Component
{
    public float speed = 15;
    public Vector3 dir;
    public LayerMask layerMask;
    public float lifeTime = SkillShots.FlightTime;

    /// <summary>
    /// Must follow each spawn, as a reused shot still has its old direction and spent time. The aim
    /// isn't corrected later.
    /// </summary>
    public void Build(SceneObject target) =>
        (dir, lifeTime) = ((target.Position - Owner.Position).Normalized(), SkillShots.FlightTime);

    public virtual void ShowExplosion(Collider? collider)
    {
        Shots.ShowImpact("prefab_fx_skill_06_explosion", Owner, collider);
        Shots.Pool.Despawn(Owner);
    }

    protected override void OnFrame()
    {
        Owner.Position += dir * (speed * Clock.DeltaTime);
        lifeTime -= Clock.DeltaTime;
        if (lifeTime <= 0)
            ShowExplosion(null);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (SkillShots.Touch(other, layerMask))
            ShowExplosion(other);
    }
}
