using Kestrane;

namespace Tessik.Game.Gameplay;

/// <summary>
/// A pooled effect that deals the player's skill damage to whatever stays in its trigger. Its own spawn and hide steps
/// belong to <see cref="FxManager"/>; an effect of the player's pool overrides those that it uses.
/// </summary>
public class FxBase : Component
{
    /// <summary>Seconds that a hidden effect is given for its last particles.</summary>
    protected const float FadeTime = 0.5f;

    public bool firstSpawned = true;
    public float damageCDTime = 0.2f;

    private readonly HitTimes enemyList = new();

    public int loaderId { get; set; }

    /// <param name="param">The loader id, then a list that starts with the object to hang under.</param>
    public virtual void OnSpawn(params object[] param)
    {
        loaderId = (int)param[0];
        Owner.SetParent((SceneObject)((object[])param[1])[0], keepWorld: false);
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
        Owner.LocalScale = Vector3.One;
        Owner.SetActive(true);
    }

    public virtual void OnHide() => Park();

    public virtual void OnHideImmediate() => Park();

    public virtual void OnUpdate()
    {
    }

    public void ColliderTakeDamage(Collider collider, ITakeDamage takeDamage) =>
        takeDamage.TakeDamage(Shots.SkillDamage(), DAMAGE_TYPE_ENUM.damage_type_skill);

    protected void Park() => FxManager.Get().RemoveFx(this, isDespawnToPool: true, EntityType.Fx);

    protected override void OnFrame() => OnUpdate();

    protected override void OnTriggerStay(Collider other)
    {
        if (!Hit.Of(other).CanBeHurt)
            return;

        var receiver = other.Get<ITakeDamage>() ?? other.Get<BossHurtPart>()?.takeDamage;
        if (receiver != null && enemyList.TryHit(other, damageCDTime))
            ColliderTakeDamage(other, receiver);
    }
}
