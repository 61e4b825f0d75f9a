/*
 * Build readies a pooled shot and aims it, OnFrame flies it along its own down axis, and a wall
 * switches it from flying to counting down to its despawn.
 */
namespace Tessik.Game.Bosses;

/// <summary>One shot of boss 7's fan. It sticks, harmless, in the floor or wall that it meets.</summary>
public sealed class Boss7Skill1 : BossSkill
{
    private const float StuckSeconds = 1.5f;
    private const float Spacing = 15;
    private const float Tilt = 30;
    private const int MiddleShot = 2;

    public Collider curCollider = null!;
    public float moveSpeed = 10;
    public bool isFreeze;
    public float releaseTime = StuckSeconds;

    public void Build(int index, int direction)
    {
        // Sticking in a wall turned the collider off, so a reused shot needs it back on.
        curCollider.Enabled = true;
        isFreeze = false;
        releaseTime = StuckSeconds;
        // With direction 1 the five shots roll from -60 to 0 degrees; with 0, from -30 to 30.
        Owner.LocalRotation = Arena.Roll(Spacing * (index - MiddleShot) - Tilt * direction);
    }

    protected override void OnFrame()
    {
        if (!isFreeze)
            Fly(-Owner.Up, moveSpeed);
        else if ((releaseTime -= Clock.DeltaTime) <= 0)
            Despawn();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (TryHurt(other))
        {
            Despawn();
        }
        else if (IsWall(other))
        {
            isFreeze = true;
            curCollider.Enabled = false;
        }
    }
}
