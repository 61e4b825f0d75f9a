/*
 * Times the shots and reloads of both guns. BulletManager runs each frame: it readies the primary
 * gun after its firing interval, refills it after a pause, and refills the assistant gun
 * alongside. SpendRound takes a round and restarts that pause. ReloadAnimation only handles the
 * state, the clip and the blinking sign; the rounds themselves come from Refill.
 */
namespace Tessik.Game.Gameplay;

// Every start time here is game time, and 0 while its wait is not running.
public sealed partial class PlayerController
{
    private const float TopUpWait = 1.5f;
    private const float TopUpTime = 1.2f;
    private const float EmptyWait = 0.1f;
    private const float BlinkTime = 0.1f;
    private const string PrimaryFill = "primaryAttackReload";
    private const string AssistantFill = "assistantAttackReload";

    public bool primaryWeaponBulletIsReady = true;
    public float primaryWeaponAttackStartTime;
    public float primaryWeaponReloadStartTime, assistantWeaponReloadStartTime;
    public float primaryWeaponPreReloadStartTime, assistantWeaponPreReloadStartTime;
    public float preReloadTime;
    public bool isReloading;

    /// <summary>Seconds of a full reload, by character.</summary>
    public List<float> reloadTime = [3.2f, 1.667f, 1, 1, 3.2f, 1];

    private static MainGameUIManager Hud => MainGameUIManager.Instance;

    private float FullReloadTime => reloadTime[Character - 1];

    /// <summary>Starts a wait that is not running yet, and tells how long it has run.</summary>
    private static float Since(ref float startTime)
    {
        // The first call of a wait starts it and returns 0.
        if (startTime == 0)
            startTime = Clock.Time;
        return Clock.Time - startTime;
    }

    /// <summary>
    /// An empty magazine never counts as full, even if its capacity is 0.
    /// </summary>
    private static bool IsFull(GameDataWeapon gun) => gun.CurBulletCount != 0 && gun.CurBulletCount == gun.BulletCount;

    /// <summary>Shows a running reload on the HUD; true when it has just filled the magazine.</summary>
    private static bool Refill(GameDataWeapon gun, ref float startTime, float duration, string fill)
    {
        var elapsed = Since(ref startTime);
        // The fill runs from 1 down to 0: 0.3 seconds into a 1.2 second reload it shows 0.75.
        Hud[fill].Set(1 - elapsed / duration);
        if (elapsed < duration)
            return false;
        // The whole magazine arrives at the end, so an interrupted reload adds no rounds.
        gun.CurBulletCount = gun.BulletCount;
        EndReload(ref startTime, fill);
        return true;
    }

    private static void EndReload(ref float startTime, string fill)
    {
        // Called every frame for a full gun, so the HUD is written only if a reload was running.
        if (startTime != 0)
            Hud[fill].Set(0f);
        startTime = 0;
    }

    private void SpendRound()
    {
        var gun = Data.PrimaryWeapon;
        (primaryWeaponBulletIsReady, bulletId) = (false, gun.ID);
        (primaryWeaponAttackStartTime, primaryWeaponPreReloadStartTime) = (Clock.Time, 0);
        // The last round starts the reload animation; the timed refill begins separately in
        // ReloadPrimary.
        if (--gun.CurBulletCount == 0)
        {
            StartRoutine(ReloadAnimation());
            GameAudioManager.PlayBGM("reload");
        }
        Hud.UpdatePrimaryWeaponBulletCount(gun.CurBulletCount);
    }

    private void BulletManager()
    {
        // The start time goes back to 0 here, which ReloadPrimary reads as no shot in progress.
        if (!primaryWeaponBulletIsReady && Clock.Time - primaryWeaponAttackStartTime >= Data.PrimaryWeapon.AttackSpeed)
            (primaryWeaponBulletIsReady, primaryWeaponAttackStartTime) = (true, 0);
        ReloadPrimary(Data.PrimaryWeapon);
        if (Data.AssistantWeapon is { } assistant)
            ReloadAssistant(assistant);
    }

    private void ReloadPrimary(GameDataWeapon gun)
    {
        // A shot cancels a running reload, and its pause starts afresh once the firing interval is
        // over.
        if (primaryWeaponAttackStartTime != 0 || IsFull(gun))
        {
            EndReload(ref primaryWeaponReloadStartTime, PrimaryFill);
            return;
        }
        (preReloadTime, var duration) = gun.CurBulletCount > 0 ? (TopUpWait, TopUpTime) : (EmptyWait, FullReloadTime);
        // The reload clock starts only after the pause, since Refill is not called before. With
        // rounds left that is 1.5 + 1.2 = 2.7 seconds; an empty gun of character 2 takes 0.1 +
        // 1.667.
        if (Since(ref primaryWeaponPreReloadStartTime) >= preReloadTime
            && Refill(gun, ref primaryWeaponReloadStartTime, duration, PrimaryFill))
        {
            Hud.UpdatePrimaryWeaponBulletCount(gun.CurBulletCount);
            reload.SetActive(false);
        }
    }

    private void ReloadAssistant(GameDataWeapon gun)
    {
        // The assistant gun uses the full reload time even if it still has rounds.
        if (IsFull(gun))
            EndReload(ref assistantWeaponReloadStartTime, AssistantFill);
        else if (Since(ref assistantWeaponPreReloadStartTime) >= EmptyWait
            && Refill(gun, ref assistantWeaponReloadStartTime, FullReloadTime, AssistantFill))
            Hud.UpdatAssistantWeaponBulletCount(gun.CurBulletCount);
    }

    private void ResetGunTimers()
    {
        // The timers belong to the slots, not the guns, so after a swap they would credit one gun
        // with the other's waiting. An attack start of 0 also lets a gun that was not ready pass
        // the interval test in BulletManager.
        primaryWeaponPreReloadStartTime = assistantWeaponPreReloadStartTime = primaryWeaponAttackStartTime = 0;
        EndReload(ref primaryWeaponReloadStartTime, PrimaryFill);
        EndReload(ref assistantWeaponReloadStartTime, AssistantFill);
    }

    private IEnumerator<Wait> ReloadAnimation()
    {
        // A second run would blink the same sign and end the state too early.
        if (isReloading)
            yield break;
        (isReloading, roleState, Motor.reload) = (true, RoleState.reloading, true);
        GameAudioManager.PlayBGM("reload");
        var end = Clock.Time + FullReloadTime;
        for (var isShown = true; Clock.Time < end; isShown = !isShown)
        {
            reload.SetActive(isShown);
            yield return Wait.Seconds(BlinkTime);
            // Withdrawn after the first blink, so that the request does not outlast the start of
            // the reload.
            Motor.reload = false;
            Animator.ResetTrigger("Reload");
        }
        reload.SetActive(false);
        // A jump or skill that began meanwhile keeps its state.
        if (roleState is not (RoleState.jumping or RoleState.skilling))
            roleState = RoleState.idle;
        isReloading = false;
    }
}
