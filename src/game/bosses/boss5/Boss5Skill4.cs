/*
 * On each enable, base setup runs first, then Arm starts on the collider with half a second.
 */
namespace Tessik.Game.Bosses;

/// <summary>The blast under boss 5's fist.</summary>
public sealed class Boss5Skill4 : SingleHitSkill
{
    private const float ArmedSeconds = 0.5f;

    public BoxCollider curCollider = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(Arm(curCollider, ArmedSeconds));
    }
}
