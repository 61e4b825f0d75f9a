namespace Tessik.Engine;

/// <summary>The world's record of one collider, measured again only after the collider has changed.</summary>
internal sealed class Fixture
{
    private readonly PhysicsWorld world;

    public Fixture(PhysicsWorld world, Collider collider, int id)
    {
        this.world = world;
        Collider = collider;
        Id = id;
        OnChanged = MarkStale;
    }

    public Collider Collider { get; }

    /// <summary>Rises in the order of creation, which gives contacts and hits a repeatable order.</summary>
    public int Id { get; }

    public Action OnChanged { get; }

    public Volume Volume;
    public Vector3 Min, Max;
    public int Layer;
    public Body? Body;
    public (int First, int Count) Columns;

    /// <summary>Changed since it was last measured.</summary>
    public bool IsStale;

    /// <summary>Changed since its contacts were last sought.</summary>
    public bool IsUnsettled;

    public bool IsLive => Collider.Fixture != null;

    public void MarkStale()
    {
        if (IsStale) return;
        IsStale = true;
        world.Stale.Add(this);
    }

    public void Measure()
    {
        IsStale = false;
        var body = IsLive ? Collider.Body : null;
        if (body != Body)
        {
            Body?.Fixtures.Remove(this);
            body?.Fixtures.Add(this);
            Body = body;
        }

        if (!IsLive) return;
        Volume = Collider.Measure();
        var extents = Volume.Extents;
        (Min, Max) = (Volume.Center - extents, Volume.Center + extents);
        Layer = Collider.Owner.Layer;
    }

    public bool CanMeet(Fixture other) =>
        other != this && (Body == null || Body != other.Body) && Layers.Collide(Layer, other.Layer);
}
