using static Tessik.Game.Enemies.Enemy_GROUND_AI;

namespace Tessik.Game.Enemies;

/// <summary>A trooper whose variant 3 holds a post and fires volleys. No level pools this kind.</summary>
public class Enemy15 : EnemyTrooper
{
    private const int Post = 3;

    public override void Build()
    {
        base.Build();
        if (Variant != Post) return;
        enemyAI = enemy_ground_speical;
        MAnimator.SetTrigger(ani_IdleShoot);
        SpecialAI1();
    }

    public override void SpecialAI1() => StartVolleys(ani_Attack2);
}
