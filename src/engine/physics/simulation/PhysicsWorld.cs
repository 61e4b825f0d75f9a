namespace Tessik.Engine;

/// <summary>Every live collider and body. A step visits only the bodies and the colliders that have changed.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>Solids this close to each other count as touching.</summary>
    public const float Skin = 0.02f;

    private readonly ColumnIndex index = new();
    private readonly ContactTracker contacts = new();
    private readonly BodyMover mover;
    private readonly List<Fixture> unsettled = [];
    private readonly List<Fixture> nearby = [];
    private int fixtureCount;

    public PhysicsWorld() => mover = new BodyMover(this, contacts);

    public List<Body> Bodies { get; } = [];

    public List<Fixture> Stale { get; } = [];

    public Fixture CreateFixture(Collider collider) => new(this, collider, ++fixtureCount);

    public void Query(Vector3 min, Vector3 max, List<Fixture> found)
    {
        Refresh();
        index.Query(min, max, found);
    }

    public void Step(float seconds)
    {
        Refresh();
        foreach (var body in Bodies)
        {
            if (body.IsKinematic) BodyMover.MeasureVelocity(body, seconds);
        }

        foreach (var body in Bodies)
        {
            if (body.IsDynamic) mover.Move(body, seconds);
        }

        Refresh();
        foreach (var fixture in unsettled) FindContacts(fixture);
        contacts.Conclude();
        foreach (var fixture in unsettled) fixture.IsUnsettled = false;
        unsettled.Clear();
        contacts.Report();
    }

    public void Refresh()
    {
        foreach (var fixture in Stale)
        {
            fixture.Measure();
            index.Update(fixture);
            if (!fixture.IsUnsettled) unsettled.Add(fixture);
            fixture.IsUnsettled = true;
        }

        Stale.Clear();
    }

    private void FindContacts(Fixture fixture)
    {
        if (!fixture.IsLive) return;
        index.Query(fixture.Min - new Vector3(Skin), fixture.Max + new Vector3(Skin), nearby);
        foreach (var other in nearby)
        {
            var seenFromOtherSide = other.IsUnsettled && other.Id < fixture.Id;
            if (seenFromOtherSide || !fixture.CanMeet(other)) continue;
            var isTrigger = fixture.Collider.IsTrigger || other.Collider.IsTrigger;
            if (!isTrigger && fixture.Body is not { IsKinematic: false } && other.Body is not { IsKinematic: false }) continue;
            var gap = Gap.Between(fixture.Volume, other.Volume);
            if (gap.Distance <= (isTrigger ? 0 : Skin)) contacts.Touch(fixture, other, gap.Normal);
        }
    }
}
