/*
 * Simulates a move tick by tick against nearby slabs and reports where the hero ends up standing,
 * or null for a fall. The caller fills Slabs first; Play then resets the feet, velocity and ground
 * and runs Steer, MoveAcross and MoveDown in that order, each working on what the one before left
 * in those fields. Trail is overwritten by the next Play, so harm must be reckoned from it before
 * another move is tried.
 */
namespace Tessik.Tools;

/// <summary>
/// Plays a move through in the mind, with a simple model of the motor, to see where it ends and what it runs into.
/// </summary>
internal sealed class Rehearsal(HeroBuild hero)
{
    public const int DangerStride = 2;
    public const int DangerTicks = 48;

    /// <summary>
    /// Must not drop below DangerTicks: a move may end from this tick on, and Trail would then keep
    /// boxes of an earlier move in its last places.
    /// </summary>
    private const int ShortestLook = 60;
    /// <summary>
    /// Has to exceed the longest Until, since a move still running or a hero still in the air by
    /// then counts as a fall.
    /// </summary>
    private const int LongestLook = 170;
    /// <summary>
    /// Share of the gap to the wanted speed closed in one tick on the ground: from rest toward 6,
    /// the speed goes to 1.32, then about 2.35.
    /// </summary>
    private const float GroundResponse = 0.22f;

    /// <summary>A landing counts only this far inside an edge.</summary>
    private const float LandingMargin = 0.12f;

    /// <summary>The slabs in hand serve while the feet stay this near to where they were gathered.</summary>
    private const float Stride = 1.5f;

    private readonly List<Slab> inHand = [];
    private Vector2 gatheredAt;
    private Vector2 feet, velocity;
    private Slab? ground;

    public List<Slab> Slabs { get; } = [];

    /// <summary>Where the hero's body is at every <see cref="DangerStride"/>th tick of the last move.</summary>
    public Area[] Trail { get; } = new Area[DangerTicks / DangerStride];

    /// <summary>The slab under those feet.</summary>
    public Slab? GroundAt(Vector2 at) => Slabs
        .Where(slab => slab.IsThere(0) && at.X > slab.Area.Left - hero.Radius && at.X < slab.Area.Right + hero.Radius)
        .Where(slab => MathF.Abs(slab.TopAt(at.X, slab.Area) - at.Y) < 0.3f)
        .MinBy(slab => MathF.Abs(Math.Clamp(at.X, slab.Area.Left, slab.Area.Right) - at.X) - slab.TopAt(at.X, slab.Area));

    /// <summary>Where the move leaves the hero standing, and when; null when it ends in a fall.</summary>
    public (Slab Ground, Vector2 Feet, int Tick)? Play(
        Move move, Vector2 start, Vector2 startVelocity, Slab? startGround, List<Area> pits)
    {
        (feet, velocity, ground) = (start, startVelocity, startGround);
        Gather();
        for (var tick = 0; tick < LongestLook; tick++)
        {
            if (Vector2.DistanceSquared(feet, gatheredAt) > Stride * Stride)
                Gather();
            Steer(move, tick);
            MoveAcross(tick, move.Crouch);
            MoveDown(tick);
            var body = hero.BodyAt(feet, move.Crouch);
            if (tick < DangerTicks && tick % DangerStride == 0)
                Trail[tick / DangerStride] = body with { Bottom = feet.Y };
            // Tested before the pits, and only with ground underfoot, so a jump under way is
            // followed until it lands.
            if (ground != null && tick >= ShortestLook && tick >= move.Until)
                return (ground, feet, tick);
            foreach (var pit in pits)
            {
                if (pit.Overlaps(body with { Bottom = feet.Y }))
                    return null;
            }
        }
        return null;
    }

    private void Gather()
    {
        // The box reaches 3 past the body and is renewed once the feet have gone 1.5, which leaves
        // room to spare for the next tick.
        var around = hero.BodyAt(gatheredAt = feet).Grown(Stride + 1.5f);
        inHand.Clear();
        foreach (var slab in Slabs)
        {
            if (slab.Lift != null || slab.Area.Overlaps(around))
                inHand.Add(slab);
        }
    }

