/*
 * Drives the engine tick by tick and checks the order and timing of what it does: component steps,
 * destruction, routines, scene changes, input and preferences. Most tests read the Seen list of a
 * Probe, the error log or the clock after a set number of ticks. Restart begins a new run on the
 * same data folder, which is how saved preferences are read back.
 */
namespace Tessik.Tests.Core;

public class LifecycleTests : EngineTest
{
    [Fact]
    public void StepsRunInOrderAndPhysicsRestsAtScaleZero()
    {
        var probe = new SceneObject().Add<Probe>();
        // Both steps run within Add, before any tick; start waits for the first tick.
        Assert.Equal(["create", "enable"], probe.Seen);
        Tick();
        Clock.Scale = 0;
        Tick();
        // The second tick, at scale 0, adds only frame and late, and start is not repeated.
        Assert.Equal(["create", "enable", "start", "physics", "frame", "late", "frame", "late"], probe.Seen);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheTickAndLeavesFieldsReadable()
    {
        var root = Spawn("{at: [1, 0], children: [{name: Child, at: [0, 2], Probe: {number: 3}}]}");
        var probe = root.GetInChildren<Probe>()!;
        // Destroy only marks the object until the tick ends, so it still exists after the call,
        // and a second call must do no harm.
        root.Destroy();
        root.Destroy();
        Assert.True(probe.Exists());
        Tick();
        Assert.False(probe.Exists() || probe.Owner.Exists());
        Assert.Equal(["disable", "destroy"], probe.Seen[^2..]);
        // The position is still worked out through the destroyed parent: (1, 0) and (0, 2) give
        // (1, 2, 0).
        Assert.Equal((3, new Vector3(1, 2, 0)), (probe.number, probe.Owner.Position));
    }

    [Fact]
    public void AFailingStepIsLoggedWithItsPathAndTheTickGoesOn()
    {
        var probe = Spawn("{name: A, children: [{name: B, Probe: {}}]}").GetInChildren<Probe>()!;
        probe.everyFrame = () => throw new InvalidOperationException("boom");
        Tick();
        Assert.StartsWith("A/B: System.InvalidOperationException: boom", Assert.Single(TakeErrors()));
        // The throw ends only the frame step; the late step of the same component still runs in
        // that tick.
        Assert.Equal("late", probe.Seen[^1]);
    }

    [Fact]
    public void AFaultThatComesAgainIsLoggedOnceAndCountedWhenTheSceneEnds()
    {
        // A and B share one delegate, so their throws count as one fault. In five ticks boom is
        // thrown ten times and bang five: one of each is logged at once, and 9 and 4 remain to be
        // told when the runtime stops.
        Action boom = () => throw new InvalidOperationException("boom"), bang = () => throw new InvalidOperationException("bang");
        foreach (var (name, fault) in new[] { ("A", boom), ("B", boom), ("C", bang) })
            new SceneObject(name).Add<Probe>().everyFrame = fault;
        Tick(5);
        Assert.Equal(["A: System.InvalidOperationException: boom", "C: System.InvalidOperationException: bang"], FirstLines());

        Runtime.Stop();
        Assert.Equal(["9 more times: System.InvalidOperationException: boom", "4 more times: System.InvalidOperationException: bang"],
            FirstLines());
        // Stopping also clears the counts, so the same fault is logged in full again.
        new SceneObject("D").Add<Probe>().everyFrame = boom;
        Tick();
        Assert.Equal(["D: System.InvalidOperationException: boom"], FirstLines());

        // Keeps the first line of each error, since a stack trace follows it, and drops the
        // carriage return of Windows line ends. Taking the errors empties the log, so each call
        // sees only what is new.
        List<string> FirstLines() => [.. TakeErrors().Select(error => error.Split('\n')[0].TrimEnd('\r'))];
    }

    [Fact]
    public void RoutinesWaitOutliveDisablingAndEndWithDeactivation()
    {
        var probe = new SceneObject().Add<Probe>();
        var frames = new List<int>();
        probe.StartRoutine(Story());
        probe.Enabled = false;
        Tick(9);
        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        Tick(9);
        // The story starts at once in frame 0 and resumes after the nested pause in frame 6,
        // although the component is disabled. With the clock stopped, Seconds(0) ends in frame 7,
        // EndOfFrame later in that frame, and Frame in 8. The wait in real time is cut off by the
        // deactivation, and activating the object again does not revive it.
        Assert.Equal([0, 6, 7, 7, 8], frames);

        IEnumerator<Wait> Story()
        {
            frames.Add(Clock.Frame);
            yield return probe.StartRoutine(Pause(0.1f));
            frames.Add(Clock.Frame);
            Clock.Scale = 0;
            foreach (var wait in new[] { Wait.Seconds(0), Wait.EndOfFrame, Wait.Frame, Wait.RealSeconds(0.1f) })
            {
                yield return wait;
                frames.Add(Clock.Frame);
            }
        }

        static IEnumerator<Wait> Pause(float seconds)
        {
            yield return Wait.Seconds(seconds);
        }
    }

    [Fact]
    public void ASceneChangeCanBeHeldBackAndSparesKeptObjects()
    {
        AddFile("scenes/next.yaml", "children: [{name: Fresh, Probe: {}}]");
        var (plain, kept) = (new SceneObject(), new SceneObject());
        kept.KeepAcrossScenes();
        var load = Scenes.LoadAsync("next")!;
        load.AllowActivation = false;
        // The load has time to finish in these ticks, but the old scene must stay until activation
        // is allowed and another tick has run.
        Tick(3);
        Assert.True(plain.Exists());
        load.AllowActivation = true;
        Tick();
        Assert.Equal((false, true, "next"), (plain.Exists(), kept.Exists(), Scenes.ActiveName));
        // No start yet: the new objects are made in the tick of the change but take their first
        // steps in a later one.
        Assert.Equal(["create", "enable"], Scenes.Find("Fresh")!.Require<Probe>().Seen);
    }

    /// <summary>
    /// A yaw of 90 looks along +x, a pitch of 90 straight down, and roll leaves the direction
    /// alone. The angles must read back as they were set, so 200 and 270 are not turned into
    /// negative ones.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 0, 200, 0, 0, 1)]
    [InlineData(0, 270, 30, -1, 0, 0)]
    public void EulerAnglesAimAsDocumentedAndReadBack(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var turned = new SceneObject { Euler = new Vector3(pitch, yaw, roll) };
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), turned.Forward), 1e-5f);
        Assert.Equal(new Vector3(pitch, yaw, roll), turned.Euler);
    }

    [Fact]
    public void ATapBetweenTwoTicksIsAPressAndThenARelease()
    {
        // Both changes arrive before one tick. The release is held for the next, or a quick tap
        // would be missed.
        Input.SetKey(Key.J, true);
        Input.SetKey(Key.J, false);
        Tick();
        Assert.True(Input.WasPressed(Key.J));
        Tick();
        Assert.True(Input.WasReleased(Key.J));
    }

    [Fact]
    public void PreferencesSurviveARestartAndADamagedFileStartsEmpty()
    {
        Prefs.SetInt("sign", 4);
        Restart();
        Assert.Equal(4, Prefs.GetInt("sign"));
        File.WriteAllText(Path.Combine(DataFolder, Prefs.FileName), "{\"sign\": ");
        Restart();
        Assert.False(Prefs.Has("sign"));

        // A key given twice is named by the line where it comes again.
        File.WriteAllText(Path.Combine(DataFolder, Prefs.FileName), "{\n \"a\": {\"x\": 1},\n \"b\": {\"x\": 2},\n \"a\": 3\n}");
        Restart();
        Assert.False(Prefs.Has("b"));
        Assert.Contains("is not a preferences file (line 4)", Logged(LogLevel.Warning)[^1]);
    }
}
