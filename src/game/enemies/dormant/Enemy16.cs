using static Tessik.Game.Enemies.Enemy_GROUND_AI;

namespace Tessik.Game.Enemies;

/// <summary>A trooper whose variant 2 rises from its post for each volley. No level pools this kind.</summary>
public class Enemy16 : EnemyTrooper
{
    private const int Post = 2;

    public PositionTween specialTP = null!;

    public override void Build()
    {
        base.Build();
        if (Variant != Post) return;
        enemyAI = enemy_ground_speical;
        SpecialAI1();
    }

    public override void SpecialAI1() => StartVolleys(ani_Attack2);

    public override void SpecialAttack1CallBack() => VolleyRise.Play(specialTP, Owner);
}
