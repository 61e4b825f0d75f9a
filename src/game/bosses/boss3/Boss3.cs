/*
 * Moves Boss3 between two wall perches and runs its five attacks. The dash and the call for
 * soldiers are whole routines that RoutineAttack starts and that call AttackCallBack themselves;
 * the other three go through PlainAttack with a fixed length. Movement is by tweens relative to
 * the current position, so each Drop needs its Climb and each Cross its ChangeSide. The shared
 * state is currentSide, from which come the direction of travel, the facing and the choice of
 * missile paths.
 */
namespace Tessik.Game.Bosses;

/// <summary>
/// A flyer that clings to a side wall. It shoots, launches missiles and calls soldiers from there, and changes walls
/// by a low dash or a bombing run.
/// </summary>
public sealed class Boss3 : BossAIBase
{
    private const float PerchHeight = 2.15f;
    private const float PerchDistance = 10.6f;
    private const float ClimbSeconds = 0.5f;
    /// <summary>
    /// Outlasts the descent of 0.5 by 0.25, which leaves a short pause on the floor before the
    /// attack starts.
    /// </summary>
    private const float SettleSeconds = 0.75f;
    private const float DashSeconds = 0.75f;
    private const float FloorHeight = -1.15f;
    private const int MissilesPerSide = 4;
    private const int Bombs = 10;
    private const float BombInterval = 0.15f;

    /// <summary>
    /// The values are signs of x as well as names: Inward negates them, and the result is
    /// multiplied into offsets and cast to a side or a direction. From the right wall, 1, the way
    /// in is -1.
    /// </summary>
    public enum Boss_Side_Enum
    {
        Nothing = 0,
        Boss_Side_Left = -1,
        Boss_Side_Right = 1,
    }

    public Boss_Side_Enum currentSide;

    /// <summary>The blades that it carries during the dash.</summary>
    public SceneObject? skill1;

    public SceneObject shoot1 = null!;
    public SceneObject shoot2 = null!;

    /// <summary>Its children are where soldiers appear.</summary>
    public SceneObject enemyPoints = null!;

    /// <summary>The sign of x that leads from its wall into the arena.</summary>
    private int Inward => -(int)currentSide;

    public override IEnumerator<Wait> Attack1Yield() => RoutineAttack(1, Attack1CallBack());

    public override IEnumerator<Wait> Attack2Yield() => PlainAttack(2, seconds: 3, facePlayer: false);

    public override IEnumerator<Wait> Attack3Yield() => RoutineAttack(3, Attack3CallBack());

    public override IEnumerator<Wait> Attack4Yield() => PlainAttack(4, seconds: 1, facePlayer: false);

    public override IEnumerator<Wait> Attack5Yield() => PlainAttack(5, seconds: 3, facePlayer: false);

    /// <summary>The dash.</summary>
    public IEnumerator<Wait> Attack1CallBack()
    {
        yield return Drop();
        SetAttackFlag(1, true);
        skill1 = Arena.Attach("Boss3Skill1", Owner);
        Cross(DashSeconds);
        yield return Wait.Seconds(DashSeconds);
        // The side may change only now, since Cross reads it for its direction. From the right
        // wall it flies 10.6 towards -x, and afterwards Inward is 1, so MirrorBoss turns it back
        // to the arena.
        ChangeSide();
        Arena.Recall(ref skill1);
        SetAttackFlag(1, false);
        yield return Wait.Seconds(1);
        MirrorBoss();
        yield return Climb();
        AttackCallBack();
    }

    public void Attack2CallBack() => Arena.Pool.Spawn("Boss2Skill2", shoot1.Position, ShotRotation);

    /// <summary>The call for soldiers.</summary>
    public IEnumerator<Wait> Attack3CallBack()
    {
        yield return Drop();
        SetAttackFlag(3, true);
        Arena.Pool.Spawn("Boss3Skill3_1", Position);
        yield return Wait.Seconds(0.75f);
        SetAttackFlag(3, false);
        // The upper bound is exclusive, as the index below also relies on, so one or two soldiers
        // come, possibly at the same point.
        for (int count = Rng.Range(1, 3); count > 0; count--)
            Summon(enemyPoints.Children[Rng.Range(0, enemyPoints.Children.Count)].Position);
        yield return Wait.Seconds(1);
        yield return Climb();
        AttackCallBack();
    }

