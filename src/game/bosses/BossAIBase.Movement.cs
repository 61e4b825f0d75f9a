namespace Tessik.Game.Bosses;

public abstract partial class BossAIBase
{
    protected const Boss_Direction_Enum Left = Boss_Direction_Enum.Boss_Direction_Left;
    protected const Boss_Direction_Enum Right = Boss_Direction_Enum.Boss_Direction_Right;

    private const float TurnDistance = 0.5f;

    /// <summary>The facing as the sign of x.</summary>
    protected int Facing => (int)currentDirection;

    /// <summary>Points a skill that flies along its own -x the way the boss faces.</summary>
    protected Quaternion ShotRotation => Arena.Yaw(currentDirection == Left ? 0 : 180);

    /// <summary>Points a skill that reaches along its own +x the way the boss faces.</summary>
    protected Quaternion AreaRotation => Arena.Yaw(currentDirection == Left ? 180 : 0);

    public virtual void Patrol(float movementRate)
    {
        if (currentAction != Boss_Action_Enum.Patrol)
        {
            currentAction = Boss_Action_Enum.Patrol;
            SetSpeed(1);
        }
        RunEvent(movementRate);
    }

    /// <summary>
    /// One step, or a turn at a wall. It does not use <see cref="TurnAround"/>, which in an arena with both walls in
    /// sight would turn the boss straight back into the left one.
    /// </summary>
    public virtual void RunEvent(float movementRate)
    {
        if (currentDirection == Left)
            StepOrTurn(movementRate, bossControll.m_ColliderLeft, bossAIData.leftDistance, Right);
        if (currentDirection == Right)
            StepOrTurn(movementRate, bossControll.m_ColliderRight, bossAIData.rightDistance, Left);
    }

    public virtual void RotateBoss() =>
        Owner.LocalRotation = Arena.Yaw(currentDirection == Boss_Direction_Enum.Nothing ? 180 : 90 * Facing);

    /// <summary>Turns away from a wall in sight. With both walls in sight the boss always ends up facing left.</summary>
    public virtual void TurnAround()
    {
        if (currentDirection == Left && bossControll.m_ColliderLeft)
            Face(Right);
        if (currentDirection == Right && bossControll.m_ColliderRight)
            Face(Left);
    }

    /// <returns>Whether the facing changed.</returns>
    public virtual bool TurnAroundForwardPlayer()
    {
        var before = currentDirection;
        Face(Position.X <= target.Owner.Position.X ? Right : Left);
        return currentDirection != before;
    }

    protected virtual void Face(Boss_Direction_Enum direction)
    {
        currentDirection = direction;
        RotateBoss();
    }

    /// <summary>Steps go by frames, so they must stop with the clock: the wall distances are not measured then.</summary>
    protected void Step(float movementRate)
    {
        if (Clock.Scale > 0)
            Owner.LocalPosition += new Vector3(Facing * movementSpeed * movementRate, 0, 0);
    }

    protected void PatrolAfter(float restSeconds, float movementRate)
    {
        if (HasRested(restSeconds))
            Patrol(movementRate);
    }

    protected void MeasurePlayerDistance() => bossAIData.distance = Vector3.Distance(target.Owner.Position, Position);

    protected void SetSpeed(float speed) => Animator.SetFloat(bossControll.ani_MoveSpeed, speed);

    private void StepOrTurn(float movementRate, bool wallInSight, float wallDistance, Boss_Direction_Enum back)
    {
        if (wallDistance > TurnDistance)
            Step(movementRate);
        else if (wallInSight)
            Face(back);
    }
}
