/*
 * Each time the object is enabled, the arm's rotation tween restarts and Arm runs on the collider
 * with 0.3 seconds.
 */
namespace Tessik.Game.Bosses;

/// <summary>The sweep of boss 5's arm.</summary>
public sealed class Boss5Skill3 : SingleHitSkill
{
    private const float ArmedSeconds = 0.3f;

    public RotationTween boss5Tr = null!;
    public BoxCollider curCollider = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        boss5Tr.Restart();
        StartRoutine(Arm(curCollider, ArmedSeconds));
    }
}
