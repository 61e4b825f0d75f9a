using static Tessik.Game.Enemies.Enemy_GROUND_AI;

namespace Tessik.Game.Enemies;

/// <summary>The brute: he swings his flail up close and hurls it on its chain from further off.</summary>
public class Enemy11 : EnemyGroundAI
{
    private const float SwingDistance = 3;
    private const string SwingSound = "attack_enemy11";

    /// <summary>The swing's hit volume.</summary>
    public SceneObject attack1 = null!;

    public SceneObject weapon = null!;

    /// <summary>While set, walls and ledges do not turn the brute away from the player.</summary>
    public bool isBlockRotate;

    public override void Build()
    {
        base.Build();
        weapon.SetActive(true);
        isBlockRotate = true;
        enemyAI = enemy_ground_target;
        TurnModel();
        Idle();
    }

    public override void FindTarget()
    {
        if (isBlockRotate || !IsWayBlocked)
        {
            Aim(SeesPlayer);
            return;
        }

        GiveUp(2);
        (waitToTurnAroundTime, turnAroundSpeed, lookAtTarget) = (0.5f, 1, false);
        enemyAI = enemy_ground_normal;
    }

    public void OnRotateLookAtTargetFinished()
    {
        if (lastEnemyAI == enemy_ground_spawn)
        {
            isBlockRotate = false;
            m_EnemyAIData.ShowBar(true);
            lastEnemyAI = enemy_ground_target;
        }

        enemyAI = lastEnemyAI;
    }

    // The model turns only for an attack, so the brute may lumber after the player backwards.
    public override void Follow()
    {
        CheckDirection();
        CloseIn();
    }

    public override void Attack()
    {
        FacePlayer();
        if (!IsReadyToAttack()) return;
        SetWalking(false);
        BeginAttack(m_EnemyAIData.distance <= SwingDistance ? ani_Attack1 : ani_Attack2);
        lastEnemyAI = enemy_ground_attack;
    }

    public void Attack1StartCallBack()
    {
        GameAudioManager.PlayAudio(SwingSound);
        attack1.SetActive(true);
    }

    public void Attack1EndCallBack()
    {
        attack1.SetActive(false);
        isAttacking = false;
    }

    public void Attack2StartCallBack()
    {
        GameAudioManager.PlayAudio(SwingSound);
        weapon.SetActive(false);
        m_Shoot.Shoot(this, m_Direction, m_EnemyAIData.m_Bullet, m_EnemyAIData.m_Explosion);
    }

    public void Attack2EndCallBack()
    {
        weapon.SetActive(true);
        isAttacking = false;
    }

    // Death cuts the swing's clip off before its end event.
    public override void Die()
    {
        attack1.SetActive(false);
        base.Die();
    }

    protected override void OnFrame()
    {
        if (!isAttacking) base.OnFrame();
    }
}
