namespace Tessik.Game.Gameplay;

/// <summary>Grows particles from nothing to their full size over the time of a full charge.</summary>
public class BulletParticleResize : Component
{
    private const float GrowTime = 2;

    public List<Particles> particles = [];
    public List<float> particleMaxSize = [];
    public float startTime;

    protected override void OnEnable() => startTime = Clock.Time;

    protected override void OnFrame()
    {
        if (Clock.Time - startTime > GrowTime)
            return;

        for (int i = 0; i < particles.Count; i++)
            particles[i].Size += Clock.DeltaTime * particleMaxSize[i] / GrowTime;
    }

    protected override void OnDisable()
    {
        foreach (var system in particles)
            system.Size = 0;
    }
}
