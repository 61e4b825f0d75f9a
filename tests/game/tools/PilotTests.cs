/*
 * Lets the pilot play small levels and the first map, and checks that it wins, dies or repeats
 * itself as it should. Most tests lay out a level from inline pieces, then run a MapPlay on the
 * engine's tick until it finishes and judge the result. The obstacle and deck tests keep a trace,
 * whose first 30 lines become the failure message.
 */
using Tessik.Tools;

namespace Tessik.Tests.Pilot;

public class PilotTests : LevelTest
{
    /// <summary>
    /// The ground ends at x 10 and the pit runs from there to x 40, so each obstacle has to carry
    /// the hero over the gap.
    /// </summary>
    private const string Shore = "{use: level/Ground, at: [-10, 0], w: 20}, {use: level/Pit, at: [10, 0], w: 30}";

    /// <summary>
    /// The two numbers are where the far ground begins. With 26 and 0 it starts at x 26 and the
    /// terminal stands at x 34, eight further on.
    /// </summary>
    [Theory]
    [InlineData("{use: level/Lift, at: [18, 0], length: 11, seconds: 3}", 26, 0)]
    [InlineData("{use: level/Lift, way: Vertical, at: [13, 4], length: 8, seconds: 3}", 16, 9)]
    [InlineData("{use: level/CornerLift, at: [13, 0]}", 23, 6)]
    [InlineData("{repeat: 4, step: [3.5, 0], use: level/SinkingBrick, at: [12.5, 0]}", 26, 0)]
    [InlineData("{use: level/VanishingBricks, at: [11.5, 0]}", 26, 0)]
    [InlineData("{repeat: 4, step: [0, 3], use: level/Platform, at: [12, 1]}", 17, 12)]
    [InlineData("{use: level/Ground, at: [10, 0], w: 16}, {use: level/Core, at: [18, 0]}", 26, 0)]
    public void ThePilotGetsPastWithoutDying(string obstacle, int x, int y)
    {
        foreach (var isHuman in new[] { false, true })
        {
            OpenLevel($$"""
                {{Shore}}, {{obstacle}},
                {use: level/Ground, at: [{{x}}, {{y}}], w: 20, h: 30}, {use: level/Terminal, at: [{{x + 8}}, {{y}}]}
                """);
            var trace = new List<string>();
            // With no revives, a single death cannot be made good later in the run.
            using var play = new MapPlay(Runtime.Tick) { Trace = trace.Add, Revives = 0, IsHuman = isHuman };
            Assert.True(play.Finish() is { Won: true, Seconds: < 40 }, $"human: {isHuman}\n" + string.Join('\n', trace.Take(30)));
        }
    }

    [Fact]
    public void ADeathIsNamed()
    {
        // The start is at x 14, over the pit, and the idle pilot does nothing to save the hero.
        OpenLevel($"{Shore}, {{use: level/Ground, at: [40, 0], w: 20}}", arguments: "start: [14, 4]");
        using var play = new MapPlay(Runtime.Tick) { Revives = 0, IsIdle = true };
        Assert.Equal(["fall"], play.Finish().KilledBy);
    }

    /// <summary>
    /// The hero starts on the very end of a deck, where the body still stands, with a core below that can only be shot
    /// from the ground.
    /// </summary>
    [Fact]
    public void ThePilotStepsOffADeckEndAboveACore()
    {
        // The deck spans x -4 to 4, so a start at 4.08 puts the hero's centre just past its edge.
        OpenLevel(
            """
            {use: level/Ground, at: [-10, 0], w: 40}, {use: level/Platform, at: [-4, 2.5], w: 8},
            {use: level/Core, at: [6, 0]}, {use: level/Terminal, at: [22, 0]}
            """,
            arguments: "start: [4.08, 2.6]");
        var trace = new List<string>();
        using var play = new MapPlay(Runtime.Tick) { Trace = trace.Add, Revives = 0 };
        Assert.True(play.Finish() is { Won: true, Seconds: < 40 }, string.Join('\n', trace.Take(30)));
    }

    [Fact]
    public void ASeedGivesTheSameRunAndDoingNothingDoesNotWin()
    {
        Assert.Equal(Play(seed: 2).ToString(), Play(seed: 2).ToString());
        // The same seed must repeat the whole result, while another seed must change at least the
        // hash; otherwise the seed would have no effect.
        Assert.NotEqual(Play(seed: 2).Hash, Play(seed: 3).Hash);
        Assert.False(Play(seed: 1, isIdle: true).Won);
    }

    private MapResult Play(int seed, bool isIdle = false)
    {
        // A played save would skip the lessons and the one-time dialogue.
        Array.ForEach(Directory.GetFiles(DataFolder), File.Delete);
        OpenMap(1, seed: seed);
        using var play = new MapPlay(Runtime.Tick) { IsIdle = isIdle };
        return play.Finish();
    }
}
