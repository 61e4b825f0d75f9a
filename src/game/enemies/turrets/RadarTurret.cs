namespace Tessik.Game.Enemies;

/// <summary>An indestructible dish that calls a strike on the spot where the player last stood.</summary>
public class RadarTurret : SceneObjectBase
{
    private const int Ready = 1, Aiming = 2, CoolingDown = 3;

    /// <summary>Starts at 0 and does nothing, so a player who begins in range is spared until they have left it once.</summary>
    public int currentActionState;
    public float fireStartTime;
    public float fireTime = 0.5f;
    public float cdStartTime;
    public float cdTime = 2;
    public Animator turretAnimator = null!;

    protected override void Act()
    {
        if (!PlayerInRange || (currentActionState == CoolingDown && Clock.Time - cdStartTime >= cdTime))
            currentActionState = Ready;
        else if (currentActionState == Ready)
            Aim();
        else if (currentActionState == Aiming && Clock.Time - fireStartTime >= fireTime)
            CallStrike();
    }

    private void Aim()
    {
        (currentActionState, fireStartTime) = (Aiming, Clock.Time);
        Placeholder.AddPiece(Owner, "RadarTurretFire");
        turretAnimator.SetTrigger("attack");
    }

    private void CallStrike()
    {
        (currentActionState, cdStartTime) = (CoolingDown, Clock.Time);
        GameAudioManager.PlayBGM("turret_radar");
        var spot = new Vector3(Hero.Position.X, PlayerController.curPlayer.tempPosY, 0);
        Placeholder.Piece("RadarBullet").Instantiate(spot, Quaternion.Identity).Require<RadarBullet>().Fire(this);
    }
}
