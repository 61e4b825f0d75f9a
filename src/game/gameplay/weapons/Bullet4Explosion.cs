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
