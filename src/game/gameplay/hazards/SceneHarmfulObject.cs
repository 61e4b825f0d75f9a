namespace Tessik.Game.Gameplay;

/// <summary>Hurts the player on contact by a share of their maximum health; a solid one does so on every step.</summary>
public class SceneHarmfulObject : Component
{
    /// <summary>A hit takes the maximum health divided by this.</summary>
    public float damageRate;

    /// <summary>The object is used up by its first hit.</summary>
    public bool needDestroy;

    /// <summary>An effect left behind when the object breaks.</summary>
    public Template? debris;

    protected override void OnTriggerEnter(Collider other) => Touch(other);

    protected override void OnCollisionBegin(Collision collision) => Touch(collision.Collider);

    protected override void OnCollisionStay(Collision collision) => Touch(collision.Collider);

    protected void Break()
    {
        debris?.Instantiate(Owner.Position, Quaternion.Identity);
        Owner.Destroy();
    }

    private void Touch(Collider other)
    {
        if (!other.IsVulnerablePlayer())
            return;
        Hero.HurtByShare(damageRate);
        if (needDestroy)
            Break();
    }
}
