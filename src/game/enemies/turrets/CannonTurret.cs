namespace Tessik.Game.Enemies;

/// <summary>
/// Fires level shells at a player in front of it, from whichever of its three muzzles suits their height.
/// Arguments: "L" or "R", the shells' speed, and the seconds between shots.
/// </summary>
public class CannonTurret : GunTurret
{
    public enum BulletDirection
    {
        Nothing,
        Normal,
        Up,
        Down,
    }

    private const int Idle = 1, Ready = 2, Firing = 3;
    private const float LevelAimDegrees = 30;

    public int currentActionState;
    public BulletDirection currentBulletDirection;
    public float bulletSpeed;
    public float fireStartTime;
    public float fireTime = 0.5f;

    /// <summary>The middle, upper and lower muzzles.</summary>
    public List<SceneObject> shootPos = [];
    public SceneObject fireEffect = null!;

    protected override float ExplosionHeight => 0.66f;

    private bool PlayerInFront => PlayerInRange && (Hero.Position.X - Owner.Position.X) * (int)curDirection > 0;

    public override void Build(List<string> properties)
    {
        Face(properties[0], barYawFacingLeft: 180);
        bulletSpeed = properties.Float(1);
        fireTime = properties.Float(2);
        currentActionState = Ready;
        currentBulletDirection = BulletDirection.Normal;
    }

    public void Fire()
    {
        var elevation = MathF.Atan2(distanceY, distanceX) * Maths.Rad2Deg;
        currentBulletDirection = elevation <= LevelAimDegrees ? BulletDirection.Normal
            : Hero.Position.Y > Owner.Position.Y ? BulletDirection.Up : BulletDirection.Down;
        turretAnimator.SetTrigger(FormattableString.Invariant($"attack{(int)currentBulletDirection}"));
    }

    /// <summary>Called by the attack clips on the frame of the shot.</summary>
    public void FireCallBack()
    {
        if (data.hp == 0)
            return;
        var muzzle = shootPos[(int)currentBulletDirection - 1];
        var heading = Quaternion.Euler(0, 90 * (int)curDirection, 0);
        Placeholder.Piece("CannonBullet").Instantiate(muzzle.Position, heading).Require<CannonBullet>().Build(this);
    }

    protected override void Act()
    {
        if (!PlayerInFront)
        {
            if (currentActionState != Idle)
                turretAnimator.SetTrigger("idle");
            currentActionState = Idle;
        }
        else if (currentActionState is Idle or Ready)
        {
            (currentActionState, fireStartTime) = (Firing, Clock.Time);
            Fire();
        }
        else if (currentActionState == Firing && Clock.Time - fireStartTime >= fireTime)
        {
            currentActionState = Ready;
        }
    }

    protected override void Wreck()
    {
        base.Wreck();
        fireEffect.SetActive(false);
    }
}
