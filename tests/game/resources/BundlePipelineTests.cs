/*
 * Exercises the bundle manager on small bundles written into the cache: assets, dependencies,
 * scenes, atlases, avatar parts and the components that fetch their content by name. The
 * constructor writes the bundles, their index rows and the three map files, and only then runs the
 * start check that brings the manager up. Requests are mostly answered some frames later, so tests
 * step with Tick or RunUntil and then read Answers, scenes or the objects themselves. A name leads
 * through the asset map to a bundle, and the bundle map names what has to be loaded with it.
 */
using Kestrane;
using Kestrane.Resource;

namespace Tessik.Tests.Resources;

public sealed class BundlePipelineTests : PipelineTest
{
    /// <summary>
    /// Filled by OnScene, in the order in which scenes answer.
    /// </summary>
    private readonly List<(string, int)> scenes = [];

    public BundlePipelineTests()
    {
        // The index has to be set up first, because each Put below adds a row to it.
        ResourceInitMgr.Get().InitIdxConfig();
        Put("hero", new BundleWriter()
            .AddAsset("Hero", "Model: {material: {texture: Skin}, shapes: [{box: 1}]}")
            .AddAsset("Voice", "Speaker: {sound: Audios/beep}")
            .AddAsset("Badge", "asset: Texture")
            .AddAsset("fzcy_GBK", "{asset: Font, file: face.ttf}").AddFile("face.ttf", Content.Read(Font.Main.File)!));
        Put("body-arm.assetbundle", new BundleWriter()
            .AddAsset("Skin", "asset: Texture")
            .AddAsset("rendererobject", "SkinnedModel: {}")
            .AddAsset("bonenames", "{asset: StringHolder, content: [Upper, Lower]}")
            .AddAsset("rootBoneName", "{asset: StringItemHolder, content: Shoulder}"));
        Put("icons",
            new BundleWriter().AddAsset("Icons", "{asset: Atlas, sprites: [{name: star, size: 8}, {name: moon, size: 8}]}"));
        Put("caves", new BundleWriter()
            .AddScene("cave", "children: [{name: Rock, Model: {material: {texture: Skin}}}]").AddScene("pit", "children: []"));
        Put("broken", null);
        // The row says "Voice.yaml" but the asset is asked for as "Voice", so the extension does
        // not count in a lookup.
        string[] inHero = ["Hero", "Voice.yaml", "Badge", "fzcy_GBK"];
        // Two rows are bad on purpose: Junk lies in a file that is no bundle, and Lost in a bundle
        // that has no file and no index row.
        File.WriteAllLines(Cached("asset_map.txt"),
            [.. inHero.Select(name => name + ":hero"), "style_1_ui:icons", "cave:caves", "pit:caves", "Junk:broken",
                "Lost:unlisted"]);
        // Both bundles use the Skin texture, which lies in body-arm.assetbundle, so that one must
        // be loaded with them.
        File.WriteAllLines(Cached("bundle_map.txt"), ["hero:body-arm.assetbundle", "caves:body-arm.assetbundle"]);
        // A sprite is found in steps: star belongs to "ui", the caller's prefix makes that
        // "style_1_ui", and the asset map gives the bundle icons.
        File.WriteAllLines(Cached("atlas_met.txt"), ["star:ui", "moon:ui"]);
        ResourceInitMgr.Get().ResourceInitCheck(() => Tick(2));
    }

    [Fact]
    public void Requests_share_one_reference_and_the_last_release_unloads_the_bundle()
    {
        Array.ForEach(["Hero", "Badge", "Hero"], name => Manager.GetAssetAsync(name, Listener));
        Tick();
        // While the bundle is still loading in the background, a direct load gets null instead of
        // waiting for it.
        Assert.Null(Manager.LoadAsset("Hero"));
        RunUntil(() => Answers.Count == 3);

        // Answers are grouped by asset, not by request: the second Hero comes before Badge
        // although it was asked for last.
        Assert.Equal([("Hero", 0), ("Hero", 0), ("Badge", 0)], Answers.Select(answer => (answer.Name, answer.Code)));
        var (hero, badge) = (Answers[0].Reference!, Answers[2].Reference!.Asset!);
        Assert.Same(hero, Answers[1].Reference);
        Assert.Equal("Skin", SkinOf(hero).Name);
        Assert.Contains("\nhero#2:body-arm.assetbundle#miss#0|\n", Manager.AssetBundleMgr.GetBundleMemSnapshot());

        // Two requests share the one reference, so it takes two releases to end it. The second
        // also takes the bundle down, and Badge with it; the next load builds the bundle again.
        hero.Release(true);
        Assert.True(hero.IsAlive());
        hero.Release(true);
        Assert.False(hero.IsAlive() || badge.Exists());
        Assert.True(Manager.LoadAsset("Badge")!.Asset.Exists());
    }

