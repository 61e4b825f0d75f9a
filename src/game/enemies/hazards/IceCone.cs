namespace Tessik.Game.Enemies;

/// <summary>An icicle that falls when the player comes near, at whatever height, and breaks on the ground.</summary>
public class IceCone : SceneHarmfulObject
{
    public float distance;
    public float distanceByPlayer = 3.5f;
    public Body curRigidbody = null!;
    public bool isTriggered;

    public void Trigger()
    {
        isTriggered = true;
        curRigidbody.Drop();
    }

    protected override void OnFrame()
    {
        if (isTriggered || !Hero.IsPlaced)
            return;
        distance = MathF.Abs(Hero.Position.X - Owner.Position.X);
        if (distance <= distanceByPlayer)
            Trigger();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsGroundOrWall())
            Break();
        base.OnTriggerEnter(other);
    }
}
