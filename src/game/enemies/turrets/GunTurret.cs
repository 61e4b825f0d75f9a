namespace Tessik.Game.Enemies;

/// <summary>A destructible turret with a gun behind a shield. Its model is built facing left.</summary>
public abstract class GunTurret : Destructible
{
    public Animator turretAnimator = null!;
    public SceneObject Turret = null!;
    public SceneObject Shield = null!;

    protected override float ExplosionHeight => 0.82f;

    protected override void OnFrame()
    {
        if (data.hp > 0)
            base.OnFrame();
    }

    protected override void Wreck()
    {
        Turret.SetActive(false);
        Shield.SetActive(false);
        isDestroyed = true;
    }

    /// <summary>Turns the turret left for "L" and right for anything else, and the health bar's point against it.</summary>
    protected void Face(string side, float barYawFacingLeft)
    {
        var left = side == "L";
        curDirection = left ? SceneObject_Direction.Left : SceneObject_Direction.Right;
        Owner.LocalEuler = new Vector3(0, left ? 0 : 180, 0);
        hpPos.LocalEuler = new Vector3(0, left ? barYawFacingLeft : barYawFacingLeft - 180, 0);
    }
}
