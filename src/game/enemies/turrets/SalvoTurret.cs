namespace Tessik.Game.Enemies;

/// <summary>A turret that fires a few rounds and then cools down. While the player is out of range it holds its place.</summary>
public abstract class SalvoTurret : GunTurret
{
    protected const int Ready = 1, Firing = 2, CoolingDown = 3;

    public int currentActionState;

    /// <summary>The time of the salvo's last round, or 0 before the first.</summary>
    public float damageStartTime;
    public float perBulletCDTime = 0.25f;
    public float cdStartTime;
    public float CDTime = 0.5f;

    /// <summary>The rounds left in the salvo.</summary>
    public int bulletCount = 3;

    protected abstract int RoundsPerSalvo { get; }

    protected abstract void FireRound();

    protected virtual void BeginSalvo()
    {
        currentActionState = Firing;
        Reload();
    }

    protected override void OnFrame()
    {
        if (!Hero.IsPlaced)
            Reload();
        base.OnFrame();
    }

    protected override void Act()
    {
        if (!PlayerInRange)
            return;

        if (currentActionState == Ready)
            BeginSalvo();
        else if (currentActionState == Firing && (damageStartTime == 0 || Clock.Time - damageStartTime >= perBulletCDTime))
            NextRound();
        else if (currentActionState == CoolingDown && Clock.Time - cdStartTime >= CDTime)
            currentActionState = Ready;
    }

    private void Reload() => (damageStartTime, bulletCount) = (0, RoundsPerSalvo);

    private void NextRound()
    {
        damageStartTime = Clock.Time;
        bulletCount--;
        turretAnimator.SetTrigger("attack");
        FireRound();
        if (bulletCount <= 0)
            (currentActionState, cdStartTime) = (CoolingDown, Clock.Time);
    }
}