    [Fact]
    public void A_bundle_that_cannot_be_had_answers_every_request_and_is_tried_again()
    {
        // An unknown bundle is answered under the bundle's name, not the asset's.
        Assert.Equal(("unlisted", null, ResLoadStatus.ST_UNKNOWN_RES), Fetch("Lost"));
        Answers.Clear();
        Array.ForEach(["Junk", "Junk"], name => Manager.GetAssetAsync(name, Listener));
        Tick(4);
        // Both requests get an answer, but the file is tried once and logs one error.
        Assert.Equal([("Junk", null, -1), ("Junk", null, -1)], Answers);
        Assert.Single(TakeErrors());

        // The failure is not remembered: once the file is a proper bundle, the same name loads.
        File.WriteAllBytes(Cached("broken"), TextBundle("Junk", "mended"));
        Assert.IsType<TextAsset>(Fetch("Junk").Reference?.Asset);
    }

    [Fact]
    public void A_dependency_serves_as_an_avatar_part_until_nobody_holds_it()
    {
        // Loading Hero brings in body-arm.assetbundle as a dependency, and "body" with "arm" leads
        // to that same bundle.
        var (avatars, skin, answer) = (Manager.AvatarBundleMgr, SkinOf(Manager.LoadAsset("Hero")!), "");
        avatars.RequestCharacter("body", "arm", true, (part, _, bones, root) =>
            answer = $"{part?.Name} {string.Join('+', bones!)} {root}");
        Tick();
        Assert.Equal("rendererobject Upper+Lower Shoulder", answer);
        Assert.NotNull(avatars.Find("body", "arm")!.GetSkinnedMeshRenderer());

        // The request still counts as a holder, so this unload spares the bundle. After
        // SubElementCount has lowered the count, the next one removes it together with its
        // texture.
        avatars.UnloadCharacterElement();
        Assert.True(skin.Exists());
        avatars.Find("body", "arm")!.SubElementCount();
        avatars.UnloadCharacterElement();
        Assert.False(skin.Exists() || avatars.IsCharacterElementAvalible("body-arm.assetbundle"));
    }

    [Fact]
    public void Scenes_load_from_a_bundle_and_answer_once_they_are_open()
    {
        SceneLoad? load = null;
        // Holding back activation keeps the scene loaded but closed, and the listener must stay
        // silent until it opens.
        Manager.GetSceneAsync("cave", new SceneLoadListener(this, nameof(OnScene)), started =>
            (load = started).AllowActivation = false);
        Tick(3);
        Assert.Empty(scenes);
        load!.AllowActivation = true;
        Tick();
        Assert.Equal("Skin", Scenes.Find("Rock")!.Require<Model>().SharedMaterial.Texture?.Name);

        Manager.GetScene("pit", new SceneLoadListener(this, nameof(OnScene)));
        Tick();
        Assert.Equal([("cave", 0), ("pit", 0)], scenes);
        // The scene came from a bundle, so after the shutdown its name can no longer be loaded.
        Manager.Shutdown();
        Assert.Throws<ContentException>(() => Scenes.LoadNow("cave"));
    }

