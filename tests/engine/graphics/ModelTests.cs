/*
 * Checks how models share, join and release their meshes, and how a camera maps points. Models are
 * spawned from YAML or taken from templates, and sharing is tested by comparing references to
 * Mesh. The tests of baking and batching look at Renderer.All, which shows what is still drawn by
 * itself, and Places records which objects a model hands over for drawing.
 */
namespace Tessik.Tests.Graphics;

public sealed class ModelTests : EngineTest
{
    private const string Box = "Model: {shapes: [{box: 1}]}";

    [Fact]
    public void CopiesShareMeshAndMaterialUntilOneAsksForItsOwn()
    {
        AddFile("resources/Lamp.yaml", "Model: {shapes: [{box: 1}], material: {colors: {_Color: ff0000}}}");
        var template = Assets.Require<Template>("Lamp");
        Model first = template.Instantiate().Require<Model>(), second = template.Instantiate().Require<Model>();
        Assert.Same(first.Mesh, second.Mesh);

        // Reading Material gives this model a copy of its own, which keeps the red of the shared
        // one. SharedMaterial of the other copy must not see the change.
        first.Material.SetFloat("_HP", 0.5f);

        Assert.Equal((Color.Red, 0.5f), (first.Material.Color, first.Material.GetFloat(Shader.PropertyToId("_HP"))));
        Assert.Equal(0, second.SharedMaterial.GetFloat("_HP"));
    }

    [Fact]
    public void EqualUsesOfAPartShareTheirMeshAndOthersMakeTheirOwn()
    {
        AddFile("parts/Cap.yaml", "params: {size: 1}\nModel: {shapes: [{box: $size}]}");
        AddFile("parts/Post.yaml", "params: {height: 1}\nModel: {shapes: [{box: [1, $height, 1]}]}\nchildren: [{use: Cap}]");
        var root = Spawn("""
            children:
            - {use: Post, height: 2}
            - {use: Post, with: {height: 2}}
            - {use: Post, height: 3}
            - {share: {size: 4}, children: [{use: Post, height: 2}]}
            - {share: {size: 4}, children: [{use: Post, height: 2}]}
            """);
        // Each post and its cap, in the order written.
        var meshes = root.GetAllInChildren<Model>().Select(model => model.Mesh).ToArray();

        // Posts are at the even places and their caps at the odd ones. Posts 0 and 2 are equal
        // however the height is passed, and post 4 is taller.
        Assert.Same(meshes[0], meshes[2]);
        Assert.NotSame(meshes[0], meshes[4]);
        // The caps of unlike posts still share a mesh, since their own size is the same. A shared
        // size of 4 reaches the cap inside the post, so 7 differs from 1 but equals 9.
        Assert.Same(meshes[1], meshes[5]);
        Assert.NotSame(meshes[1], meshes[7]);
        Assert.Same(meshes[7], meshes[9]);
    }

    [Fact]
    public void ABakedBodyFollowsItsBonesAndHidesWithThem()
    {
        var body = Spawn($"{{name: Body, {Box}, children: [{{name: Gun, {Box}}}]}}");
        var combiner = body.Add<MeshCombiner>();
        combiner.Add(body.GetAllInChildren<Model>());

        var baked = combiner.Bake()!;

        Assert.Same(baked.Owner, Scenes.Find("Body-mesh-mesh"));
        // Once baked, the two source models are no longer among the renderers; the baked one draws
        // for both.
        Assert.Equal([baked], Renderer.All);
        Assert.NotSame(Material.Default(Shader.Lit), Assert.Single(baked.SharedMaterials));
        Assert.Equal(["Body", "Gun"], PlacesOf(baked));
        body.Find("Gun")!.SetActive(false);
        // The bone is looked at on each Collect, so hiding the gun needs no new bake.
        Assert.Equal(["Body"], PlacesOf(baked));
    }

    [Fact]
    public void BatchingJoinsOnlyWhatCannotMove()
    {
        var root = Spawn($$"""
            at: [100, 0]
            children:
              - {at: [-3, 0], {{Box}} }
              - {children: [{at: [5, 0], scale: [-2, 1, 1], {{Box}} }]}
              - {Spin: {}, children: [{name: Blade, {{Box}} }]}
              - {active: false, at: [50, 0], {{Box}} }
            """);

        StaticBatch.Combine(root);

        // The blade stays by itself because its parent has a Spin and may move. The box that is
        // not active is neither drawn nor joined.
        Assert.Equal(["Blade", "Static batch"], Renderer.All.Select(renderer => renderer.Owner.Name).Order());
        var joined = root.Find("Static batch")!.Require<Model>().Mesh!.Data;
        // Measured from the root, not the world, or 100 would be added. The first box reaches from
        // -3.5, and the second, twice as wide around 5, up to 6. Two boxes of 12 triangles make
        // 24; the inactive box would have pushed the end past 50.
        Assert.Equal((-3.5f, 6f, 24), (joined.Min.X, joined.Max.X, joined.TriangleCount));
        // The parts let go of their triangles once joined, and build them again for a copy that is still drawn alone.
        Assert.Equal(12, Renderer.All.OfType<Model>().Single(model => model.Owner.Name == "Blade").Mesh!.Data.TriangleCount);
    }

    [Fact]
    public void OnlyAScenesOwnMeshesMayLetGoOfTheirCorners()
    {
        AddFile("scenes/yard.yaml", $"children: [{{name: Rock, {Box}}}]");
        AddFile("resources/Post.yaml", $"children: [{{name: Top, {Box}}}]");
        var rock = Assets.Library.ReadScene("yard")!.Prototype.Find("Rock")!.Require<Model>().Mesh!.Data;
        var post = Assets.Require<Template>("Post").Prototype.Find("Top")!.Require<Model>().Mesh!.Data;
        var corners = rock.Vertices.ToArray();

        // Frees the corners but keeps the triangle count. Reading Vertices afterwards must give
        // the same corners again, hence the array taken beforehand.
        rock.LetGoOfCorners();

        Assert.Equal((false, 12), (rock.HasCorners, rock.TriangleCount));
        Assert.Equal(corners, rock.Vertices);
        Assert.False(post.IsScenery);
        // A template's mesh is not scenery, and letting go of its corners is refused with an
        // exception rather than ignored.
        Assert.Throws<InvalidOperationException>(post.LetGoOfCorners);
    }

    [Theory]
    [InlineData("{fieldOfView: 90}")]
    [InlineData("{orthographic: true, size: 10}")]
    public void ACameraMapsTheWorldToTheScreenAndBack(string lens)
    {
        var camera = Spawn($"{{at: [0, 0, -10], Camera: {lens}}}").Require<Camera>();
        var point = new Vector3(5, 10, 0);

        var onScreen = camera.WorldToScreen(point);

        // The screen is 1920 by 1080, so its middle is (960, 540). At distance 10 both lenses see
        // 10 units up from the middle: y = 10 is the top edge at 1080, and x = 5 is half of 540,
        // or 270, to the right. The z on the screen is the distance from the camera.
        Assert.True(Vector3.Distance(new Vector3(960 + 270, 1080, 10), onScreen) < 0.01f, $"{onScreen}");
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(onScreen)) < 0.001f);
    }

    private static List<string> PlacesOf(Model model)
    {
        var places = new Places();
        model.Collect(places);
        return places;
    }

    /// <summary>
    /// A list that is its own sink: the engine calls the Add with four arguments, which stores the
    /// name of the place through the list's Add.
    /// </summary>
    private sealed class Places : List<string>, IMeshSink
    {
        public void Add(Model model, Mesh mesh, SceneObject place, Material material) => Add(place.Name);
    }
}
