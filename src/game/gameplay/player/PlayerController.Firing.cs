/*
 * Turns attack input into shots and keeps track of the current target. InputAttack checks that the
 * hero may act and the gun is ready, then Attack spends a round, works out the angle and spawns a
 * bullet group from the shared pool. InitPlayerBulletPool has to fill that pool first.
 * ChangeWeapon swaps every primary and assistant pair together and then redraws the gun, timers
 * and HUD.
 */
namespace Tessik.Game.Gameplay;

public sealed partial class PlayerController
{
    private const int BeamGun = 3;
    private const float PointBlank = 0.5f;
    private const int BulletPreload = 15;

    public static Pool playerSpawnPool = null!;
    public static bool bulletSpawnPoolIsCreated;

    /// <summary>
    /// The primary and assistant fields form pairs that must match the weapons in Data, so a swap
    /// has to exchange all of them.
    /// </summary>
    public StGun stGun_primary = null!;
    public DyGun dyGun_primary = null!;
    public StGun? stGun_assistant;
    public DyGun? dyGun_assistant;
    public DyBullet? dyBullet_primary, dyBullet_assistant;
    public int bulletId;
    public bool isAttacking;

    /// <summary>The live beam of a beam gun.</summary>
    public SceneObject? bullet4;

    /// <summary>Of the last shot, in degrees: 0 is right, 90 up, 180 left, and negative is downward.</summary>
    public float attackAngle;

    public SceneObject? target, lastTarget;
    public Recoil recoil = null!;

    /// <summary>
    /// Gun IDs start at 1 and the children must be in ID order: ID 3 is child 2.
    /// </summary>
    private SceneObject PrimaryModel => weapons.Children[Data.PrimaryWeapon.ID - 1];

    public void InputAttack()
    {
        if (!MayAct || !primaryWeaponBulletIsReady)
            return;
        // An empty magazine is treated like releasing the button.
        isAttacking = Data.PrimaryWeapon.CurBulletCount > 0;
        if (isAttacking)
            Attack();
        else
            InputAttackCancel();
    }

    /// <summary>
    /// Forgetting the beam lets the next attack of a beam gun spawn a new one.
    /// </summary>
    public void InputAttackCancel() => (isAttacking, bullet4) = (false, null);

    public void ChangeWeapon()
    {
        if (roleState != RoleState.idle || isReloading || Data.AssistantWeapon == null)
            return;
        Idle();
        // Hidden before the swap, because PrimaryModel looks up whichever gun is primary at that
        // moment.
        PrimaryModel.SetActive(false);
        (stGun_primary, stGun_assistant) = (stGun_assistant!, stGun_primary);
        (dyGun_primary, dyGun_assistant) = (dyGun_assistant!, dyGun_primary);
        (dyBullet_primary, dyBullet_assistant) = (dyBullet_assistant, dyBullet_primary);
        (Data.PrimaryWeapon, Data.AssistantWeapon) = (Data.AssistantWeapon, Data.PrimaryWeapon);
        DrawPrimaryGun();
        ResetGunTimers();

        Hud["primaryAttackIcon"].Set($"weapon{Data.PrimaryWeapon.ID}");
        Hud["assistantAttackIcon"].Set($"weapon{Data.AssistantWeapon.ID}");
        Hud.UpdatePrimaryWeaponBulletCount(Data.PrimaryWeapon.CurBulletCount);
        Hud.UpdatAssistantWeaponBulletCount(Data.AssistantWeapon.CurBulletCount);
        GameAudioManager.PlayBGM("reload");
    }

