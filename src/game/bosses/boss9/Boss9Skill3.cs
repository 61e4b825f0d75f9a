namespace Tessik.Game.Bosses;

/// <summary>The ball that boss 9 rides. Its first direction is longer than 1, so it is faster until it first bounces.</summary>
public sealed class Boss9Skill3() : BouncingSkill(speed: 6, lookAhead: 1.2f)
{
    public Vector3 dir;

    /// <summary>How far it may set out sideways for each unit up.</summary>
    public List<float> dirList = [-1, -0.5f, 0.5f, 1];

    protected override void OnEnable() => dir = new Vector3(dirList[Rng.Range(0, dirList.Count)], 1, 0);

    protected override void OnPhysicsStep()
    {
        Fly(dir, moveSpeed);
        if (SeesSurface(dir))
            dir = Reflection;
    }

    /// <summary>A ball that is itself tagged as a surface also bounces at a contact.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (IsSurface(Owner))
            dir = Reflection;
    }
}
