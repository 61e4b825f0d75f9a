namespace Tessik.Game.Enemies;

/// <summary>A turret or core that the player can shoot down. Its wreck stays in the scene, without its boxes.</summary>
public abstract class Destructible : SceneObjectBase, ITakeDamage
{
    private const string Explosion = "New/Effect/InGame/Effect_TurretExplosion";

    protected abstract float ExplosionHeight { get; }

    public void TakeDamage(float damage, DAMAGE_TYPE_ENUM type)
    {
        if (data.hp == 0)
            return;

        StartRoutine(Hurt());
        FontCreate.Instance.ShowNumber((int)damage, FONT_TYPE_ENUM.font_type_playerNormalDamageNumber, Owner);
        data.hp = Math.Max(0, data.hp - (int)damage);
        hpBar?.UpdateHp((float)data.hp / data.maxHp);
        if (data.hp == 0)
            Explode();
    }

    /// <summary>Takes away what the explosion destroys.</summary>
    protected abstract void Wreck();

    private void Explode()
    {
        hpBar?.Owner.SetActive(false);
        foreach (var box in Owner.GetAll<BoxCollider>())
            box.Enabled = false;
        Wreck();
        Widgets.AddChild(Owner, Assets.Require<Template>(Explosion)).LocalPosition = Vector3.Up * ExplosionHeight;
    }
}
