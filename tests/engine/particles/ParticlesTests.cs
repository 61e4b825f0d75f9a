/*
 * Checks how many particles an emitter holds as its stream ends and starts over, and that emitting
 * draws nothing from the shared Rng.
 */
namespace Tessik.Tests.Effects;

public sealed class ParticlesTests : EngineTest
{
    [Fact]
    public void AStreamEndsPlaysOutAndStartsOverOnActivation()
    {
        var particles = Spawn("Particles: {burst: 5, rate: 20, loop: false, duration: 0.5, life: 1, vary: 0}")
            .Require<Particles>();
        Run(0.9f);
        // The burst of 5 plus 20 × 0.5 streamed makes 15, and none has yet outlived its 1 second.
        Assert.InRange(particles.Count, 15, 16);
        Run(0.7f);
        Assert.Equal(0, particles.Count);

        particles.Owner.SetActive(false);
        particles.Owner.SetActive(true);
        Tick();
        Assert.Equal(6, particles.Count);
    }

    [Fact]
    public void TheyLeaveTheGamesRandomNumbersAlone()
    {
        float expected = Rng.Value;
        Restart();
        Spawn("Particles: {burst: 50, speed: 3}");
        Run(0.2f);
        Assert.Equal(expected, Rng.Value);
    }
}