    public void Attack4CallBack()
    {
        // Boss3Skill4 keeps the right wall's paths at 0 to 3 and the left wall's at 4 to 7, and
        // each missile of the salvo takes a different one.
        int firstPath = currentSide == Boss_Side_Enum.Boss_Side_Right ? 0 : MissilesPerSide;
        for (int i = 0; i < MissilesPerSide; i++)
            Arena.Pool.Spawn("Boss3Skill4_2", shoot2.Position).Require<Boss3Skill4>().Build(firstPath + i);
        Arena.Pool.Spawn("Boss3Skill4_1", Position, Arena.Yaw(90 * Inward));
    }

    public void Attack5CallBack() => StartRoutine(Attack5CallBackYield());

    /// <summary>The bombing run.</summary>
    public IEnumerator<Wait> Attack5CallBackYield()
    {
        // The crossing lasts as long as the loop, 10 times 0.15 or 1.5 seconds, so the bombs,
        // dropped at the boss's current x, are spread over the whole way. The attack does not wait
        // for this routine, so its 3 seconds have to cover the run.
        Cross(Bombs * BombInterval);
        for (int i = 0; i < Bombs; i++)
        {
            var below = new Vector3(Position.X, FloorHeight, 0);
            Arena.Pool.Spawn("Boss3Skill5", below);
            Arena.Pool.Spawn("BossSkillAirWarning", below);
            yield return Wait.Seconds(BombInterval);
        }
        ChangeSide();
        MirrorBoss();
    }

    public override void AttackCallBack()
    {
        BecomeIdle();
        ClearAttackFlags();
        MirrorBoss();
    }

    /// <summary>Faces into the arena.</summary>
    public void MirrorBoss() => Face((Boss_Direction_Enum)Inward);

    public override void OnDie()
    {
        Arena.Recall(ref skill1);
        base.OnDie();
    }

    protected override void OnInit()
    {
        attackTypeList = [1, 2, 3, 4, 5];
        currentSide = Boss_Side_Enum.Boss_Side_Right;
        currentDirection = Left;
        enemyPoints = Scenes.Find("EnemyPoints") ?? throw new InvalidOperationException("Boss 3's arena has no EnemyPoints.");
    }

    protected override void OnFrame()
    {
        if (!Arena.IsPaused && !bossAIData.isDead)
            RandomAttackType();
    }

    private static void Summon(Vector3 position)
    {
        Arena.Pool.Spawn("Enemy3", position).Require<EnemyControll>()
            .Init(Enemy_Speical_AI.Enemy_SpeicalAI_AIAction1, Enemy_Speical_AI_Type.Enemy_SpeicalAI_AIType1);
        Arena.Pool.Spawn("Boss3Skill3_2", position);
    }

    private IEnumerator<Wait> RoutineAttack(int number, IEnumerator<Wait> attack)
    {
        // Wait marks the breath before the attack. The last yield holds this routine until the
        // attack's own has ended, so no length is needed here.
        currentAction = Boss_Action_Enum.Wait;
        yield return Wait.Seconds(BreathSeconds);
        SetAttackAction(number);
        yield return StartRoutine(attack);
    }

    private Wait Drop()
    {
        PositionTween.Run(Owner, Position + Vector3.Down * PerchHeight, ClimbSeconds);
        return Wait.Seconds(SettleSeconds);
    }

    private Wait Climb()
    {
        PositionTween.Run(Owner, Position + Vector3.Up * PerchHeight, ClimbSeconds);
        return Wait.Seconds(ClimbSeconds);
    }

    private void Cross(float seconds) => PositionTween.Run(Owner, Position + Vector3.Right * Inward * PerchDistance, seconds);

    private void ChangeSide() => currentSide = (Boss_Side_Enum)Inward;
}
