using static Tessik.Game.Enemies.Enemy_GROUND_AI;

namespace Tessik.Game.Enemies;

/// <summary>A soldier whose variant 1 rises from its post for each plain attack. No level pools this kind.</summary>
public class Enemy19 : EnemyGroundAI
{
    private const int Post = 1;

    public PositionTween specialTP = null!;

    public override void Build()
    {
        base.Build();
        if (Variant != Post) return;
        enemyAI = enemy_ground_speical;
        SpecialAI1();
    }

    public override void SpecialAI1() => StartVolleys(ani_Attack1);

    public override void SpecialAttack1CallBack() => VolleyRise.Play(specialTP, Owner);
}
