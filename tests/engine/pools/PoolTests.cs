/*
 * Exercises a pool of Spark objects through growth, reuse and return. Each test starts with one
 * preloaded spark, whose Lifetime ends it after 1 second and whose ScaleTween changes it
 * meanwhile, so leftovers from an earlier life would show. Objects go back either by ending on
 * their own or through Despawn.
 */
namespace Tessik.Tests.Pooling;

public sealed class PoolTests : EngineTest
{
    private readonly Pool pool;

    public PoolTests()
    {
        // The template has to exist before the pool is spawned, since the pool preloads from it.
        AddFile("resources/Fx/Spark.yaml", "{Lifetime: {seconds: 1}, ScaleTween: {to: 3, duration: 0.5, replay: true}}");
        pool = Spawn("Pool: {templates: [{folder: Fx, names: [Spark], preload: 1}]}").Require<Pool>();
    }

    [Fact]
    public void ItGrowsPastItsPreloadAndReusesWhatHasEnded()
    {
        var first = pool.Spawn("Spark", Vector3.Up);
        Assert.NotSame(first, pool.Spawn("Spark"));
        Run(1.1f);
        Assert.False(pool.IsSpawned(first));

        Assert.Same(first, pool.Spawn("Spark", Vector3.Right));
        // The tween had grown the spark towards 3, so a scale of One shows the new life starts
        // afresh. Two children mean the third spawn created nothing.
        Assert.Equal((Vector3.Right, Vector3.One, 2), (first.Position, first.LocalScale, pool.Owner.Children.Count));
        Assert.Throws<InvalidOperationException>(() => pool.Spawn("Unknown"));
    }

    [Fact]
    public void ANameThatNamesNoTemplateIsNamedAtItsLineAndTheRestAreStillHeld()
    {
        // "Sprak" stands on the sixth line of this text, which is the line the fault must name
        // rather than the start of the list.
        const string text = "Pool:\n  templates:\n    - folder: Fx\n      names:\n        [Spark,\n         Sprak]\n";
        const string fault = "resources/Sparks.yaml:6: the pool \"Sparks\" lists \"Sprak\", but there is no template resources/Fx/Sprak.yaml";
        AddFile("resources/Sparks.yaml", text);
        var report = new ContentReport();
        report.CheckLibrary(Assets.Library, path => path == "Sparks");
        Assert.Equal([fault], report.Faults);

        var sparks = Assets.Require<Template>("Sparks").Instantiate(null, copy => copy.Name = "Sparks").Require<Pool>();
        // The running pool reports the same fault as the content check, prefixed with the object's
        // name.
        Assert.Equal([$"Sparks: {fault}"], TakeErrors());
        Assert.True(sparks.Spawn("Spark").Exists());
    }

    [Fact]
    public void ItTakesBackAMovedAbsentOrReturnedObjectWithoutHarm()
    {
        var moved = pool.Spawn("Spark");
        moved.SetParent(new SceneObject("Muzzle"));
        pool.Despawn(moved);
        // A second return must not list the object twice, or the two spawns below would hand out
        // the same one.
        pool.Despawn(moved);
        pool.Despawn(null);
        Assert.Same(pool.Owner, moved.Parent);
        Assert.NotSame(pool.Spawn("Spark"), pool.Spawn("Spark"));

        pool.Despawn(moved);
        // Destroyed while waiting in the pool, it must be passed over by the next spawn.
        moved.Destroy();
        Tick();
        Assert.True(pool.Spawn("Spark").Exists());
    }

    [Fact]
    public void ADelayedReturnDoesNotReachIntoTheNextLife()
    {
        var spark = pool.Spawn("Spark");
        pool.Despawn(spark, 0.5f);
        pool.Despawn(spark);
        pool.Spawn("Spark");
        // 0.8 seconds is past the cancelled return at 0.5 but short of the spark's own end at 1.
        Run(0.8f);
        Assert.True(pool.IsSpawned(spark));
    }
}
