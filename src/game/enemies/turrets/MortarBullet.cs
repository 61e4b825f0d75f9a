/*
 * Throws the shell once, in Build, and leaves its flight to physics until OnTriggerEnter ends it.
 * Build has to run before the first contact, which reads the damage through the turret stored
 * there.
 */
namespace Tessik.Game.Enemies;

/// <summary>A mortar's shell. It bursts on the player or the ground; a direct hit is not followed by the blast's.</summary>
public class MortarBullet : Component
{
    private const float ForwardForce = 150, UpwardForce = 500;
    private const float BlastSeconds = 0.4f;

    public MortarTurret mortarTurret = null!;
    public Collider curCollider = null!;
    public Body curRigidbody = null!;
    public SceneObject ball = null!;
    public SceneObject? explosion;
    public float explosionRadius;
    public bool damageIsDone;

    public void Build(MortarTurret turret, int index, float radius)
    {
        (mortarTurret, explosionRadius, damageIsDone) = (turret, radius, false);
        // Direction and index act only on the horizontal part: with direction 1, index 2 gives 300
        // across and 500 up, while index 0 goes straight up.
        curRigidbody.AddForce(new Vector3((int)turret.curDirection * ForwardForce * index, UpwardForce, 0));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // An object with "Turret" in its name is passed through even if it counts as ground or
        // wall.
        if (!(other.IsPlayer() || other.IsGroundOrWall()) || other.Owner.Name.Contains("Turret", StringComparison.Ordinal))
            return;

        curRigidbody.Hold();
        curCollider.Enabled = false;
        ball.SetActive(false);
        if (other.IsPlayer() && !damageIsDone)
        {
            damageIsDone = true;
            Hero.Hurt(mortarTurret.data.damage);
        }
        explosion = ContactBomb.ShowBlast(Owner.Position);
        explosion.Require<ExplosionEffect>().Build(mortarTurret.data.damage, explosionRadius, damageIsDone, BlastSeconds, false);
        Owner.Destroy();
    }
}
