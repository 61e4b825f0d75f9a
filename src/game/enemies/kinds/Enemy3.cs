/*
 * Gives each variant its way into the fight and leaves the rest to the trooper base class.
 * Variants 3 and 4 enter the special state and shoot from a routine, while 5 to 8 hang on a rope
 * until Spawn slides them down and the show-up callbacks put them on their feet. Other variants
 * keep what the base Build set.
 */
using static Tessik.Game.Enemies.Enemy_GROUND_AI;

namespace Tessik.Game.Enemies;

/// <summary>The rifleman: he fires aimed shots and retreats, holds a post, or comes down a rope.</summary>
public class Enemy3 : EnemyTrooper
{
    private const int TurningPost = 3, FixedPost = 4, FirstRope = 5, LastRope = 8;

    public List<SceneObject> ropePos = [];
    public bool ropeDownDirectionIsRight;

    public override void Build()
    {
        base.Build();
        switch (Variant)
        {
            case TurningPost:
                enemyAI = enemy_ground_speical;
                MAnimator.SetTrigger(ani_IdleShoot);
                SpecialAI1();
                break;
            case FixedPost:
                enemyAI = enemy_ground_speical;
                MAnimator.SetTrigger(ani_IdleSpecial);
                SpecialAI2();
                break;
            case >= FirstRope and <= LastRope:
                // Variants 5 to 8 map to rope styles 0 to 3, so the order of RopeStyle matters.
                // The returned side is kept because StepOffRope needs it later.
                ropeDownDirectionIsRight = HangOnRope((RopeStyle)(Variant - FirstRope), ropePos);
                break;
        }
    }

    public override void Spawn() => SlideDownRope();

    public override void ShowUpBeginCallBack() => StepOffRope(ropeDownDirectionIsRight);

    public override void ShowUpFinishCallBack()
    {
        // The entrance is closed first, then the normal state is set, and last the model is turned
        // to match.
        EndEntrance();
        SetNormalState();
        RotateLookAtTarget();
    }

    public override void SpecialAI1() => StartVolleys(ani_Attack2);

    /// <summary>
    /// This post never turns: the routine only starts the clip when the player is in warning range,
    /// and SpecialAttack2CallBack fires the shot.
    /// </summary>
    public override void SpecialAI2() => StartRoutine(Rhythm(specialAttack1CDTime, () =>
    {
        if (IsInWarningRange) MAnimator.SetTrigger(ani_Attack3);
    }));

    public override void SpecialAttack2CallBack() =>
        m_Shoot.Shoot(this, m_Shoot.m_ShootPos, m_EnemyAIData.m_Bullet, m_EnemyAIData.m_Explosion);
}