    [Fact]
    public void Sprites_come_from_their_atlas_and_an_unknown_one_hides_its_image()
    {
        var images = Enumerable.Range(0, 4).Select(_ => Spawn("Sprite: {}").Require<Sprite>()).ToList();
        // Only a synchronous request for a known sprite shows its image at once. The two for moon
        // stay hidden until the next frame, and comet, which no atlas has, stays hidden for good.
        Manager.GetImageAtlasAsync("star", images[0], "style_1", isSynLoad: true);
        Manager.GetImageAtlasAsync("moon", images[1], "style_1", isSynLoad: false);
        Manager.GetImageAtlasAsync("moon", images[2], "style_1", isSynLoad: false);
        Manager.GetImageAtlasAsync("comet", images[3], "style_1", isSynLoad: true);
        Assert.Equal([true, false, false, false], images.Select(image => image.Enabled));
        Tick();
        Assert.Equal(["star", "moon", "moon"], images.Where(image => image.Enabled).Select(image => image.Source?.Name));
    }

    [Fact]
    public void Configuration_components_dress_their_objects_from_bundles()
    {
        var root = Spawn("""
            children:
              - {Model: {}, MeshFilterBundleConfig: {meshFilterName: Hero}}
              - {Speaker: {}, AudioSourceBundleConfig: {audioSourceName: Voice}}
              - {Sprite: {}, ImageBundleConfig: {imageName: star}}
              - {Picture: {}, RawImageBundleConfig: {texture: Badge}}
              - {Label: {text: A}, TextBundleConfig: {text: Arial}}
              - SkinnedModel: {material: {shader: Lit}}
                SkinMeshRenderBundleConfig: {_texPairList: [{propertyName: _MainTex, textureName: Badge}]}
            """);
        Tick();
        // The skinned model cannot be found among the children until its texture has arrived, some
        // frames later.
        Assert.Null(root.GetInChildren<SkinnedModel>());
        Tick(6);

        Assert.NotNull(root.GetInChildren<Model>()!.Mesh);
        Assert.Equal("beep", root.GetInChildren<Speaker>()!.Sound?.Name);
        Assert.True(root.GetInChildren<Sprite>() is { Source.Name: "star", Enabled: true, Alpha: 1 });
        Assert.True(root.GetInChildren<Picture>() is { Texture.Name: "Badge", Alpha: 1 });
        // No bundle row names Arial; the label ends up with the bundled fzcy_GBK font.
        Assert.True(root.GetInChildren<Label>() is { Font.Name: "fzcy_GBK", Enabled: true, Layout.Width: > 0 });
        Assert.Equal("Badge", root.GetInChildren<SkinnedModel>()!.SharedMaterial.Texture?.Name);
        Assert.EndsWith("texture : Badge", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void In_bundle_mode_the_asset_loaders_hold_and_release_references()
    {
        // This switch sends the loaders through the bundle manager, so releasing the loader has to
        // leave no bundle alive.
        Main.Get().AssetsLoadType = EditorAssetsLoadType.AssetBundle;
        EngineObject? hero = null;
        var id = BundleLoadManager.Get().LoadAsync("Hero", loaded => hero = loaded.asset, isUnloadOnSwitchScene: true);
        RunUntil(() => hero is SceneObject { Name: "Hero" });

        BundleLoadManager.Get().ReleaseLoader(id);
        Assert.Empty(Manager.AssetBundleMgr.GetAliveBundles());
    }

    [Fact]
    public void A_listener_with_the_wrong_parameters_is_refused()
    {
        // OnScene takes a name and a code, which suits a scene listener but not an asset listener.
        // The mismatch is logged and the method is not called.
        new AssetLoadListener(this, nameof(OnScene)).Invoke("a", 0);
        Assert.Empty(scenes);
        Assert.StartsWith("method parameter error!", Assert.Single(TakeErrors()));
    }

    private static Texture SkinOf(AssetRef hero) => ((Template)hero.Asset!).Prototype.Require<Model>().SharedMaterial.Texture!;

    /// <summary>
    /// Null writes three bytes that are no bundle. The file is written first because its index row
    /// is made from it.
    /// </summary>
    private static void Put(string name, BundleWriter? bundle)
    {
        File.WriteAllBytes(Cached(name), bundle?.ToBytes() ?? [1, 2, 3]);
        ResIdxToolkit.SetConfigIndexLineWithFile(Cached("index.txt"), Cached(name));
    }

    /// <summary>
    /// Listeners find this method by name, and its parameters must stay as a scene listener passes
    /// them.
    /// </summary>
    private void OnScene(string name, int code) => scenes.Add((name, code));
}
