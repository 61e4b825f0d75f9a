using static Tessik.Game.Enemies.Enemy_GROUND_AI;

namespace Tessik.Game.Enemies;

/// <summary>The seeker trooper: he fires homing orbs, holds a post or comes down a rope, and has two deaths.</summary>
public class Enemy6 : EnemyTrooper
{
    private const int Post = 3, FirstRope = 4, LastRope = 7;

    public List<SceneObject> ropePos = [];

    public override void Build()
    {
        base.Build();
        if (Variant is >= FirstRope and <= LastRope) HangOnRope((RopeStyle)(Variant - FirstRope), ropePos);
        if (Variant != Post) return;
        enemyAI = enemy_ground_speical;
        SpecialAI1();
    }

    public override void Spawn() => SlideDownRope();

    public override void ShowUpFinishCallBack() => JoinFight();

    public override void SpecialAI1() => StartVolleys(ani_Attack2);

    public override IEnumerator<Wait> DieYield() => Collapse(Rng.Range(0, 2) == 1 ? ani_DieHeadShot : ani_Die);
}
