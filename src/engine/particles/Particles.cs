namespace Tessik.Engine;

/// <summary>
/// Emits a burst, a steady stream or both, starting over each time it is enabled. Distances and sizes follow its
/// object's scale. It has its own random numbers, so that changing a look never changes a run.
/// </summary>
public sealed partial class Particles : QuadRenderer, ITinted
{
    private const int MostAlive = 512;

    // Anything longer in one tick is a jump to another place, not travel.
    private const float LongestStride = 1;

    /// <summary>Particles emitted at once when it starts.</summary>
    public int Burst;

    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles for each unit that the object travels.</summary>
    public float PerUnit;

    public float Delay;

    /// <summary>The stream runs for <see cref="Duration"/> seconds, again and again while <see cref="Loop"/> is set.</summary>
    public float Duration = 0.25f;

    public bool Loop = true;

    /// <summary>Switched off, no more appear and the living ones finish.</summary>
    public bool Emitting = true;

    public bool PlayOnEnable = true;
    public bool Unscaled;

    /// <summary>Particles move with the object instead of staying behind in the world.</summary>
    public bool Local;

    public float Life = 0.5f;
    public float Size = 0.3f;
    public float Speed;

    /// <summary>The largest share by which a particle's life, size and speed fall short of the values above.</summary>
    public float Vary = 0.3f;

    public Vector3 Direction = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread = 180;

    /// <summary>Particles appear within this distance of the object, of its <see cref="Box"/> or of its mesh.</summary>
    public float Radius;

    public Vector3 Box;
    public Mesh? ShapeMesh;

    /// <summary>Downward acceleration; negative makes them rise.</summary>
    public float Gravity;

    /// <summary>Share of its speed that a particle loses each second; may exceed 1.</summary>
    public float Drag;

    /// <summary>Greatest turning speed in degrees a second. Spinning particles also start at any angle.</summary>
    public float Spin;

    private static uint seeds;
    private Particle[] alive = [];
    private uint random;
    private float time;
    private float owed;
    private bool burstDone;
    private Vector3 lastPosition;

    public int Count { get; private set; }

    public bool IsPlaying { get; private set; }

    public void Play() => (IsPlaying, time, owed, burstDone) = (true, -Delay, 1, false);

    /// <summary>Ends the emission; living particles finish.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => Count = 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        random = (++seeds * 2654435761u) | 1;
        Clear();
        Stop();
        if (PlayOnEnable)
            Play();
    }

    // Late, so that particles appear where their object ends up this tick.
    protected override void OnLateFrame()
    {
        float step = Unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (step <= 0)
            return;

        Age(step);
        if (IsPlaying)
            Release(step);
    }

    private void Age(float step)
    {
        if (Count == 0)
            return;

        var fall = Vector3.Down * (Gravity * step);
        if (Local)
            fall = Quaternion.Conjugate(Owner.Rotation) * fall;
        float kept = MathF.Exp(-Drag * step);
        int survivors = 0;
        foreach (ref var particle in alive.AsSpan(0, Count))
        {
            particle.Age += step / particle.Life;
            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += particle.Velocity * step;
            particle.Roll += particle.Spin * step;
            if (particle.Age < 1)
                alive[survivors++] = particle;
        }

        Count = survivors;
    }

    private void Release(float step)
    {
        time += step;
        if (time < 0)
            return;

        int due = burstDone ? 0 : Burst;
        float travelled = burstDone ? Vector3.Distance(Owner.Position, lastPosition) : 0;
        (burstDone, lastPosition) = (true, Owner.Position);
        if (Rate > 0 || PerUnit > 0)
        {
            owed += (Rate * step) + (PerUnit * Math.Min(travelled, LongestStride));
            due += (int)owed;
            owed %= 1;
        }

        for (int i = 0; Emitting && i < due && Count < MostAlive; i++)
            Add();
        if (time < Duration)
            return;

        time -= Duration;
        IsPlaying = Loop;
    }

    private void Add()
    {
        if (Count == alive.Length)
            Array.Resize(ref alive, Math.Max(Count * 2, Burst + (int)(Rate * Life) + 2));

        var position = (Box * new Vector3(Signed(), Signed(), Signed()) / 2) + (Heading(180) * (Radius * MathF.Cbrt(Next())));
        if (ShapeMesh != null)
            position += ShapeMesh.PointOnSurface(Next(), Next(), Next());
        var velocity = Heading(Spread) * Varied(Speed);
        alive[Count++] = new Particle
        {
            Position = Local ? position : Owner.ToWorld(position),
            Velocity = Local ? velocity : Vector3.TransformNormal(velocity, Owner.WorldMatrix),
            Life = Varied(Life),
            Size = Varied(Size),
            Roll = Spin == 0 ? 0 : Next() * 360,
            Spin = Spin * Signed(),
        };
    }

    /// <summary>A direction spread evenly over the cone about <see cref="Direction"/>.</summary>
    private Vector3 Heading(float spread)
    {
        var axis = Direction.Normalized();
        var side = Vector3.Cross(axis, Math.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();
        float along = float.Lerp(1, MathF.Cos(spread * Maths.Deg2Rad), Next());
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        var across = (side * cos) + (Vector3.Cross(axis, side) * sin);
        return (axis * along) + (across * MathF.Sqrt(Math.Max(0, 1 - (along * along))));
    }

    private float Varied(float value) => value * (1 - (Vary * Next()));

    private float Signed() => (Next() * 2) - 1;

    private float Next()
    {
        random ^= random << 13;
        random ^= random >> 17;
        random ^= random << 5;
        return (random >> 8) / (float)(1 << 24);
    }

    [OnRuntimeReset]
    private static void Forget() => seeds = 0;

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;

        /// <summary>From 0 at birth to 1 at death.</summary>
        public float Age;

        public float Life;
        public float Size;
        public float Roll;
        public float Spin;
    }
}