    private void InitPlayerBulletPool()
    {
        if (bulletSpawnPoolIsCreated)
            return;
        playerSpawnPool = Pools.Get("PlayerBulletPool");
        // Outside a map scene the pool is fetched but stays unfilled, and the flag stays false so
        // that a later call can fill it.
        if (!Scenes.ActiveName.Contains("scene_map"))
            return;
        bulletSpawnPoolIsCreated = true;
        // OfType drops a missing assistant gun, and DistinctBy avoids adding the same templates
        // twice when both guns share an ID.
        foreach (var gun in new[] { Data.PrimaryWeapon, Data.AssistantWeapon }.OfType<GameDataWeapon>().DistinctBy(gun => gun.ID))
        {
            playerSpawnPool.Add(Assets.Require<Template>($"New/Bullets/Bullet{gun.ID}"), BulletPreload);
            playerSpawnPool.Add(Assets.Require<Template>($"New/Bullets/BulletExplosion{gun.ID}"), BulletPreload);
        }
        foreach (var (suffix, preload) in SkillEffects(Character))
            playerSpawnPool.Add(Assets.Require<Template>($"New/Effect/InGame/prefab_fx_skill_{Character:00}{suffix}"), preload);
    }

    private void DrawPrimaryGun()
    {
        PrimaryModel.SetActive(true);
        // The muzzle belongs to the drawn model, so it has to be looked up again after each swap.
        normalShootPos = PrimaryModel.Children[0].Children[0];
    }

    private void Attack()
    {
        // Comes first because it sets the bulletId used in the names below. A live beam also
        // spends rounds, though it spawns nothing new.
        SpendRound();
        attackAngle = AimAngle();
        var isBeam = stGun_primary.gun == BeamGun;
        if (isBeam && bullet4.Exists())
            return;

        var group = playerSpawnPool.Spawn($"Bullet{bulletId}");
        MyTools.AddChild_ClearPos(group, normalShootPos, true);
        group.Require<BulletCtrl>().Build(attackAngle, $"BulletExplosion{bulletId}");
        if (isBeam)
            bullet4 = group;
        recoil.Fire(1);
    }

    private float AimAngle()
    {
        var isLeft = curDirection == PlayerDirection.left;
        var flat = isLeft ? 180 : 0;
        if (!target.Exists())
            return flat;

        var offset = target.Position - center.Position;
        var reach = Vector3.Abs(offset);
        // A negative product means the target is behind the hero. He then shoots straight up if it
        // is within his width and at least his height above, and otherwise straight ahead.
        if (offset.X * (int)curDirection < 0)
            return reach.X <= MCollider.Bounds.Size.X && offset.Y >= MCollider.Bounds.Size.Y ? 90 : flat;
        // At this distance the angle would swing widely with small movements, so the shot stays
        // flat.
        if (reach.X <= PointBlank && reach.Y <= PointBlank)
            return flat;
        // Uses absolute distances, then mirrors: a target 2 across and 2 up gives 45 facing right
        // and 135 facing left; 2 down gives -45 and -135.
        var elevation = MathF.Atan2(reach.Y, reach.X) * Maths.Rad2Deg;
        return (isLeft ? 180 - elevation : elevation) * (offset.Y < 0 ? -1 : 1);
    }

    private void FindTarget()
    {
        target = Level.GetNearestTarget(normalShootPos.Position);
        // Signals go out when a different target is found, not on every frame that it stays the
        // nearest.
        if (target != null && target != lastTarget)
        {
            Notify(target, static enemy => enemy.OnTarget(), static turret => turret.OnTarget());
            Notify(lastTarget, static enemy => enemy.OnTargetLost(), static turret => turret.OnTargetLost());
        }
        lastTarget = target;
    }

    private static void Notify(SceneObject? aimPoint, Action<EnemyAIData> tellEnemy, Action<SceneObjectBase> tellTurret)
    {
        // The component sits on the aim point's parent. An enemy is tried before a turret, and a
        // null aim point tells nobody.
        if (aimPoint?.Parent?.Get<EnemyAIData>() is { } enemy)
            tellEnemy(enemy);
        else if (aimPoint?.Parent?.Get<SceneObjectBase>() is { } turret)
            tellTurret(turret);
    }
}
