namespace Tessik.Game.Gameplay;

/// <summary>The player's grenade: flies under physics and bursts on the first thing of its layers that it touches.</summary>
public class Grenade : Component
{
    public Vector3 leftDirectionForce;
    public Vector3 rightDirectionForce;
    public Body m_Rigidbody = null!;
    public LayerMask layerMask = LayerMask.Default;

    public void Build()
    {
        m_Rigidbody.Velocity = Vector3.Zero;
        m_Rigidbody.AddImpulse(Shots.Facing < 0 ? leftDirectionForce : rightDirectionForce);
    }

    public void ShowExplosion()
    {
        Shots.Pool.Spawn("GrenadeExplosion", Owner.Position);
        Shots.Pool.Despawn(Owner);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (layerMask.Contains(other.Owner.Layer))
            ShowExplosion();
    }
}
