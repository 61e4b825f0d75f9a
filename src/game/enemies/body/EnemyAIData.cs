using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>An enemy's combat values, health bar, distances to the player and the names of its shots and sounds.</summary>
public partial class EnemyAIData : Component
{
    private const float OutOfSight = 99999;

    public Enemy_Type_Enum enemyIndex;

    /// <summary>Filled at the body's first spawn. Later spawns restore only the hit points.</summary>
    public GameDataEnemy Data = new();

    public bool isDead;
    public EnemyGroundAI? groundAI;
    public EnemyAirAI? airAI;
    public Enemy_AttackType_Enum attackType = Enemy_AttackType_Enum.enemy_attacktype_remote;
    public SceneObject center = null!;
    public SceneObject hpPos = null!;
    public HpBar? hpBar;
    public bool invincible;
    public string m_AttackAudio = "";
    public string m_Bullet = "";
    public string m_Explosion = "";
    public string m_DeadEffect = "";
    public string m_DeadAudio = "";
    public float distance;
    public float distanceX;
    public float distanceY;
    public bool isIngoreTarget;
    public float ingoreTargetTime = 0.5f;

    private float Health => (float)Data.Hp / Data.MaxHp;

    public void Build(StEnemy record)
    {
        Data.SetEnemyData(record, 1);
        OnInit();
        BuildHpBar();
        groundAI = Get<EnemyGroundAI>();
        groundAI?.Build();
        airAI = Get<EnemyAirAI>();
        airAI?.Build();
        isIngoreTarget = false;
    }

    public void BuildHpBar()
    {
        hpBar ??= HpBar.ShowHpBar(EnemyPool.Owner, hpPos, HpBar.HpBar_Type.Enemy);
        ShowBar(true);
        hpBar.UpdateHp(1);
    }

    public void ShowBar(bool isShown) => hpBar?.Owner.SetActive(isShown);

    /// <summary>Takes hit points, or gives them when negative, and returns the amount applied.</summary>
    public int Damage(int damage)
    {
        if (damage > Data.Hp)
        {
            var left = Data.Hp;
            Data.Hp = 0;
            return left;
        }

        Data.Hp = Math.Min(Data.Hp - damage, Data.MaxHp);
        hpBar?.UpdateHp(Health);
        return damage;
    }

    public void MeasureDistances()
    {
        var offset = Player.Owner.Position - Owner.Position;
        (distance, distanceX, distanceY) = (offset.Length(), MathF.Abs(offset.X), MathF.Abs(offset.Y));
    }

    /// <summary>Until it is first measured, the player counts as far away.</summary>
    public void ForgetDistances() => distance = distanceX = distanceY = OutOfSight;

    /// <summary>Called when the player's aim picks this enemy. No enemy reacts to it.</summary>
    public void OnTarget() { }

    /// <summary>Called when the player's aim drops this enemy. No enemy reacts to it.</summary>
    public void OnTargetLost() { }

    public void OnIngoreTarget()
    {
        if (!isIngoreTarget) return;
        ingoreTargetTime -= Clock.DeltaTime;
        isIngoreTarget = ingoreTargetTime > 0;
    }
}
