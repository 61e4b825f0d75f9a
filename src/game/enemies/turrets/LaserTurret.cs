namespace Tessik.Game.Enemies;

/// <summary>Switches its beam on, with a warning, when the player comes near, and off when they have moved well away.</summary>
public class LaserTurret : GunTurret
{
    private const string WarningSign = "New/InGameUI/Warning";

    public SceneObject laser = null!;
    public SceneObject? warning;
    public float direction;

    protected override void OnStart()
    {
        base.OnStart();
        direction = Owner.Parent!.LocalEuler.Y == 0 ? 1 : -1;
    }

    protected override void Act()
    {
        if (PlayerInRange && !laser.ActiveSelf)
        {
            laser.SetActive(true);
            if (!warning.Exists())
                warning = Widgets.AddChild(LevelManager.uiroot, Assets.Require<Template>(WarningSign));
        }
        else if (distance > data.triggerExitDistance)
        {
            laser.SetActive(false);
        }
    }

    protected override void Wreck()
    {
        base.Wreck();
        laser.SetActive(false);
    }
}
