namespace Tessik.Game.Gameplay;

/// <summary>One bullet of a <see cref="BulletCtrl"/> group: flies straight and hurts what it touches on its layers.</summary>
public class BulletBase : Component
{
    public float speed = 15;
    public LayerMask layerMask;
    public float angle;
    public Vector3 dir;
    public string explosionName = "";

    protected SceneObject Group => Owner.Parent!;

    public static Vector3 GetVector3ByAngle(float angle) =>
        new(MathF.Cos(angle * Maths.Deg2Rad), MathF.Sin(angle * Maths.Deg2Rad), 0);

    public virtual void Initialize(float angle, string explosionName) =>
        (this.angle, this.explosionName) = (angle, explosionName);

    /// <summary>Starts a charged shot. Only <see cref="Bullet6"/> makes use of the time.</summary>
    public virtual void Initialize(float angle, string explosionName, float time) =>
        (this.angle, this.explosionName) = (angle, explosionName);

    public virtual void OnUpdate(float at) => Owner.Position += dir * (at * speed);

    public virtual void NotColliderWithOther(Collider collider)
    {
    }

    public virtual void ColliderOwner()
    {
    }

    public virtual void ColliderTakeDamage(Collider collider)
    {
        var hit = Hit.Of(collider);
        if (hit.CanBeHurt)
            hit.Strike();
        if (hit.Kind != HitKind.Other)
            ShowExplosion(hit.ImpactCollider);
    }

    public virtual void ShowExplosion(Collider? collider) => Shots.ShowImpact(explosionName, Owner, collider);

    public virtual void ShowExplosionAndDestory(Collider? collider)
    {
        ShowExplosion(collider);
        Destory();
    }

    /// <summary>Returns the whole group to the pool.</summary>
    public virtual void Destory() => Shots.Pool.Despawn(Group);

    public void RotateByDirection()
    {
        Owner.LocalRotation = Shots.Roll(angle);
        dir = GetVector3ByAngle(angle);
    }

    protected override void OnFrame() => OnUpdate(Clock.DeltaTime);

    // A reused bullet waits at the muzzle for its start; it must not set off on its last course.
    protected override void OnDisable() => dir = Vector3.Zero;

    protected override void OnTriggerEnter(Collider other)
    {
        if (layerMask.Contains(other.Owner.Layer))
            ColliderTakeDamage(other);
        else
            NotColliderWithOther(other);
    }
}
