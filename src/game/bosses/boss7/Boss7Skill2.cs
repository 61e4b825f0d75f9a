namespace Tessik.Game.Bosses;

/// <summary>Boss 7's bomb: harmless while it falls, a mine once it lies, and a patch of fire when the wave reaches it.</summary>
public sealed class Boss7Skill2 : BossSkill
{
    private const string Explosion = "Boss7Skill2Explison";
    private const float LyingSeconds = 15;
    private const float BurningSeconds = 5;

    public float moveSpeed = 10;

    /// <summary>It has landed.</summary>
    public bool isFreeze;

    public float releaseTime = LyingSeconds;
    public bool isBurning;

    public void Build()
    {
        isFreeze = isBurning = false;
        releaseTime = LyingSeconds;
    }

    protected override void OnFrame()
    {
        if (!isFreeze)
            Fly(-Owner.Up, moveSpeed);
        else if ((releaseTime -= Clock.DeltaTime) <= 0)
            Burst(Explosion);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isFreeze && TryHurt(other))
            Burst(Explosion);
        else if (IsWall(other))
            isFreeze = true;
        else if (!isBurning && other.Owner.Tag == "Bullet" && other.Owner.Name.Contains("Boss7Skill3"))
            CatchFire();
    }

    /// <summary>It then lasts as long as its fire, even when it had less time left.</summary>
    private void CatchFire()
    {
        isBurning = true;
        Arena.Pool.Spawn("Boss7Skill4", Owner.Position).Require<Boss7Skill4>().Build();
        releaseTime = BurningSeconds;
    }
}
