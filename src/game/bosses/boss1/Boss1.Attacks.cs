/*
 * Carries out Boss1's three attacks and the blasts that its entrance shares with them. The
 * AttackYield methods hand a number and a length to PlainAttack, while effects, hit boxes and
 * movement come from the callbacks. These depend on their order: a slash starts before it
 * finishes, and the leap rises before it falls. They share attackingMove, which OnFrame reads to
 * creep forward, skill3_1, which the entrance uses too, and the position tween behind Hop.
 */
namespace Tessik.Game.Bosses;

public sealed partial class Boss1
{
    /// <summary>
    /// Serves as the height of the rise, the depth of the fall, its sideways reach and the offset
    /// of the warning, so the landing stays on the marked spot if it changes.
    /// </summary>
    private const float LeapSize = 4.5f;
    private const float EntranceBlastRadius = 2.25f;
    private const float GroundBlastRadius = 4;
    private const float GroundBlastSeconds = 0.8f;
    private const float LandingBlastRadius = 2.75f;
    private const float LandingBlastSeconds = 1.5f;
    private const int SwollenAttacks = 2;

    /// <summary>The hit boxes of the three slashes.</summary>
    public List<SceneObject> attack1Colliders = [];

    public SceneObject attack1_3pos = null!;
    public SceneObject attack2pos = null!;
    public SceneObject attack3_1pos = null!;
    public SceneObject attack3_2pos = null!;

    /// <summary>How many attacks have to end before the boss, swollen by its blast, shrinks back.</summary>
    public int isCastSkill2Count;

    /// <summary>The trail that it carries while it falls.</summary>
    public SceneObject? skill3_1;

    /// <summary>It creeps forward while this is set.</summary>
    public bool attackingMove;

    public SceneObject? warning;

    public override IEnumerator<Wait> Attack1Yield() => PlainAttack(1, seconds: 3.2f);

    public override IEnumerator<Wait> Attack2Yield() => PlainAttack(2, seconds: 1.6f);

    /// <summary>
    /// The leap keeps its facing because RandomAttackType has just turned the boss away from the
    /// near wall; turning to the player could send it back into that wall.
    /// </summary>
    public override IEnumerator<Wait> Attack3Yield() => PlainAttack(3, seconds: 2.6f, facePlayer: false);

    public void Attack1_1CallBack() => Slash(0, "Boss1Skill1_1", Position, ShotRotation);

    public void Attack1_1FinishCallBack() => EndSlash(0);

    public void Attack1_2CallBack()
    {
        Slash(1, "Boss1Skill1_2", Position, ShotRotation);
        attackingMove = true;
    }

    public void Attack1_2FinishCallBack() => EndSlash(1);

    public void Attack1_3CallBack()
    {
        Slash(2, "Boss1Skill1_3", attack1_3pos.Position, Quaternion.Identity);
        CameraShake(1);
        attackingMove = false;
    }

    public void Attack1_3FinishCallBack() => attack1Colliders[2].SetActive(false);

    public void Attack2CallBack()
    {
        // A blast while it is still swollen neither restarts the growth nor refills the count.
        // From 0 the count becomes 2, the first AttackEndCallBack leaves 1, and the second reaches
        // 0 and shrinks it.
        if (isCastSkill2Count == 0)
        {
            isCastSkill2Count = SwollenAttacks;
            bossTs.PlayForward();
        }
        GroundBlast(GroundBlastRadius, harmless: false);
    }

    public void Attack3StartCallBack()
    {
        SetGravity(false);
        Hop(Vector3.Up * LeapSize, curve2);
        // At x 10 with a Facing of -1 the mark lies at 5.5, where the fall will end. Its height is
        // tempY, stored at the end of the entrance, because the boss itself is leaving the ground.
        warning = Arena.Pool.Spawn("BossSkillWarning", new Vector3(Position.X + Facing * LeapSize, tempY, Position.Z));
    }

    public void Attack3_1CallBack()
    {
        skill3_1 = Arena.Attach("Boss1Skill3_1", attack3_1pos);
        // Gravity comes back only when the tween ends, so that it doesn't act on top of the fall.
        Hop(new Vector3(Facing * LeapSize, -LeapSize, 0), curve1, () => SetGravity(true));
    }

    public void Attack3_1FinishCallBack()
    {
        Arena.Recall(ref skill3_1);
        Arena.Recall(ref warning);
    }

    public void Attack3_2CallBack() => LandingBlast(harmless: false);

    public void AttackEndCallBack()
    {
        if (isCastSkill2Count > 0 && --isCastSkill2Count == 0)
            bossTs.PlayReverse();
    }

    public void AttackingMoveStart() => attackingMove = true;

    public void AttackingMoveEnd() => attackingMove = false;

    private void Slash(int index, string effect, Vector3 position, Quaternion rotation)
    {
        Arena.Pool.Spawn(effect, position, rotation);
        attack1Colliders[index].SetActive(true);
    }

    private void EndSlash(int index)
    {
        attack1Colliders[index].SetActive(false);
        attackingMove = false;
    }

    private void GroundBlast(float radius, bool harmless) =>
        Blast("Boss1Skill2", attack2pos, radius, GroundBlastSeconds, harmless);

    private void LandingBlast(bool harmless) =>
        Blast("Boss1Skill3_2", attack3_2pos, LandingBlastRadius, LandingBlastSeconds, harmless);

    private void Blast(string name, SceneObject at, float radius, float seconds, bool harmless)
    {
        var blast = Arena.Pool.Spawn(name, at.Position).Require<ExplosionEffect>();
        blast.Build(harmless ? 0 : bossAIData.Data.AttackDamage, radius, harmless, seconds, false);
        CameraShake(1);
    }
}
