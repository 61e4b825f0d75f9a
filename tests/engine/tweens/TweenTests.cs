/*
 * Runs tweens for a known time and checks where they have brought their object. Tweens come either
 * from content, as components that stay, or from the static Run methods, which leave no component
 * behind. Without a duration given, a tween takes 1 second, so most expected positions are simply
 * that share of the distance.
 */
namespace Tessik.Tests.Tweens;

public sealed class TweenTests : EngineTest
{
    [Theory]
    [InlineData("delay: 0.5", 1, 5)]
    [InlineData("style: Once", 1.25f, 10)]
    [InlineData("style: Loop", 1.25f, 2.5f)]
    [InlineData("style: PingPong", 1.25f, 7.5f)]
    [InlineData("style: PingPong", 2.25f, 2.5f)]
    public void ItIsWhereItsTimeSays(string setting, float seconds, float x)
    {
        var subject = Spawn($"PositionTween: {{to: [10, 0], {setting}}}");
        Run(seconds);
        // At 1.25 seconds Loop is a quarter into its second round, at 2.5, while PingPong is a
        // quarter of the way back, at 7.5.
        Assert.Equal(x, subject.Position.X, 0.01f);
    }

    [Fact]
    public void ItResumesReversesAndCanBeRestartedByItsOwnEnd()
    {
        var tween = Spawn("PositionTween: {to: [10, 0]}").Require<PositionTween>();
        Run(0.5f);
        tween.Enabled = false;
        // Time spent disabled does not count: 0.5 before and 0.2 after make 7.
        Run(1);
        tween.Enabled = true;
        Run(0.2f);
        Assert.Equal(7, tween.Owner.Position.X, 0.01f);

        tween.Finished = tween.Restart;
        tween.PlayReverse();
        // Going back from 7 takes 0.7 seconds; there Finished restarts the tween, and 0.3 seconds
        // forwards lead to 3.
        Run(0.7f + 0.3f);
        Assert.Equal(3, tween.Owner.Position.X, 0.01f);
    }

    [Fact]
    public void OnlyAnUnscaledTweenRunsDuringAPause()
    {
        var subject = Spawn("{PositionTween: {to: [1, 0]}, ScaleTween: {to: 2, unscaled: true}}");
        Clock.Scale = 0;
        Run(1.1f);
        Assert.Equal((Vector3.Zero, new Vector3(2)), (subject.Position, subject.LocalScale));
    }

    [Fact]
    public void AOneOffMoveLeavesNothingBehindWhetherItEndsOrIsInterrupted()
    {
        var subject = new SceneObject("Body");
        int ends = 0;
        PositionTween.Run(subject, Vector3.Up, 0.5f, () => ends++);
        Run(1);
        PositionTween.Run(subject, Vector3.Right, 0.5f, () => ends++);
        // No tick has passed since the second move began, so the object is still at Up. The
        // interruption drops the move for good: it does not resume on activation and its callback
        // stays silent.
        subject.SetActive(false);
        Tick();
        subject.SetActive(true);
        Run(1);
        Assert.Equal((1, Vector3.Up), (ends, subject.Position));
        Assert.Empty(subject.Components);
    }

    [Fact]
    public void APathPassesThroughItsPointsAndComesBack()
    {
        var subject = new SceneObject("Lift");
        Vector3[] points = [Vector3.Zero, new(4, 0, 0), new(4, 4, 0)];
        PathTween.Run(subject, points, 2, TweenStyle.PingPong);
        foreach (var point in new[] { points[1], points[2], points[1], points[0] })
        {
            // Both legs are 4 long and share the 2 seconds, so each second ends on a point, two
            // out and two back.
            Run(1);
            Assert.InRange(Vector3.Distance(point, subject.Position), 0, 0.01f);
        }
    }
}
