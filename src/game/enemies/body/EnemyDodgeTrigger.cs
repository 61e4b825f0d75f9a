namespace Tessik.Game.Enemies;

/// <summary>A sensor around an enemy that makes it jump when one of the player's bullets comes near.</summary>
public class EnemyDodgeTrigger : Component
{
    private const float CooldownSeconds = 3;

    public EnemyControll enemyControll = null!;
    public float jumpCd;
    public float jumpForce;

    protected override void OnFrame() => jumpCd = MathF.Max(0, jumpCd - Clock.DeltaTime);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != "Bullet" || jumpCd != 0) return;
        jumpCd = CooldownSeconds;
        enemyControll.MAnimator.SetTrigger(enemyControll.ani_Jump);
        enemyControll.MRigidbody.Velocity = Vector3.Zero;
        enemyControll.MRigidbody.AddImpulse(Vector3.Up * jumpForce);
    }
}
