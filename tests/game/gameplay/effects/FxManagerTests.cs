/*
 * Checks that a hidden looping effect leaves its holder once its particles have died, and that the
 * next spawn of that name returns the same instance, emitting again.
 */
namespace Tessik.Tests.Heroes;

public sealed class FxManagerTests : EngineTest
{
    [Fact]
    public void ALoopingEffectPlaysOutIsParkedAndIsUsedAgain()
    {
        AddFile("resources/FX/Jet.yaml", "{name: Jet, FxNos: {}, Particles: {rate: 30, life: 0.1}}");
        var holder = new SceneObject("Holder");
        var effect = FxManager.Get().SpawnFx("Jet", holder);
        Assert.Same(holder, effect.Owner.Parent);

        effect.OnHide();
        // Particles live for 0.1 seconds, so the last are gone well before this ends.
        Run(0.6f);
        Assert.Empty(holder.Children);

        Assert.Same(effect, FxManager.Get().SpawnFx("Jet", holder));
        Run(1);
        Assert.NotEqual(0, effect.Require<Particles>().Count);
    }
}
