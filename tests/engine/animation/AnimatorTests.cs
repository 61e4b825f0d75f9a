/*
 * Plays clips on a small soldier described in YAML and checks the animator by what comes out: bone
 * positions, root motion, state names and the numbers its clip events send. The constructor spawns
 * a fresh soldier for each test; the tests set triggers and floats, let time pass with Run or
 * Tick, then read the pose through Place and the events through ClipListener. The last theory
 * plays nothing and checks the faults reported for miswritten animators.
 */
namespace Tessik.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    private const string Soldier = """
        ClipListener: {}
        children: [{name: Arm, at: [1, 0]}, {name: Leg}, {name: OtherLeg}]
        Animator:
          clips:
            idle: {loop: true, at: {Arm: 0}}
            run: {loop: true, move: [0, 0, 6], at: {Arm: 1, Leg: 1 2 0 | 3 4 0, OtherLeg: mirror Leg @.5}, events: Hear 9 @.5}
            attack: {at: {Arm: 0 | 4 @.25 | 4 @.75 | 0}}
            die: {at: {Arm: -1}}
            wave: {loop: true, at: {Arm: 10, Leg: 10}}
          states:
            idle: {on: idle, to: {move: speed > 0.1}}
            move: {blend: speed, clips: {idle: 0, run: 1}, to: {idle: speed < 0.1}}
            attack: {on: attack, next: idle, events: Hear 2 @1 | Hear 1 @.5}
            die: {on: die, urgent: true}
          layers:
            Upper: {mask: [Arm], weight: 0, states: {wave: {}}}
        """;

    private readonly Animator animator;
    private readonly List<int> heard;

    public AnimatorTests()
    {
        animator = Spawn(Soldier).Require<Animator>();
        heard = animator.Require<ClipListener>().Heard;
    }

    private Vector3 Place(string bone) => animator.Owner.Find(bone)!.LocalPosition;

    [Fact]
    public void TriggersWaitForAClipToEndAndEventsFireInOrder()
    {
        animator.SetTrigger("unknown");
        animator.SetTrigger("idle");
        animator.SetTrigger("attack");
        Run(0.4f);
        // Between a quarter and three quarters of the attack the arm is held at 4. The lone number
        // moves y only, so x keeps the 1 of its resting place.
        Assert.Equal(new Vector3(1, 4, 0), Place("Arm"));

        // Set while the first attack still plays, so it waits for that clip's end. Each attack
        // then sends 1 at its half and 2 at its end, although the YAML lists them the other way
        // round.
        animator.SetTrigger("attack");
        Run(3);
        Assert.Equal([1, 2, 1, 2], heard);
        Assert.Equal("idle", animator.StateName());
    }

    [Fact]
    public void AnUrgentStateSilencesTheClipItCutsAndIsNeverLeft()
    {
        // At 0.7 the event at the half has fired and the one at the end has not; the urgent state
        // cuts in between, so 2 is never heard.
        animator.SetTrigger("attack");
        Run(0.7f);
        animator.SetTrigger("die");
        animator.SetTrigger("idle");
        Run(3);
        Assert.Equal([1], heard);
        Assert.Equal("die", animator.StateName());
    }

    [Fact]
    public void ItHoldsItsPlaceWhenSwitchedOffAndStartsOverWhenReactivated()
    {
        animator.SetTrigger("die");
        Run(0.5f);
        animator.Enabled = false;
        Run(1);
        animator.Enabled = true;
        Assert.Equal(0.5f, animator.NormalizedTime, 0.02f);

        animator.Owner.SetActive(false);
        animator.SetTrigger("die");
        Tick();
        animator.SetTrigger("attack");
        animator.Owner.SetActive(true);
        // Read before any tick: reactivating has already put back the pose of idle. The "die" set
        // while inactive has no effect, as one tick later the state is attack.
        Assert.Equal(0, Place("Arm").Y);
        Tick();
        Assert.Equal("attack", animator.StateName());
    }

    [Fact]
    public void ABlendMixesPoseAndRootMotionAndALayerKeepsToItsMask()
    {
        var moved = Vector3.Zero;
        animator.RootMoved += delta => moved += delta;
        animator.Owner.Euler = new Vector3(0, 90, 0);
        animator.SetFloat("speed", 0.5f);
        Run(2);
        // Run moves 6 along z per loop: at half weight two loops give 6, which the turn by 90
        // degrees points along x. Events are not weighted, so 9 is heard once per loop.
        Assert.Equal(6, moved.X, 0.01f);
        Assert.Equal(0.5f, Place("Arm").Y);
        Assert.Equal([9, 9], heard);

        animator.SetLayerWeight("Upper", 1);
        Tick();
        Assert.Equal(10, Place("Arm").Y);
        Assert.Equal(1, Place("Leg").Y, 0.02f);
        // OtherLeg is half a loop ahead of Leg, at the key 3 4 0; mirrored and at half weight its
        // x is -1.5.
        Assert.Equal(-1.5f, Place("OtherLeg").X, 0.02f);
    }

    [Fact]
    public void MotionMakesNoGarbage()
    {
        Spawn("{Particles: {rate: 60}, Trail: {}, Spin: {}, PositionTween: {to: [1, 0], style: PingPong}}");
        animator.SetFloat("speed", 0.5f);
        // Room for the events of both runs, since a growing list would allocate. The first run
        // warms up whatever allocates only once.
        heard.Capacity = 10;
        Run(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData("{clips: {a: {events: Missing @1}}, states: {a: {}}}", "Missing")]
    [InlineData("{clips: {a: {turn: {Nose: 1}}}, states: {a: {}}}", "Nose")]
    [InlineData("{clips: {a: {turn: {.: 1 @.5 | 2 @.2}}}, states: {a: {}}}", "out of order")]
    [InlineData("{clips: {a: {}}, states: {a: {next: b}}}", "no state 'b'")]
    public void TheCheckNamesFaults(string yaml, string expected)
    {
        AddFile("resources/Faulty.yaml", $"Animator: {yaml}");
        var report = new ContentReport();
        Assets.Require<Template>("Faulty").Prototype.Require<Animator>().Check(report);
        Assert.Contains(expected, Assert.Single(report.Faults));
    }

    public sealed class ClipListener : Component
    {
        public List<int> Heard { get; } = [];

        /// <summary>
        /// Clip events name this method in the YAML and supply its number, so renaming it breaks
        /// them.
        /// </summary>
        public void Hear(int number) => Heard.Add(number);
    }
}
