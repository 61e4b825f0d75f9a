/*
 * Brings bodies into play while isSpawn makes TakeDamage ignore hits. An entrance starts with
 * BeginEntrance and parks the body in a state for which Act has no case, so that tweens and
 * callbacks move it. It must finish with EndEntrance or JoinFight, or hits stay ignored and the
 * bar stays hidden.
 */
using static Tessik.Game.Enemies.Enemy_Direction;
using static Tessik.Game.Enemies.Enemy_GROUND_AI;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

// Ways into the level: walking, leaping and sliding down a rope.
public partial class EnemyGroundAI
{
    private const float WalkInSeconds = 2.5f;
    private const float SlideSeconds = 1.5f;
    private const float SideStepSeconds = 0.6f;
    private const float SideStepLength = 2;

    /// <summary>A kind's four rope variants come in this order.</summary>
    protected enum RopeStyle { Vertical, Shallow, Steep, FromBackground }

    public virtual void Spawn() { }

    public virtual void ShowUpBeginCallBack() { }

    public virtual void ShowUpFinishCallBack() { }

    protected void BeginEntrance(Enemy_GROUND_AI state)
    {
        isSpawn = true;
        m_EnemyAIData.ShowBar(false);
        enemyAI = state;
    }

    protected void EndEntrance()
    {
        isSpawn = false;
        m_EnemyAIData.ShowBar(true);
    }

    protected void JoinFight()
    {
        EndEntrance();
        FacePlayer();
        // Clears the target too, so the body starts on patrol and has to look for the player
        // itself.
        SetNormalState();
    }

    protected void WalkIn(Action then)
    {
        // Leaves the state that called this; otherwise Act would start another tween on the next
        // tick.
        enemyAI = enemy_ground_speical;
        Owner.Rotation = spawnPoint.LocalRotation;
        SetWalking(true);
        TweenTo(spawnPoint.Position, WalkInSeconds, then);
    }

    protected void LeapIn()
    {
        BeginEntrance(enemy_ground_speical);
        Owner.Rotation = Yaw(180);
        Jump();
    }

    /// <summary>Hangs the body in the air until its rope has dropped. Returns whether it will slide to the right.</summary>
    protected bool HangOnRope(RopeStyle style, List<SceneObject> anchors)
    {
        BeginEntrance(enemy_ground_speical);
        m_Direction = enemy_dir_left;
        SetHanging(true);
        var toRight = spawnPoint.Position.X > Owner.Position.X;
        // With the spawn point to the right, Shallow gives type 2, yaw 90 and the second anchor;
        // to the left it gives type 3 and yaw -90.
        var (type, yaw, anchor) = style switch
        {
            RopeStyle.Vertical => (1, -90, 0),
            RopeStyle.Shallow => toRight ? (2, 90, 1) : (3, -90, 1),
            RopeStyle.Steep => toRight ? (4, 90, 1) : (5, -90, 1),
            _ => (6, 180, 2),
        };
        Owner.Rotation = Yaw(yaw);
        SpawnAt("Rope", Owner.Position + anchors[anchor].LocalPosition).Require<Rope>().Build(type, this);
        // The pattern covers both styles, so toRight applies to each; Vertical and FromBackground
        // return false even when the point lies to the right.
        return toRight && style is RopeStyle.Shallow or RopeStyle.Steep;
    }

    protected void SlideDownRope()
    {
        enemyAI = enemy_ground_speical;
        MAnimator.SetTrigger(Variant == 3 ? ani_Showup1 : ani_Showup2);
        TweenTo(spawnPoint.Position, SlideSeconds, () =>
        {
            MAnimator.SetTrigger(ani_ShowupDone);
            // Gravity stays off until the tween arrives, or the body would be pulled off the
            // rope's path. The entrance itself is not ended here.
            SetHanging(false);
        });
    }

    protected void StepOffRope(bool toRight)
    {
        // Variants 5 and 8 stay where they are; the others move 2 units sideways from their
        // current position.
        if (Variant is not (5 or 8)) TweenBy(Vector3.Right * (toRight ? SideStepLength : -SideStepLength), SideStepSeconds);
    }

    private void SetHanging(bool isHanging)
    {
        MRigidbody.UseGravity = !isHanging;
        MRigidbody.IsKinematic = isHanging;
    }
}
