/*
 * Flies a pooled missile in a straight line. OnSpawn restarts its flight time, since the object is
 * reused, then picks a target and fixes the direction. OnUpdate moves it until the time is up or
 * OnTriggerEnter reports a hit, and both end in ShowExplosion.
 */
namespace Tessik.Game.Gameplay;

/// <summary>A missile, aimed once at its launch.</summary>
public class PlayerSkill04 : FxBase
{
    public SceneObject? target;
    public float speed = 15;
    public Vector3 dir;
    public LayerMask layerMask;
    public float lifeTime = SkillShots.FlightTime;

    public override void OnSpawn(params object[] param)
    {
        lifeTime = SkillShots.FlightTime;
        FindTarget();
        // Without a target it flies along its own right, which follows the heading it was spawned
        // with.
        dir = target == null ? Owner.Right : (target.Position - Owner.Position).Normalized();
        if (target != null)
            Owner.Rotation = Shots.Roll(Shots.AngleOf(dir));
    }

    /// <summary>
    /// Accepts enemies ahead of the missile: facing -1 from x 5, an enemy at x 3 gives 2 and
    /// passes. A boss is chosen without this test.
    /// </summary>
    public void FindTarget() =>
        target = SkillShots.FindTarget(enemy => (enemy.Owner.Position.X - Owner.Position.X) * Shots.Facing > 0);

    public override void OnUpdate()
    {
        Owner.Position += dir * (speed * Clock.DeltaTime);
        lifeTime -= Clock.DeltaTime;
        if (lifeTime <= 0)
            ShowExplosion(null);
    }

    public virtual void ShowExplosion(Collider? collider)
    {
        Shots.ShowImpact("prefab_fx_skill_04_explosion", Owner, collider);
        Shots.Pool.Despawn(Owner);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (SkillShots.Touch(other, layerMask))
            ShowExplosion(other);
    }
}
