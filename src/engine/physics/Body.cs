namespace Tessik.Engine;

/// <summary>
/// Moves its object by velocity and gravity and keeps its solid colliders out of other solids. Writing the object's
/// position always wins. Contacts never topple a body: it only spins as told, or rolls when it is a ball.
/// </summary>
public sealed class Body : Component
{
    public float Mass { get; set; } = 1;

    public bool UseGravity { get; set; } = true;

    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set; }

    public bool FreezeRotation { get; set; }

    public bool LockX { get; set; }

    public bool LockY { get; set; }

    public bool LockZ { get; set; }

    /// <summary>A kinematic body is moved by code alone. Its velocity is measured from that movement.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Halt();
            foreach (var fixture in Fixtures) fixture.MarkStale();
        }
    }

    public Vector3 Velocity
    {
        get;
        set
        {
            field = value;
            IsSleeping = false;
        }
    }

    /// <summary>In radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public bool IsSleeping { get; private set; }

    internal List<Fixture> Fixtures { get; } = [];

    internal Vector3 Force { get; set; }

    /// <summary>Where the last step left the body.</summary>
    internal Vector3 LastPosition { get; set; }

    internal Footing Footing { get; set; }

    internal bool IsDynamic => !IsKinematic && !IsSleeping;

    internal Vector3 FreeAxes => new(LockX ? 0 : 1, LockY ? 0 : 1, LockZ ? 0 : 1);

    /// <summary>Pushes the body during the next step only.</summary>
    public void AddForce(Vector3 force)
    {
        Force += force;
        IsSleeping = false;
    }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic) Velocity += impulse / Mass;
    }

    /// <summary>Spins the body as if its whole mass lay one unit from the axis.</summary>
    public void AddAngularImpulse(Vector3 impulse)
    {
        if (!IsKinematic) AngularVelocity += impulse / Mass;
    }

    public Vector3 PointVelocity(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - Owner.Position);

    /// <summary>Holds the body where it is until it is given a velocity or a push, or is enabled anew.</summary>
    public void Sleep()
    {
        Halt();
        IsSleeping = true;
    }

    protected override void OnEnable()
    {
        LastPosition = Owner.Position;
        Physics.World.Bodies.Add(this);
        Adopt(Owner);
    }

    protected override void OnDisable()
    {
        Halt();
        Physics.World.Bodies.Remove(this);
        foreach (var fixture in Fixtures) fixture.MarkStale();
    }

    private void Halt()
    {
        Velocity = AngularVelocity = Force = Vector3.Zero;
        Footing = default;
    }

    private static void Adopt(SceneObject holder)
    {
        for (var i = 0; i < holder.Components.Count; i++) (holder.Components[i] as Collider)?.MarkStale();
        for (var i = 0; i < holder.Children.Count; i++) Adopt(holder.Children[i]);
    }
}
