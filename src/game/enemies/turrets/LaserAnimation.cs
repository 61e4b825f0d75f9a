namespace Tessik.Game.Enemies;

/// <summary>Lets the beam's clip move the emitter and light its lens.</summary>
public class LaserAnimation : Component
{
    public Animator turretAnimator = null!;
    public SceneObject effectPos = null!;
    public SceneObject? effect;

    public void Fire() => turretAnimator.SetBool("attack", true);

    public void FireEffect() => effect = Widgets.AddChild(effectPos, Assets.Require<Template>(LaserBullet.Scorch));

    public void Idle()
    {
        turretAnimator.SetBool("attack", false);
        effect?.Destroy();
    }

    // The beam may be switched off before its clip has ended.
    protected override void OnDisable() => Idle();
}
