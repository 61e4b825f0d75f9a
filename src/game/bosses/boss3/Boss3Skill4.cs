namespace Tessik.Game.Bosses;

/// <summary>A missile of boss 3, which follows a fixed path until it meets the player or the ground.</summary>
public sealed class Boss3Skill4 : SingleHitSkill
{
    private const float FlightSeconds = 2.5f;

    /// <summary>Points relative to the launch: four paths from the right wall, then four from the left.</summary>
    public List<List<Vector3>> path = [];

    /// <summary>How far ahead it looks for the ground.</summary>
    public float distance = 0.5f;

    public LayerMask mask;

    /// <summary>The paths in world points, by index. Each is fixed by its first launch, as the perches never move.</summary>
    public Dictionary<int, List<Vector3>> pathNodes = [];

    public void Build(int index)
    {
        if (!pathNodes.TryGetValue(index, out var points))
            pathNodes[index] = points = path[index].ConvertAll(point => (point + Owner.Position).WithZ(0));
        PathTween.Run(Owner, points, FlightSeconds, TweenStyle.Once, orient: true);
        damageIsDone = false;
    }

    protected override void OnFrame()
    {
        if (Physics.Raycast(Owner.Position, Owner.Forward, out _, distance, mask))
            Burst("Effect_Explosion", shakeSeconds: 0.1f);
    }

    protected override void OnHit() => Despawn();

    protected override void OnDisable() => PathTween.Stop(Owner);
}
