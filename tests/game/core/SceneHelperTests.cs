using Kestrane;

namespace Tessik.Tests.Framework;

public sealed class SceneHelperTests : EngineTest
{
    [Fact]
    public void Component_singletons_keep_or_lose_their_instance_with_the_scene()
    {
        AddFile("scenes/next.yaml", "children: []");
        var (main, shared, manager) = (Main.Get(), PellamManager.ShareInstance, ResourceManager.ShareInstance);
        Scenes.LoadNow("next");

        Assert.True(Platform.KeepAwake);
        Assert.Same(main, Main.Get());
        Assert.NotSame(shared, PellamManager.ShareInstance);
        Assert.NotSame(new ResourceManager(), manager);
        Assert.Equal(["Singleton Error!!!"], Logged(LogLevel.Info));

        Restart();
        Assert.NotSame(manager, ResourceManager.ShareInstance);
    }

    [Fact]
    public void Searches_differ_in_how_deep_and_how_exactly_they_look()
    {
        var root =
            Spawn("{name: Root, children: [{name: Arm, children: [{name: Elbow, children: [{name: Hand}]}]}, {name: Handle}]}");

        Assert.Equal("/Root/Arm/Elbow/Hand", Util.GetObjectPath(Util.GetObjectExactMatch(root, "Arm/Hand")));
        Assert.Null(Util.GetChildExactMatch(root, "Arm/Hand"));
        Assert.Equal(@"Root\Handle", Util.GetHierarchy(Util.GetDirectChildObject(root, "Hand", bExactMatch: false)));
        Assert.Equal(["Hand", "Handle"], Util.GetObjects(root, "Hand").Select(each => each.Name));
        Assert.Equal("Elbow", Util.GetRootObjectExactMath("/Root/Elbow", justRoot: false)?.Name);
        Assert.Null(Util.GetRootObjectExactMath("Root", justRoot: true));
    }
}
