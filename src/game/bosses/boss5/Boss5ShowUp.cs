namespace Tessik.Game.Bosses;

/// <summary>An effect of boss 5's entrance: it runs for a while, thins out, and goes back to the pool.</summary>
public sealed class Boss5ShowUp : Component
{
    private const float FadeSeconds = 0.5f;

    public List<Particles> particles = [];
    public List<float> emissionRateOverTimes = [];
    public List<float> emissionMaxRateOverTimes = [];

    /// <summary>Seconds left before it starts to thin out.</summary>
    public float startTime = 1;

    protected override void OnCreate()
    {
        emissionMaxRateOverTimes = particles.ConvertAll(emitter => emitter.Rate);
        emissionRateOverTimes = [.. emissionMaxRateOverTimes];
    }

    protected override void OnFrame()
    {
        if (startTime > 0)
        {
            startTime -= Clock.DeltaTime;
            return;
        }

        for (int i = 0; i < particles.Count; i++)
        {
            emissionRateOverTimes[i] -= emissionMaxRateOverTimes[i] * Clock.DeltaTime / FadeSeconds;
            particles[i].Rate = emissionRateOverTimes[i];
        }
        if (emissionRateOverTimes.Exists(rate => rate <= 0))
            Arena.Pool.Despawn(Owner);
    }
}
