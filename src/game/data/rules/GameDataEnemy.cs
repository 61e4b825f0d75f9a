namespace Tessik.Game.Data;

/// <summary>The combat values of one enemy or boss: its kind's design row, scaled by the map.</summary>
public class GameDataEnemy
{
    public float AttackDamage;
    public int Hp;
    public int MaxHp;
    public float Defense;
    public float Dodge;
    public float AttackSpeed;
    public float MovementSpeed;
    public float WarningDistanceX;
    public float WarningDistanceY;
    public float AttackDistance;
    public float DeadTime;
    public int Build;
    public Enemy_Drop_Type enemyDropType;

    /// <summary>Scales by the running level's map.</summary>
    public void SetEnemyData(StEnemy stEnemy, float bossRate) => SetEnemyData(stEnemy, bossRate, LevelManager.Instance.stMap);

    /// <summary>The first call takes every value but <see cref="Dodge"/>. Later ones only refill the hit points.</summary>
    public void SetEnemyData(StEnemy stEnemy, float bossRate, StMap map)
    {
        if (AttackDamage != 0)
        {
            Hp = MaxHp = (int)(map.enemyHpRatio * stEnemy.hp);
            return;
        }

        AttackDamage = stEnemy.attackdamage * map.enemyAttackRatio;
        Hp = MaxHp = (int)(map.enemyHpRatio * stEnemy.hp * bossRate);
        Defense = stEnemy.defense * map.enemyDefenseRatio;
        AttackSpeed = stEnemy.attackspeed;
        MovementSpeed = stEnemy.movementspeed;
        AttackDistance = stEnemy.attackdistance;
        DeadTime = stEnemy.deadtime;
        Build = stEnemy.build;
        enemyDropType = stEnemy.enemyDropType;

        // Crossed on purpose: the design table is written to match.
        WarningDistanceX = stEnemy.warningdistanceY;
        WarningDistanceY = stEnemy.warningdistanceX;
    }
}
