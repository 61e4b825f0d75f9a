/*
 * Sets up the variants of a flyer whose movement and shooting come from the base class. Variant 2
 * starts hidden in the spawn state; ShowUpBeginCallBack reveals the mesh, and ShowUpFinishCallBack
 * shows the bar and hands over to the idle state.
 */
using static Tessik.Game.Enemies.Enemy_AIR_AI;

namespace Tessik.Game.Enemies;

/// <summary>The gun drone: it hovers and fires aimed shots. One variant materialises in mid-air.</summary>
public class Enemy12 : EnemyAirAI
{
    private const int Hovering = 1, Materialising = 2;

    public override void Build()
    {
        base.Build();
        m_EnemyAIData.ShowMesh(Variant != Materialising);
        if (Variant == Hovering) enemyAI = enemy_air_idle;
        if (Variant != Materialising) return;
        m_EnemyAIData.ShowBar(false);
        enemyAI = enemy_air_spawn;
        MAnimator.SetTrigger(ani_Showup1);
    }

    public override void ShowUpBeginCallBack() => m_EnemyAIData.ShowMesh(true);

    public override void ShowUpFinishCallBack()
    {
        m_EnemyAIData.ShowBar(true);
        enemyAI = enemy_air_idle;
    }
}
