/*
 * Checks two components that act after a delay, by spawning them from short templates and timing
 * them with RunUntil.
 */
namespace Tessik.Tests.Pieces;

public class TimedTests : EngineTest
{
    [Fact]
    public void A_delayed_switch_counts_from_its_last_enabling_and_can_be_replayed()
    {
        var timer = Spawn("{AutoActive_enabled: {hide: Lamp}, children: [{name: Lamp, active: false}]}").Require<AutoActive>();
        for (var play = 0; play < 2; play++)
        {
            Run(0.8f);
            timer.Enabled = false;
            timer.Enabled = true;

            // The 0.8 s that ran before the timer was switched off must not count; if they did,
            // the lamp would light after 0.2 s.
            Assert.Equal(1, RunUntil(() => timer.hide.ActiveSelf), 0.04f);

            Assert.False(timer.Enabled);
            timer.hide.SetActive(false);
            timer.Enabled = true;
        }
    }

    [Fact]
    public void An_effect_outlives_its_slowest_particles_even_when_its_own_system_fades_first()
    {
        var effect = Spawn("{ParticleAutoDestroy: {times: [.5, 2]}, Particles: {rate: 9}, children: [{Particles: {rate: 9}}]}");
        Run(3);

        effect.Require<ParticleAutoDestroy>().DestroyParticle();

        Assert.DoesNotContain(effect.GetAllInChildren<Particles>(), system => system.Emitting);
        // The slower of the two times, 2 s, decides, with about 0.1 s on top.
        Assert.Equal(2.1f, RunUntil(() => effect.IsDestroyed), 0.04f);
    }
}
