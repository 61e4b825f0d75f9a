namespace Tessik.Game.Gameplay;

/// <summary>A piercing ray that stays where it was fired (type 1), or one pellet of a spread. Both pass through walls.</summary>
public class Bullet2 : BulletBase
{
    public int type;

    private bool IsRay => type == 1;

    public override void Initialize(float angle, string explosionName)
    {
        base.Initialize(angle, explosionName);
        if (IsRay)
        {
            RotateByDirection();
        }
        else
        {
            Group.LocalRotation = Shots.Roll(angle);
            Owner.LocalPosition = Vector3.Zero;
            Owner.SetActive(true);
        }

        GameAudioManager.PlayBGM(IsRay ? "attack2_1" : "attack2_2");
    }

    public override void OnUpdate(float at)
    {
        if (!IsRay)
            Owner.Position += Owner.Right * (speed * at);
    }

    public override void ColliderTakeDamage(Collider collider)
    {
        bool creature = Hit.Of(collider).IsCreature;
        if (creature || !IsRay)
            base.ColliderTakeDamage(collider);
        if (creature && !IsRay)
            ShowExplosionAndDestory(collider);
    }

    /// <summary>Ends this pellet alone; the rest fly on.</summary>
    public override void ShowExplosionAndDestory(Collider? collider)
    {
        ShowExplosion(collider);
        Owner.SetActive(false);
    }
}
