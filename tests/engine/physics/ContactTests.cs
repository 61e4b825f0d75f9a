/*
 * Records which contact callbacks reach each side of a pair, and in what order. Tests attach a
 * Witness to the colliders of interest, step the simulation and compare its list with the expected
 * sequence. Contacts are worked out during a tick, so a change to position, size, layer or
 * activity shows up in the lists only after the next one. The last test watches memory instead of
 * callbacks.
 */
namespace Tessik.Tests.Dynamics;

public class ContactTests : PhysicsTest
{
    private sealed class Witness : Component
    {
        public List<string> Seen { get; } = [];

        public Action? Entered { get; set; }

        protected override void OnTriggerEnter(Collider other)
        {
            Seen.Add("enter");
            // Runs after the entry is recorded, so a callback that switches the object off still
            // leaves its "enter" in the list.
            Entered?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => Seen.Add("stay");

        protected override void OnTriggerExit(Collider other) => Seen.Add("exit");

        protected override void OnCollisionBegin(Collision collision) => Seen.Add("begin");

        protected override void OnCollisionStay(Collision collision) => Seen.Add("rest");

        protected override void OnCollisionEnd(Collision collision) => Seen.Add("end");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trigger_and_a_collider_without_bodies_both_hear_enter_stay_and_exit(bool otherIsTrigger)
    {
        var trigger = Box(0, 0, 1, 1, isTrigger: true).Owner.Add<Witness>();
        // Unit boxes 0.9 apart overlap by 0.1, and 1.1 apart they miss by 0.1. Two ticks at each
        // place give enter and stay, then one exit and nothing more.
        var other = Box(0.9f, 0, 1, 1, otherIsTrigger).Owner.Add<Witness>();
        Tick(2);
        other.Owner.Position = new Vector3(1.1f, 0, 0);
        Tick(2);
        Assert.Equal(["enter", "stay", "exit"], trigger.Seen);
        Assert.Equal(trigger.Seen, other.Seen);
    }

    [Fact]
    public void Growing_into_a_collider_or_being_switched_on_inside_it_enters_anew()
    {
        var trigger = Box(0, 0, 1, 1, isTrigger: true);
        var witness = trigger.Owner.Add<Witness>();
        Box(2, 0, 1, 1);
        Tick();
        // The trigger now reaches to x = 2, past the other box's near face at 1.5.
        trigger.Size = new Vector3(4, 1, 1);
        Tick();
        trigger.Owner.SetActive(false);
        // Off and on again without a tick between still counts as a new entry, and no exit is
        // heard for the old one.
        trigger.Owner.SetActive(true);
        Tick();
        Assert.Equal(["enter", "enter"], witness.Seen);
    }

    [Fact]
    public void A_shot_that_ends_in_its_callback_hits_one_of_two_targets()
    {
        var shot = Box(0, 0, 1, 1, isTrigger: true).Owner.Add<Witness>();
        // Both targets overlap the shot in the same step, so switching it off in the first
        // callback has to stop the second pair from being reported to either side.
        shot.Entered = () => shot.Owner.SetActive(false);
        var first = Box(0.5f, 0, 1, 1).Owner.Add<Witness>();
        var second = Box(-0.5f, 0, 1, 1).Owner.Add<Witness>();
        Tick(3);
        Assert.Equal(["enter"], shot.Seen);
        Assert.Equal(["enter"], first.Seen);
        Assert.Empty(second.Seen);
    }

    [Fact]
    public void A_body_hears_of_its_childs_collider_but_never_meets_it()
    {
        var body = Walker(0, 0);
        body.UseGravity = false;
        var witness = body.Owner.Add<Witness>();
        // The child spans x from 0.1 to 1.1 and so overlaps the walker's own capsule, which must
        // not count as a contact.
        Box(0.6f, 1, 1, 1, isTrigger: true).Owner.SetParent(body.Owner);
        Box(3, 1, 1, 1);
        Tick();
        Assert.Empty(witness.Seen);
        // The child's trigger now reaches 2.7, into the box that starts at 2.5, while the capsule
        // ends at 1.9; the body's witness hears of it through the child.
        body.Owner.Position = new Vector3(1.6f, 0, 0);
        Tick();
        Assert.Equal(["enter"], witness.Seen);
    }

    [Fact]
    public void A_floor_hears_a_landing_the_rest_and_the_jump()
    {
        var floor = Box(0, -0.5f, 4, 1).Owner.Add<Witness>();
        var walker = Walker(0, 1);
        RunUntil(() => floor.Seen.Count == 3);
        walker.Velocity = Vector3.Up * 8;
        // Five ticks are too few for a jump at speed 8 to come down again, so no second "begin"
        // can follow.
        Tick(5);
        Assert.Equal(["begin", "rest", "rest", "end"], floor.Seen);
    }

    [Fact]
    public void Moving_to_a_layer_that_does_not_meet_ends_the_contact()
    {
        var shot = Box(0, 0, 1, 1, isTrigger: true).Owner.Add<Witness>();
        var enemy = Box(0, 0, 1, 1).Owner;
        (shot.Owner.Layer, enemy.Layer) = (Layers.Index("PlayerBullet"), Layers.Index("Enemy"));
        Tick();
        // The boxes still overlap, so the exit comes from the layers alone.
        enemy.Layer = Layers.Index("Skip");
        Tick(2);
        Assert.Equal(["enter", "exit"], shot.Seen);
    }

    [Fact]
    public void A_busy_step_allocates_nothing()
    {
        Box(0, -0.5f, 100, 1);
        Box(0, 1, 6, 2, isTrigger: true);
        var walkers = Enumerable.Range(0, 20).Select(i => Walker(i - 10, 0, Slick)).ToList();
        void Shuffle()
        {
            for (var i = 0; i < 120; i++)
            {
                // Sixty ticks right and sixty left bring the walkers back, so the second round
                // repeats the first.
                foreach (var walker in walkers) walker.Velocity = Vector3.Right * (i < 60 ? 5 : -5);
                Tick();
                Physics.Raycast(Vector3.Up, Vector3.Down, out _);
            }
        }

        // The first round lets buffers grow to their working size; only the second is measured.
        Shuffle();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Shuffle();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
