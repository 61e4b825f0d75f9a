/*
 * Spawns small scenes from text, renders them in a Darkroom of 320 by 180 pixels and checks
 * colours at chosen points. Most flat views share the Viewer camera and read pixels through At,
 * while the perspective tests work out the pixel from the depth of the face they look at.
 * Positions in the scenes are picked so that a wrong order, side or shadow changes the colour
 * found there.
 */
using Tessik.Tools;

namespace Tessik.Tests.Desktop;

/// <summary>Looks at single pixels of what the real renderer draws. The view is 32 by 18 units, ten pixels to a unit.</summary>
public sealed class PictureTests : EngineTest
{
    /// <summary>
    /// Has no outer braces, so a test can add more components beside the camera. The size is half
    /// the view's height: 9 gives 18 units over 180 pixels.
    /// </summary>
    private const string Viewer = "at: [0, 0, -20], Camera: {orthographic: true, size: 9, background: black}";

    private readonly Darkroom darkroom = new(320, 180);

    public override void Dispose()
    {
        darkroom.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("shapes: [{box: 4, color: ff0000}]", 1)]
    [InlineData("shapes: [{sphere: 2, sides: 40, color: ff0000}]", -1)]
    [InlineData("shader: Additive, shapes: [{quad: 4, color: ff0000}]", -1)]
    public void AModelIsDrawnWhereItStandsMirroredOrNot(string model, int scale)
    {
        // A scale of -1 reverses the winding of the triangles, so culling that ignored it would
        // lose faces. The two black points, opposite across each axis, catch a picture that is
        // itself mirrored or upside down.
        Spawn($"{{{Viewer}}}");
        Spawn($"{{at: [8, 4], scale: [{scale}, 1, 1], Model: {{{model}}}}}");

        Assert.True(At(8, 4) is { R: > 0.7f, G: < 0.1f }, $"{At(8, 4)}");
        Assert.Equal(Color.Black, At(-8, 4));
        Assert.Equal(Color.Black, At(8, -4));
    }

    [Theory]
    [InlineData("{box: [4, 4, 1]}")]
    [InlineData("{sphere: [2, 2, 0.5], sides: 40}")]
    public void AShadowFollowsWhatCastsIt(string shape)
    {
        // The light slants 45 degrees to the right and the wall is 5 units behind the caster, so
        // the shadow lands 5 to the right: a caster at -6 darkens -1, and one at 2 darkens 7.
        // Neither point is covered by the caster itself.
        Spawn($"{{{Viewer}}}");
        Spawn("{turn: [0, 45, 0], Light: {kind: sun}}");
        Spawn("{at: [-16, 9, 4], Model: {shapes: [{cliff: [32, 18, 0], color: 808080}]}}");
        var caster = Spawn($"{{at: [-6, 0, -1], Model: {{shapes: [{shape}]}}}}");
        Assert.True(At(-1, 0).R < At(7, 0).R - 0.2f);

        caster.Position = new Vector3(2, 0, -1);

        Assert.True(At(7, 0).R < At(-1, 0).R - 0.2f);
    }

    [Fact]
    public void AShadowRidesAlongWithTheScenery()
    {
        const string scenery = """
            children: [
              {at: [-16, 9, 4], Model: {shapes: [{cliff: [32, 18, 0], color: 808080}]}},
              {at: [-6, 0, -1], Model: {shapes: [{sphere: [2, 2, 0.5], sides: 40}]}}]
            """;
        Spawn($"{{{Viewer}}}");
        Spawn("{turn: [0, 45, 0], Light: {kind: sun}}");
        var ride = Spawn($"{{at: [-7.5, 0], {scenery}}}");
        // Thirty steps of 0.25 bring the ride from -7.5 to exactly 0, where the standing scenery
        // is spawned for comparison. Drawing at each step gives a shadow kept from an earlier
        // picture the chance to lag behind.
        for (var picture = 0; picture < 30; picture++)
        {
            ride.Position += new Vector3(0.25f, 0, 0);
            Tick();
            darkroom.Draw();
        }

        var ridden = Row(darkroom.Photograph());
        // Must go first, or both sceneries would be in the second picture.
        ride.DestroyNow();
        Spawn($"{{{scenery}}}");
        var standing = Row(darkroom.Photograph());

        // Makes sure that there is a shadow in the row at all, as two evenly lit rows would also
        // match.
        Assert.True(standing.Min() < standing.Max() - 0.2f);
        // Up to 3 of the 320 pixels may differ, which leaves room for the shadow's edges.
        Assert.InRange(ridden.Zip(standing, (a, b) => MathF.Abs(a - b)).Count(apart => apart > 0.1f), 0, 3);

        static float[] Row(Texture picture) => [.. Enumerable.Range(0, 320).Select(x => picture.GetPixel(x, 90).R)];
    }

