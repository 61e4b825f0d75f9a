namespace Tessik.Game.Bosses;

/// <summary>Boss 8's beam, which throws sparks where it meets the player.</summary>
public sealed class Boss8Skill3() : BurningSkill(interval: 0.15f)
{
    private const float Seconds = 0.75f;

    /// <summary>The muzzle that it stays on.</summary>
    public SceneObject? root;

    /// <summary>The sparks, while the player is in the beam.</summary>
    public SceneObject? explosion;

    public void Build(SceneObject root)
    {
        this.root = root;
        damageTime = 0;
        explosion = null;
        StartRoutine(Release());
    }

    public IEnumerator<Wait> Release()
    {
        yield return Wait.Seconds(Seconds);
        Arena.Recall(ref explosion);
        Despawn();
    }

    protected override void OnFrame()
    {
        if (root.Exists())
            Owner.Position = root.Position;
    }

    protected override void OnBurn()
    {
        explosion ??= Arena.Pool.Spawn("Boss8Skill3Explosion", Owner.Position);
        explosion.Position = Owner.Position.WithX(Arena.PlayerPosition.X);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsPlayer(other))
            Arena.Recall(ref explosion);
    }
}
