using static Tessik.Game.Enemies.Enemy_Direction;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>The base of walking and flying enemies: the spawn entry, facing and movement.</summary>
public partial class EnemyControll : EnemyComponent
{
    private const float ShakeFactor = 0.25f;

    public EnemyAIData? enemyAIData;
    public EnemyGroundAI? enemyGroundAI;
    public EnemyAirAI? enemyFlyAI;
    public Enemy_Speical_AI enemySpeicalAI;
    public Enemy_Speical_AI_Type enemySpeicalAIType;

    /// <summary>Where an entrance ends. Spawners write it before <see cref="Init"/>.</summary>
    public SceneObject spawnPoint = null!;

    public float heroX;
    public float selfX;
    public bool isPowerfulEnemy;
    public PowerfulEnemySpawnTrigger? powerfulEnemySpawnTrigger;
    public bool isLoopEnemy;
    public EnemyLoopSpawnTrigger? enemyLoopSpawnTrigger;

    public EnemyAIData m_EnemyAIData
    {
        get => enemyAIData ??= Require<EnemyAIData>();
        set => enemyAIData = value;
    }

    protected GameDataEnemy Stats => m_EnemyAIData.Data;

    protected int Variant => (int)enemySpeicalAIType;

    protected bool FacesLeft => m_Direction == enemy_dir_left;

    protected bool FacesRight => m_Direction == enemy_dir_right;

    protected bool IsInAttackRange => m_EnemyAIData.distance <= Stats.AttackDistance;

    protected bool IsInWarningRange => m_EnemyAIData.distance <= Stats.WarningDistanceX;

    /// <summary>Starts a life. Spawners call it on every body that they have taken from the pool and placed.</summary>
    public void Init(Enemy_Speical_AI behaviour, Enemy_Speical_AI_Type variant)
    {
        enemyGroundAI = Get<EnemyGroundAI>();
        enemyFlyAI = Get<EnemyAirAI>();
        isPowerfulEnemy = isLoopEnemy = false;
        powerfulEnemySpawnTrigger = null;
        enemyLoopSpawnTrigger = null;
        enemySpeicalAIType = variant;
        if (enemyGroundAI != null) InitGroundEnemy(behaviour);
        if (enemyFlyAI != null) InitFlyEnemy(behaviour);
    }

    public void InitGroundEnemy(Enemy_Speical_AI behaviour) => Enlist(behaviour);

    public void InitFlyEnemy(Enemy_Speical_AI behaviour) => Enlist(behaviour);

    public void SetSpawnPoint(SceneObject point) => spawnPoint = point;

    public void HorizonalForce(float force) => ExternalForce(new Vector3(force, 0, 0));

    public void VerticalForce(float force) => ExternalForce(new Vector3(0, force, 0));

    /// <summary>Moves the body by a distance per tick, not per second.</summary>
    public void ExternalForce(Vector3 velocity) => Owner.LocalPosition += velocity * Clock.Scale;

    public void CameraShake(float shakeTime) => Level.sceneCamera.StartShake(shakeTime, ShakeFactor);

    public void ShowDeathEffect()
    {
        var path = PathTool.GetPathByResType(Resource_Type_Enum.E_EnemyDestoryEffect, "");
        ResourceManager.ShareInstance.LoadSyncAndInstantiate(path)?.Position = Owner.Position + Vector3.Up * 0.5f;
    }

    protected void Advance(float pace = 1) => HorizonalForce(Stats.MovementSpeed * pace * (int)m_Direction);

    protected void SetWalking(bool isWalking) => MAnimator.SetFloat(ani_MoveSpeed, isWalking ? 1 : 0);

    protected void Reverse() => m_Direction = FacesLeft ? enemy_dir_right : enemy_dir_left;

    protected Enemy_Direction DirectionTo(SceneObject other) =>
        other.Position.X >= Owner.Position.X ? enemy_dir_right : enemy_dir_left;

    /// <summary>Notes where both stand and tells on which side the player is.</summary>
    protected Enemy_Direction LocatePlayer()
    {
        heroX = Player.Owner.Position.X;
        selfX = Owner.Position.X;
        return DirectionTo(Player.Owner);
    }

    /// <summary>Turns the model to its facing, and the bar's anchor back so that the bar reads the same way.</summary>
    protected void TurnModel()
    {
        Owner.LocalRotation = Yaw(FacesLeft ? -90 : 90);
        m_EnemyAIData.hpPos.LocalRotation = Yaw(FacesLeft ? 180 : 0);
    }

    protected bool HasCooledDown(float attackStartTime) =>
        attackStartTime == 0 || Clock.Time - attackStartTime >= Stats.AttackSpeed;

    private void Enlist(Enemy_Speical_AI behaviour)
    {
        enemySpeicalAI = behaviour;
        m_EnemyAIData.Build(LevelManager.enemyData[m_EnemyAIData.enemyIndex]);
        Level.enemies.Add(m_EnemyAIData);
    }
}
