namespace Tessik.Game.Gameplay;

/// <summary>A shot that ends, with its whole group, on the first enemy, wall or boss that it meets.</summary>
public abstract class PlainBullet(string firingSound) : BulletBase
{
    public override void Initialize(float angle, string explosionName)
    {
        base.Initialize(angle, explosionName);
        RotateByDirection();
        GameAudioManager.PlayBGM(firingSound);
    }

    public override void ColliderTakeDamage(Collider collider)
    {
        bool ends = Hit.Of(collider).Kind != HitKind.Other;
        base.ColliderTakeDamage(collider);
        if (ends)
            Destory();
    }
}
