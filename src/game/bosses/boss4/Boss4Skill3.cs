/*
 * Delivers an air strike with each activation: OnEnable starts at the boss and draws a target,
 * OnFrame slides towards it, and FireCallBack sets off the blast at explosionPos. OnDisable lifts
 * the shell back up, so that the next activation starts with it aloft.
 */
namespace Tessik.Game.Bosses;

/// <summary>
/// Boss 4's air strike. It slides from the boss to a marked spot near the player while its clip brings the shell down.
/// </summary>
public sealed class Boss4Skill3 : Component
{
    private const float Scatter = 5;
    private const float SlideRate = 3;
    private const float BlastRadius = 0.3f;
    private const float BlastLift = 0.25f;
    private static readonly Vector3 ShellStart = new(0, 25.05f, 1.067f);

    public SceneObject bullet = null!;
    public SceneObject explosionPos = null!;
    public Vector3 targetPos;

    public void FireCallBack()
    {
        Arena.Shake(0.1f, 0.1f);
        var blast = Arena.Pool.Spawn("Effect_Explosion", explosionPos.Position + Vector3.Up * BlastLift);
        blast.Require<ExplosionEffect>().Build(Arena.BossDamage, BlastRadius, false, 0, false);
    }

    protected override void OnEnable()
    {
        if (LevelManager.Instance?.boss is not { } boss)
            return;
        Owner.Position = boss.Owner.Position;
        // With the player at x 10 the target lies between 5 and 15, at the boss's height.
        targetPos = new Vector3(Arena.PlayerPosition.X + Rng.Range(-Scatter, Scatter), Owner.Position.Y, 0);
        Arena.Pool.Spawn("BossSkillAirWarning", Owner.Position.WithX(targetPos.X));
    }

    /// <summary>
    /// Each frame covers a share of what is left, so the slide slows as it nears the target.
    /// </summary>
    protected override void OnFrame() => Owner.Position = Vector3.Lerp(Owner.Position, targetPos, Clock.DeltaTime * SlideRate);

    protected override void OnDisable() => bullet.LocalPosition = ShellStart;
}
