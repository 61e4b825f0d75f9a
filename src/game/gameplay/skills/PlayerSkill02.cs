/*
 * Runs a pooled charge through two states, flying and ready. OnSpawn resets the body and the parts
 * and throws it, touching a wall calls Ready, and Explode spawns a separate blast and returns the
 * charge to the pool. Explode works in either state. SetFlying keeps the collider, the spin and
 * the two effects in step with the state.
 */
namespace Tessik.Game.Gameplay;

/// <summary>A thrown charge. It sticks to a wall and does no harm until it is set off; later charges fly farther.</summary>
public class PlayerSkill02 : FxBase
{
    private const float ThrowPerIndex = 6.5f;
    private const float ThrowUp = 2.5f;
    private const float Tumble = -1.5f;

    public int index;
    public int direction;

    private Body curRigidbody = null!;
    private BoxCollider boxCollider = null!;
    private SceneObject bulletPos = null!;
    private SceneObject bulletRoot = null!;
    private SceneObject bulletMesh = null!;
    private SceneObject firePs = null!;
    private SceneObject readyPs = null!;
    private Spin spin = null!;

    /// <param name="param">The charge's number, counted from 1.</param>
    public override void OnSpawn(params object[] param)
    {
        (index, direction) = ((int)param[0], Shots.Facing);
        // The parts are looked up once per pooled object, and before the lines below, which use
        // them.
        if (firstSpawned)
            FindParts();

        // A charge that was set off in flight comes out of the pool still moving.
        curRigidbody.Velocity = curRigidbody.AngularVelocity = Vector3.Zero;
        // The sideways push grows with the number: charge 2 thrown to the right gets 13, charge 3
        // gets 19.5, both with the same 2.5 upwards.
        curRigidbody.AddImpulse(new Vector3(direction * ThrowPerIndex * index, ThrowUp, 0));
        curRigidbody.AddAngularImpulse(Vector3.Forward * Tumble);
        // A reused charge still has the pose from its last throw, so the parts are set back and
        // the mesh is turned to the new direction.
        bulletPos.LocalPosition = Vector3.Zero;
        bulletRoot.LocalRotation = Quaternion.Identity;
        bulletMesh.LocalEuler = new Vector3(-90, direction * 90, 0);
        bulletMesh.SetActive(true);
        SetFlying(true);
    }

    public void Ready()
    {
        // Sleeping stops the body where it touched the wall; SetFlying then turns off the collider
        // and the spin.
        curRigidbody.Sleep();
        SetFlying(false);
    }

    public void Explode()
    {
        var blast = Shots.Pool.Spawn("prefab_fx_skill_02_explosion", Owner.Position);
        // The damage is worked out when the charge goes off, not when it is thrown.
        blast.Require<PlayerSkill02Explosion>().Build(Shots.SkillDamage());
        // Comes last, because the blast needs the charge's position before the pool takes it back.
        OnHide();
    }

    public override void OnHide() => Shots.Pool.Despawn(Owner);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "Wall")
            Ready();
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Only its blast hurts.
    }

    private void SetFlying(bool flying)
    {
        boxCollider.Enabled = spin.Enabled = flying;
        firePs.SetActive(flying);
        readyPs.SetActive(!flying);
    }

    /// <summary>
    /// Relies on the template's child order: under "bulletPos" the first child's first child is the
    /// root, and its first three children are the mesh, the flight effect and the ready effect.
    /// </summary>
    private void FindParts()
    {
        firstSpawned = false;
        curRigidbody = Require<Body>();
        boxCollider = Require<BoxCollider>();
        bulletPos = Owner.Find("bulletPos")!;
        bulletRoot = bulletPos.Children[0].Children[0];
        spin = bulletRoot.Require<Spin>();
        (bulletMesh, firePs, readyPs) = (bulletRoot.Children[0], bulletRoot.Children[1], bulletRoot.Children[2]);
    }
}
