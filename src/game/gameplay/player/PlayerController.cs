/*
 * Sets the hero up, passes input to the motor and fixes the order of his work in each frame and
 * physics step. Init takes the guns, finds the scene objects, and starts the opening routine and
 * the bullet pool; Data must be set before it. Once the game has begun, OnFrame runs the ground
 * check, fall check, guns, invincibility and targeting. OnPhysicsStep sizes the collider, stops a
 * dead hero's fall and moves the signs.
 */
namespace Tessik.Game.Gameplay;

/// <summary>The hero of a level. The HUD drives it, and it moves only by writing the motor's input record.</summary>
public sealed partial class PlayerController : PlayerControllerBase, ITakeDamage
{
    private const float CrouchBelow = -0.5f;
    private const float HpBarHeight = 2;

    public static PlayerController curPlayer = null!;

    public GameDataPlayer Data = null!;
    public SceneObject hpPos = null!;
    public HpBar? hpBar;

    /// <summary>The blinking reload sign.</summary>
    public SceneObject reload = null!;

    public SceneObject shadow = null!;

    /// <summary>What enemies aim at.</summary>
    public SceneObject center = null!;

    /// <summary>The HUD's input is refused.</summary>
    public bool inputBlock;

    public bool isTalking;
    public float originalCenterY, originalHeight;
    public CharacterAnimationThirdPerson characterAnimationThirdPerson = null!;
    public UserControlThirdPerson userControlThirdPerson = null!;

    private CapsuleCollider? m_Collider;

    public CapsuleCollider MCollider => m_Collider ??= Require<CapsuleCollider>();

    private static LevelManager Level => LevelManager.Instance;

    private static int Character => UIManager.playerInfo.character;

    /// <summary>
    /// Returned by reference, so that an assignment such as Motor.jump = true changes the motor's
    /// own record and not a copy.
    /// </summary>
    private ref UserControlThirdPerson.State Motor => ref userControlThirdPerson.state;

    private Animator Animator => characterAnimationThirdPerson.animator;

    /// <summary>
    /// Attacks, grenades and skills ask this; the joystick and jump methods do not.
    /// </summary>
    private bool MayAct => !inputBlock && !GameGuideManager.isGuiding;

    public void Init(StGun stGun_left, StGun? stGun_right, DyGun dyGun_left, DyGun? dyGun_right)
    {
        (stGun_primary, stGun_assistant, dyGun_primary, dyGun_assistant) = (stGun_left, stGun_right, dyGun_left, dyGun_right);
        dyBullet_primary = LocalDataService.GetDyBulletById(stGun_left.id);
        dyBullet_assistant = stGun_right == null ? null : LocalDataService.GetDyBulletById(stGun_right.id);
        curPlayer = this;
        // Needs Data.PrimaryWeapon, and sets the muzzle that FindTarget and Attack read.
        DrawPrimaryGun();

        blade = Character == BladeHero ? weapons.Parent!.Find("mod_t1_blade") : null;
        // The signs hang under the hero's parent, so he must already have one with a HpPos child.
        hpPos = Owner.Parent!.Find("HpPos")!;
        reload = hpPos.Find("Reload")!;
        shadow = Owner.Find("Shadow")!;
        (originalCenterY, originalHeight) = (MCollider.Center.Y, MCollider.Height);
        (inputBlock, skillBlock) = (true, false);
        characterAnimationThirdPerson = Owner.GetInChildren<CharacterAnimationThirdPerson>()!;
        userControlThirdPerson = Require<UserControlThirdPerson>();
        recoil = Owner.GetInChildren<Recoil>()!;

        StartRoutine(GameBeginAnim());
        InitPlayerBulletPool();
        (rayHeight, rayWidth) = (MCollider.Bounds.Size.Y, MCollider.Bounds.Size.X / 2);
    }