    [Fact]
    public void ATargetTextureIsUprightAndClearWhereNothingStands()
    {
        // The view is 4 units high on 4 pixels, so a pixel is one unit and the quad fills the
        // upper left quarter. The first pixel read is the top left one and must be opaque green;
        // the last, at the bottom right, must be fully transparent.
        var target =
            Spawn("{at: [0, 0, -20], Camera: {orthographic: true, size: 2, target: {size: [4, 4]}}}").Require<Camera>().Target!;
        Spawn("{at: [-1, 1], Model: {shader: Unlit, shapes: [{quad: 2, color: 00ff00}]}}");

        darkroom.Draw();

        var pixels = target.ReadPixels();
        Assert.Equal([0, 255, 0, 255], pixels[..4]);
        Assert.Equal([0, 0, 0, 0], pixels[^4..]);
    }

    [Fact]
    public void GradeAndFadeChangeTheWholePicture()
    {
        var camera = Spawn($"{{{Viewer}, ColorGrade: {{saturation: -2}}, ScreenFade: {{fadeColor: 0000ff}}}}");
        // Wider and higher than the view, so no background shows at the middle.
        Spawn("Model: {shader: Unlit, shapes: [{quad: 40, color: 00ff00}]}");
        var grey = At(0, 0);
        Assert.True(grey.R == grey.G && grey.G == grey.B && grey.R > 0.4f, $"{grey}");

        var fade = camera.Require<ScreenFade>();
        fade.StartRoutine(fade.FadeOut());
        Run(0.5f);

        // Halfway to blue, each channel is half the grey plus half the fade's colour: a grey of
        // 0.6 would give 0.3 in red and 0.8 in blue.
        Assert.Equal(grey.R / 2, At(0, 0).R, 0.03f);
        Assert.Equal(grey.B / 2 + 0.5f, At(0, 0).B, 0.03f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BloomSpreadsBrightLightInColourOrNot(bool inColor)
    {
        var lens = Spawn($"{{{Viewer}, LensDirtinessVolmer: {{gain: 3}}}}").Require<LensDirtinessVolmer>();
        lens.SceneColorsBloom = inColor;
        Spawn("Model: {shader: Unlit, shapes: [{quad: 8, color: 00ff00}]}");

        // The quad ends at 4, so any light at 5 has come from the bloom. Without scene colours the
        // glow is grey, with red equal to green; with them a green quad adds no red.
        var beside = At(5, 0);

        Assert.True(beside.G > 0.08f, $"{beside}");
        Assert.Equal(inColor ? 0 : beside.G, beside.R);
    }

    [Fact]
    public void AGunShinesMoreWithEachStageOfItsGlow()
    {
        Spawn("{at: [0, 0, -20], Camera: {orthographic: true, size: 0.5, background: black}}");
        var gun = Spawn("Model: {shapes: [{box: [1, 0.2, 0.1], color: 303030}]}");
        var effect = Spawn("use: New/Effect/InGame/WeaponEffect").Require<Game.Gameplay.WeaponEffect>();

        // The same gun is rebuilt at each level and given a second to run before its picture's
        // channels are summed.
        var light = Array.ConvertAll([0, 3, 6, 10], level =>
        {
            effect.Build(gun, level);
            Run(1);
            return darkroom.Photograph().Pixels!.Sum(channel => channel);
        });

        // Holds only if the sums rise strictly: an equal pair would be merged by Distinct and
        // leave the lists of different lengths.
        Assert.Equal(light.Distinct().Order(), light);
    }

    [Fact]
    public void EveryShaderDrawsAndASettledPictureAllocatesNothing()
    {
        Spawn($"{{{Viewer}, Atmosphere: {{stars: 1, sunSize: 0.1}}, Light: {{kind: sun}}, Weather: {{}}}}");
        foreach (var shader in Shader.All)
            Spawn($"Model: {{shader: {shader.Name}, shapes: [{{sphere: 1}}]}}");
        // Lets work that is done only in the first pictures happen before the count starts.
        for (var i = 0; i < 3; i++)
            darkroom.Draw();

        // Counts this thread alone, so allocations elsewhere in the process do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        darkroom.Draw();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AFighterPressedIntoAWallIsDrawnWholeButOneBehindItStaysHidden()
    {
        // The wall spans x 0 to 10 and z -1.5 to 1.5. The first fighter's right half is inside it,
        // behind its front face, yet must show red at 0.5. The second starts at z 2.1, wholly
        // behind the wall, and must stay hidden at 6.
        Spawn("{at: [0, 0, -20], Camera: {actors: [Player], background: black}}");
        Spawn("{at: [5, 0], Model: {shapes: [{box: [10, 6, 3], color: 0000ff}]}}");
        Spawn("{layer: Player, Model: {shapes: [{box: [2, 2, 0.6], color: ff0000}]}}");
        Spawn("{layer: Player, at: [6, 0, 2.6], Model: {shapes: [{box: 1, color: ff0000}]}}");

        var picture = darkroom.Photograph();
        // At the play plane, 20 ahead, a unit is this many pixels.
        var scale = 90 / (20 * MathF.Tan(MathF.PI / 12));
        // Things shrink with depth: x 6 at depth 22.6 is about 89 pixels right of the middle,
        // where at depth 20 it would be about 101.
        Color Seen(float x, float depth) => picture.GetPixel((int)(160 + scale * x * 20 / depth), 90);

        Assert.True(Seen(0.5f, 20) is { R: > 0.5f, B: < 0.2f }, $"{Seen(0.5f, 20)}");
        Assert.True(Seen(6, 22.6f) is { R: < 0.2f, B: > 0.5f }, $"{Seen(6, 22.6f)}");
    }

    [Fact]
    public void AnOpeningPanelShowsAPictureLaterAndAPhotographWaitsForIt()
    {
        Spawn($"{{{Viewer}}}");
        Spawn("{Canvas: {}, children: [{Label: {text: ABCDEFGHJK, fontSize: 160}}]}");

        darkroom.Draw();
        // Captured after a single draw, and the flag is read before Photograph goes on to settle
        // the picture.
        var first = Brightness(darkroom.Frames.Capture());
        var unfinished = darkroom.Frames.IsUnfinished;
        var settled = Brightness(darkroom.Photograph());

        Assert.Equal((0, true), (first, unfinished));
        Assert.True(settled > 0);
        Assert.False(darkroom.Frames.IsUnfinished);

        static long Brightness(Texture picture) =>
            picture.Pixels!.Where((_, i) => i % 4 != 3).Sum(channel => (long)channel);
    }

    [Fact]
    public void AKeptSnapshotIsTakenOnceHoweverLongItGoesUnshown()
    {
        Spawn($"{{{Viewer}}}");
        // Has to exist before Portrait loads the template by its name.
        AddFile("resources/Posed.yaml", "{Model: {shapes: [{box: 1, color: ff0000}]}}");
        Snapshot[] portraits = [Portrait("kept"), Portrait("other")];
        var taken = new List<string>();
        FirstUse.Noted += Note;
        try
        {
            darkroom.Frames.Keep([portraits[0]]);
            Array.ForEach(portraits, darkroom.Frames.Foresee);
            // Enough pictures for the portrait that is not kept to be dropped.
            for (var picture = 0; picture < 1300; picture++)
                darkroom.Draw();
            // Forgets the first taking of both, so the list holds only what the second round
            // takes.
            taken.Clear();
            Array.ForEach(portraits, darkroom.Frames.Foresee);
        }
        finally
        {
            // The event is static and would go on calling this test's handler.
            FirstUse.Noted -= Note;
        }

        // Only the one that was not kept had left the card, and was taken again.
        Assert.Equal(["texture other 256x256"], taken);

        void Note(string what)
        {
            if (what.StartsWith("texture", StringComparison.Ordinal))
                taken.Add(what);
        }

        static Snapshot Portrait(string name) => new() { Name = name, Template = Assets.Require<Template>("Posed") };
    }

    [Fact]
    public void TheHeroIsDrawnWholeOverAFoeThatStandsOutNearerThanHim()
    {
        // The foe's front face is at depth 19.4 and the hero's at 19.7, and they overlap from x
        // 0.5 to 1. By depth alone the foe would win at 0.8; being foremost, the hero does. At 2
        // only the foe stands.
        Spawn("{at: [0, 0, -20], Camera: {actors: [Player, Enemy], foremost: [Player], background: black}}");
        Spawn("{layer: Player, Model: {shapes: [{box: [2, 2, 0.6], color: ff0000}]}}");
        Spawn("{layer: Enemy, at: [1.5, 0, -0.3], Model: {shapes: [{box: [2, 2, 0.6], color: 0000ff}]}}");

        var picture = darkroom.Photograph();
        Color Seen(float x) => picture.GetPixel((int)(160 + 90 / (20 * MathF.Tan(MathF.PI / 12)) * x), 90);

        Assert.True(Seen(0.8f) is { R: > 0.5f, B: < 0.2f }, $"{Seen(0.8f)}");
        Assert.True(Seen(2) is { R: < 0.2f, B: > 0.5f }, $"{Seen(2)}");
    }

    [Fact]
    public void AFoeSunkIntoTheGroundShowsThroughItButABodyLyingThereSinksIn()
    {
        // Both bodies reach from y -0.5 to 0.5 on ground whose top is at 0, so their lower halves
        // are inside it. The Enemy shows at -0.3 all the same, while the Skip body, being
        // grounded, shows only above the ground.
        Spawn("{at: [0, 0, -20], Camera: {actors: [Enemy, Skip], grounded: [Skip], background: black}}");
        Spawn("{at: [0, -3], Model: {shapes: [{box: [20, 6, 3], color: 0000ff}]}}");
        Spawn("{layer: Enemy, at: [3, 0], Model: {shapes: [{box: [2, 1, 0.6], color: ff0000}]}}");
        Spawn("{layer: Skip, at: [-3, 0], Model: {shapes: [{box: [2, 1, 0.6], color: ff0000}]}}");

        var picture = darkroom.Photograph();
        // Measured at the bodies' front faces, which are 0.3 nearer than the play plane: 20 - 0.3
        // = 19.7.
        var scale = 90 / (20 * MathF.Tan(MathF.PI / 12)) * 20 / 19.7f;
        Color Seen(float x, float y) => picture.GetPixel((int)(160 + scale * x), (int)(90 + scale * y));

        Assert.True(Seen(3, -0.3f) is { R: > 0.5f, B: < 0.2f }, $"{Seen(3, -0.3f)}");
        Assert.True(Seen(-3, 0.3f) is { R: > 0.5f, B: < 0.2f }, $"{Seen(-3, 0.3f)}");
        Assert.True(Seen(-3, -0.3f) is { R: < 0.2f, B: > 0.5f }, $"{Seen(-3, -0.3f)}");
    }

    /// <summary>
    /// Takes a new photograph at each call, so it sees changes made since the last. Rows count
    /// upwards from the bottom: (8, 4) is pixel (240, 130).
    /// </summary>
    private Color At(int x, int y) => darkroom.Photograph().GetPixel(160 + 10 * x, 90 + 10 * y);
}
