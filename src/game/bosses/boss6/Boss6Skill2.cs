namespace Tessik.Game.Bosses;

/// <summary>
/// Boss 6's large missile. It follows the player's trail, as far behind in time as its drop lasted, then flies on and bursts.
/// </summary>
public sealed class Boss6Skill2 : BossSkill
{
    private const string Explosion = "Boss6Skill2Explison";
    private const float Speed = 2.5f;
    private const float LifeSeconds = 5;
    private const float FollowSeconds = 3;

    /// <summary>The short drop from the clamps.</summary>
    public PositionTween tp = null!;

    public bool follow;
    public float liveTime;
    public float followTime;
    public Vector3 dir;

    /// <summary>The slope of the last following step, from 0 to 90 degrees.</summary>
    public float attackAngle;

    /// <summary>The player's trail, one point for each frame since the launch.</summary>
    public List<Vector3> vectors = [];

    public int index;

    public void Build()
    {
        follow = false;
        liveTime = LifeSeconds;
        followTime = FollowSeconds;
        vectors.Clear();
        index = 0;
        tp.Finished = () => follow = true;
        tp.MoveBy(Vector3.Down * Rng.Range(0.25f, 0.5f));
    }

    protected override void OnFrame()
    {
        if (follow)
            FollowTrail();
        else if (!tp.Enabled)
            Fly(Owner.Forward, Speed);

        liveTime -= Clock.DeltaTime;
        if (liveTime <= 0)
            Burst(Explosion, shakeSeconds: 0.25f);
        vectors.Add(Arena.Player.center.Position);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (TryHurt(other))
            Burst(Explosion, shakeSeconds: 0.1f);
    }

    private void FollowTrail()
    {
        dir = (vectors[index++] - Owner.Position).Normalized();
        Fly(dir, Speed);
        attackAngle = Slope(dir);
        Owner.LocalRotation = Quaternion.Euler(NoseAngle(dir), -90, 0);
        followTime -= Clock.DeltaTime;
        follow = followTime > 0;
    }
}
