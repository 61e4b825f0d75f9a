/*
 * Checks visual components by the values they leave on materials, lights, particles and cameras,
 * without comparing pictures. Each test spawns a small object from YAML, lets the engine run for a
 * set time and reads the result. Where a component can be switched off and on or built twice, the
 * test does so, to see that old state neither lingers nor blocks a restart. Timed values get a
 * tolerance, since time advances in whole ticks.
 */
namespace Tessik.Tests;

/// <summary>The components that only change how things look.</summary>
public sealed class LookTests : EngineTest
{
    [Theory]
    [InlineData(-1, 255, 0, 0, false)]
    [InlineData(1, 50, 0, 0, false)]
    [InlineData(4, 150, 10, 0, false)]
    [InlineData(8, 150, 40, 0.1f, false)]
    [InlineData(10, 150, 40, 0.15f, true)]
    [InlineData(11, 150, 40, 0.15f, false)]
    public void AGunIsDressedByItsLevel(int level, int brightness, float glowRate, float starSize, bool lightning)
    {
        var gun = Spawn("Model: {shapes: [{box: 1}], material: {colors: {_EmissionColor: [1, 0.5, 0]}}}");
        var effect = Spawn("use: New/Effect/InGame/WeaponEffect").Require<WeaponEffect>();
        // Building for another model at level 10 first lights everything, lightning included. The
        // second Build then has to switch off what its own level lacks, and not merely leave it
        // unset.
        effect.Build(Spawn("Model: {shapes: [{box: 1}]}"), 10);

        effect.Build(gun, level);

        var emission = gun.Require<Model>().Material.GetColor("_EmissionColor");
        // The ratio of green to red must stay at 0.5, so the level changes the brightness but not
        // the hue.
        Assert.Equal((brightness, 0.5f), ((int)MathF.Round(emission.R * 255), emission.G / emission.R));
        // A part that is switched off may still hold its old rate or size, so it is read as 0.
        Assert.Equal(
            (glowRate, starSize, lightning),
            (effect.glow.IsActive ? effect.glow.Rate : 0, effect.star.IsActive ? effect.star.Size : 0,
                effect.lightning.IsActive));
    }

    [Fact]
    public void TheDepthsShowOnlyWhileTheCameraIsUnderTheSurfaceAndDarkenWithDepth()
    {
        Spawn("""
            {use: scenery/common/Depths, w: 20, at: [0, -2], surface: 80e0d8, horizon: 0a4460, sky: 16809a, zenith: 6ad4cc,
             deep: 000000, sand: a89c78, sandTop: d0c49c, rock: 3c5862, rockTop: 6c8c84, water: 18b4bc, waterDeep: 1478b8,
             waterAccent: 3c5450}
            """);
        var camera = Spawn("{tag: MainCamera, Camera: {}}");
        // The tick between moving the camera and reading is needed for the water to react. Null
        // means that no atmosphere is in force.
        Color? HorizonAt(float y)
        {
            camera.Position = new Vector3(5, y, -19);
            Tick();
            return Atmosphere.All.LastOrDefault()?.Horizon;
        }

        Assert.Null(HorizonAt(3));
        var (near, deep) = (HorizonAt(-3)!.Value, HorizonAt(-12)!.Value);
        // The camera comes up from -12 to above the surface at -2, so the atmosphere has to be
        // taken away again.
        Assert.Null(HorizonAt(0));
        Assert.True(deep.G < near.G && deep.B < near.B, $"{deep} is no darker than {near}");
        // However close to the surface, the camera sees the water next to it from one side or the other, never neither.
        var depths = Scenes.FindComponent<Depths>()!;
        // The heights lie close on both sides of the surface at -2, where a gap or an overlap
        // between the two views would show.
        foreach (var y in new[] { -1.7f, -1.97f, -2.01f, -2.3f })
        {
            HorizonAt(y);
            Assert.True(depths.near!.ActiveSelf != depths.below.ActiveSelf, $"at {y}");
            Assert.Equal(y < -2, depths.below.ActiveSelf);
        }
    }

    [Fact]
    public void AFadeInHoldsThenClearsAndAFadeOutWithoutAnActionStays()
    {
        var fade = Spawn("ScreenFade: {}").Require<ScreenFade>();
        var done = false;
        fade.StartRoutine(fade.FadeIn(() => done = true));
        Run(0.9f);
        // The cover holds for about 1 second and clears during the next: full at 0.9, half at 1.5
        // and gone at 2. RunUntil returns the seconds it took, hence the last 0.5.
        Assert.Equal(1, fade.Cover!.Color.A);
        Run(0.6f);
        Assert.Equal(0.5f, fade.Cover!.Color.A, 0.05f);
        Assert.Equal(0.5f, RunUntil(() => done), 0.05f);
        Assert.Null(fade.Cover);

        // With no action to call at the end, nothing takes the cover away, so it is still opaque
        // after 3 seconds.
        fade.StartRoutine(fade.FadeOut());
        Run(3);
        Assert.Equal(1, fade.Cover!.Color.A);
    }

