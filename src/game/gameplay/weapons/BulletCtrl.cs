namespace Tessik.Game.Gameplay;

/// <summary>The root of one shot: a pooled group of bullets that the player spawns under the muzzle.</summary>
public class BulletCtrl : Component
{
    public List<BulletBase> bullets = [];

    /// <summary>Lets the shot go at the end of this frame, when the muzzle has its final pose.</summary>
    public void Build(float angle, string explosionName)
    {
        Gather();
        // A foe that touches the muzzle is hit before the launch.
        foreach (var bullet in bullets)
            bullet.explosionName = explosionName;
        StartRoutine(Launch(angle, explosionName));
    }

    /// <summary>Starts a shot that was charged for <paramref name="time"/> seconds, at once and where it is.</summary>
    public void Build(float angle, string explosionName, float time)
    {
        Gather();
        foreach (var bullet in bullets)
            bullet.Initialize(angle, explosionName, time);
    }

    private void Gather()
    {
        foreach (var bullet in bullets)
            bullet.Owner.LocalPosition = Vector3.Zero;
    }

    private IEnumerator<Wait> Launch(float angle, string explosionName)
    {
        yield return Wait.EndOfFrame;
        var muzzle = Owner.Parent;
        Owner.SetParent(Shots.Pool.Owner);
        Owner.LocalRotation = Quaternion.Identity;
        Owner.LocalScale = Vector3.One;
        Owner.LocalPosition = Owner.LocalPosition.WithZ(0);
        var flash = Shots.Pool.Spawn("Effect_PlayerFire", Owner.Position);
        if (muzzle != null && flash.Get<MuzzleFollower>() is { } follower)
            follower.Follow(muzzle);
        foreach (var bullet in bullets)
            bullet.Initialize(angle, explosionName);
    }
}
