namespace Tessik.Tools;

/// <summary>What the pilot is after just now.</summary>
/// <param name="Subject">Whose hit points, or whose going, shows progress.</param>
/// <param name="IsNeeded">The level cannot be won without it, so it is never given up.</param>
/// <param name="Way">For an errand that explores, the way that the map goes on.</param>
internal sealed record Errand(Errand.Kinds Kind, Component Subject, Area Place, bool IsNeeded, int Hp = 0, Vector2 Way = default)
{
    private const float MuzzleHeight = 1.2f;

    /// <summary>A shot that would only just clear a ledge hits it.</summary>
    private const float LedgeClearance = 0.25f;

    public enum Kinds
    {
        /// <summary>Walk into it.</summary>
        Reach,

        /// <summary>Stand where the auto-aim finds it.</summary>
        Shoot,

        /// <summary>The auto-aim ignores it: stand level with it.</summary>
        ShootLevel,

        /// <summary>Go toward it to see more of the map: no place is the end of it.</summary>
        Explore,
    }

    /// <summary>
    /// How far short of the edge that it explores toward a place is. Beyond the edge is as good as at it, so that ground
    /// seen further on before is better than ground just short of the edge; across the way counts a quarter.
    /// </summary>
    private float Shortfall(Vector2 feet)
    {
        var away = Place.Center - feet;
        var along = Vector2.Dot(away, Way);
        return MathF.Max(0, along) + 0.25f * (away - along * Way).Length();
    }

    /// <summary>How good a place to stand is for this errand: 0 is best, and null is useless.</summary>
    public float? Fitness(Vector2 feet, Footholds footholds, float range)
    {
        var muzzle = feet + Vector2.UnitY * MuzzleHeight;
        if (Kind == Kinds.Explore)
            return Footholds.CutOff + 4 * Shortfall(feet);
        if (Kind == Kinds.Reach)
        {
            // Standing level with a pickup is far better than standing under it.
            var shortfall = MathF.Abs(feet.X - Place.Center.X) + 6 * MathF.Max(0, Place.Bottom - muzzle.Y);
            return Place.Overlaps(new Area(feet.X - 0.4f, feet.Y, feet.X + 0.4f, feet.Y + 3.5f)) ? shortfall : null;
        }

        var (across, rise) = (MathF.Abs(Place.Center.X - feet.X), MathF.Abs(Place.Center.Y - muzzle.Y));
        var isBoss = Subject is BossAIData;
        var isLinedUp = Kind == Kinds.ShootLevel ? muzzle.Y > Place.Bottom && muzzle.Y < Place.Top : isBoss || rise < 3.6f;
        var lowMuzzle = muzzle - Vector2.UnitY * LedgeClearance;
        if (!isLinedUp || across > (isBoss ? 20 : 7.5f) || !footholds.IsClearShot(lowMuzzle, Place.Center))
            return null;
        var tooNear = MathF.Max(0, (isBoss ? 3.5f : 1.5f) - across);
        return 2 * tooNear + 2 * MathF.Max(0, across - range);
    }
}