    [Fact]
    public void ShadersAreWarmedUpOneAFrameAndOnlyOnce()
    {
        // The tilde is YAML's null, an empty place in the list that has to be skipped.
        var cook = Spawn("CookShader: {_Shaders: [Water, ~, Lava]}");
        var drawn = new List<string>();
        for (var frame = 0; frame < 4; frame++)
        {
            // Read before each tick over four frames, so a shader drawn for two frames would be
            // listed twice.
            drawn.AddRange(Renderer.All.Select(renderer => renderer.SharedMaterial.Shader!.Name));
            Tick();
        }
        // Switching the object off and on must not start the work again; a new camera would give
        // that away.
        cook.SetActive(false);
        cook.SetActive(true);

        Assert.Equal(["Water", "Lava"], drawn);
        Assert.Empty(Camera.All);
    }

    /// <summary>
    /// AlphatoZero1 goes up and back: 0.25 * 2 = 0.5, while 0.6 * 2 = 1.2 has turned at 1 and gives
    /// 0.8. AutoBlack falls from 1 and stops at 0.
    /// </summary>
    [Theory]
    [InlineData("AlphatoZero1: {speed: 2}", 0.25f, "_TintColor", 0.5f)]
    [InlineData("AlphatoZero1: {speed: 2}", 0.6f, "_TintColor", 0.8f)]
    [InlineData("AutoBlack: {speed: 1}", 0.5f, "_Color", 0.5f)]
    [InlineData("AutoBlack: {speed: 1}", 2, "_Color", 0)]
    [InlineData("AutoBoom: {Speed: 0.5}", 9, "_Power", 8)]
    [InlineData("BrannMat: {Name: _TintColor, texname: _MainTex, color: [1, 1, 1, 0.5]}", 1, "_TintColor", 0.25f)]
    public void MaterialValuesMoveWithTime(string animator, float seconds, string property, float expected)
    {
        var model = Spawn($"{{Model: {{}}, {animator}}}").Require<Model>();

        Run(seconds);

        Assert.Equal(expected, model.Material.GetVector(property).W, 0.05f);
    }

    /// <summary>
    /// Offsets count from the bottom, so the top row of two has y = 0.5. At 2 frames a second, 0.7
    /// seconds gives frame 1, x = 1/4. Without a loop the last frame stays. With a delay of 1, 4.3
    /// * 2 = 8.6 is frame 8, which wraps to 0. UVAnim does not wrap: step 5 gives x = 5/4.
    /// </summary>
    [Theory]
    [InlineData("FrameAnimation: {tileX: 4, tileY: 2, framerate: 2}", 0.7f, 0.25f, 0.5f)]
    [InlineData("FrameAnimation: {tileX: 4, tileY: 2, framerate: 2}", 9, 0.75f, 0)]
    [InlineData("FrameAnimation: {tileX: 4, tileY: 2, framerate: 2, loop: true, delaytime: 1}", 5.3f, 0, 0.5f)]
    [InlineData("UVAnim: {countX: 4, countY: 2, scrollSpeed: 2}", 2.7f, 1.25f, -0.5f)]
    public void SheetsShowTheirFramesTopRowFirst(string animator, float seconds, float x, float y)
    {
        var model = Spawn($"{{Model: {{}}, {animator}}}").Require<Model>();

        Run(seconds);

        Assert.Equal(new Vector2(x, y), model.Material.GetTextureOffset("_MainTex"));
    }

    [Fact]
    public void ALightFlickersAfterEachEnablingAndAShakeComesToRest()
    {
        var lamp = Spawn("{Light: {}, AutoLight: {speed: 0.2, IntensityMIN: 1}, autoshake: {DurTime: 2, PowerX: 1}}");
        Run(0.2f);
        Assert.NotEqual(0, lamp.LocalPosition.X);
        Run(1);
        Assert.Equal((0, Vector3.Zero), (lamp.Require<Light>().Intensity, lamp.LocalPosition));

        // The light has gone out by now, so any brightness after this comes from a flicker that
        // the enabling started.
        lamp.SetActive(false);
        lamp.SetActive(true);
        Run(0.3f);
        Assert.InRange(lamp.Require<Light>().Intensity, 1, 8);
    }

    [Fact]
    public void ThePortalOpensUntilTheBattleBeginsAndThenGoes()
    {
        // Both systems sit on the same object; '#1' picks the second. They start at size 0, so the
        // size read later is due to the portal.
        var portal = Spawn("{Particles: [{size: 0}, {size: 0}], Entrance: {ps1: '.:Particles', ps2: '.:Particles#1'}}");
        Run(2);
        Assert.Equal(2, portal.Require<Entrance>().ps1.Size, 0.05f);

        LevelManager.gameIsBegin = true;

        // The portal must outlast the start of the battle by a second and not vanish at once.
        Assert.Equal(1, RunUntil(() => portal.IsDestroyed), 0.05f);
    }

    [Fact]
    public void TheLensPanelWritesWhatIsDragged()
    {
        var lens = Spawn("LensDirtinessVolmer: {showScreenControls: true}").Require<LensDirtinessVolmer>();
        Tick(2);

        Input.SetPointer(new Vector2(225, Display.Height - 35));
        Input.SetButton(true);
        Tick(3);

        Assert.Equal((7.5f, 0.7f), (lens.gain, lens.threshold));
        // The text is read as well as the field, so a drag that changes the value but leaves the
        // old figure on the panel fails.
        Assert.Equal("Gain= 7.5", Scenes.Find("Gain")!.GetInChildren<Label>()!.Text);
    }
}
