namespace Tessik.Tools;

/// <summary>Chooses the move that brings the hero nearest to the goal with the least harm, and presses its keys.</summary>
internal sealed class Legs(PlayerController hero, HeroBuild build, Terrain terrain, Dangers dangers)
{
    private const float HitCost = 14;
    private const float JumpCost = 0.9f;
    private const float TickCost = 0.008f;
    private const float Hysteresis = 0.15f;
    private const float FallCost = 1e5f;

    /// <summary>What a restless pilot pays for a move that leaves it where it is.</summary>
    private const float StayCost = 4;
    private const float StayRadius = 0.6f;

    private readonly Rehearsal rehearsal = new(build);
    private readonly CharacterThirdPerson motor = hero.Require<CharacterThirdPerson>();
    private readonly Body body = hero.Require<Body>();
    private readonly List<(Area?[] Path, float Weight)> threats = [];
    private Move move;
    private bool mayTurn;
    private int jumpedAt = int.MinValue / 2;

    /// <summary>The cost that will be left when the present move is over.</summary>
    public float Remaining { get; private set; }

    /// <param name="caution">1 as a rule; less when waiting has got the pilot nowhere.</param>
    /// <param name="isRestless">Staying put has got the pilot nowhere, so any move that goes elsewhere is tried first.</param>
    public void Plan(Footholds footholds, float caution, bool isRestless = false)
    {
        // Keys that land late may not have lifted the hero yet, and a jump pressed again would spend the second jump.
        if (motor.onGround && Hands.Current is SlowHands && Clock.Frame - jumpedAt <= SlowHands.LongestLag + 1)
            return;
        var feet = hero.Owner.Position.XY();
        var surroundings = new Area(feet.X - 12, feet.Y - 30, feet.X + 12, feet.Y + 7);
        rehearsal.Slabs.Clear();
        rehearsal.Slabs.AddRange(terrain.Slabs.Where(slab => slab.Area.Grown(slab.Lift == null ? 0 : 10).Overlaps(surroundings)));
        var pits = terrain.Pits.FindAll(surroundings.Overlaps);
        var ground = motor.onGround ? rehearsal.GroundAt(feet) : null;
        var velocity = body.Velocity.XY() - (ground?.Lift?.Travel(1) ?? default) * Clock.TicksPerSecond;
        // A turn is a step that was not rehearsed, which over a pit can cost the landing. One who sees only the screen
        // takes any gap whose floor it has not seen for a pit.
        mayTurn = ground != null || !pits.Exists(pit => feet.X > pit.Left - 2 && feet.X < pit.Right + 2)
            && (terrain.KnowsEveryPit || new[] { -2f, 0, 2 }.All(across => HasFloorUnder(feet + Vector2.UnitX * across)));
        Foresee(feet);

        var (lowest, remaining) = Rate(move);
        lowest -= Hysteresis;
        foreach (var candidate in ground != null ? Move.OnGround : motor.animState.doubleJump ? Move.InAir : Move.InAirWithJump)
        {
            // A move that would lose even if it ended unharmed on the best point is not worth rehearsing.
            if (footholds.LowestCost + Effort(candidate) < lowest && Rate(candidate) is var (score, left) && score < lowest)
                (move, lowest, remaining) = (candidate, score, left);
        }
        Remaining = remaining;

        (float Score, float Left) Rate(Move candidate)
        {
            // Of moves that all end in a fall, the one that saves the second jump for the right moment is found by trying again.
            if (rehearsal.Play(candidate, feet, velocity, ground, pits) is not var (end, at, tick))
                return (FallCost, FallCost);
            var left = footholds.CostAt(end, at, tick);
            // Standing is what got nowhere, even when the rehearsal thinks it would go somewhere.
            var isStay = Vector2.Distance(at, feet) < StayRadius || candidate is { Until: <= 0, Jump: Move.Never };
            var stay = isRestless && isStay ? StayCost : 0;
            return (left + Effort(candidate) + caution * Harm() + stay, left);
        }
    }

    /// <summary>Presses this tick's keys. Standing still, the hero turns toward <paramref name="facing"/>.</summary>
    public void Step(int facing)
    {
        var direction = move.DirectionAt(0);
        if (mayTurn && direction == 0 && facing == -(int)hero.curDirection && move.From <= 0)
            direction = facing;
        Hands.Current.SetKey(Key.A, direction < 0);
        Hands.Current.SetKey(Key.D, direction > 0);
        Hands.Current.SetKey(Key.S, move.Crouch);
        Hands.Current.SetKey(Key.K, move.Jump == 0 || move.SecondJump == 0);
        if (move.Jump == 0)
            jumpedAt = Clock.Frame;
        move = move.After(1);
    }

    private bool HasFloorUnder(Vector2 feet) => rehearsal.Slabs.Exists(slab => slab is { IsLasting: true, Lift: null }
        && slab.Area.Left <= feet.X && slab.Area.Right >= feet.X && slab.Area.Top <= feet.Y + 0.5f);

    public void Stop() => move = default(Move) with { Jump = Move.Never, SecondJump = Move.Never };

    private static float Effort(Move move)
    {
        var jumps = (move.Jump == Move.Never ? 0 : 1) + (move.SecondJump == Move.Never ? 0 : 1);
        return jumps * JumpCost + Math.Max(0, move.Until) * TickCost + (move.Crouch ? 0.5f : 0);
    }

    private void Foresee(Vector2 feet)
    {
        threats.Clear();
        var reach = build.BodyAt(feet).Grown(5);
        foreach (var danger in dangers.All)
        {
            Area?[] path = [.. rehearsal.Trail.Select((_, i) => danger.At(i * Rehearsal.DangerStride + 1)?.Grown(0.1f))];
            if (path.Any(area => area?.Overlaps(reach) ?? false))
                threats.Add((path, danger.Weight));
        }
    }

    /// <summary>Each danger counts once, and less the later it strikes, since there is time to think again.</summary>
    private float Harm()
    {
        var harm = 0f;
        foreach (var (path, weight) in threats)
        {
            var (first, overlaps) = (-1, 0);
            for (var i = path.Length - 1; i >= 0; i--)
            {
                if (path[i] is { } area && area.Overlaps(rehearsal.Trail[i]))
                    (first, overlaps) = (i, overlaps + 1);
            }
            if (first >= 0)
                harm += weight * HitCost * (1 - 0.5f * (first - overlaps) / path.Length);
        }
        return harm;
    }
}
