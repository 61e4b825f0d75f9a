/*
 * Rebuilds the list of dangers on each survey. Colliders that hurt and active warning signs go
 * through one filter of range and sight, and are matched with their track from the survey before
 * to get velocity and fall. A danger is listed only once its track is old enough.
 */
namespace Tessik.Tools;

/// <summary>
/// Follows shots, blasts, bodies and warning signs. Like a player, it needs a moment to notice a new one; one who sees
/// only the screen follows only what is on it.
/// </summary>
internal sealed class Dangers(Sight sight)
{
    private const int ReactionTicks = 12;
    private const float SightRange = 14;
    private const float BodyWeight = 0.3f;

    private Dictionary<EngineObject, Track> tracks = [], previous = [];

    public List<Danger> All { get; } = [];

    /// <summary>
    /// The clock must have moved on since the last survey, as speeds are divided by the time
    /// between.
    /// </summary>
    public void Survey(List<Collider> colliders, Vector3 hero)
    {
        (tracks, previous) = (previous, tracks);
        // After the swap this holds the tracks from two surveys ago. A source missed by one survey
        // loses its track, and its reaction time starts again.
        tracks.Clear();
        All.Clear();
        foreach (var collider in colliders)
        {
            if (collider.Enabled && WeightOf(collider) is > 0 and var weight)
                Follow(collider, collider.Bounds, weight, hero);
        }
        foreach (var sign in LevelManager.Instance.enemySpawnPool.Owner.Children.Concat(Scenes.Roots))
        {
            if (sign.IsActive && sign.Name.Contains("Warning"))
                Follow(
                    sign, Bounds.Around(sign.Position.WithZ(0), new Vector3(2.2f * MathF.Abs(sign.WorldScale.X), 3, 1)), 1, hero);
        }
    }

    private static float WeightOf(Collider collider) => Layers.Name(collider.Owner.Layer) switch
    {
        "EnemyBullet" or "Boss" => 1,
        "Enemy" => BodyWeight,
        _ => collider.Get<SceneHarmfulObject>() != null || collider.Get<PosionWater>() != null ? 1 : 0,
    };

    private void Follow(EngineObject source, Bounds bounds, float weight, Vector3 hero)
    {
        // Range is measured to the nearest point of the bounds, so a large body counts before its
        // centre is near.
        if (Vector3.Distance(Vector3.Clamp(hero, bounds.Min, bounds.Max), hero) > SightRange || !sight.Shows(Area.Of(bounds)))
            return;
        sight.Glimpse(source is Component part ? part.Owner : source, Area.Of(bounds));
        var track = new Track(bounds.Center, Vector3.Zero, Clock.Frame, Clock.Frame);
        var fall = 0f;
        if (previous.TryGetValue(source, out var last))
        {
            var seconds = (Clock.Frame - last.LastSeen) * Clock.Step;
            track = track with { Velocity = (bounds.Center - last.Center) / seconds, FirstSeen = last.FirstSeen };
            // Only downward acceleration is kept, to at most 40.
            fall = Math.Clamp((track.Velocity.Y - last.Velocity.Y) / seconds, -40, 0);
        }
        tracks[source] = track;
        // Something first tracked at frame 100 is listed from frame 112, or from 115 for a human.
        if (Clock.Frame - track.FirstSeen >= (sight.IsHuman ? Sight.HumanReactionTicks : ReactionTicks))
            All.Add(new Danger(bounds, track.Velocity, fall, weight));
    }

    private readonly record struct Track(Vector3 Center, Vector3 Velocity, int FirstSeen, int LastSeen);
}
