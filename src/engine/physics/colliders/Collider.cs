namespace Tessik.Engine;

/// <summary>
/// A volume that blocks bodies or, as a trigger, only reports what overlaps it. It belongs to the nearest
/// <see cref="Engine.Body"/> at or above its object; without one it moves only when its object is moved.
/// </summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>Switching it ends the collider's contacts without a report; they begin anew in the next step.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value) return;
            Epoch++;
            Reshape(ref field, value);
        }
    }

    public SurfaceMaterial Material { get; set; } = SurfaceMaterial.Default;

    public Body? Body
    {
        get
        {
            for (var holder = Owner; holder != null; holder = holder.Parent)
            {
                if (holder.Get<Body>() is { Enabled: true, IsDestroyed: false } body) return body;
            }

            return null;
        }
    }

    /// <summary>The world-space box around the collider, also while it is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            var shape = Measure();
            return new Bounds(shape.Center - shape.Extents, shape.Center + shape.Extents);
        }
    }

    /// <summary>The collider's record in the world; null while it is switched off.</summary>
    internal Fixture? Fixture { get; private set; }

    /// <summary>Changes whenever the collider's running contacts become void.</summary>
    internal int Epoch { get; private set; }

    private Fixture? record;

    internal abstract Volume Measure();

    internal void MarkStale() => Fixture?.MarkStale();

    protected override void OnEnable()
    {
        Fixture = record ??= Physics.World.CreateFixture(this);
        Owner.Changed += Fixture.OnChanged;
        Fixture.MarkStale();
    }

    protected override void OnDisable()
    {
        if (Fixture == null) return;
        Owner.Changed -= Fixture.OnChanged;
        Fixture.MarkStale();
        Fixture = null;
        Epoch++;
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        MarkStale();
    }
}
