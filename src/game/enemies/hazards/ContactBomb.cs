namespace Tessik.Game.Enemies;

/// <summary>A hazard that explodes when the player touches it. The contact hurts; the blast is only for show.</summary>
public abstract class ContactBomb : SceneHarmfulObject
{
    /// <summary>A blast that is harmless until it is armed.</summary>
    internal static SceneObject ShowBlast(Vector3 position) =>
        LevelManager.Instance.enemySpawnPool.Spawn("Effect_Explosion", position, Quaternion.Identity);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsVulnerablePlayer())
            ShowBlast(Owner.Position);
        base.OnTriggerEnter(other);
    }
}
