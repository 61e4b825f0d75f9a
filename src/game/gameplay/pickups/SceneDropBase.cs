namespace Tessik.Game.Gameplay;

/// <summary>A drop that falls until it meets the ground, and rests there.</summary>
public class SceneDropBase : Component
{
    public Body rigid = null!;
    public BoxCollider? curCollider;
    public float WaitToEnableColliderStartTime;
    public float WaitToEnableColliderTime = 0.5f;

    /// <summary>Called for everything that the drop touches, the ground included.</summary>
    public virtual void OnTrigger(Collider other)
    {
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == Layers.Index("Terrain"))
            rigid.Hold();
        OnTrigger(other);
    }
}
