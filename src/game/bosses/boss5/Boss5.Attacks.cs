/*
 * Runs Boss5's four attacks. The beams, the sweep and the fist blast choose a variant, then
 * AnnouncedAttack starts the matching clip, shows a warning, waits and ends the attack; the fetch
 * does without a warning. Effects are spawned by the callbacks, which read laserPosition and
 * currentSide again when they run, so both have to keep their values from the choice until then.
 */
namespace Tessik.Game.Bosses;

public sealed partial class Boss5
{
    private const float MiddleReach = 2;
    private static readonly Vector3 BeamWarningScale = new(1, 4, 1);
    private static readonly Vector3 SweepWarningScale = new(6.75f, 2.3f, 1);
    private static readonly Vector3 BlastWarningScale = new(2.65f, 2.3f, 1);
    private static readonly Vector3 FetchFrom = new(-14, 6.5f, 1);
    private static readonly Vector3 FetchTo = new(-6.3f, 6.5f, 1);

    /// <summary>
    /// The arrays are indexed by eye, so two angles for each place allow no more than two entries
    /// in skill1pos.
    /// </summary>
    private static readonly Dictionary<Laser_Position_Enum, Vector3[]> BeamAngles = new()
    {
        [Laser_Position_Enum.Laser_Position_Left] = [new(0, 0, 75), new(0, 0, 57)],
        [Laser_Position_Enum.Laser_Position_Middle] = [new(0, 0, 100), new(0, 0, 78)],
        [Laser_Position_Enum.Laser_Position_Right] = [new(0, 11, 120), new(0, 52, 105)],
    };

    /// <summary>
    /// Left, middle and right have to stay consecutive and in this order, because Attack1Yield
    /// subtracts the left value to get an index into skillWarning1pos and the number of the clip.
    /// </summary>
    public enum Laser_Position_Enum
    {
        Nothing,
        Laser_Position_Left,
        Laser_Position_Middle,
        Laser_Position_Right,
    }

    public Laser_Position_Enum laserPosition;

    /// <summary>The two eyes.</summary>
    public List<SceneObject> skill1pos = [];

    /// <summary>Where the beams are announced: left, middle, right.</summary>
    public List<SceneObject> skillWarning1pos = [];

    /// <summary>What it fetched last. Earlier ones stay where they hang.</summary>
    public SceneObject? skill2;

    public SceneObject skill2pos = null!;
    public SceneObject skillWarning3pos = null!;

    /// <summary>Where its fists land: left, right.</summary>
    public List<SceneObject> skill4pos = [];

    private int SideIndex => currentSide == Boss_Side_Enum.Boss_Side_Left ? 0 : 1;

    public override IEnumerator<Wait> Attack1Yield()
    {
        MirrorBoss();
        // A player 3 to the left gives left, variant 0 and the trigger ending in _1; at exactly 2
        // either way it is still the middle, variant 1.
        laserPosition = (Arena.PlayerPosition.X - Position.X) switch
        {
            < -MiddleReach => Laser_Position_Enum.Laser_Position_Left,
            > MiddleReach => Laser_Position_Enum.Laser_Position_Right,
            _ => Laser_Position_Enum.Laser_Position_Middle,
        };
        int variant = laserPosition - Laser_Position_Enum.Laser_Position_Left;
        return AnnouncedAttack(1, variant, skillWarning1pos[variant], BeamWarningScale, seconds: 1.5f);
    }

    public override IEnumerator<Wait> Attack2Yield()
    {
        BeginAttack(2);
        yield return Wait.Seconds(2);
        AttackCallBack();
    }

    public override IEnumerator<Wait> Attack3Yield()
    {
        MirrorBoss();
        return AnnouncedAttack(3, SideIndex, skillWarning3pos, SweepWarningScale, seconds: 3);
    }

    public override IEnumerator<Wait> Attack4Yield()
    {
        MirrorBoss();
        return AnnouncedAttack(4, SideIndex, skill4pos[SideIndex], BlastWarningScale, seconds: 2);
    }

    public void Attack1CallBack()
    {
        for (int eye = 0; eye < skill1pos.Count; eye++)
        {
            var beam = Arena.Pool.Spawn("Boss5Skill1", skill1pos[eye].Position);
            beam.Require<Boss5Skill1>().Build(this, eye);
            // Nothing has no angles, and a beam then keeps the rotation it has after Build.
            if (BeamAngles.TryGetValue(laserPosition, out var angles))
                beam.LocalEuler = angles[eye];
        }
        SetAttackFlag(1, false);
    }

    public void Attack2CallBack()
    {
        // The local keeps hold of this object for the tween's end one second later, when skill2
        // may already point to a later fetch. It slides 7.7 along x at a constant height before it
        // is hung on skill2pos.
        var fetched = skill2 = Arena.Pool.Spawn("Boss5Skill2", Position + FetchFrom);
        PositionTween.Run(fetched, Position + FetchTo, 1, () => fetched.SetParent(skill2pos));
    }

    /// <summary>
    /// The negated side serves as the x scale, which mirrors the sweep for the two sides.
    /// </summary>
    public void Attack3CallBack() => Arena.Pool.Spawn("Boss5Skill3", Position).LocalScale = new Vector3(-(int)currentSide, 1, 1);

    public void Attack4CallBack() => Arena.Pool.Spawn("Boss5Skill4", skill4pos[SideIndex].Position);

    public override void AttackCallBack() => EndAttackAndTurn();

    /// <summary>Each variant has a clip of its own, started by a trigger such as "attack3_2".</summary>
    private IEnumerator<Wait> AnnouncedAttack(int number, int variant, SceneObject warningAt, Vector3 warningScale, float seconds)
    {
        BeginAttack(number);
        Animator.SetTrigger($"{AttackParameter(number)}_{variant + 1}");
        Arena.WarnOfArea(warningAt.Position, warningScale);
        yield return Wait.Seconds(seconds);
        AttackCallBack();
    }
}