    public void InputJoystick(Vector2 move)
    {
        if (inputBlock && GameGuideManager.isGuiding)
            move = Vector2.Zero;
        // The stick is doubled, so half a push to the right already gives 1.
        Motor.move = new Vector3(2 * move.X, 0, 0);
        Motor.crouch = move.Y <= CrouchBelow;
    }

    public void InputJump() => Motor.jump = true;

    public void InputJumpCancel() => Motor.jump = false;

    /// <summary>
    /// Cutscenes, weapon swaps and revival use this to drop whatever he was doing. A held jump is
    /// not cleared; GameFinish does that itself.
    /// </summary>
    public void Idle()
    {
        roleState = RoleState.idle;
        InputAttackCancel();
        InputJoystick(Vector2.Zero);
    }

    public void GameFinish()
    {
        Level.maingameUI?.SetActive(false);
        ShowSigns(false);
        inputBlock = true;
        // The motor's record keeps its last values, so blocking new input alone would leave him
        // walking.
        InputJoystick(Vector2.Zero);
        InputJumpCancel();
    }

    /// <summary>Drives the hero from the keyboard without the HUD, for trying things out.</summary>
    public void InputTest()
    {
        if (inputBlock)
            return;
        // The first held key wins, so A beats D, and crouching with S works only without either.
        InputJoystick(
            Input.IsHeld(Key.A) ? new(-0.5f, 0)
            : Input.IsHeld(Key.D) ? new(0.5f, 0)
            : Input.IsHeld(Key.S) ? new(0, -1)
            : Vector2.Zero);
        if (Input.PointerHeld)
            InputAttack();
        else
            InputAttackCancel();

        (Key, Action)[] commands =
        [
            (Key.G, ChangeWeapon),
            (Key.Q, Grenade),
            (Key.Digit1, () => AddHp(1)),
            (Key.Digit5, () => Level.sceneCamera.StartShake(2, 0.25f)),
            (Key.E, () => StartRoutine(ReloadAnimation())),
            (Key.T, InputSkill),
        ];
        // These fire once per key press, unlike the held keys above.
        foreach (var (key, command) in commands)
        {
            if (Input.WasPressed(key))
                command();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (Level.Exists() && Level.GameState == Game_State_Enum.S_Normal)
        {
            // Scales the stored originals, so repeated steps do not shrink it further. A capsule
            // of height 2 centred at 1 becomes height 1 centred at 0.5, and its bottom stays at 0.
            var size = Motor.crouch ? 0.5f : 1;
            (MCollider.Center, MCollider.Height) = (Vector3.Up * originalCenterY * size, originalHeight * size);
        }
        RestInFallZone();
        if (Level.Exists())
            RestBelowTheMap();
        // The signs are not the hero's children, so they have to be moved after him, once his
        // position for this step is settled.
        if (hpBar.Exists())
            hpPos.Position = Owner.Position + Vector3.Up * HpBarHeight;
    }

    protected override void OnEnable() => ShowSigns(true);

    protected override void OnDisable() => ShowSigns(false);

    protected override void OnFrame()
    {
        if (!LevelManager.gameIsBegin)
            return;
        // Comes before DieIfFallen, which reads the fresh ground result to remember the last
        // footing.
        CheckIsOnGround();
        DieIfFallen();
        BulletManager();
        CountInvincibilityDown();
        FindTarget();
    }

    /// <summary>The health bar and the reload sign hang beside the hero, not under him, so they come and go with him.</summary>
    private void ShowSigns(bool shown)
    {
        // The hero can be enabled before Init has found the signs.
        if (hpPos.Exists())
            hpPos.SetActive(shown);
    }

    /// <summary>
    /// Static values can outlast a run. A flag left true would make InitPlayerBulletPool return
    /// without fetching or filling a pool.
    /// </summary>
    [OnRuntimeReset]
    private static void Forget() => (curPlayer, playerSpawnPool, bulletSpawnPoolIsCreated) = (null!, null!, false);
}
