namespace Tessik.Game.Gameplay;

/// <summary>The burn that the beam leaves on an enemy or a boss. It goes out unless further hits feed it.</summary>
public class Bullet4Explosion : Component
{
    private const float FirstBurn = 0.75f;
    private const float FedBurn = 0.5f;
    private const float FadeStage = 0.5f;

    public float releaseTime = FirstBurn;
    public bool isRelease;

    private List<Particles>? emissionModule;

    /// <summary>Keeps a body's burn going, or lights a new one from the template <paramref name="name"/>.</summary>
    /// <param name="last">The body's last burn. Once back in the pool it may have been lit on another body.</param>
    public static Bullet4Explosion Feed(Bullet4Explosion? last, string name, SceneObject root)
    {
        if (last.Exists() && last.Owner.Parent == root && last.Owner.ActiveSelf)
        {
            if (!last.isRelease)
            {
                last.Restore();
                return last;
            }
            last.ReleaseImmediate();
        }

        var burn = Shots.Pool.Spawn(name, Vector3.Zero).Require<Bullet4Explosion>();
        burn.Build();
        burn.Owner.SetParent(root, keepWorld: false);
        burn.Owner.LocalScale = Vector3.One;
        return burn;
    }

    public void Build()
    {
        emissionModule ??= [.. Owner.GetAllInChildren<Particles>()];
        (releaseTime, isRelease) = (FirstBurn, false);
        emissionModule.SetEmitting(true);
    }

    public void Restore()
    {
        if (!isRelease)
            releaseTime = FedBurn;
    }

    public void Release()
    {
        isRelease = true;
        StartRoutine(GoOut());
    }

    public void ReleaseImmediate()
    {
        if (!Owner.IsActive)
            return;

        StopAllRoutines();
        ReturnToPool();
    }

    protected override void OnPhysicsStep()
    {
        releaseTime -= Clock.DeltaTime;
        if (releaseTime <= 0 && !isRelease)
            Release();
    }

    // A body that is put away while it burns stops the release routine, and would come back burning for ever.
    protected override void OnDisable()
    {
        isRelease = true;
        if (Owner.ActiveSelf && !Owner.IsDestroyed && Shots.Pool.Exists())
            Shots.Pool.CallAfter(0, ReturnIfLeftBehind);
    }

    private void ReturnIfLeftBehind()
    {
        if (isRelease && Owner.Exists())
            ReturnToPool();
    }

    private IEnumerator<Wait> GoOut()
    {
        yield return Wait.Seconds(FadeStage);
        emissionModule?.SetEmitting(false);
        yield return Wait.Seconds(FadeStage);
        ReturnToPool();
    }

    private void ReturnToPool()
    {
        Shots.Pool.Despawn(Owner);
        Owner.LocalScale = Vector3.One;
    }
}
