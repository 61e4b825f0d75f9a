/*
 * Checks the loading layers above the engine on two small files: the path cache, the loader ids,
 * the object pool with its mesh cache, and the components that build scenery or bind textures from
 * names. Loads return at once or through callbacks, but callbacks and destruction take effect only
 * as frames pass, hence the Tick before most checks. Loader ids count up from 1 and are what a
 * caller hands back to release a load.
 */
using Kestrane;
using Kestrane.Manager;

namespace Tessik.Tests.Resources;

public sealed class LoaderTests : EngineTest
{
    public LoaderTests()
    {
        // The mesh sits on Stone below Group because the scenery test looks it up by those two
        // names.
        AddFile("resources/Obj/Rock.yaml", "children: [{name: Group, children: [{name: Stone, Model: {shapes: [{box: 1}]}}]}]");
        AddFile("resources/Obj/Moss.yaml", "asset: Texture");
    }

    private static BundleLoadManager Loaders => BundleLoadManager.Get();

    [Fact]
    public void The_path_cache_hands_out_copies_and_its_callback_forms_differ_on_a_missing_path()
    {
        var resources = ResourceManager.ShareInstance;
        List<string> answers = [];
        resources.LoadSyncAndInstantiate("Obj/Rock", copy => answers.Add(copy!.Name));
        resources.LoadSync("Absent", _ => answers.Add("never"));
        resources.LoadAsyncAndInstantiate("Absent", _ => answers.Add("never"));
        resources.LoadAsync("Absent", asset => answers.Add(asset?.Name ?? "nothing"));
        // Even the synchronous form calls back only in a later frame.
        Assert.Empty(answers);
        Tick(3);

        // On a missing path only LoadAsync answers, with null. The other two callback forms never
        // call, so their callers must not wait for them.
        Assert.Equal(["nothing", "Rock(Clone)"], answers);
        Assert.NotSame(resources.LoadSyncAndInstantiate("Obj/Rock"), resources.LoadSyncAndInstantiate("Obj/Rock"));
        Assert.Null(resources.LoadSyncAndInstantiate("Absent"));
    }

    [Fact]
    public void Releasing_destroys_an_instance_but_not_a_shared_texture()
    {
        // The extension in the path is ignored. The second load of Moss gets an id of its own
        // although the texture is shared.
        LoadData[] loads = [Loaders.Load("Obj/Rock.model", true), Loaders.Load("Obj/Moss", true), Loaders.Load("Obj/Moss", true)];
        Assert.Equal([(1, "Rock"), (2, "Moss"), (3, "Moss")], loads.Select(load => (load.loaderId, load.assets!.Name)));

        // Releasing an id twice, or -1, does nothing more. Only the instance is destroyed, since
        // others may still use a shared texture.
        Array.ForEach([1, 1, 2, 3, -1], Loaders.ReleaseLoader);
        Tick();
        Assert.Equal([false, true, true], loads.Select(load => load.assets.Exists()));
    }

    [Fact]
    public void The_pool_is_a_stack_and_leaving_a_level_empties_it_with_the_caches()
    {
        var (pool, caches) = (LoaderPoolManager.Get(), ResourceLoadManager.Get());
        var parked = new[] { Loaders.Load("Obj/Rock", true), Loaders.Load("Obj/Rock", true) };
        foreach (var (id, loaded) in parked)
            pool.Push("spare", (SceneObject)loaded!, id, EntityType.Fx);
        var mesh = caches.GetMesh("Rock")!;

        // The copy pushed last comes out first, so the id is 2.
        Assert.Equal(("PoolManager/Fx/spare", 2), (pool.Pop("spare", out var top)!.Path, top));
        Assert.Same(mesh, caches.GetMesh("Rock"));
        // The cached mesh object is kept inactive, as a source and not as part of the scene.
        Assert.False(mesh.IsActive);

        // Clearing also covers the copy still in the pool. The empty pool then answers null with
        // id -1, and loader ids start again from 1.
        caches.Clear();
        Tick();
        Assert.False(mesh.Exists() || parked[0].assets.Exists());
        Assert.Equal((null, -1), (pool.Pop("spare", out var none), none));
        Assert.Equal(1, Loaders.Load("Obj/Moss", true).loaderId);
    }

    [Fact]
    public void Scenery_is_built_from_names_and_the_first_to_name_a_material_decides_its_look()
    {
        // Both pieces name the material "stone" but ask for a different gloss. ToList builds them
        // in order, so the one with gloss 1 comes first.
        var models = new[] { 1, 2 }.Select(gloss =>
        {
            var piece = Spawn($$"""
                BundleConfig:
                  rendererType: MeshRenderer
                  sceneResource:
                    {fbxName: Rock, parentNode: Group, mesh: Stone, material: stone, shader: Lit, lightmapIndex: 2,
                     lightmapScaleOffset: [1, 1, 0, 0], shaderProperty: [
                       {type: Float, propertyName: _Gloss, floatValue: {{gloss}}},
                       {type: TexEnv, propertyName: _MainTex, stringValue: Moss, vectorValue: [0, 0, 3, 4]}]}
                """);
            piece.Require<BundleConfig>().SetResource(isEditorMode: true);
            return piece.Require<Model>();
        }).ToList();
        Tick();

        var material = Assert.Single(models.Select(model => model.SharedMaterial).Distinct());
        // Gloss 1 shows that the second piece reused the first one's material. The tiling comes
        // from the last two numbers of vectorValue, here 3 and 4.
        Assert.Equal((1, "Moss", new Vector2(3, 4)), (material.GetFloat("_Gloss"), material.Texture?.Name, material.Tiling));
        // The lightmap index ends as 0 although the configuration says 2, and the configuration
        // component removes itself when its work is done.
        Assert.All(models, model =>
            Assert.True(model is { Mesh: not null, LightmapIndex: 0 } && model.Get<BundleConfig>() == null));
    }

    [Fact]
    public void Renderer_configurations_bind_textures_and_share_effect_materials()
    {
        const string effect = """
            Particles: {}
            ParticleRenderBundleConfig: {_ShaderName: Additive, _MaterialPathKey: glow, sortingOrder: 5,
              _MaterConfigList: [{type: TexEnv, propertyName: _MainTex, stringValue: Obj/Moss}]}
            """;
        Renderer[] effects = [Spawn(effect).Require<Particles>(), Spawn(effect).Require<Particles>()];
        // The model has one material, so a pair without an index goes to it and index 2 is out of
        // range. That pair is logged and skipped, and the first must still be bound.
        var model = Spawn("""
            Model: {material: {shader: Lit}}
            MeshRenderBundleConfig:
              _texPairList: [{propertyName: _MainTex, textureName: Obj/Moss}, {materialIndex: 2, textureName: Obj/Rock}]
            """).Require<Model>();
        Tick();

        var shared = Assert.Single(effects.Select(each => each.SharedMaterial).Distinct());
        // Effect materials are shared under the path key joined with the sorting order, here
        // "glow" and 5.
        Assert.Equal(("glow5", "Moss", "Moss"), (shared.Name, shared.Texture?.Name, model.SharedMaterial.Texture?.Name));
        Assert.Equal(["the material index is not right ! name = Obj/Rock"], TakeErrors());
    }
}