    private void Steer(Move move, int tick)
    {
        var direction = move.DirectionAt(tick);
        // A jump counts only on its exact tick and in the right state: a second jump due after the
        // hero has landed is lost. It replaces the velocity, so run speed is dropped for full air
        // speed in the held direction.
        if (ground != null ? tick == move.Jump : tick == move.SecondJump)
            (velocity, ground) =
                (new Vector2(direction * hero.AirSpeed, ground != null ? hero.JumpSpeed : hero.SecondJumpSpeed), null);
        velocity.X = ground != null
            ? float.Lerp(velocity.X, direction * (move.Crouch ? HeroBuild.CreepSpeed : HeroBuild.RunSpeed), GroundResponse)
            : float.Lerp(velocity.X, direction * hero.AirSpeed, hero.AirControl * Clock.Step);
    }

    private void MoveAcross(int tick, bool isCrouching)
    {
        if (ground?.Lift is { } lift)
            feet += lift.Travel(tick + 1) - lift.Travel(tick);
        var next = feet with { X = feet.X + velocity.X * Clock.Step };
        var body = hero.BodyAt(next, isCrouching);
        foreach (var slab in inHand)
        {
            // The body starts StepHeight above the feet, so lower ledges do not block. The last
            // test stops only movement toward the slab's middle, so a hero who overlaps it can
            // still walk out.
            if (!slab.IsOneWay && slab.Area.Overlaps(body) && slab.IsThere(tick) && slab.TopAt(next.X, slab.Area) > body.Bottom
                && (slab.Area.Center.X - feet.X) * velocity.X > 0)
            {
                velocity.X = 0;
                return;
            }
        }
        feet = next;
    }

    private void MoveDown(int tick)
    {
        var (wasOn, before) = (ground, feet.Y);
        velocity.Y = wasOn != null ? 0 : velocity.Y - hero.Gravity * Clock.Step;
        var after = before + velocity.Y * Clock.Step;
        (feet.Y, ground) = (after, null);
        foreach (var slab in inHand)
        {
            var area = slab.At(tick + 1);
            if (feet.X < area.Left - hero.Radius || feet.X > area.Right + hero.Radius || !slab.IsThere(tick))
                continue;
            if (velocity.Y > 0)
            {
                // Only solid slabs stop the head; one-way decks are passed from below.
                if (!slab.IsOneWay && before + hero.Height <= area.Bottom + 0.05f && after + hero.Height > area.Bottom)
                    (feet.Y, velocity.Y) = (before, 0);
                continue;
            }
            var margin = wasOn != null ? -hero.Footing : LandingMargin;
            var top = slab.TopAt(feet.X, area);
            // On foot, a top up to 0.25 higher or 0.2 lower is followed. In the air the feet must
            // cross it: falling from 1.05 to 0.95 lands on a top at 1.0, not on one at 0.9.
            var isLevel = top <= before + (wasOn != null ? HeroBuild.StepHeight : 0.1f)
                && top >= after - (wasOn != null ? 0.2f : 0);
            // Of several level slabs the highest wins, as feet.Y already holds the top found so
            // far.
            if (isLevel && feet.X >= area.Left + margin && feet.X <= area.Right - margin && (ground == null || top > feet.Y))
                (feet.Y, ground) = (top, slab);
            else if (isLevel && wasOn == null && ground == null && HasNeighbour(slab, top, tick))
                (feet.Y, ground) = (top, slab);
        }
    }

    /// <summary>A seam between two slabs is no edge. A roof or a vanished brick makes no seam.</summary>
    private bool HasNeighbour(Slab slab, float top, int tick) => inHand.Exists(other => other != slab && other.Lift == null
        && feet.X > other.Area.Left - 2 * LandingMargin && feet.X < other.Area.Right + 2 * LandingMargin
        && other.Area.Top > top - 0.2f && other.Area.Bottom < top && other.IsThere(tick));
}
