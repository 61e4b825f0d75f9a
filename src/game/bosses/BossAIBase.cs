namespace Tessik.Game.Bosses;

/// <summary>The base of the ten bosses: their state, their damage intake and the death that wins the level.</summary>
public abstract partial class BossAIBase : Component, ITakeDamage
{
    /// <summary>Bosses are numbered from one up to this.</summary>
    public const int Kinds = 10;

    private const float NoDamage = -1;
    private const float VictorySlowMotion = 0.5f;

    public Boss_State_Enum currentState;
    public Boss_Phase_Enum currentPhase;
    public Boss_Action_Enum currentAction;
    public Boss_Direction_Enum currentDirection;
    public BossControll bossControll = null!;
    public BossAIData bossAIData = null!;
    public PlayerController target = null!;

    /// <summary>When the boss last became idle; the next attack and the patrol count from it.</summary>
    public float idleStartTime;

    public float idleTime = 2.5f;
    public List<int> attackTypeList = [];

    /// <summary>Units a frame at rate 1.</summary>
    public float movementSpeed = 0.05f;

    /// <summary>Damage numbers appear at the first, and the player aims at the last.</summary>
    public List<SceneObject> canBeAttackedPositions = [];

    /// <summary>During its entrance a boss is neither hurt nor aimed at.</summary>
    public bool isShowUp;

    /// <summary>The fire and smoke that are shown on the body from the killing blow on.</summary>
    public SceneObject? wreckage;

    protected Animator Animator => bossControll.MAnimator;

    protected Vector3 Position => Owner.Position;

    public void Build(Boss_Phase_Enum phase, Boss_Direction_Enum direction)
    {
        bossControll = Require<BossControll>();
        bossAIData = Require<BossAIData>();
        currentState = Boss_State_Enum.Stage_Normal;
        currentPhase = phase;
        currentDirection = direction == Boss_Direction_Enum.Nothing ? Left : direction;
        target = Arena.Player;
        BecomeIdle();
        RotateBoss();
        OnInit();
    }

    public virtual void TakeDamage(float damage, DAMAGE_TYPE_ENUM damageType)
    {
        if (bossAIData.Data.Hp <= 0 || damage == NoDamage || isShowUp)
            return;

        bossAIData.Damage((int)damage);
        ShowDamage((int)damage, damageType);
        MainGameUIManager.Instance.UpdateBossHp();
        StartRoutine(bossAIData.OnHurt());
        if (bossAIData.Data.Hp > 0)
            return;
        wreckage?.SetActive(true);
        OnDie();
    }

    public virtual void OnDie() => Dead();

    public virtual void Dead()
    {
        Animator.SetTrigger(bossControll.ani_Die);
        WinLevel();
    }

    /// <summary>The last step of <see cref="Build"/>, where a boss lists its attacks and starts its entrance.</summary>
    protected virtual void OnInit()
    {
    }

    protected void WinLevel()
    {
        Arena.Level.sceneCamera.isBossTime = false;
        bossAIData.isDead = true;
        Get<Body>()?.Destroy();
        bossControll.MCollider.Enabled = false;
        LevelManager.Instance.DeclareWin(VictorySlowMotion);
    }

    /// <summary>Clips and tweens may still ask for this after death has taken the rigid body away.</summary>
    protected void SetGravity(bool on)
    {
        if (Get<Body>() is { IsDestroyed: false } body)
            body.UseGravity = on;
    }

    private void ShowDamage(int damage, DAMAGE_TYPE_ENUM damageType)
    {
        FONT_TYPE_ENUM? style = damageType switch
        {
            DAMAGE_TYPE_ENUM.damage_type_critical => FONT_TYPE_ENUM.font_type_playerCriticalDamageNumber,
            DAMAGE_TYPE_ENUM.damage_type_skill => FONT_TYPE_ENUM.font_type_playerSkillDamageNumber,
            DAMAGE_TYPE_ENUM.damage_type_normal => FONT_TYPE_ENUM.font_type_playerNormalDamageNumber,
            _ => null,
        };
        if (style != null)
            FontCreate.Instance.ShowNumber(damage, style.Value, canBeAttackedPositions[0]);
    }
}
